/*
 * Checks a reusable routine that is written as numbered segments instead of an iterator. Counter
 * owns one and counts how often each segment runs, so the counts show how far each run has come.
 * Start runs segment 0 at once, and each later segment follows when the wait returned by the one
 * before is over. The tests cover allocation, overlapping or interrupted runs, and a restart from
 * within a resume pass.
 */
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;

namespace NoTrace.Tests.Engine;

/// <summary>
/// xUnit runs test classes of the same collection one after another, not in parallel.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public class SteppedRoutineTests
{
    // Three segments a frame apart, counted by segment; the third ends the run.
    sealed class Counter : Behaviour
    {
        public readonly int[] Ran = new int[3];
        public readonly SteppedRoutine Routine;
        /// <summary>
        /// Read when segment 0 or 1 returns, so it has to be set before Start to affect the first
        /// wait.
        /// </summary>
        public Wait Between = Wait.Frame;

        public Counter() => Routine = new SteppedRoutine(this, Segment);

        Wait? Segment(int segment)
        {
            Ran[segment]++;
            // Segments 0 and 1 ask for another wait; null after segment 2 ends the run.
            return segment < 2 ? Between : null;
        }
    }

    // In one physics step: stops the counter's run and starts it again.
    sealed class Restarter : Behaviour
    {
        public Counter Target = null!;

        public IEnumerator<Wait> Body()
        {
            // Waiting here puts the stop and restart inside the pass that resumes routines.
            yield return Wait.PhysicsStep;
            Target.Routine.Stop();
            Target.Routine.Start();
        }
    }

    [Fact]
    public void ARunGoesThroughItsSegmentsAndNeitherItsFirstStartNorALaterOneMakesAnything()
    {
        using var host = TestScenes.Host();
        var warm = new SceneObject("Warm").AddComponent<Counter>();
        var c = new SceneObject("C").AddComponent<Counter>();
        host.Frame();
        // The engine's list of routines gets its room from a first run elsewhere.
        warm.Routine.Start();
        host.Frames(3);

        // Made before the measurement, so that copying the counts allocates nothing inside it.
        var afterStart = new int[3];
        for (int run = 1; run <= 2; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            c.Routine.Start();
            c.Ran.CopyTo(afterStart, 0);
            bool running = c.Routine.IsRunning;
            host.Frames(3);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Assertions wait until the byte count is taken. In run 2 this expects [2, 1, 1]:
            // segment 0 has run again, the others only in run 1.
            Assert.Equal([run, run - 1, run - 1], afterStart);
            Assert.True(running);
            Assert.Equal([run, run, run], c.Ran);
            Assert.False(c.Routine.IsRunning);
            Assert.Equal(0, allocated);
        }
    }

    [Theory]
    [InlineData("overlapping starts")]
    [InlineData("stopped")]
    [InlineData("owner switched off")]
    public void EachStartIsARunOfItsOwnThatEndsLikeARoutine(string what)
    {
        using var host = TestScenes.Host();
        var c = new SceneObject("C").AddComponent<Counter>();
        host.Frame();
        c.Routine.Start();
        host.Frame();
        switch (what)
        {
            case "overlapping starts":
                c.Routine.Start();
                host.Frames(4);
                // The first run is at segment 1 when the second starts; neither cancels the other,
                // so both finish and every segment counts 2.
                Assert.Equal([2, 2, 2], c.Ran);
                break;
            case "stopped":
                c.Routine.Stop();
                host.Frames(4);
                Assert.Equal([1, 1, 0], c.Ran);
                break;
            default:
                // Deactivating the owner ends the run just as Stop does: segment 2 is never
                // reached.
                c.SceneObject.SetActive(false);
                host.Frames(4);
                Assert.Equal([1, 1, 0], c.Ran);
                break;
        }
        Assert.False(c.Routine.IsRunning);
    }

    [Fact]
    public void ARunStartedAgainInsideAResumePassWaitsForTheNextPass()
    {
        using var host = TestScenes.Host();
        var restarter = new SceneObject("R").AddComponent<Restarter>();
        var c = new SceneObject("C").AddComponent<Counter>();
        c.Between = Wait.PhysicsStep;
        restarter.Target = c;
        host.Frame();
        // The restarter is resumed first in the pass, before the run it restarts.
        restarter.StartRoutine(restarter.Body());
        c.Routine.Start();
        // A frame exactly one physics step long gives a single resume pass.
        host.Frame(host.Engine.Clock.PhysicsStep);
        // Segment 0 ran at the first Start and again at the restart. If the new run were resumed
        // in the same pass, segment 1 would already count 1.
        Assert.Equal([2, 0, 0], c.Ran);
        host.Frame(host.Engine.Clock.PhysicsStep);
        Assert.Equal([2, 1, 0], c.Ran);
    }
}
