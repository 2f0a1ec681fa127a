namespace NoTrace.Platform.Services;

/// <summary>A silent sound service that records what it was asked to play.</summary>
public sealed class FakeSoundEffects : ISoundEffects
{
    /// <summary>Every effect played, in order.</summary>
    public List<string> Played { get; } = new();

    /// <inheritdoc />
    public void Play(string name) => Played.Add(name);
}
