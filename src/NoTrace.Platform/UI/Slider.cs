using NoTrace.Platform.Objects;

namespace NoTrace.Platform.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown left to right: the fill
/// rectangle spans the parent up to the value, the handle sits at it. Display only: the pointer does
/// not drag it.
/// </summary>
public sealed class Slider : Behaviour
{
    float _min, _max = 1f, _value;
    RectTransform? _fillRect, _handleRect;

    /// <summary>The stretched rectangle whose right anchor follows the value, or null.</summary>
    public RectTransform? FillRect
    {
        get => _fillRect;
        set { _fillRect = value; ShowValue(); }
    }

    /// <summary>The rectangle whose horizontal anchors sit at the value, or null.</summary>
    public RectTransform? HandleRect
    {
        get => _handleRect;
        set { _handleRect = value; ShowValue(); }
    }

    /// <summary>The value at the left end. Default 0.</summary>
    public float MinValue
    {
        get => _min;
        set { _min = value; Value = _value; }
    }

    /// <summary>The value at the right end. Default 1.</summary>
    public float MaxValue
    {
        get => _max;
        set { _max = value; Value = _value; }
    }

    /// <summary>The value, clamped to the range (not a number counts as the minimum).</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = float.IsNaN(value) ? _min : Math.Clamp(value, MathF.Min(_min, _max), MathF.Max(_min, _max));
            ShowValue();
        }
    }

    /// <summary>The value as a fraction of the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * value;
    }

    void ShowValue()
    {
        float t = NormalizedValue;
        if (_fillRect is { IsDestroyed: false } fill)
        {
            // The value moves every frame of a countdown; the fill's left edge stays, and laying it out
            // again for nothing cost as much as moving the right one.
            if (fill.AnchorMin.X != 0f) fill.AnchorMin = new Vector2(0f, fill.AnchorMin.Y);
            fill.AnchorMax = new Vector2(t, fill.AnchorMax.Y);
        }
        if (_handleRect is { IsDestroyed: false } handle)
        {
            handle.AnchorMin = new Vector2(t, handle.AnchorMin.Y);
            handle.AnchorMax = new Vector2(t, handle.AnchorMax.Y);
        }
    }
}
