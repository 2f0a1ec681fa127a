namespace NoTrace.Game.UI;

/// <summary>The animation parameters and states the interface drives; the clips behind them are scene data.</summary>
public static class UiFlags
{
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";
    public const string SuperState = "SuperState";
    public const string Click = "Click";
    public const string Shake = "Shake";
    public const string Shake2 = "Shake2";
    public const string Pop = "Pop";
    public const string MoveInPosition = "MoveInPosition";
    public const string Flash = "Flash";
    public const string Flash2 = "Flash2";
}
