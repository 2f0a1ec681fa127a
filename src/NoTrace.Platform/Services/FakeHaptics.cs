namespace NoTrace.Platform.Services;

/// <summary>A haptics service that records what it was asked to play.</summary>
public sealed class FakeHaptics : IHaptics
{
    /// <summary>Every feedback played, in order.</summary>
    public List<HapticKind> Played { get; } = new();

    /// <inheritdoc />
    public void Play(HapticKind kind) => Played.Add(kind);
}
