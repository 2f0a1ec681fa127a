/*
 * Pins down the engine's frame clock, routine waits, signals and seeded random numbers. The small
 * behaviours declared here leave traces to read: Waiter marks where its routine begins and ends,
 * Cleaner starts a routine from a finally block, Thrower faults in its frame, and FrameStarter
 * begins a wait in the middle of one. Tests set Time.Scale, advance the host by a known number of
 * frames or seconds and compare those traces. Frames run without a given length last a sixtieth of
 * a second, which several expected counts rest on.
 */
using NoTrace.Platform.Frame;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Random;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;

namespace NoTrace.Tests.Engine;

public class FrameAndRoutineTests
{
    sealed class Waiter : Behaviour
    {
        public readonly List<string> Marks = new();

        /// <summary>
        /// "begin" is added by the routine's first segment and "end" after the wait, so the list
        /// shows how far the routine got; a stopped one leaves "begin" alone.
        /// </summary>
        public IEnumerator<Wait> Body(Wait wait)
        {
            Marks.Add("begin");
            yield return wait;
            Marks.Add("end");
        }
    }

    sealed class Cleaner : Behaviour
    {
        public Waiter Helper = null!;

        public IEnumerator<Wait> Body()
        {
            // Ten seconds is far longer than the test runs, so the finally block can be reached
            // only by stopping the routine, and what it starts belongs to another behaviour.
            try { yield return Wait.ForSeconds(10f); }
            finally { Helper.StartRoutine(Helper.Body(Wait.Frame)); }
        }
    }

    sealed class Thrower : Behaviour
    {
        public int Calls;

        protected override void OnFrame()
        {
            // The count goes up before the throw, so it includes the call that failed.
            Calls++;
            throw new InvalidOperationException("boom");
        }
    }

    /// <summary>
    /// A physics step is 0.02 seconds. A frame of 0.3 gives 15 steps; one of 2 is cut to a third of
    /// a second, which holds 16 whole steps. At scale 3 that third becomes one game second, or 50
    /// steps, of which 16 run.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1f, 0.3f, 15)]
    [InlineData(2f, 1f, 1f / 3f, 16)]
    [InlineData(2f, 3f, 1f, 16)]
    public void AFrameCountsAtMostAThirdOfASecondAndRunsAtMostSixteenStepsDroppingTheRest(float realSeconds, float scale, float gameSeconds, int steps)
    {
        using var host = TestScenes.Host();
        var r = new SceneObject("R").AddComponent<Recorder>();
        // This short frame lets the object start and leaves a thousandth of a second over, so
        // rounding cannot push the expected steps just below a whole number.
        host.Frame(0.001f);
        Time.Scale = scale;
        var clock = host.Engine.Clock;
        double gameTime = clock.GameTime;
        int before = r.PhysicsSteps;
        host.Frame(realSeconds);
        Assert.Equal(steps, r.PhysicsSteps - before);
        // The unscaled delta keeps the full real time; the limit of a third of a second applies to
        // the game's delta alone.
        Assert.Equal(realSeconds, clock.UnscaledFrameDelta);
        Assert.Equal(gameSeconds, clock.FrameDelta, 5);
        Assert.Equal(gameSeconds, clock.GameTime - gameTime, 5);
        // A dropped backlog stays dropped: the next frame of one step's length runs one step.
        before = r.PhysicsSteps;
        // Dividing by the scale gives the real time that amounts to one step of game time.
        host.Frame(clock.PhysicsStep / scale);
        Assert.Equal(1, r.PhysicsSteps - before);
    }

    /// <summary>
    /// At scale 10 a frame of 0.02 seconds is 0.2 of game time, or 10 steps, still under the limit
    /// of sixteen, so 50 frames run all 500.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(10f, 500)]
    [InlineData(0f, 0)]
    public void TimeScaleDecidesHowManyStepsAFrameRuns(float scale, int expectedSteps)
    {
        using var host = TestScenes.Host();
        var r = new SceneObject("R").AddComponent<Recorder>();
        host.Frame(0.001f);
        Time.Scale = scale;
        int before = r.PhysicsSteps;
        for (int i = 0; i < 50; i++) host.Frame(0.02f);
        Assert.Equal(expectedSteps, r.PhysicsSteps - before);
    }

    [Fact]
    public void RoutineRunsItsFirstSegmentAtOnce()
    {
        using var host = TestScenes.Host();
        var w = new SceneObject("W").AddComponent<Waiter>();
        w.StartRoutine(w.Body(Wait.Frame));
        Assert.Equal(new[] { "begin" }, w.Marks);
        host.Frame();
        Assert.Equal(new[] { "begin", "end" }, w.Marks);
    }

    /// <summary>
    /// At scale 10 a frame of a sixtieth counts as a sixth of a game second, so six frames make up
    /// the one-second wait. Checking one frame earlier catches a wait that ends too soon.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(10f, 6)]
    public void SecondsWaitsFollowGameTime(float scale, int framesToWait)
    {
        using var host = TestScenes.Host();
        var w = new SceneObject("W").AddComponent<Waiter>();
        Time.Scale = scale;
        var routine = w.StartRoutine(w.Body(Wait.ForSeconds(1f)));
        host.Frames(framesToWait - 1);
        Assert.False(routine.IsDone);
        host.Frame();
        Assert.True(routine.IsDone);
    }

    sealed class FrameStarter : Behaviour
    {
        public Waiter Target = null!;
        public Wait? Pending;

        protected override void OnFrame()
        {
            if (Pending is not { } wait) return;
            // Cleared before the routine starts, so one request starts one routine and not a new
            // one in every frame.
            Pending = null;
            Target.StartRoutine(Target.Body(wait));
        }
    }

    /// <summary>
    /// The zero-second waits are already over when they begin, which makes them the cases most
    /// likely to resume within the same frame.
    /// </summary>
    [Theory]
    [InlineData("frame")]
    [InlineData("no game seconds")]
    [InlineData("no real seconds")]
    public void AWaitBegunDuringAFrameResumesTheNextFrameNeverTheSameOne(string kind)
    {
        using var host = TestScenes.Host();
        var w = new SceneObject("W").AddComponent<Waiter>();
        var starter = new SceneObject("S").AddComponent<FrameStarter>();
        starter.Target = w;
        host.Frame();
        starter.Pending = kind switch
        {
            "frame" => Wait.Frame,
            "no game seconds" => Wait.ForSeconds(0f),
            _ => Wait.ForRealSeconds(0f),
        };
        // The first of these frames starts the routine from OnFrame and must leave it at "begin";
        // the next one finishes it.
        host.Frame();
        Assert.Equal(["begin"], w.Marks);
        host.Frame();
        Assert.Equal(["begin", "end"], w.Marks);
    }

    [Fact]
    public void PausedGameTimeHoldsSecondsWaitsButNotRealSecondWaits()
    {
        using var host = TestScenes.Host();
        var w = new SceneObject("W").AddComponent<Waiter>();
        Time.Scale = 0f;
        var game = w.StartRoutine(w.Body(Wait.ForSeconds(0.5f)));
        var real = w.StartRoutine(w.Body(Wait.ForRealSeconds(0.5f)));
        host.RunSeconds(1f);
        Assert.False(game.IsDone);
        Assert.True(real.IsDone);
        Time.Scale = 1f;
        // The paused second counted for nothing, so the full half second of game time is still to
        // run, and 0.6 covers it.
        host.RunSeconds(0.6f);
        Assert.True(game.IsDone);
    }

    [Fact]
    public void UntilAndPhysicsStepWaitsResume()
    {
        using var host = TestScenes.Host();
        var w = new SceneObject("W").AddComponent<Waiter>();
        bool open = false;
        var until = w.StartRoutine(w.Body(Wait.Until(() => open)));
        var step = w.StartRoutine(w.Body(Wait.PhysicsStep));
        host.Frames(3);
        Assert.False(until.IsDone);
        Assert.True(step.IsDone);
        open = true;
        host.Frame();
        Assert.True(until.IsDone);
    }

    [Fact]
    public void RoutineEndsWhenItsObjectIsDeactivated()
    {
        using var host = TestScenes.Host();
        var w = new SceneObject("W").AddComponent<Waiter>();
        var routine = w.StartRoutine(w.Body(Wait.ForSeconds(0.1f)));
        // Switching the object back on at once shows that the routine was ended for good, not
        // merely held; the half second that follows is ample for its 0.1 wait.
        w.SceneObject.SetActive(false);
        w.SceneObject.SetActive(true);
        host.RunSeconds(0.5f);
        Assert.True(routine.IsDone);
        Assert.Equal(new[] { "begin" }, w.Marks);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("stop all")]
    [InlineData("destroy")]
    public void ARoutineStoppedWithItsBehaviourMayStartAnotherInItsCleanup(string how)
    {
        using var host = TestScenes.Host();
        var helper = new SceneObject("Helper").AddComponent<Waiter>();
        var cleaner = new SceneObject("Cleaner").AddComponent<Cleaner>();
        cleaner.Helper = helper;
        var routine = cleaner.StartRoutine(cleaner.Body());
        switch (how)
        {
            case "deactivate": cleaner.SceneObject.SetActive(false); break;
            case "stop all": cleaner.StopAllRoutines(); break;
            default: cleaner.SceneObject.Destroy(); break;
        }
        // The helper waits one frame after being started by the cleanup, so it needs these frames
        // to reach "end". A destroyed object is also given its frame to go.
        host.Frames(2);
        Assert.True(routine.IsDone);
        Assert.Equal(new[] { "begin", "end" }, helper.Marks);
    }

    [Fact]
    public void TheHeadlessHostRethrowsAFaultWhateverOptionsItIsGivenUnlessToldNotTo()
    {
        // Null, default and partly filled options must all keep rethrowing, so that a fault in any
        // headless test fails that test.
        foreach (var options in new HostOptions?[] { null, new HostOptions(), new HostOptions { Seed = 7, ScreenWidth = 300 } })
        {
            using var strict = TestScenes.Host(options: options);
            new SceneObject("T").AddComponent<Thrower>();
            Assert.Throws<InvalidOperationException>(() => strict.Frame());
        }
        using var lenient = TestScenes.Host(options: new HostOptions { RethrowExceptions = false });
        var t = new SceneObject("T").AddComponent<Thrower>();
        var r = new SceneObject("R").AddComponent<Recorder>();
        // After its first fault the thrower is not called again, while the recorder beside it runs
        // in all four frames.
        lenient.Frames(4);
        Assert.Equal(1, t.Calls);
        Assert.Equal(4, r.Frames);
        Assert.Contains(lenient.Engine.Log.Lines, l => l.Contains("Thrower on 'T' failed in Frame"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void SignalsCallListenersInOrderAndDeferOnesAddedDuringARaise(int arguments)
    {
        var calls = new List<string>();
        int raise = 0;
        var (subscribe, fire, clear) = SignalWith(arguments);
        // The late listener is subscribed during raise 1 and first called in raise 2. It reads the
        // number when it runs, hence "late2" and no "late1".
        subscribe(() => { calls.Add($"a{raise}"); if (raise == 1) subscribe(() => calls.Add($"late{raise}")); });
        subscribe(() => calls.Add($"b{raise}"));
        raise = 1;
        fire();
        raise = 2;
        fire();
        Assert.Equal(new[] { "a1", "b1", "a2", "b2", "late2" }, calls);
        clear();
        fire();
        // The count stays at five because after the clear nobody is listening.
        Assert.Equal(5, calls.Count);
    }

    // The three signal kinds behind one shape: subscribe a listener, raise, clear.
    static (Action<Action> Subscribe, Action Raise, Action Clear) SignalWith(int arguments)
    {
        switch (arguments)
        {
            case 0:
                var none = new Signal();
                return (none.Subscribe, none.Raise, none.Clear);
            case 1:
                var one = new Signal<int>();
                // The listener checks the value passed on before calling the plain action, so the
                // shared test also covers the arguments.
                return (l => one.Subscribe(v => { Assert.Equal(7, v); l(); }), () => one.Raise(7), one.Clear);
            default:
                var two = new Signal<int, string>();
                return (l => two.Subscribe((v, w) => { Assert.Equal((7, "x"), (v, w)); l(); }), () => two.Raise(7, "x"), two.Clear);
        }
    }

    [Fact]
    public void SeededRandomRepeatsAndStaysInRange()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        for (int i = 0; i < 1000; i++)
        {
            // The upper bound of the whole-number range is left out: 4 is not drawn and 3 is the
            // largest possible.
            int v = a.Range(-3, 4);
            Assert.Equal(v, b.Range(-3, 4));
            Assert.InRange(v, -3, 3);
            Assert.InRange(a.Range(2f, 5f), 2f, 5f);
            // The result is not needed, but b must make the same draws as a, or the two sequences
            // would drift apart in the next round.
            b.Range(2f, 5f);
        }
        // Equal bounds leave no range to draw from and give back the bound itself.
        Assert.Equal(7, a.Range(7, 7));
    }
}
