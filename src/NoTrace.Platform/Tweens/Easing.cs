/*
 * Turns linear progress into eased progress and keeps no state. Evaluate clamps its input, then
 * picks a formula; apart from bounce, each curved family defines an accelerating form, which Out
 * and InOut mirror into the other two. Bounce is built the other way round, from its decelerating
 * form.
 */
namespace NoTrace.Platform.Tweens;

/// <summary>The easing curves: progress 0..1 in, eased progress out (0 at 0, 1 at 1; back and elastic overshoot).</summary>
public static class Easing
{
    const float BackOvershoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress of <paramref name="t"/> (clamped to 0..1). <see cref="Ease.Default"/> reads as linear.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(t, static u => u * u),
            Ease.InOutQuad => InOut(t, static u => u * u),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(t, static u => u * u * u),
            Ease.InOutCubic => InOut(t, static u => u * u * u),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => Out(t, static u => u * u * u * u),
            Ease.InOutQuart => InOut(t, static u => u * u * u * u),
            Ease.InSine => InSine(t),
            Ease.OutSine => Out(t, InSine),
            Ease.InOutSine => InOut(t, InSine),
            Ease.InBack => InBack(t),
            Ease.OutBack => Out(t, InBack),
            Ease.InOutBack => InOut(t, InBack),
            Ease.InElastic => InElastic(t),
            Ease.OutElastic => Out(t, InElastic),
            Ease.InOutElastic => InOut(t, InElastic),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) * 0.5f : (1f + OutBounce(2f * t - 1f)) * 0.5f,
            _ => t,
        };
    }

    /// <summary>
    /// Runs the curve backwards and flips it: a quadratic at 0.25 gives 1 - 0.75² = 0.4375.
    /// </summary>
    static float Out(float t, Func<float, float> @in) => 1f - @in(1f - t);

    /// <summary>
    /// Squeezes the curve into the first half and its mirror into the second, so both meet at 0.5.
    /// </summary>
    static float InOut(float t, Func<float, float> @in) =>
        t < 0.5f ? @in(2f * t) * 0.5f : 1f - @in(2f - 2f * t) * 0.5f;

    static float InSine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);

    /// <summary>
    /// Dips below zero before rising: t = 0.5 gives about -0.088.
    /// </summary>
    static float InBack(float t) => t * t * ((BackOvershoot + 1f) * t - BackOvershoot);

    static float InElastic(float t)
    {
        // At 0 the formula leaves about -0.0005, so the ends are returned exactly.
        if (t <= 0f || t >= 1f) return t;
        const float shift = ElasticPeriod / 4f;
        return -MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1f - shift) * 2f * MathF.PI / ElasticPeriod);
    }

    static float OutBounce(float t)
    {
        // Four parabolas share steepness n; each later one is recentred and raised so neighbours
        // meet at 1, as at t = 1/d, where n/d² = 1.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
