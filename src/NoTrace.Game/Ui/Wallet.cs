using NoTrace.Platform;

namespace NoTrace.Game.Ui;

/// <summary>
/// The money display. It shows its own counter, not the saved money: callers move it up coin by coin
/// and set it exactly when a flow ends.
/// </summary>
public sealed class Wallet : Behaviour
{
    [ThreadStatic] static Wallet? _instance;

    int _displayedSum;

    public static Wallet? Instance => _instance;

    public int DisplayedSum => _displayedSum;

    public void Initialize() => _instance = this;

    public void Appear()
    {
    }

    public void Disappear()
    {
    }

    public void MoneyUp(int plusSum) => _displayedSum += plusSum;

    public void SetMoneySilently(int sum) => _displayedSum = sum;
}
