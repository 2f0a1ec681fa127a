using NoTrace.Platform.Rendering;

namespace NoTrace.Platform.Effects;

/// <summary>
/// A particle colour setting: one colour, a random blend between two, or a random point of a
/// gradient (each particle its own). A colour or a gradient converts to one.
/// </summary>
public readonly struct MinMaxGradient
{
    MinMaxGradient(Color min, Color max, Gradient? gradient)
    {
        Min = min;
        Max = max;
        Gradient = gradient;
    }

    /// <summary>The colour, or one end of the blend.</summary>
    public Color Min { get; }

    /// <summary>The colour, or the other end of the blend.</summary>
    public Color Max { get; }

    /// <summary>The gradient picked from, or null.</summary>
    public Gradient? Gradient { get; }

    /// <summary>Always <paramref name="color"/>.</summary>
    public static MinMaxGradient Constant(Color color) => new(color, color, null);

    /// <summary>A random blend of <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static MinMaxGradient Between(Color a, Color b) => new(a, b, null);

    /// <summary>A random point of <paramref name="gradient"/>.</summary>
    public static MinMaxGradient RandomIn(Gradient gradient) => new(gradient.Evaluate(0f), gradient.Evaluate(1f), gradient);

    /// <summary>A constant colour.</summary>
    public static implicit operator MinMaxGradient(Color color) => Constant(color);

    /// <summary>A random point of the gradient.</summary>
    public static implicit operator MinMaxGradient(Gradient gradient) => RandomIn(gradient);

    /// <summary>The colour for <paramref name="random"/> (0..1).</summary>
    public Color Evaluate(float random) => Gradient?.Evaluate(random) ?? Color.Lerp(Min, Max, random);
}
