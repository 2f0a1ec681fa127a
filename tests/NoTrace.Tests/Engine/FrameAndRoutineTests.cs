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
            try { yield return Wait.ForSeconds(10f); }
            finally { Helper.StartRoutine(Helper.Body(Wait.Frame)); }
        }
    }

    sealed class Thrower : Behaviour
    {
        public int Calls;

        protected override void OnFrame()
        {
            Calls++;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void ALongFrameRunsAtMostSixteenStepsAndDropsTheBacklog()
    {
        using var host = TestScenes.Host();
        var r = new SceneObject("R").AddComponent<Recorder>();
        host.Frame(0.001f);
        int before = r.PhysicsSteps;
        host.Frame(2f);
        Assert.Equal(16, r.PhysicsSteps - before);
        before = r.PhysicsSteps;
        host.Frame(0.02f);
        Assert.Equal(1, r.PhysicsSteps - before);
    }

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
        Assert.InRange(r.PhysicsSteps - before, expectedSteps - 1, expectedSteps);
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
        host.Frames(2);
        Assert.True(routine.IsDone);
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
        host.Frames(2);
        Assert.True(routine.IsDone);
        Assert.Equal(new[] { "begin", "end" }, helper.Marks);
    }

    [Fact]
    public void ThrowingComponentIsRethrownHeadlessAndTakenOutOfTheFrameOtherwise()
    {
        using (var strict = TestScenes.Host())
        {
            new SceneObject("T").AddComponent<Thrower>();
            Assert.Throws<InvalidOperationException>(() => strict.Frame());
        }
        using var lenient = TestScenes.Host(options: new HostOptions { RethrowExceptions = false });
        var t = new SceneObject("T").AddComponent<Thrower>();
        var r = new SceneObject("R").AddComponent<Recorder>();
        lenient.Frames(4);
        Assert.Equal(1, t.Calls);
        Assert.Equal(4, r.Frames);
        Assert.Contains(lenient.Engine.Log.Lines, l => l.Contains("Thrower on 'T' failed in Frame"));
    }

    [Fact]
    public void SignalsCallListenersInOrderAndDeferOnesAddedDuringARaise()
    {
        var calls = new List<string>();
        var signal = new Signal<int>();
        signal.Subscribe(v => { calls.Add($"a{v}"); if (v == 1) signal.Subscribe(x => calls.Add($"late{x}")); });
        signal.Subscribe(v => calls.Add($"b{v}"));
        signal.Raise(1);
        signal.Raise(2);
        Assert.Equal(new[] { "a1", "b1", "a2", "b2", "late2" }, calls);
        signal.Clear();
        signal.Raise(3);
        Assert.Equal(5, calls.Count);
    }

    [Fact]
    public void SeededRandomRepeatsAndStaysInRange()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        for (int i = 0; i < 1000; i++)
        {
            int v = a.Range(-3, 4);
            Assert.Equal(v, b.Range(-3, 4));
            Assert.InRange(v, -3, 3);
            Assert.InRange(a.Range(2f, 5f), 2f, 5f);
            b.Range(2f, 5f);
        }
        Assert.Equal(7, a.Range(7, 7));
    }
}
