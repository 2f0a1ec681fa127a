using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;

namespace NoTrace.Platform.Animation;

/// <summary>
/// Builds an <see cref="AnimationClip"/> in a few readable lines:
/// <code>
/// AnimationClip.Build("Pop", 0.25f)
///     .Scale("", (0f, 0f), (0.15f, 1.1f), (0.25f, 1f))
///     .Alpha("Panel", (0f, 0f), (0.25f, 1f))
///     .Event&lt;Popup&gt;(0.25f, p =&gt; p.OnShown())
///     .Done();
/// </code>
/// Paths are relative to the animator's object ("" for itself); keys are (seconds, value).
/// </summary>
public sealed class ClipBuilder
{
    readonly string _name;
    readonly float _duration;
    readonly List<ClipCurve> _curves = new();
    readonly List<ClipEvent> _events = new();
    bool _loop;

    internal ClipBuilder(string name, float duration)
    {
        _name = name;
        _duration = Math.Max(0f, duration);
    }

    /// <summary>Makes the clip start over at its end.</summary>
    public ClipBuilder Looping()
    {
        _loop = true;
        return this;
    }

    /// <summary>Animates the local position of the object at <paramref name="path"/>.</summary>
    public ClipBuilder Move(string path, params (float Time, Vec3 Value)[] keys) => Move(path, Ease.Linear, keys);

    /// <summary>Animates the local position, each span shaped by <paramref name="ease"/>.</summary>
    public ClipBuilder Move(string path, Ease ease, params (float Time, Vec3 Value)[] keys) =>
        Add(path, ClipProperty.LocalPosition, ease, keys, static v => new Vector4(v, 0f));

    /// <summary>Animates the local Euler angles (degrees) of the object at <paramref name="path"/>.</summary>
    public ClipBuilder Rotate(string path, params (float Time, Vec3 Value)[] keys) => Rotate(path, Ease.Linear, keys);

    /// <summary>Animates the local Euler angles, each span shaped by <paramref name="ease"/>.</summary>
    public ClipBuilder Rotate(string path, Ease ease, params (float Time, Vec3 Value)[] keys) =>
        Add(path, ClipProperty.LocalEuler, ease, keys, static v => new Vector4(v, 0f));

    /// <summary>Animates the local scale of the object at <paramref name="path"/>.</summary>
    public ClipBuilder Scale(string path, params (float Time, Vec3 Value)[] keys) => Scale(path, Ease.Linear, keys);

    /// <summary>Animates the local scale, each span shaped by <paramref name="ease"/>.</summary>
    public ClipBuilder Scale(string path, Ease ease, params (float Time, Vec3 Value)[] keys) =>
        Add(path, ClipProperty.LocalScale, ease, keys, static v => new Vector4(v, 0f));

    /// <summary>Animates a uniform local scale (the same on all three axes).</summary>
    public ClipBuilder Scale(string path, params (float Time, float Value)[] keys) => Scale(path, Ease.Linear, keys);

    /// <summary>Animates a uniform local scale, each span shaped by <paramref name="ease"/>.</summary>
    public ClipBuilder Scale(string path, Ease ease, params (float Time, float Value)[] keys) =>
        Add(path, ClipProperty.LocalScale, ease, keys, static v => new Vector4(v, v, v, 0f));

    /// <summary>Switches the object at <paramref name="path"/> on and off at the keys' times.</summary>
    public ClipBuilder Active(string path, params (float Time, bool Value)[] keys) =>
        Add(path, ClipProperty.Active, Ease.Linear, keys, static v => new Vector4(v ? 1f : 0f, 0f, 0f, 0f));

    /// <summary>Animates the colour (alpha included) of the object at <paramref name="path"/>.</summary>
    public ClipBuilder Tint(string path, params (float Time, Color Value)[] keys) =>
        Add(path, ClipProperty.Color, Ease.Linear, keys, static c => new Vector4(c.R, c.G, c.B, c.A));

    /// <summary>Animates only the alpha of the object at <paramref name="path"/>.</summary>
    public ClipBuilder Alpha(string path, params (float Time, float Value)[] keys) => Alpha(path, Ease.Linear, keys);

    /// <summary>Animates only the alpha, each span shaped by <paramref name="ease"/>.</summary>
    public ClipBuilder Alpha(string path, Ease ease, params (float Time, float Value)[] keys) =>
        Add(path, ClipProperty.Alpha, ease, keys, static a => new Vector4(a, 0f, 0f, 0f));

    /// <summary>Calls <paramref name="call"/> with the animator when playback passes <paramref name="time"/>.</summary>
    public ClipBuilder Event(float time, Action<Animator> call)
    {
        _events.Add(new ClipEvent(Math.Clamp(time, 0f, _duration), call));
        return this;
    }

    /// <summary>
    /// Calls <paramref name="call"/> on the animator's object's <typeparamref name="T"/> when playback
    /// passes <paramref name="time"/>; logs a line when the object has none.
    /// </summary>
    public ClipBuilder Event<T>(float time, Action<T> call) where T : class
    {
        string name = _name;
        return Event(time, a =>
        {
            var receiver = a.GetComponent<T>();
            if (receiver is null) Log.Write($"Clip '{name}' event at {time} s found no {typeof(T).Name} on '{a.SceneObject.Name}'.");
            else call(receiver);
        });
    }

    /// <summary>Calls <paramref name="call"/> at the clip's end.</summary>
    public ClipBuilder AtEnd<T>(Action<T> call) where T : class => Event(_duration, call);

    /// <summary>The finished clip.</summary>
    public AnimationClip Done()
    {
        var events = _events.OrderBy(static e => e.Time).ToArray();
        return new AnimationClip(_name, _duration, _loop, _curves.ToArray(), events);
    }

    ClipBuilder Add<T>(string path, ClipProperty property, Ease ease, (float Time, T Value)[] keys, Func<T, Vector4> pack)
    {
        if (keys.Length == 0) throw new ArgumentException($"Clip '{_name}': a curve on '{path}' needs at least one key.", nameof(keys));
        var sorted = keys.OrderBy(static k => k.Time).ToArray();
        _curves.Add(new ClipCurve(path, property, sorted.Select(static k => k.Time).ToArray(), sorted.Select(k => pack(k.Value)).ToArray(), ease));
        return this;
    }
}
