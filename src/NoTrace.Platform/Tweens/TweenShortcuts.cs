using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Platform.Tweens;

/// <summary>
/// Tweens of transforms and colours, linked to the object they change (they die with it).
/// Rotations take the shorter arc; Euler targets are in degrees (Z, X, Y order).
/// </summary>
public static class TweenShortcuts
{
    /// <summary>Moves the world position to <paramref name="to"/>.</summary>
    public static Tweener<Vec3> TweenMove(this Transform t, Vec3 to, float duration) =>
        Tweens.To(() => t.Position, v => t.Position = v, to, duration).SetLink(t.SceneObject);

    /// <summary>Moves the local position to <paramref name="to"/>.</summary>
    public static Tweener<Vec3> TweenLocalMove(this Transform t, Vec3 to, float duration) =>
        Tweens.To(() => t.LocalPosition, v => t.LocalPosition = v, to, duration).SetLink(t.SceneObject);

    /// <summary>Turns the world rotation to <paramref name="to"/>.</summary>
    public static Tweener<Quaternion> TweenRotate(this Transform t, Quaternion to, float duration) =>
        Tweens.To(() => t.Rotation, v => t.Rotation = v, to, duration).SetLink(t.SceneObject);

    /// <summary>Turns the world rotation to the Euler angles <paramref name="eulerDegrees"/>.</summary>
    public static Tweener<Quaternion> TweenRotate(this Transform t, Vec3 eulerDegrees, float duration) =>
        t.TweenRotate(Euler.ToQuaternion(eulerDegrees), duration);

    /// <summary>Turns the local rotation to <paramref name="to"/>.</summary>
    public static Tweener<Quaternion> TweenLocalRotate(this Transform t, Quaternion to, float duration) =>
        Tweens.To(() => t.LocalRotation, v => t.LocalRotation = v, to, duration).SetLink(t.SceneObject);

    /// <summary>Turns the local rotation to the Euler angles <paramref name="eulerDegrees"/>.</summary>
    public static Tweener<Quaternion> TweenLocalRotate(this Transform t, Vec3 eulerDegrees, float duration) =>
        t.TweenLocalRotate(Euler.ToQuaternion(eulerDegrees), duration);

    /// <summary>Scales the local scale to <paramref name="to"/>.</summary>
    public static Tweener<Vec3> TweenScale(this Transform t, Vec3 to, float duration) =>
        Tweens.To(() => t.LocalScale, v => t.LocalScale = v, to, duration).SetLink(t.SceneObject);

    /// <summary>Scales the local scale to <paramref name="to"/> on all three axes.</summary>
    public static Tweener<Vec3> TweenScale(this Transform t, float to, float duration) =>
        t.TweenScale(new Vec3(to), duration);

    /// <summary>Shakes the local position (see <see cref="ShakeTweener"/>); it comes back to where it was once every shake of it has ended.</summary>
    public static ShakeTweener TweenShakePosition(this Transform t, float duration, Vec3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var engine = t.SceneObject.Engine;
        var shake = new ShakeTweener((from, to) => t.LocalPosition += to - from, duration, strength, vibrato, randomness, fadeOut, engine.Rendering.CosmeticRandom) { Link = t.SceneObject };
        return engine.Tweens.Add(shake);
    }

    /// <summary>Fades the colour's alpha to <paramref name="alpha"/>, keeping its hue.</summary>
    public static Tweener<float> TweenFade(this IColored target, float alpha, float duration) =>
        Linked(Tweens.To(() => target.Color.A, a => target.Color = target.Color.WithAlpha(a), alpha, duration), target);

    /// <summary>Blends the colour (alpha included) to <paramref name="to"/>.</summary>
    public static Tweener<Color> TweenColor(this IColored target, Color to, float duration) =>
        Linked(Tweens.To(() => target.Color, c => target.Color = c, to, duration), target);

    static T Linked<T>(T tween, IColored target) where T : Tween
    {
        if (target is Component c) tween.Link = c.SceneObject;
        return tween;
    }
}
