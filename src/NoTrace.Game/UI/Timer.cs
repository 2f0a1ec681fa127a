using System.Globalization;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>
/// A plain text countdown in whole seconds. The level's own clock is the countdown bar; this one
/// counts for screens that only show a number.
/// </summary>
public sealed class Timer : Behaviour
{
    public readonly Signal timeOutEvent = new();
    public TextLabel? text;
    public float timer;
    public int currentTimerInt;

    public void SetTime(int seconds)
    {
        timer = seconds;
        UpdateText(seconds);
        currentTimerInt = seconds;
    }

    /// <summary>Counts down; at zero it raises <see cref="timeOutEvent"/> in every frame until set again.</summary>
    protected override void OnFrame()
    {
        timer -= Time.FrameDelta;
        int seconds = (int)timer;
        if (seconds == 0) timeOutEvent.Raise();
        if (seconds == currentTimerInt) return;
        currentTimerInt = seconds;
        UpdateText(seconds);
    }

    public void UpdateText(int seconds)
    {
        if (text is not null) text.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }
}
