using NoTrace.Platform.Animation;
using NoTrace.Platform.Rendering;

namespace NoTrace.Platform.Effects;

/// <summary>Colours (alpha included) at times 0..1, blended linearly between keys and held past the ends.</summary>
public sealed class Gradient
{
    readonly float[] _times;
    readonly Color[] _colors;

    /// <summary>A gradient through <paramref name="keys"/> (at least one; any order).</summary>
    public Gradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A gradient needs at least one key.", nameof(keys));
        var sorted = keys.OrderBy(static k => k.Time).ToArray();
        _times = sorted.Select(static k => k.Time).ToArray();
        _colors = sorted.Select(static k => k.Color).ToArray();
    }

    /// <summary>A gradient from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static Gradient Between(Color start, Color end) => new((0f, start), (1f, end));

    /// <summary>The colour at <paramref name="t"/> (0..1).</summary>
    public Color Evaluate(float t)
    {
        var (from, to, f) = Keyframes.Locate(_times, t);
        return Color.Lerp(_colors[from], _colors[to], f);
    }
}
