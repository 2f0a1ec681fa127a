namespace NoTrace.Bench;

/// <summary>
/// How one crime scene of a campaign sweep went: the try that won it (1 = the first, 0 = not won
/// before the sweep gave up on it), and the game seconds of that try against the countdown's.
/// </summary>
public readonly record struct SceneOutcome(ulong Seed, int Level, int Scene, string Device, int WonAtTry, float Seconds, int TimeOnScene)
{
    /// <summary>Lost on two tries in a row before any win.</summary>
    public bool LostTwiceInARow => WonAtTry is 0 or > 2;
}
