using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;

namespace NoTrace.Platform.Animation;

/// <summary>
/// Keyframes of one property of the object at <see cref="Path"/> (relative to the animator's
/// object, "" for itself, "Arm/Hand" below it). Values blend linearly between keys, shaped by
/// <see cref="Ease"/> within each span; before the first key and after the last they hold.
/// </summary>
public sealed class ClipCurve
{
    readonly float[] _times;
    readonly Vector4[] _values;

    internal ClipCurve(string path, ClipProperty property, float[] times, Vector4[] values, Ease ease)
    {
        Path = path;
        Property = property;
        _times = times;
        _values = values;
        Ease = ease == Ease.Default ? Ease.Linear : ease;
    }

    /// <summary>The animated object's path from the animator's object.</summary>
    public string Path { get; }

    /// <summary>The animated property.</summary>
    public ClipProperty Property { get; }

    /// <summary>The shape of each span between two keys.</summary>
    public Ease Ease { get; }

    /// <summary>The value at <paramref name="time"/> seconds (components as the property packs them).</summary>
    public Vector4 Evaluate(float time)
    {
        var (from, to, f) = Keyframes.Locate(_times, time);
        if (Property == ClipProperty.Active) return _values[f >= 1f ? to : from];
        return Vector4.Lerp(_values[from], _values[to], Easing.Evaluate(Ease, f));
    }

    /// <summary>Writes <paramref name="v"/>, a value of this curve, to <paramref name="target"/> (and its colour, when it has one).</summary>
    internal void Apply(Transform target, IColored? colored, Vector4 v)
    {
        var xyz = new Vec3(v.X, v.Y, v.Z);
        // A held pose is sampled every frame: the transform is written only when the value differs,
        // as a write marks it and everything below it as moved.
        switch (Property)
        {
            case ClipProperty.LocalPosition: if (target.LocalPosition != xyz) target.LocalPosition = xyz; break;
            case ClipProperty.LocalEuler: if (target.LocalRotation != Quaternion.Normalize(Euler.ToQuaternion(xyz))) target.LocalEulerAngles = xyz; break;
            case ClipProperty.LocalScale: if (target.LocalScale != xyz) target.LocalScale = xyz; break;
            case ClipProperty.Active: target.SceneObject.SetActive(v.X > 0.5f); break;
            case ClipProperty.Color: if (colored is not null) colored.Color = new Color(v.X, v.Y, v.Z, v.W); break;
            case ClipProperty.Alpha: if (colored is not null) colored.Color = colored.Color.WithAlpha(v.X); break;
        }
    }
}
