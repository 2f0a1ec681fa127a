namespace NoTrace.Platform.Animation;

/// <summary>A named state of an <see cref="AnimatorController"/>: the clip it plays and its transitions out.</summary>
public sealed class AnimatorState
{
    internal readonly List<AnimatorTransition> Transitions = new();

    internal AnimatorState(string name, AnimationClip? clip, float speed)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    /// <summary>The state's name ("Open", "Flash").</summary>
    public string Name { get; }

    /// <summary>The clip played in this state; null for a state that animates nothing.</summary>
    public AnimationClip? Clip { get; }

    /// <summary>The state's own speed multiplier.</summary>
    public float Speed { get; }

    /// <inheritdoc />
    public override string ToString() => Name;
}
