namespace NoTrace.Platform.Effects;

/// <summary>A point a trail left behind: its world position and its age in seconds.</summary>
/// <param name="Position">World position.</param>
/// <param name="Age">Seconds since the point was left.</param>
public readonly record struct TrailPoint(Vec3 Position, float Age);
