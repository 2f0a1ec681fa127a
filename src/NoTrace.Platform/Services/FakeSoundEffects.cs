namespace NoTrace.Platform.Services;

/// <summary>A silent sound service that records what it was asked to play.</summary>
public sealed class FakeSoundEffects : ISoundEffects
{
    /// <summary>The effects played, in order: every one, up to the last <see cref="FakeRecord.Kept"/>.</summary>
    public List<string> Played { get; } = new(FakeRecord.Kept);

    /// <inheritdoc />
    public void Play(string name) => FakeRecord.Add(Played, name);
}
