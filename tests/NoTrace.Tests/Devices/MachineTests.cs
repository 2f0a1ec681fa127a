/*
 * Runs whole device scenes with real parts to check how machines load, start and win. Scene lays
 * out the items and starts gameplay, DropIn and TakeOut move parts by setting their positions and
 * then let the simulation run, and HandleOf with IsShown tells whether the player could tap the
 * handle. Most machines win only after a tap on a handle that depends on the load, while the
 * cannon fires by itself and the hook has a lever. The returned scene must be disposed by the test
 * that asked for it.
 */
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Tests.Body;

namespace NoTrace.Tests.Devices;

public class MachineTests
{
    static readonly string[] Items = ["Items/Box", "Items/Bag", "Items/Phone"];

    /// <summary>The device with the items lying in front of it, gameplay started.</summary>
    static (DeviceScene scene, PartOfBody[] parts) Scene(string device, int items = 2)
    {
        var scene = new DeviceScene(device);
        var parts = new PartOfBody[items];
        // Items lie at x = -1, 0 and 1, clear of the zone. The names come from Items, so a count
        // above three would run past its end.
        for (int i = 0; i < items; i++) parts[i] = scene.AddPart(Items[i], new Vec3(-1f + i, 0.1f, -2.5f));
        scene.StartGameplay();
        scene.Host.Frames(3);
        return (scene, parts);
    }

    /// <summary>
    /// Both the Walkthrough and its placedZone must exist on the device, or the helpers that use
    /// the zone fail here.
    /// </summary>
    static CompositeZoneManager ZoneOf(DeviceScene scene) => scene.Device.GetComponent<Walkthrough>()!.placedZone!;

    /// <summary>
    /// Inactive children are searched too, so a handle that is switched off can still be found and
    /// checked as hidden. A device without one throws on the index.
    /// </summary>
    static ClickableCircle HandleOf(DeviceScene scene) => scene.Device.SceneObject.GetComponentsInChildren<ClickableCircle>(includeInactive: true)[0];

    /// <summary>
    /// A handle without a screen circle counts as hidden, and so does one whose circle is inactive
    /// itself or through a parent.
    /// </summary>
    static bool IsShown(ClickableCircle handle) => handle.CircleOnScreen is { } circle && circle.SceneObject.ActiveInHierarchy;

    /// <summary>Drops each part into the device's zone from just above it and waits for the zone to count them.</summary>
    static void DropIn(DeviceScene scene, IEnumerable<PartOfBody> parts)
    {
        var zone = ZoneOf(scene);
        // Parts in one call are spread at x = -0.5, 0 and 0.5 from the zone's centre. The next
        // call starts at -0.5 again, so parts dropped by separate calls come down in the same
        // place.
        float x = -0.5f;
        foreach (var part in parts)
        {
            part.Transform.Position = zone.Transform.Position + new Vec3(x, 0.3f, 0f);
            x += 0.5f;
        }
        scene.Host.RunSeconds(1f);
    }

    static void TakeOut(DeviceScene scene, PartOfBody part)
    {
        // Setting the position does not update the zone by itself; the half second gives it time
        // to notice that the part has left.
        part.Transform.Position = new Vec3(3f, 0.2f, -3f);
        scene.Host.RunSeconds(0.5f);
    }

    [Theory]
    [InlineData("CorpseTable")]
    [InlineData("MortuaryDrawer")]
    [InlineData("Packer")]
    [InlineData("PackerSide")]
    [InlineData("ConcreteMixer")]
    [InlineData("MixerTruck")]
    [InlineData("FerrisWheel")]
    [InlineData("FairgroundWheel")]
    public void TheHandleComesWithTheLastPartGoesWithAnyAndItsTapStartsTheMachineThatWins(string device)
    {
        var (scene, parts) = Scene(device);
        using var _ = scene;
        var handle = HandleOf(scene);
        Assert.False(IsShown(handle));
        // The load goes from one part to both, back to one and to both again, so the handle has to
        // follow the count both ways rather than appear once and stay.
        DropIn(scene, parts[..1]);
        Assert.False(IsShown(handle));
        DropIn(scene, parts[1..]);
        Assert.True(IsShown(handle));
        TakeOut(scene, parts[0]);
        Assert.False(IsShown(handle));
        DropIn(scene, parts[..1]);
        Assert.True(IsShown(handle));
        Assert.False(scene.Device.IsVictoryAchieved());

        scene.Host.TapUi(handle.CircleOnScreen!.SceneObject);
        scene.Host.RunUntil(() => scene.Device.IsBodyHiddenTrigger, 5f, $"the {device} runs and wins");
        // A part passes if it has no circle, or if its circle is gone or destroyed.
        Assert.All(parts, p => Assert.False(p.HasCircle && p.circle is { IsDestroyed: false }, "nothing is dragged out of a running machine"));
    }

    [Fact]
    public void TheMixerRefusesAnEarlyTapAndWinsOnlyOnceTheConcreteIsPoured()
    {
        var (scene, parts) = Scene("ConcreteMixer");
        using var _ = scene;
        var mixer = (ConcreteMixer)scene.Device;
        // What a tap on a handle shown too early would do.
        mixer.circle.clickedEvent.Raise();
        // The event was raised directly, without a screen circle to tap, so the refusal has to
        // come from the mixer's own check of its load.
        Assert.False(mixer.StartedPouring);
        DropIn(scene, parts);
        Assert.True(mixer.AreAllPArtsInside);
        scene.Host.TapUi(mixer.circle.CircleOnScreen!.SceneObject);
        Assert.True(mixer.StartedPouring);
        // Starting to pour is not yet a win. The particles must play first, then stop once
        // IsConcretePoured is set, and only then may the win follow.
        scene.Host.Frames(2);
        Assert.False(mixer.IsVictoryAchieved());
        scene.Host.RunUntil(() => mixer.concreteParticles.IsPlaying, 2f, "the drum pours");
        Assert.Equal("POURING THE CONCRETE!", scene.Device.GetComponent<DeviceHint>()!.Current);
        scene.Host.RunUntil(() => mixer.IsConcretePoured, 4f, "the pit fills");
        Assert.False(mixer.concreteParticles.IsPlaying);
        scene.Host.RunUntil(() => mixer.IsBodyHiddenTrigger, 1f, "poured, the mixer wins");
    }

    [Fact]
    public void ThePackerWaitsForTheHandledPartsLessTheDestroyedItems()
    {
        var (scene, parts) = Scene("Packer", items: 3);
        using var _ = scene;
        var packer = (Packer)scene.Device;
        parts[2].DestroyImmidiatly();
        // The destroyed count is set by hand to match the part destroyed above: 3 handled less 1
        // destroyed leaves 2 for the packer to wait for.
        scene.CrimeScene.secDestroyed = 1;
        DropIn(scene, parts[..2]);
        Assert.Equal(2, packer.partsInside);
        Assert.True(packer.AreAllPArtsInside);
        Assert.True(IsShown(HandleOf(scene)));
    }

    [Fact]
    public void TheCannonHoldsItsWinWhileTheBarrelHoldsEveryPartAndThenFires()
    {
        var (scene, parts) = Scene("Cannon");
        using var _ = scene;
        var cannon = (Cannon)scene.Device;
        int shots = 0;
        cannon.shootEvent.Subscribe(() => shots++);
        DropIn(scene, parts[..1]);
        Assert.False(cannon.IsVictoryAchieved());
        DropIn(scene, parts[1..]);
        // No tap is needed here: the full barrel satisfies the rule at once, and the shot comes
        // later, within 3 s.
        Assert.True(cannon.IsVictoryAchieved());
        scene.Host.RunUntil(() => shots == 1, 3f, "the loaded cannon fires");
        Assert.Equal(parts.Length, cannon.shredShootParticles.Length);
        Assert.All(cannon.shredShootParticles, cloud => Assert.True(cloud.SceneObject.ActiveSelf));
        Assert.All(parts, p => Assert.True(p.meshObject is null || p.meshObject.IsDestroyed));
    }

    [Theory]
    [InlineData("MeatHook")]
    [InlineData("ChainHoist")]
    public void TheHookHangsAPartLetGoUnderItTakesItOffWhenPickedUpAndItsLeverWins(string device)
    {
        var (scene, parts) = Scene(device, items: 1);
        using var _ = scene;
        var hook = (MeathHook)scene.Device;
        var bag = parts[0];
        // Dragging works in screen points, so the spot under the hook is taken at floor height, Y
        // = 0, and projected to the screen.
        var under = BodyScene.ScreenOf(hook._zone.Transform.Position with { Y = 0f });
        scene.Host.Drag(BodyScene.CircleOf(bag.SceneObject), under, 0.4f, holdSeconds: 1.2f);
        scene.Host.Frames(2);
        Assert.Same(hook._partOnHook, bag);
        Assert.Same(bag.Rigidbody, hook._hookJoint.ConnectedBody);
        Assert.True(hook._putParticles.ParticleCount > 0);
        Assert.True(IsShown(hook._leverCircle));
        scene.Host.RunSeconds(1f);
        Assert.True(bag.Transform.Position.Y > 1f, "the bag hangs up on the hook");

        // Pressing without moving is enough to pick the bag up, which must clear both the hook's
        // part and its joint. Letting go on the spot hangs it again.
        scene.Host.Press(BodyScene.CircleOf(bag.SceneObject));
        scene.Host.Frames(2);
        Assert.Null(hook._partOnHook);
        Assert.Null(hook._hookJoint.ConnectedBody);
        Assert.False(IsShown(hook._leverCircle));
        scene.Host.Release();
        scene.Host.Frames(2);
        Assert.Same(bag, hook._partOnHook);
        Assert.Contains("Meat heard you started carrying", scene.Host.Engine.Log.Lines);

        // A hanging bag alone does not win; the lever has to be tapped as well.
        Assert.False(hook.IsVictoryAchieved());
        scene.Host.TapUi(hook._leverCircle.CircleOnScreen!.SceneObject);
        Assert.All(hook._wallsToTurnOff, w => Assert.False(w.ActiveSelf));
        scene.Host.RunUntil(() => hook.IsBodyHiddenTrigger, 1f, "the lever wins");
    }

    [Fact]
    public void APartFlungOverTheMorgueTraysBackStaysWithinReachOnTheTray()
    {
        var (scene, _) = Scene("CorpseTable", items: 0);
        using var _ = scene;
        var zone = ZoneOf(scene);
        // Over the tray's back wall, rushing on towards the cold store's open mouth behind it.
        var part = scene.AddPart("Items/Phone", zone.Transform.Position + new Vec3(0.3f, 0.5f, 0.6f));
        // At 8 units a second the phone would be some 16 units away after the 2 s run if nothing
        // held it back.
        part.Rigidbody!.Velocity = new Vec3(0f, 1f, 8f);
        scene.Host.RunSeconds(2f);
        Assert.True(zone.partsInZone.Contains(part), $"the phone lies at {scene.Device.Transform.InverseTransformPoint(part.Transform.Position)}");
    }
}
