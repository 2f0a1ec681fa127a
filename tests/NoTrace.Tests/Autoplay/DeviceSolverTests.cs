/*
 * Lets DeviceSolver work a small pit device through the pointer alone, with real bodies and
 * physics on a headless host. PitScene builds the device, the parts and the Walkthrough that tells
 * the solver where to drop parts and which finish steps remain. The solver yields one PointerFrame
 * at a time; the test feeds it to the engine's pointer and then runs one host frame, so each later
 * choice of the solver sees the result of the earlier ones. PlayUntil holds that loop for other
 * tests too.
 */
using NoTrace.Content.Building;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Tests.Body;

namespace NoTrace.Tests.Autoplay;

public class DeviceSolverTests
{
    /// <summary>
    /// With the trigger box below, the pit covers x from 1.4 to 3.0, z from 1.0 to 2.6 and heights
    /// from 0 to 1.2.
    /// </summary>
    static readonly Vec3 PitAt = new(2.2f, 0f, 1.8f);

    /// <summary>A button tapped once: done from the tap on.</summary>
    sealed class TapStep(ClickableCircle button) : FinishStep
    {
        bool _tapped;

        public override bool IsDone => _tapped;

        public override bool KeepsPartsOut => false;

        public override IEnumerable<PointerFrame>? Do(DeviceSolver solver, Walkthrough walkthrough)
        {
            // With no point to tap, null is returned and the step stays undone, so it can be asked
            // again.
            if (solver.TapPoint(button) is not { } at) return null;
            // Do is not an iterator, so the step counts as done as soon as it is called, before
            // the returned frames have been played.
            _tapped = true;
            return solver.TapAndWait(walkthrough, at, () => true, 0f);
        }

        public override IEnumerable<PointerFrame>? Undo(DeviceSolver solver, Walkthrough walkthrough) => null;
    }

    /// <summary>
    /// A victim and a box beside a pit: a trigger zone on the ground. With a button, parts in the pit
    /// wait there until the button is tapped, which destroys them; without one, the pit swallows
    /// every part that touches it.
    /// </summary>
    sealed class PitScene : IDisposable
    {
        public readonly BodyScene Scene;
        public Walkthrough Walkthrough = null!;
        public readonly List<PartOfBody> Parts = new();
        public int ButtonTaps;

        /// <summary>
        /// The zone and button are created inside the scene callback and caught in locals, because
        /// the event handlers can only be attached once the scene, the parts and the mover exist.
        /// </summary>
        public PitScene(bool withButton)
        {
            CompositeZoneManager? zone = null;
            SceneObject? button = null;
            Scene = new BodyScene(world =>
            {
                var pit = world.Child("Pit").At(PitAt);
                var unit = pit.Child("Inside").With<CompositeZonePart>().With<BoxCollider>(c =>
                {
                    c.Size = new Vec3(1.6f, 1.2f, 1.6f);
                    c.Center = new Vec3(0f, 0.6f, 0f);
                    c.IsTrigger = true;
                });
                pit.With(out CompositeZoneManager z, m => m.zoneUnits.Add(unit.GetComponent<CompositeZonePart>()!));
                zone = z;
                var drop = pit.Child("Drop").At(0f, 0.4f, 0f);
                if (withButton) button = world.Child("Button").At(-2.4f, 0.3f, 1.5f).With<ClickableCircle>();
                pit.With<Walkthrough>(w =>
                {
                    w.dropPoint = drop.Transform;
                    // Only the button variant names a zone where placed parts wait; in the other
                    // one a part is destroyed on entry and never rests there.
                    w.placedZone = withButton ? zone : null;
                    if (button is not null) w.finishSteps.Add(new TapStep(button.GetComponent<ClickableCircle>()!));
                    w.settleSeconds = 0.4f;
                });
            });
            Walkthrough = Scene.World.Transform.Find("Pit")!.SceneObject.GetComponent<Walkthrough>()!;
            var victim = Scene.Add("Bodies/0", new Vec3(-0.6f, 0f, -0.8f));
            var box = Scene.Add("Items/Box", new Vec3(0.8f, 0f, -1.6f));
            Parts.AddRange(victim.GetComponentsInChildren<PartOfBody>());
            // The box goes in last, which lets a test reach it as Parts[^1].
            Parts.Add(box.GetComponent<PartOfBody>()!);
            // No game manager fills the mover's list of parts here, so the scene does it by hand.
            BodyScene.Mover.allPartsToHide.AddRange(Parts);
            victim.GetComponent<BodyRoot>()!.OnCrimeSceneStarted();

            if (withButton)
            {
                button!.GetComponent<ClickableCircle>()!.clickedEvent.Subscribe(() =>
                {
                    ButtonTaps++;
                    // Loops over a copy, so the zone's own list may change while its parts are
                    // destroyed.
                    foreach (var part in zone!.partsInZone.ToArray()) part.DestroyImmidiatly();
                });
            }
            else zone!.partAddedEvent.Subscribe(part => part.DestroyImmidiatly());
            Scene.Host.Frames(2);
        }

        /// <summary>
        /// Parts already marked for destruction count as gone, so the check need not wait for their
        /// removal.
        /// </summary>
        public bool AllGone => Parts.TrueForAll(p => p.IsDestroyed || p.IsAboutToDestroy);

        public void Dispose() => Scene.Dispose();
    }

    /// <summary>Feeds the solver's pointer to the host frame by frame until <paramref name="done"/> holds, within <paramref name="gameSeconds"/>.</summary>
    internal static void PlayUntil(HeadlessHost host, IEnumerable<PointerFrame> script, Func<bool> done, float gameSeconds, string because)
    {
        int limit = (int)(gameSeconds / host.FrameSeconds);
        using var frames = script.GetEnumerator();
        for (int i = 0; i < limit && !done(); i++)
        {
            // The order matters: the script advances on the state left by the last frame, its
            // pointer is fed, and only then does the host run the frame that reacts to it.
            frames.MoveNext();
            host.Engine.Pointer.Feed(frames.Current.Position, frames.Current.Held);
            host.Frame(host.FrameSeconds);
        }
        Assert.True(done(), $"within {gameSeconds} s of play: {because}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSolverCarriesEveryPartInThroughThePointerAndFinishesTheDevice(bool withButton)
    {
        using var pit = new PitScene(withButton);
        var solver = new DeviceSolver(new Finger());

        PlayUntil(pit.Scene.Host, solver.Solve(pit.Walkthrough), () => pit.AllGone, 60f, "every part is gone");

        // Exactly one tap shows that the solver neither skips the button nor presses it again.
        Assert.Equal(withButton ? 1 : 0, pit.ButtonTaps);
    }

    [Fact]
    public void TheSolverLetsGoOfALooseItemInTheDeviceOnlyOnceItIsCalm()
    {
        using var pit = new PitScene(withButton: true);
        var box = pit.Parts[^1];
        var zone = pit.Walkthrough.placedZone!;
        var speedsAtRelease = new List<float>();
        var host = pit.Scene.Host;
        using var frames = new DeviceSolver(new Finger()).Solve(pit.Walkthrough).GetEnumerator();
        bool held = false;
        for (int i = 0; i < (int)(60f / host.FrameSeconds) && !pit.AllGone; i++)
        {
            frames.MoveNext();
            var frame = frames.Current;
            // Catches the frame where the finger goes from held to released. It is read before the
            // pointer is fed, while the mover still carries the box, so the speed is the one at
            // the moment of letting go.
            if (held && !frame.Held && BodyScene.Mover.carryBodyBehaviour.part == box && zone.partsInZone.Contains(box))
                speedsAtRelease.Add(box.Rigidbody!.Velocity.Length());
            held = frame.Held;
            host.Engine.Pointer.Feed(frame.Position, frame.Held);
            host.Frame(host.FrameSeconds);
        }

        Assert.True(pit.AllGone, "every part is gone");
        // Without this, the check of each speed would pass on an empty list.
        Assert.NotEmpty(speedsAtRelease);
        Assert.All(speedsAtRelease, speed => Assert.True(speed < DeviceSolver.LooseLetGoSpeed, $"the box is let go at {speed:0.00} units/s"));
    }
}
