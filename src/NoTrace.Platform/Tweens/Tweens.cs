using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Platform.Tweens;

/// <summary>
/// Makes tweens in the running engine. Value tweens read the current value through a getter
/// when they start and write each eased value through a setter; the transform and colour
/// shortcuts are in <see cref="TweenShortcuts"/>.
/// </summary>
public static class Tweens
{
    internal static TweenRunner Runner => Engine.Require().Tweens;

    /// <summary>The ease of tweens made afterwards without one (out-quad at first). Sequences are linear.</summary>
    public static Ease DefaultEase
    {
        get => Runner.DefaultEase;
        set => Runner.DefaultEase = value;
    }

    /// <summary>A float tween from the getter's value to <paramref name="to"/> in <paramref name="duration"/> seconds.</summary>
    public static Tweener<float> To(Func<float> get, Action<float> set, float to, float duration) =>
        Make(get, set, to, duration, LerpFloat);

    /// <summary>A vector tween from the getter's value to <paramref name="to"/>.</summary>
    public static Tweener<Vec3> To(Func<Vec3> get, Action<Vec3> set, Vec3 to, float duration) =>
        Make(get, set, to, duration, Vec3.Lerp);

    /// <summary>A colour tween from the getter's value to <paramref name="to"/> (overshooting eases overshoot the channels too).</summary>
    public static Tweener<Color> To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        Make(get, set, to, duration, LerpColor);

    /// <summary>A rotation tween along the shorter arc from the getter's rotation to <paramref name="to"/>.</summary>
    public static Tweener<Quaternion> To(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float duration) =>
        Make(get, set, to, duration, Quaternion.Slerp);

    /// <summary>A float tween from <paramref name="from"/> to <paramref name="to"/> that hands each value to <paramref name="onValue"/>.</summary>
    public static Tweener<float> Float(float from, float to, float duration, Action<float> onValue) =>
        Make(() => from, onValue, to, duration, LerpFloat);

    /// <summary>An empty sequence, playing at once; fill it with <see cref="Sequence.Append"/> and friends in the same frame.</summary>
    public static Sequence Sequence() => Runner.Add(new Sequence());

    /// <summary>Kills every tween linked to <paramref name="target"/>, without completing them.</summary>
    public static void Kill(SceneObject target) => Runner.KillLinked(target);

    internal static Tweener<T> Make<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp)
    {
        var runner = Runner;
        return runner.Add(new Tweener<T>(get, set, to, duration, lerp, runner.Resolve(Ease.Default)));
    }

    static float LerpFloat(float a, float b, float t) => a + (b - a) * t;

    static Color LerpColor(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
