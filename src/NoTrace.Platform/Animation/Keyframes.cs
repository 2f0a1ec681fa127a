namespace NoTrace.Platform.Animation;

/// <summary>Finds where a time falls among ascending key times: shared by clip curves, particle curves and gradients.</summary>
internal static class Keyframes
{
    /// <summary>
    /// The keys around <paramref name="t"/> and how far it lies from <c>From</c> to <c>To</c> (0..1),
    /// so that the value is lerp(values[From], values[To], Fraction). Outside the keys both are the end key.
    /// </summary>
    public static (int From, int To, float Fraction) Locate(ReadOnlySpan<float> times, float t)
    {
        int last = times.Length - 1;
        if (t <= times[0]) return (0, 0, 0f);
        if (t >= times[last]) return (last, last, 0f);
        int i = 1;
        while (times[i] < t) i++;
        float span = times[i] - times[i - 1];
        return (i - 1, i, span > 0f ? (t - times[i - 1]) / span : 1f);
    }
}
