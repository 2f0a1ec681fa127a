using NoTrace.Game.Devices;
using NoTrace.Game.Flow;
using NoTrace.Game.UI;

namespace NoTrace.Tests.LevelUI;

/// <summary>The game flow as the interface sees it, set by hand; money goes straight into the progress state.</summary>
internal sealed class FakeFlow : ILevelFlow
{
    public bool IsWaitingForTap { get; set; } = true;
    public bool IsWon { get; set; }
    public bool ToUseAds { get; set; }
    public bool IsWaitingForScreenToTurnBlack { get; set; }
    public int MoneyForScene { get; set; } = 100;
    public DeviceHint? Hint { get; set; }

    public void AddMoney(int sum) => StaticData.CurrentMoney += sum;
}
