/*
 * Tests devices that are moved by animation without playing any clip: the tests call the methods a
 * clip would call, such as OnDoorClosed, and raise the handles' click events themselves. In
 * between they read the animator's flags and triggers to see what the device asked for. The last
 * test covers the box, which does its work in the engine's frames instead. Each test needs a host
 * before it creates scene objects.
 */
using NoTrace.Content.Building;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Devices;

/// <summary>The closers moved by their own animation, driven here the way their clips and handles call them.</summary>
public class AnimatedClosersTests
{
    [Fact]
    public void TheCarDoorClosesOnItsHandleAndIsClosedOnlyWhenItsClipSaysSo()
    {
        using var host = TestScenes.Host();
        // Assigned inside the template's callbacks, so these can only be used once Instantiate has
        // returned.
        SceneObject cutters = null!;
        ClickableCircle handle = null!;
        CarDoor d = null!;
        // Built as a template builds it: every field is set before the door wakes and subscribes.
        new Template("Door", door =>
        {
            cutters = door.Child("Cutters").Inactive();
            door.Child("Handle").With(out handle);
            door.With<Animator>().With(out d, c =>
            {
                c.circle = handle;
                c.cutters = cutters;
            });
        }).Instantiate();
        var animator = d.GetComponent<Animator>()!;
        // Puts the door in its open state, so that the first click is a closing one.
        animator.SetBool("Opened", true);
        var log = new List<string>();
        d.startClosingEvent.Subscribe(() => log.Add("closing"));
        d.closedEvent.Subscribe(() => log.Add("closed"));
        d.startOpeningEvent.Subscribe(() => log.Add("opening"));

        // The click only clears the animator's flag; the door does not count as closed until
        // OnDoorClosed is called.
        handle.clickedEvent.Raise();
        Assert.False(animator.GetBool("Opened"));
        Assert.False(d.IsClosed);
        d.OnActivateCutters();
        Assert.True(cutters.ActiveSelf);
        // The end of the clip marks the door closed and puts away the cutters that were switched
        // on halfway.
        d.OnDoorClosed();
        Assert.True(d.IsClosed);
        Assert.False(cutters.ActiveSelf);

        handle.clickedEvent.Raise();
        Assert.True(animator.GetBool("Opened"));
        Assert.False(d.IsClosed);
        // Closing and opening are reported at the click, closed only at the end of the clip.
        Assert.Equal(["closing", "closed", "opening"], log);
    }

    [Fact]
    public void TheDumpsterLidIgnoresTapsWhileItMoves()
    {
        using var host = TestScenes.Host();
        SceneObject cutter = null!;
        DumpsterCapTouchDetector touch = null!;
        DumpsterCap cap = null!;
        new Template("Lid", lid =>
        {
            cutter = lid.Child("Cutter").Inactive();
            lid.Child("Touch").With(out touch);
            lid.With(out Animator animator).With(out cap, c =>
            {
                c._signalizer = touch;
                c._cutters = [cutter];
                c._animator = animator;
            });
        }).Instantiate();

        touch.clickedEvent.Raise();
        Assert.True(cap._animator.IsTriggerSet("Close"));
        // Cleared by hand, so that a trigger set by the second tap would show. The lid is still on
        // its way, and that tap must set neither trigger.
        cap._animator.ResetTrigger("Close");
        touch.clickedEvent.Raise();
        Assert.False(cap._animator.IsTriggerSet("Close") || cap._animator.IsTriggerSet("Open"));
        cap.ActivateCutters();
        Assert.True(cutter.ActiveSelf);
        // Ends the movement: the cutters go off and taps count again, so the next one asks for
        // opening.
        cap.OnClosed();
        Assert.True(cap.IsClosed && cap.IsClickable && !cutter.ActiveSelf);
        touch.clickedEvent.Raise();
        Assert.True(cap._animator.IsTriggerSet("Open"));
    }

    [Fact]
    public void TheLeverReleasesTheGuillotineBladeFromItsClip()
    {
        using var host = TestScenes.Host();
        // The blade starts out kinematic, so physics does not move it until the lever lets it go.
        var blade = new SceneObject("Blade").With<Rigidbody>(b => b.IsKinematic = true).With<BoxCollider>().GetComponent<Rigidbody>()!;
        var guillotine = new SceneObject("Guillotine").AddComponent<Guilotine>();
        guillotine.blade = blade;
        var lever = new SceneObject("Lever").With<Animator>().With(out Lever l, c => c.guilotine = guillotine);
        l.animator = lever.GetComponent<Animator>()!;
        l.ActivateGuilotine();
        Assert.False(blade.IsKinematic);
    }

    [Fact]
    public void TheBoxTellsEveryPartEveryFrameWhetherItIsInside()
    {
        using var host = TestScenes.Host();
        // Must come before Mover.Instance is used below to register the parts.
        new SceneObject("Mover").AddComponent<Mover>().Initialize();
        // A cube of side 1 around x = 0 reaches from -0.5 to 0.5, so the part at 0.2 is inside and
        // the one at 2 is outside.
        var zone = new SceneObject("Zone").At(0f, 0.5f, 0f).With<BoxCollider>(c => { c.Size = Vec3.One; c.IsTrigger = true; }).GetComponent<BoxCollider>()!;
        new SceneObject("Box").With<Box>(b => b.insideZone = zone);
        var inside = new SceneObject("In").At(0.2f, 0.5f, 0f).AddComponent<PartOfBody>();
        var outside = new SceneObject("Out").At(2f, 0.5f, 0f).AddComponent<PartOfBody>();
        Mover.Instance!.allPartsToHide.AddRange([inside, outside]);
        var reports = new List<bool>();
        inside.hasChangedZoneStatusEvent.Subscribe(reports.Add);
        host.Frames(3);
        // Three frames give three reports although the status stays the same: the event is raised
        // each frame, not only on a change.
        Assert.Equal([true, true, true], reports);
        Assert.True(inside.IsInsideZone);
        Assert.False(outside.IsInsideZone);
    }
}
