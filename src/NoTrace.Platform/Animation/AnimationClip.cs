namespace NoTrace.Platform.Animation;

/// <summary>
/// A timed animation of an object tree: curves on transforms, activity and colours of the
/// objects below the animator, and events at times. Shared between animators; built with
/// <see cref="ClipBuilder"/> (<see cref="Build"/>).
/// </summary>
public sealed class AnimationClip
{
    internal AnimationClip(string name, float duration, bool loop, ClipCurve[] curves, ClipEvent[] events)
    {
        Name = name;
        Duration = duration;
        Loop = loop;
        CurveArray = curves;
        EventArray = events;
    }

    /// <summary>Starts a clip of <paramref name="duration"/> seconds.</summary>
    public static ClipBuilder Build(string name, float duration) => new(name, duration);

    /// <summary>The clip's name (for logs).</summary>
    public string Name { get; }

    /// <summary>Seconds of one play-through.</summary>
    public float Duration { get; }

    /// <summary>True: starts over at its end; false: holds its last pose.</summary>
    public bool Loop { get; }

    /// <summary>The clip's events, ordered by time.</summary>
    public IReadOnlyList<ClipEvent> Events => EventArray;

    // Arrays for the per-frame loops, which must not box an enumerator.
    internal readonly ClipCurve[] CurveArray;
    internal readonly ClipEvent[] EventArray;

    /// <inheritdoc />
    public override string ToString() => Name;
}
