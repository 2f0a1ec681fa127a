namespace NoTrace.Platform.Services;

/// <summary>The haptics service.</summary>
public interface IHaptics
{
    /// <summary>Plays one feedback of <paramref name="kind"/>.</summary>
    void Play(HapticKind kind);
}
