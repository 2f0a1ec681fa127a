namespace NoTrace.Game.Devices;

/// <summary>One instruction of a <see cref="DeviceHint"/>: its text and when it is due.</summary>
public sealed class HintStep(string text, Func<bool> isDue)
{
    public readonly string text = text;
    public readonly Func<bool> isDue = isDue;
}
