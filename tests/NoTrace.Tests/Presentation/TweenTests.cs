/*
 * Checks easing values, single tweens, sequences, and tweens tied to scene objects. Most tests
 * start a tween on a fresh host, run a chosen stretch of time and compare the value with one
 * worked out from duration and ease. Linear easing is used where the position in time should be
 * readable from the value. Tweens advance as the host runs frames, so completion is tested a
 * little after the nominal end, while killing and forced completion are checked directly.
 */
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Presentation;

public class TweenTests
{
    /// <summary>
    /// Each row gives an ease, a time and its value. In-out forms squeeze the in form into the
    /// first half: InOutBounce at 0.25 is half of InBounce at 0.5, so 0.234375 / 2 = 0.1171875.
    /// Back and elastic forms leave the range 0 to 1 on purpose, so results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.InBack, 0.5f, -0.08770f)]
    [InlineData(Ease.OutBack, 0.5f, 1.08770f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.353553f)]
    [InlineData(Ease.InElastic, 0.85f, -0.353553f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1171875f)]
    public void EasingHasItsKnownValues(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);
        // Whatever happens in between, each listed ease must start at 0 and end at 1, or tweens
        // would miss their end values.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Fact]
    public void ADelayedTweenWaitsThenRunsWithTheDefaultEase()
    {
        using var host = TestScenes.Host();
        // Set before the tween is created and without a SetEase call, so the halfway value below
        // shows that the default is used.
        Tweens.DefaultEase = Ease.Linear;
        float value = 0f;
        bool done = false;
        Tweens.To(() => value, v => value = v, 10f, 1f).SetDelay(0.5f).OnComplete(() => done = true);
        host.RunSeconds(0.5f);
        Assert.Equal(0f, value, 1);
        // 1 s after the start the 0.5 s delay is over and half of the 1 s tween has run, so the
        // value is about 5. The end falls at 1.5 s, just inside the next run.
        host.RunSeconds(0.5f);
        Assert.Equal(5f, value, 0);
        host.RunSeconds(0.55f);
        Assert.True(done);
        Assert.Equal(10f, value);
    }

    [Fact]
    public void AKilledTweenDoesNotComplete()
    {
        using var host = TestScenes.Host();
        float fill = 0f;
        var completed = new List<string>();
        var first = Tweens.To(() => fill, v => fill = v, 0.5f, 0.75f).OnComplete(() => completed.Add("first"));
        host.RunSeconds(0.3f);
        first.Kill();
        float atKill = fill;
        Assert.InRange(atKill, 0.01f, 0.49f);
        // This tween takes over the same variable from wherever the killed one left it and ends at
        // 1. The first one's callback must stay silent even though its planned end passes during
        // this run.
        Tweens.To(() => fill, v => fill = v, 1f, 0.75f).OnComplete(() => completed.Add("second"));
        host.RunSeconds(1f);

        Assert.Equal(["second"], completed);
        Assert.Equal(1f, fill);
        Assert.False(first.IsComplete);
        Assert.True(first.IsKilled);

        var third = Tweens.To(() => fill, v => fill = v, 0f, 5f).OnComplete(() => completed.Add("third"));
        host.Frame();
        // Forced completion jumps a 5 s tween to its end value and calls its callback at once,
        // without another frame.
        third.Complete();
        Assert.Equal(["second", "third"], completed);
        Assert.Equal(0f, fill);
    }

    [Fact]
    public void AYoyoSequencePlaysBackwardsAndEndsWhereItBegan()
    {
        using var host = TestScenes.Host();
        var t = new SceneObject("Needle").Transform;
        int calls = 0;
        // One pass lasts 1 s, first along X and then along Y. Two yoyo loops make 2 s, the second
        // played from the end back to the start.
        var seq = Tweens.Sequence()
            .Append(t.TweenLocalMove(new Vec3(1, 0, 0), 0.5f).SetEase(Ease.Linear))
            .Append(t.TweenLocalMove(new Vec3(1, 1, 0), 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.75f, () => calls++)
            .SetLoops(2, LoopType.Yoyo);
        // 1.25 s is 0.25 s into the backward loop, which equals 0.75 s of the forward pass: X is
        // finished at 1 and Y is halfway.
        host.RunSeconds(1.25f);
        Assert.True(Vec3.Distance(new Vec3(1, 0.5f, 0), t.LocalPosition) < 1e-3f, "a quarter back into the second loop");
        host.RunSeconds(0.5f);
        Assert.Equal(0.5f, t.LocalPosition.X, 1);
        // At 1.75 s the backward loop has passed the whole Y step, so that step must be put back
        // to its exact start, not left near it.
        Assert.Equal(0f, t.LocalPosition.Y);
        host.RunSeconds(0.5f);
        Assert.True(seq.IsComplete);
        Assert.Equal(Vec3.Zero, t.LocalPosition);
        // The callback at 0.75 s fires on the forward pass only, although the backward loop
        // crosses that time again.
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ALoopingSequenceRestartsAndAYoyoComesBack()
    {
        using var host = TestScenes.Host();
        float a = 0f, b = 0f;
        int passes = 0;
        var seq = Tweens.Sequence()
            .Append(Tweens.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => passes++)
            .SetLoops(-1);
        Tweens.To(() => b, v => b = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);

        // At 1.5 s the sequence is halfway through its second pass, and the yoyo is halfway back.
        // At 2.5 s the sequence is in its third pass with two callbacks made, while the yoyo ended
        // at 2 s on its starting value.
        host.RunSeconds(1.5f);
        Assert.Equal(0.5f, a, 1);
        Assert.Equal(0.5f, b, 1);
        Assert.Equal(1, passes);
        host.RunSeconds(1f);
        Assert.Equal(0.5f, a, 1);
        Assert.Equal(0f, b);
        Assert.Equal(2, passes);
        // A loop count of -1 keeps the sequence playing after its passes.
        Assert.True(seq.IsPlaying);
    }

    [Fact]
    public void SequencePlacesAppendedJoinedInsertedAndIntervalSteps()
    {
        using var host = TestScenes.Host();
        float x = 0f, y = 0f, z = 0f;
        double calledAt = -1;
        // X runs from 0 to 1 s, and the joined Y starts with it and ends at 0.5 s. Z is inserted
        // from 1.5 to 2 s, which moves the end to 2 s, so the interval and the callback after it
        // reach 2.5 s. Counting the interval from the end of X would give a shorter sequence.
        var seq = Tweens.Sequence()
            .Append(Tweens.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear))
            .Join(Tweens.To(() => y, v => y = v, 1f, 0.5f).SetEase(Ease.Linear))
            .Insert(1.5f, Tweens.To(() => z, v => z = v, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => calledAt = Time.GameTime);
        Assert.Equal(2.5f, seq.Duration);

        host.RunSeconds(0.5f);
        Assert.Equal(0.5f, x, 1);
        Assert.Equal(1f, y, 1);
        Assert.Equal(0f, z);
        host.RunSeconds(1.25f);
        Assert.Equal(0.5f, z, 1);
        host.RunSeconds(1f);
        // The callback comes on the first frame at or after 2.5 s; the margin of 0.02 s covers one
        // frame of 1/60 s.
        Assert.InRange(calledAt, 2.5, 2.52);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void TweeningASequencesTimeScaleToZeroBringsItToRest()
    {
        using var host = TestScenes.Host();
        var arrow = new SceneObject("Arrow").Transform;
        var swing = Tweens.Sequence()
            .Append(arrow.TweenLocalRotate(new Vec3(0, 0, 85), 0.5f).SetEase(Ease.Linear))
            .Append(arrow.TweenLocalRotate(new Vec3(0, 0, -85), 0.5f).SetEase(Ease.Linear))
            .SetLoops(-1);
        host.RunSeconds(1.2f);
        bool stopped = false;
        // The tween that slows the swing runs at normal speed itself; if it were slowed along with
        // its target it would not finish in 2 s.
        swing.TweenTimeScale(0f, 2f).SetEase(Ease.OutCubic).OnComplete(() => stopped = true);
        host.RunSeconds(1f);
        // Halfway through, OutCubic has covered 0.875 of the way from 1 to 0, which leaves a time
        // scale of about 0.125.
        Assert.InRange(swing.TimeScale, 0.01f, 0.2f);
        Assert.False(stopped);
        host.RunSeconds(1.05f);

        Assert.True(stopped);
        Assert.Equal(0f, swing.TimeScale);
        var rest = arrow.LocalRotation;
        host.RunSeconds(1f);
        Assert.Equal(rest, arrow.LocalRotation);
        Assert.True(swing.IsActive, "a stopped swing is held, not completed");
    }

    [Fact]
    public void GameTimeTweensPauseWithTheGameAndRealTimeOnesDoNot()
    {
        using var host = TestScenes.Host();
        float game = 0f, real = 0f;
        Tweens.To(() => game, v => game = v, 1f, 1f);
        Tweens.To(() => real, v => real = v, 1f, 1f).SetRealTime();
        // The host's seconds are unscaled, so frames keep running at scale zero: the real-time
        // tween finishes while the other stays at its start.
        Time.Scale = 0f;
        host.RunSeconds(1.1f);
        Assert.Equal(0f, game);
        Assert.Equal(1f, real);
    }

    [Fact]
    public void ATweenBoundToAnObjectDiesWithIt()
    {
        using var host = TestScenes.Host();
        var o = new SceneObject("Coin");
        var image = o.AddComponent<MeshRenderer>();
        bool moved = false, faded = false;
        o.Transform.TweenMove(new Vec3(5, 0, 0), 1f).OnComplete(() => moved = true);
        image.TweenFade(0f, 1f).OnComplete(() => faded = true);
        // A paused tween does not advance, so it would linger if destruction were only noticed on
        // advancing. It must be killed with its object too, which the final count of zero
        // confirms.
        var paused = o.Transform.TweenScale(2f, 1f);
        paused.Pause();
        host.RunSeconds(0.5f);
        o.Destroy();
        host.RunSeconds(1f);
        Assert.False(moved);
        Assert.False(faded);
        Assert.True(paused.IsKilled);
        Assert.Equal(0, host.Engine.Tweens.Count);
    }

    [Fact]
    public void AShakeStaysWithinItsStrengthAndEndsWhereItBegan()
    {
        using var host = TestScenes.Host();
        var t = new SceneObject("Turbine").Transform;
        t.LocalPosition = new Vec3(1, 2, 3);
        t.TweenShakePosition(1f, new Vec3(0.5f, 0.5f, 0f));
        float furthest = 0f;
        for (int i = 0; i < 60; i++)
        {
            host.Frame();
            var offset = t.LocalPosition - new Vec3(1, 2, 3);
            // The strength limits each axis separately, with a sliver for rounding. Z has zero
            // strength and must not move at all.
            Assert.True(MathF.Abs(offset.X) <= 0.5001f && MathF.Abs(offset.Y) <= 0.5001f && offset.Z == 0f);
            furthest = MathF.Max(furthest, offset.Length());
        }
        // One frame beyond the 60 gives the 1 s shake room to end and restore the position.
        host.Frame();
        Assert.True(furthest > 0.1f);
        Assert.True(Vec3.Distance(new Vec3(1, 2, 3), t.LocalPosition) < 1e-5f);
    }

    [Fact]
    public void ShakesThatOverlapComeBackToWhereTheFirstBegan()
    {
        using var host = TestScenes.Host();
        var t = new SceneObject("Turbine").Transform;
        t.LocalPosition = new Vec3(1, 2, 3);

        // Three parts shredded within a second, each starting a shake while the last still runs.
        for (int i = 0; i < 3; i++)
        {
            // Shakes start at 0, 0.3 and 0.6 s, the later ones while the object is displaced.
            // Taking that displaced position as the resting place would leave a lasting offset, so
            // they must all return to where the first began.
            t.TweenShakePosition(1f, new Vec3(0.2f));
            host.RunSeconds(0.3f);
            Assert.True(Vec3.Distance(new Vec3(1, 2, 3), t.LocalPosition) > 1e-3f, "the shakes run");
        }
        host.RunSeconds(1.2f);

        Assert.Equal(0, host.Engine.Tweens.Count);
        Assert.True(Vec3.Distance(new Vec3(1, 2, 3), t.LocalPosition) < 1e-5f, $"ends at {t.LocalPosition}");
    }
}
