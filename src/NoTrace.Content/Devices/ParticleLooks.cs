using NoTrace.Platform.Effects;

namespace NoTrace.Content.Devices;

/// <summary>The settings the devices' particle effects give again and again, each in one call.</summary>
internal static class ParticleLooks
{
    /// <summary>Each particle's lifetime, speed and size, each drawn between two values.</summary>
    public static void Particles(this ParticleEffect p, (float Min, float Max) lifetime, (float Min, float Max) speed, (float Min, float Max) size)
    {
        p.StartLifetime = MinMaxCurve.Range(lifetime.Min, lifetime.Max);
        p.StartSpeed = MinMaxCurve.Range(speed.Min, speed.Max);
        p.StartSize = MinMaxCurve.Range(size.Min, size.Max);
    }

    /// <summary>A one-off puff: <paramref name="rate"/> particles a second for <paramref name="duration"/> seconds, then no more.</summary>
    public static void Burst(this ParticleEffect p, float duration, float rate)
    {
        p.Loop = false;
        p.Duration = duration;
        p.EmissionRate = rate;
    }
}
