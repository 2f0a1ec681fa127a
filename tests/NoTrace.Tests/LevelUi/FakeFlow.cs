using NoTrace.Game;
using NoTrace.Game.Ui;

namespace NoTrace.Tests.LevelUi;

/// <summary>The game flow as the interface sees it, set by hand; money goes straight into the progress state.</summary>
internal sealed class FakeFlow : ILevelFlow
{
    public bool IsWaitingForTap { get; set; } = true;
    public bool IsWon { get; set; }
    public bool ToUseAds { get; set; }
    public bool IsWaitingForScreenToTurnBlack { get; set; }
    public int MoneyForScene { get; set; } = 100;

    public void AddMoney(int sum) => StaticData.CurrentMoney += sum;
}
