using NoTrace.Platform.Animation;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>
/// The money display. It shows its own counter, not the saved money: callers move it up coin by coin
/// and set it exactly when a flow ends.
/// </summary>
public sealed class Wallet : Behaviour
{
    static readonly EngineLocal<Wallet?> _instance = new();

    internal TextLabel _text = null!;
    Animator _animator = null!;
    int _displayedSum;

    /// <summary>The wallet initialized last in this game.</summary>
    public static Wallet? Instance => _instance.Value;

    public int DisplayedSum => _displayedSum;

    public void Initialize()
    {
        _instance.Value = this;
        _animator = GetComponent<Animator>()!;
    }

    public void Appear() => _animator.SetBool(UiFlags.Appear, true);

    public void Disappear() => _animator.SetBool(UiFlags.Appear, false);

    public void Pop()
    {
        if (SceneObject.ActiveSelf) _animator.Play(UiFlags.Pop);
    }

    /// <summary>Moves the shown amount by <paramref name="plusSum"/> (negative when the lair spends) and pops.</summary>
    public void MoneyUp(int plusSum)
    {
        _displayedSum += plusSum;
        _text.Text = NumbersPresentation.PresentNumber(_displayedSum);
        Pop();
    }

    public void SetMoneySilently(int sum)
    {
        _displayedSum = sum;
        _text.Text = NumbersPresentation.PresentNumber(sum);
    }
}
