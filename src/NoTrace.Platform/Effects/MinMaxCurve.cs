using NoTrace.Platform.Animation;

namespace NoTrace.Platform.Effects;

/// <summary>
/// A particle setting that is a constant, a random value between two constants, or a curve
/// over time (0..1 of the effect's duration, or of a particle's life). A float converts to a
/// constant.
/// </summary>
public readonly struct MinMaxCurve
{
    readonly float[]? _times;
    readonly float[]? _values;

    MinMaxCurve(float min, float max, float[]? times = null, float[]? values = null)
    {
        Min = min;
        Max = max;
        _times = times;
        _values = values;
    }

    /// <summary>The constant, or the low end of the range.</summary>
    public float Min { get; }

    /// <summary>The constant, or the high end of the range.</summary>
    public float Max { get; }

    /// <summary>Always <paramref name="value"/>.</summary>
    public static MinMaxCurve Constant(float value) => new(value, value);

    /// <summary>A uniformly random value between <paramref name="min"/> and <paramref name="max"/>.</summary>
    public static MinMaxCurve Range(float min, float max) => new(min, max);

    /// <summary>A curve through (time 0..1, value) keys, linear between them.</summary>
    public static MinMaxCurve Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        var sorted = keys.OrderBy(static k => k.Time).ToArray();
        var values = sorted.Select(static k => k.Value).ToArray();
        return new(values.Min(), values.Max(), sorted.Select(static k => k.Time).ToArray(), values);
    }

    /// <summary>A constant.</summary>
    public static implicit operator MinMaxCurve(float value) => Constant(value);

    /// <summary>The value at <paramref name="t"/> (0..1) with <paramref name="random"/> (0..1) picking within a range.</summary>
    public float Evaluate(float t, float random)
    {
        if (_times is null || _values is null) return Min + (Max - Min) * random;
        var (from, to, f) = Keyframes.Locate(_times, t);
        return _values[from] + (_values[to] - _values[from]) * f;
    }
}
