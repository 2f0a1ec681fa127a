namespace NoTrace.Platform.Services;

/// <summary>A haptics service that records what it was asked to play.</summary>
public sealed class FakeHaptics : IHaptics
{
    /// <summary>The feedbacks played, in order: every one, up to the last <see cref="FakeRecord.Kept"/>.</summary>
    public List<HapticKind> Played { get; } = new(FakeRecord.Kept);

    /// <inheritdoc />
    public void Play(HapticKind kind) => FakeRecord.Add(Played, kind);
}
