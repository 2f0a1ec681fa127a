namespace NoTrace.Platform.Effects;

/// <summary>
/// <paramref name="Count"/> particles at once, <paramref name="Time"/> seconds into each pass of the
/// effect, repeated <paramref name="Cycles"/> times <paramref name="Interval"/> seconds apart.
/// </summary>
/// <param name="Time">Seconds into the effect.</param>
/// <param name="Count">Particles per cycle.</param>
/// <param name="Cycles">How many times the burst repeats.</param>
/// <param name="Interval">Seconds between cycles.</param>
public readonly record struct ParticleBurst(float Time, int Count, int Cycles = 1, float Interval = 0.01f);
