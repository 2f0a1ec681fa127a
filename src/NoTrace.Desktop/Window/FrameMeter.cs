using System.Globalization;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Window;

/// <summary>
/// The F3 overlay: frames per second and frame time, averaged over a quarter second so the
/// figures can be read. Its text is rebuilt only when the figures change, four times a second.
/// </summary>
public sealed class FrameMeter
{
    const float Window = 0.25f;
    float _seconds;
    int _frames;
    float _worst;
    string _text = "";

    public bool IsShown { get; private set; }

    public void Toggle() => IsShown = !IsShown;

    /// <summary>Counts one frame of <paramref name="seconds"/> of real time.</summary>
    public void Count(float seconds)
    {
        _seconds += seconds;
        _frames++;
        _worst = MathF.Max(_worst, seconds);
        if (_seconds < Window) return;
        if (IsShown)
            _text = string.Create(CultureInfo.InvariantCulture, $"{_frames / _seconds:0} FPS  {_seconds * 1000f / _frames:0.0} ms (worst {_worst * 1000f:0.0})");
        _seconds = 0f;
        _frames = 0;
        _worst = 0f;
    }

    public void Draw(Letterbox area)
    {
        if (!IsShown || _text.Length == 0) return;
        int size = Math.Max(10, area.Height / 48);
        int width = MeasureText(_text, size);
        DrawRectangle(area.X + 6, area.Y + 6, width + 12, size + 10, new Color(0, 0, 0, 170));
        DrawText(_text, area.X + 12, area.Y + 11, size, Color.Green);
    }
}
