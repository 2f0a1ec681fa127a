using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Random;

/// <summary>The shared random generator of the running engine; seedable so runs reproduce.</summary>
public static class GameRandom
{
    static RandomSource R => Engine.Require().Random;

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public static void Seed(ulong seed) => R.Seed(seed);

    /// <summary>A uniform integer in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => R.Range(min, maxExclusive);

    /// <summary>A uniform float in [min, max].</summary>
    public static float Range(float min, float max) => R.Range(min, max);

    /// <summary>A uniform float in [0, 1].</summary>
    public static float Value => R.Value;
}
