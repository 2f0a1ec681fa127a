/*
 * Checks how a hinged lid closes, opens, cuts and gives way, by stepping a headless host frame by
 * frame. Each test makes a host, builds a lid with Lid, runs at least one frame, and only then
 * calls Close or Open or taps. A frame of 0.02 seconds, a turn of 1 second and 100 degrees to
 * cover give 2 degrees a step, and the asserted step counts rest on those numbers. The value
 * turnedAngle is 0 when open and maxAngle when shut, so it runs opposite to the lid's own X
 * rotation.
 */
using NoTrace.Content.Building;
using NoTrace.Game;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Game.Flow;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Services;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Devices;

[Collection(AllocationMeasurements.Name)]
public class BoxCapTests
{
    /// <summary>A 2 × 0.1 × 1 lid hinged at the origin, lying towards −z when closed; it opens upwards.</summary>
    static BoxCap Lid(bool closed = false, float maxAngle = 100f)
    {
        var hinge = new SceneObject("Lid").OnLayer(GameLayers.Lid);
        // Open means turned by maxAngle about X, so zero rotation is the shut pose.
        if (!closed) hinge.Transform.LocalEulerAngles = new Vec3(maxAngle, 0f, 0f);
        hinge.With<Rigidbody>(b => b.IsKinematic = true);
        hinge.With<BoxCollider>(c => { c.Size = new Vec3(2f, 0.1f, 1f); c.Center = new Vec3(0f, 0f, -0.5f); });
        // With the lid shut, the cutter spans −0.25 to 0.05 in height, so it reaches 0.2 below the
        // lid's underside along the free edge. It starts inactive, because the tests watch the lid
        // switch it on.
        var cutter = hinge.Child("Cutter").At(0f, -0.1f, -0.9f).Inactive()
            .With<BoxCollider>(c => { c.Size = new Vec3(2f, 0.3f, 0.25f); c.IsTrigger = true; })
            .With<Cutter>();
        hinge.With(out BoxCap c);
        {
            c.time = 1f;
            c.maxAngle = maxAngle;
            c.axis = Axis.X;
            c.IsTurnedBackwards = true;
            c.cuttingMoment = 0.5f;
            c._cutters = [cutter];
            c.IsClosed = closed;
            // The flag and the angle have to agree: a shut lid has its whole turn behind it.
            if (closed) c.turnedAngle = maxAngle;
        }
        return c;
    }

    static HeadlessHost Host()
    {
        var host = TestScenes.Host();
        host.FrameSeconds = 0.02f;
        return host;
    }

    [Fact]
    public void ClosingTurnsTwoDegreesAStepSwitchesTheCuttersOnInTheTwentySixthAndSnapsShutAfterFifty()
    {
        using var host = Host();
        var lid = Lid();
        int closed = 0, closingStarts = 0;
        lid.closedEvent.Subscribe(() => closed++);
        lid.startClosingEvent.Subscribe(() => closingStarts++);
        host.Frame();
        // Close takes the first step itself, so the angle is 2 before another frame runs and the
        // loop below starts at step 2.
        lid.Close();
        Assert.Equal((2f, 1), (lid.turnedAngle, closingStarts));
        int cuttersOnAt = lid.AreCuttersActivated ? 1 : 0;
        for (int step = 2; step <= 50; step++)
        {
            host.Frame();
            Assert.Equal(2f * step, lid.turnedAngle);
            // Step 25 stands at 50 degrees, exactly half of 100, with the cutters still off; step
            // 26, at 52, is the first past it. The zero check keeps the first step seen.
            if (cuttersOnAt == 0 && lid.AreCuttersActivated) cuttersOnAt = step;
        }
        Assert.Equal(26, cuttersOnAt);
        Assert.True(lid._cutters[0].ActiveSelf);
        // The full 100 degrees are reached at step 50, but the lid reports itself shut in the
        // frame after, when the cutters go off too.
        Assert.Equal(0, closed);
        host.Frame();
        Assert.Equal(1, closed);
        Assert.True(lid.IsClosed && lid.IsClickable && !lid.IsClosingRN);
        Assert.False(lid.AreCuttersActivated || lid._cutters[0].ActiveSelf);
        Assert.Equal(0f, lid.Transform.LocalEulerAngles.X, 3);
    }

    [Fact]
    public void ALidClosedAndOpenedAgainMakesNothing()
    {
        using var host = Host();
        var lid = Lid();
        // Cutters switched on rebuild their physics bodies; the lid's own turning is what is measured.
        lid._cutters = [];
        host.Frame();
        long allocated = 0;
        // The first round absorbs one-time allocations. The value is overwritten, so the second
        // round alone is judged. Sixty frames are more than the 51 a full closing takes.
        for (int round = 0; round < 2; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            lid.Close();
            host.Frames(60);
            // Kept in a local so that the assertion, which may allocate, runs after the bytes are
            // read.
            bool closed = lid.IsClosed;
            lid.Open();
            host.Frames(60);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(closed && !lid.IsClosed && lid.IsClickable);
        }
        AssertOpen(lid);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void OpeningSnapsToTheOpenAngleAndTakesHalfTurnsOffTheOtherAxes()
    {
        using var host = Host();
        var lid = Lid(closed: true, maxAngle: 80f);
        lid.Transform.LocalEulerAngles = new Vec3(0f, 270f, 0f);
        host.Frame();
        lid.Open();
        Assert.False(lid.IsClickable);
        host.RunUntil(() => lid.IsClickable, 2f, "the lid is open");
        Assert.False(lid.IsClosed);
        Assert.Equal(0f, lid.turnedAngle);
        var euler = lid.Transform.LocalEulerAngles;
        Assert.Equal(80f, euler.X, 2);
        // 270 less a half turn of 180 leaves 90.
        Assert.Equal(90f, euler.Y, 2);
    }

    [Fact]
    public void ATorsoUnderTheLidStopsItAndItSwingsBackWithOneExclamationMark()
    {
        using var host = Host();
        var marks = 0;
        new SceneObject("Settings").With<GeneralSettings>(s => s.exclamationParticles = new Template("Mark", _ => marks++));
        // The ground's top is at −0.35 and the torso stands on it, reaching up to 0.05. The shut
        // lid would fill −0.05 to 0.05 over the same spot, so it cannot shut without meeting the
        // torso.
        new SceneObject("Ground").At(0f, -0.85f, 0f).With<BoxCollider>(c => c.Size = new Vec3(10f, 1f, 10f));
        var torso = new SceneObject("Torso").At(0f, -0.15f, -0.6f).OnLayer(GameLayers.Carryable)
            .With<Rigidbody>(b => b.Mass = 5f)
            .With<BoxCollider>(c => c.Size = new Vec3(0.6f, 0.4f, 0.4f))
            .With<PartOfBody>(p => p.IsDetachable = false);
        var lid = Lid();
        lid.IsAbleToStopClosing = true;
        lid.maxPressureToStopClosing = 0f;
        int openings = 0;
        lid.startOpeningEvent.Subscribe(() => openings++);
        host.Frames(20);
        lid.Close();
        host.RunUntil(() => openings > 0, 2f, "the torso stops the lid");
        float turned = lid.turnedAngle;
        // The lid must have moved and yet stopped short of 100 degrees; where exactly depends on
        // the contact, hence a range.
        Assert.InRange(turned, 10f, 98f);
        Assert.False(lid.IsClosingRN);
        host.Frames(60);
        Assert.Equal((1, 1), (marks, openings));
        AssertOpen(lid);
        Assert.False(lid.IsClosed);
        Assert.Contains(HapticKind.HeavyImpact, ((FakeHaptics)host.Engine.Services.Haptics).Played);
        Assert.False(torso.GetComponent<PartOfBody>()!.IsDestroyed);
    }

    [Fact]
    public void AnArmUnderTheLidDoesNotStopItAndIsCutOffOnceTheCuttersAreOn()
    {
        using var host = Host();
        var marks = 0;
        new SceneObject("Settings").With<GeneralSettings>(s => s.exclamationParticles = new Template("Mark", _ => marks++));
        new SceneObject("Ground").At(0f, -0.85f, 0f).With<BoxCollider>(c => c.Size = new Vec3(10f, 1f, 10f));
        // The arm comes to rest with its top at −0.2, below the shut lid's underside at −0.05 but
        // within the cutter's reach down to −0.25.
        new SceneObject("Arm").At(0f, -0.25f, -0.9f).OnLayer(GameLayers.Carryable)
            .With<Rigidbody>(b => b.Mass = 0.5f)
            .With<BoxCollider>(c => c.Size = new Vec3(0.5f, 0.15f, 0.15f))
            .With(out PartOfBody part, p => p.IsDetachable = true);
        var lid = Lid();
        lid.IsAbleToStopClosing = true;
        lid.maxPressureToStopClosing = 0f;
        host.Frames(20);
        lid.Close();
        host.RunUntil(() => lid.IsClosed, 2f, "the lid closes over the arm");
        Assert.True(part.IsDetached);
        Assert.Equal(0, marks);
    }

    /// <summary>Fully open: the lid's far edge stands 100 degrees up from closed.</summary>
    static void AssertOpen(BoxCap lid)
    {
        // Compares the tip's position, since 100 degrees about X can be written as more than one
        // set of Euler angles. The turn takes the tip from (0, 0, −1) to about (0, 0.985, 0.174).
        var tip = lid.Transform.TransformPoint(new Vec3(0f, 0f, -1f));
        Assert.Equal(MathF.Sin(100f * MathF.PI / 180f), tip.Y, 3);
        Assert.Equal(-MathF.Cos(100f * MathF.PI / 180f), tip.Z, 3);
        Assert.Equal(0f, lid.turnedAngle);
    }

    [Fact]
    public void TappingAnInteractiveLidMovesItWithoutTheStartSignal()
    {
        using var host = Host();
        // The tap is a screen point, so it needs a main camera looking at the lid's middle.
        new SceneObject("Camera").At(0f, 3f, -4f).Tagged(Camera.MainTag).With<Camera>()
            .Transform.LookAt(new Vec3(0f, 0f, -0.5f));
        var lid = Lid(closed: true);
        lid.IsInteractive = true;
        int starts = 0;
        lid.startOpeningEvent.Subscribe(() => starts++);
        host.Frame();
        host.Tap(HeadlessHost.ScreenPoint(new Vec3(0f, 0f, -0.5f)));
        Assert.False(lid.IsClosed);
        Assert.False(lid.IsClickable);
        Assert.Equal(0, starts);
    }
}
