/*
 * Follows objects and their components through waking, starting, frames, dormancy, destruction and
 * scene loads, then checks how transforms turn angles into rotations and positions. A test makes a
 * headless host, adds objects either in the scene builder or afterwards, and advances time by hand
 * with Frame or Frames. Recorder components write the hooks they receive into a list, and its
 * exact content and order is what the lifecycle tests compare. Objects made without a parent go to
 * the current engine, so the host has to exist before them.
 */
using NoTrace.Platform.Objects;
using NoTrace.Platform.Scenes;

namespace NoTrace.Tests.Engine;

public class ObjectLifecycleTests
{
    [Fact]
    public void BuiltTreeWakesAfterTheBuilderInHierarchyOrder()
    {
        // Journal and Label are set only after AddComponent returns. The labelled entries below
        // can therefore appear only if waking waits until the builder has finished; an earlier
        // wake would write to the recorder's own list, without a label.
        var journal = new List<string>();
        bool builderDone = false;
        using var host = TestScenes.Host(_ =>
        {
            var root = new SceneObject("Root");
            var a = root.AddComponent<Recorder>();
            a.Journal = journal; a.Label = "root1";
            var b = root.AddComponent<Recorder>();
            b.Journal = journal; b.Label = "root2";
            var child = new SceneObject("Child", root.Transform);
            var c = child.AddComponent<Recorder>();
            c.Journal = journal; c.Label = "child";
            Assert.Empty(journal);
            builderDone = true;
        });
        Assert.True(builderDone);
        // Create and Enable come as a pair for one component before the next one wakes: components
        // in the order added, parent before child.
        Assert.Equal(new[] { "root1.Create", "root1.Enable", "root2.Create", "root2.Enable", "child.Create", "child.Enable" }, journal);
        host.Frame();
        // Skip(6) drops the waking entries. All three Start hooks run before the first Frame hook,
        // so a component can rely on its neighbours having started.
        Assert.Equal(new[] { "root1.Start", "root2.Start", "child.Start", "root1.Frame", "root2.Frame", "child.Frame" }, journal.Skip(6));
    }

    [Fact]
    public void InactiveSubtreeWakesOnFirstActivation()
    {
        var journal = new List<string>();
        SceneObject? hidden = null;
        using var host = TestScenes.Host(_ =>
        {
            hidden = new SceneObject("Hidden");
            // The parent is inactive before Inner gets its component, so the end of the build must
            // not wake it.
            hidden.SetActive(false);
            var r = new SceneObject("Inner", hidden.Transform).AddComponent<Recorder>();
            r.Journal = journal; r.Label = "inner";
        });
        host.Frames(3);
        Assert.Empty(journal);
        hidden!.SetActive(true);
        Assert.Equal(new[] { "inner.Create", "inner.Enable" }, journal);
        // The second activation adds Enable but no second Create, because creation happens once in
        // a component's life.
        hidden.SetActive(false);
        hidden.SetActive(true);
        Assert.Equal(new[] { "inner.Create", "inner.Enable", "inner.Disable", "inner.Enable" }, journal);
    }

    [Fact]
    public void RuntimeAddComponentWakesAtOnceAndStartsBeforeItsFirstFrame()
    {
        using var host = TestScenes.Host();
        // This frame puts the scene past its build, so the component below is added at run time.
        host.Frame();
        var r = new SceneObject("Late").AddComponent<Recorder>();
        // With no builder to wait for, both hooks have already run when AddComponent returns. They
        // land in the recorder's own list, and the empty label leaves just the dot in front.
        Assert.Equal(new[] { ".Create", ".Enable" }, r.Journal);
        host.Frame();
        Assert.Equal(new[] { ".Create", ".Enable", ".Start", ".Frame" }, r.Journal);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    public void ADormantBehaviourGetsNoFrameOrPhysicsStepHooks(string how)
    {
        using var host = TestScenes.Host();
        var r = new SceneObject("X").AddComponent<Recorder>();
        host.Frames(6);
        Assert.Equal((6, 5), (r.Frames, r.PhysicsSteps));
        // One case switches off the component alone, the other its whole object; both must silence
        // the hooks in the same way.
        Action<bool> wake = how == "disable" ? on => r.Enabled = on : r.SceneObject.SetActive;
        wake(false);
        host.Frames(6);
        Assert.Equal((6, 5), (r.Frames, r.PhysicsSteps));
        // The last entry is still Disable after six frames, so no later hook was written.
        Assert.Equal(".Disable", r.Journal[^1]);
        wake(true);
        host.Frames(6);
        // Counting resumes without catching up on the dormant time: 6 + 6 frames and 5 + 5 physics
        // steps.
        Assert.Equal((12, 10), (r.Frames, r.PhysicsSteps));
    }

    [Fact]
    public void EachHookReachesTheComponentsThatHaveItAndOneSwitchedOnLaterStillStartsBeforeItsFirstFrame()
    {
        using var host = TestScenes.Host();
        var journal = new List<string>();
        var late = new SceneObject("Late").AddComponent<LateOnly>();
        var step = new SceneObject("Step").AddComponent<StepOnly>();
        var starter = new SceneObject("Starter").AddComponent<Recorder>();
        starter.Journal = journal;
        // The recorder woke when it was added, but is switched off before any frame, so its Start
        // is still owed.
        starter.Enabled = false;
        late.Journal = step.Journal = journal;

        host.Frames(6);
        Assert.Equal(6, journal.Count(e => e == "Late"));
        Assert.Equal(5, journal.Count(e => e == "Step"));
        Assert.DoesNotContain(journal, e => e.StartsWith("Starter", StringComparison.Ordinal));

        journal.Clear();
        // The label must be set before enabling, or the Enable entry would lack the prefix that
        // the filter below looks for.
        starter.Label = "Starter";
        starter.Enabled = true;
        host.Frames(2);
        // Enable is written at once by the setter; Start waits for the next frame and runs just
        // ahead of that frame's own hook.
        Assert.Equal(new[] { "Starter.Enable", "Starter.Start", "Starter.Frame", "Starter.Frame" }, journal.Where(e => e.StartsWith("Starter", StringComparison.Ordinal)));
    }

    sealed class LateOnly : Behaviour
    {
        public List<string> Journal = new();
        protected override void OnLateFrame() => Journal.Add("Late");
    }

    sealed class StepOnly : Behaviour
    {
        public List<string> Journal = new();
        protected override void OnPhysicsStep() => Journal.Add("Step");
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        using var host = TestScenes.Host();
        var o = new SceneObject("Doomed");
        var child = new SceneObject("Child", o.Transform);
        var r = child.AddComponent<Recorder>();
        // Destroy only marks the object. It stays usable until the frame ends, which is why the
        // recorder below still gets Start and Frame before Disable and Destroy.
        o.Destroy();
        Assert.False(o.IsDestroyed);
        Assert.True(o.IsDestroyPending);
        host.Frame();
        Assert.True(o.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.True(r.IsDestroyed);
        Assert.Equal(new[] { ".Create", ".Enable", ".Start", ".Frame", ".Disable", ".Destroy" }, r.Journal);
        Assert.Null(host.Find("Doomed"));
    }

    [Fact]
    public void LoadSceneReplacesTheSceneAtTheEndOfTheFrameAndSurvivorsKeepTheirState()
    {
        int builds = 0;
        // The same builder serves both scenes, so builds counts scene loads and each load makes a
        // new "Local".
        using var host = TestScenes.Host(_ => { builds++; new SceneObject("Local"); });
        var keeper = new SceneObject("Keeper");
        var kept = keeper.AddComponent<Recorder>();
        keeper.SurviveLoads();
        // The first "Local" is fetched before the load, since a later search by name could find
        // the one made by the second build.
        var local = host.Find("Local")!;
        host.Frames(2);
        SceneManager.LoadScene("Other");
        Assert.Equal("Empty", SceneManager.ActiveScene.Name);
        host.Frame();
        Assert.Equal("Other", SceneManager.ActiveScene.Name);
        Assert.True(local.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        Assert.Equal(2, builds);
        host.Frame();
        // Two frames before the load, the loading frame and one after make 4, so the survivor kept
        // its counter and missed no frame.
        Assert.Equal(4, kept.Frames);
        // Loading by index works as by name; index 0 is "Empty".
        SceneManager.LoadScene(0);
        host.Frame();
        Assert.Equal("Empty", SceneManager.ActiveScene.Name);
    }

    [Theory]
    [InlineData(30f, 45f, 10f)]
    [InlineData(-30f, 200f, 350f)]
    [InlineData(0f, 0f, 90f)]
    [InlineData(80f, 370f, 0f)]
    public void EulerAnglesApplyZThenXThenYAndReadBackInRange(float x, float y, float z)
    {
        using var host = TestScenes.Host();
        var t = new SceneObject("T").Transform;
        t.LocalEulerAngles = new Vec3(x, y, z);
        var back = t.LocalEulerAngles;
        // Only the range is checked here, as the angles may come back in another form: -30 has to
        // be read as a value such as 330, and 370 as one such as 10.
        foreach (var v in new[] { back.X, back.Y, back.Z }) Assert.InRange(v, 0f, 359.999f);
        // In a quaternion product the right factor acts first, so this turns about Z, then X, then
        // Y.
        var expected = Quaternion.CreateFromAxisAngle(Vec3.UnitY, y * MathF.PI / 180)
            * Quaternion.CreateFromAxisAngle(Vec3.UnitX, x * MathF.PI / 180)
            * Quaternion.CreateFromAxisAngle(Vec3.UnitZ, z * MathF.PI / 180);
        // A quaternion and its negative are the same rotation, hence the absolute value. The dot
        // product is the cosine of half the angle between the two, so 0.9999 tolerates about 1.6
        // degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, t.LocalRotation)) > 0.9999f);
        Assert.True(MathF.Abs(Quaternion.Dot(Euler.ToQuaternion(back), t.LocalRotation)) > 0.9999f);
    }

    [Fact]
    public void YawTurnsForwardTowardsRightInLeftHandedSpace()
    {
        using var host = TestScenes.Host();
        var parent = new SceneObject("P").Transform;
        parent.LocalPosition = new Vec3(1, 0, 0);
        parent.LocalEulerAngles = new Vec3(0, 90, 0);
        var child = new SceneObject("C", parent).Transform;
        child.LocalPosition = new Vec3(0, 0, 2);
        Assert.True(Vec3.Distance(new Vec3(1, 0, 0), parent.Forward) < 1e-5f);
        // The parent's yaw turns the local offset (0, 0, 2) into (2, 0, 0), and its position adds
        // (1, 0, 0), giving (3, 0, 0).
        Assert.True(Vec3.Distance(new Vec3(3, 0, 0), child.Position) < 1e-5f);
        // Detaching without a keepWorld argument keeps the world pose, so the locals must take
        // over the parent's offset and its yaw of 90.
        child.SetParent(null);
        Assert.True(Vec3.Distance(new Vec3(3, 0, 0), child.Position) < 1e-5f);
        Assert.Equal(90f, child.EulerAngles.Y, 3);
    }
}
