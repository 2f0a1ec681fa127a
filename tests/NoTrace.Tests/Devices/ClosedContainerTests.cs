/*
 * Plays the closing stage of a level on one device after another: parts go in, lids and covers are
 * shut, and IsBodyHiddenTrigger may turn true only when both are done. Device names come from the
 * test data, and what differs between devices, such as the drop point, the zone and the finish
 * steps, is read from their Walkthrough. Most tests add parts to a DeviceScene, start gameplay and
 * let simulated time pass before they assert, because zones and seats answer as the simulation
 * runs. The last ones drag bodies and items across the screen, from a part's circle to the way in.
 */
using NoTrace.Game.Autoplay;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Tests.Body;

namespace NoTrace.Tests.Devices;

public class ClosedContainerTests
{
    /// <summary>The closed containers' templates, each variant.</summary>
    public static readonly TheoryData<string> Containers = ["Car", "Taxi", "WashingMachine", "Dumpster", "Wheelchair", "Canalization", "Van", "Minicab", "Dryer", "RecyclingBin", "Stretcher", "StormDrain"];

    /// <summary>Drops an item into the device at its drop point and one more beside it, and starts gameplay.</summary>
    static DeviceScene Filled(string device, out PartOfBody first, out PartOfBody second)
    {
        var scene = new DeviceScene(device);
        var drop = scene.Device.GetComponent<Walkthrough>()!.dropPoint.Position;
        // Both parts start 0.3 above the drop point and 0.8 apart, so they fall in side by side.
        // The 1.5 seconds let them land and settle before a test shuts anything over them.
        first = scene.AddPart("Items/Box", drop + new Vec3(-0.4f, 0.3f, 0f));
        second = scene.AddPart("Items/Bag", drop + new Vec3(0.4f, 0.3f, 0f));
        scene.StartGameplay();
        scene.Host.RunSeconds(1.5f);
        return scene;
    }

    /// <summary>
    /// The callers do these steps in list order, and they allow for an empty list, which means
    /// there is nothing to shut.
    /// </summary>
    static IReadOnlyList<FinishStep> Steps(DeviceScene scene) => scene.Device.GetComponent<Walkthrough>()!.finishSteps;

    /// <summary>Does a finish step as the player would: taps the lid's handle, or drops the cover near its seat.</summary>
    static void Finish(DeviceScene scene, FinishStep step)
    {
        switch (step)
        {
            case CloseLidStep lid:
                // The tap only sets the lid going, so the step counts as done once the lid reports
                // itself closed.
                scene.Host.TapUi(lid.handle!.CircleOnScreen!.SceneObject);
                scene.Host.RunUntil(() => lid.lid.IsClosed, 3f, "the lid closes");
                break;
            case PutCapBackStep cover:
                // Leaves the cover a little off its seat, so that the seat has to draw it in by
                // itself before IsDone turns true.
                cover.seat.cap.Transform.LocalPosition = cover.seat.seatPosition + new Vec3(0.3f, 0.4f, 0.2f);
                scene.Host.RunUntil(() => cover.IsDone, 2f, "the seat takes the cover in");
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Containers))]
    public void TheWinComesOnlyOnceEveryPartIsInAndTheLastClosingStepIsDone(string device)
    {
        using var scene = Filled(device, out _, out _);
        var steps = Steps(scene);
        // Leaves out the last step: of two steps the first is done here, and with one or none the
        // loop does not run.
        for (int i = 0; i < steps.Count - 1; i++) Finish(scene, steps[i]);
        scene.Host.RunSeconds(1f);
        // A device without steps must have won by now, since its parts are in; one with a step
        // left must not have.
        Assert.Equal(steps.Count == 0, scene.Device.IsBodyHiddenTrigger);
        if (steps.Count == 0) return;

        Finish(scene, steps[^1]);
        // The win is not there at the moment the last step ends; it follows as time runs on, and
        // the wait allows it 2 seconds.
        Assert.False(scene.Device.IsBodyHiddenTrigger);
        scene.Host.RunUntil(() => scene.Device.IsBodyHiddenTrigger, 2f, "every part is in and everything is shut");
    }

    [Theory]
    [MemberData(nameof(Containers))]
    public void APartLeftOutsideKeepsTheDeviceFromWinningThoughEverythingIsShut(string device)
    {
        using var scene = new DeviceScene(device);
        var drop = scene.Device.GetComponent<Walkthrough>()!.dropPoint.Position;
        scene.AddPart("Items/Box", drop + new Vec3(0f, 0.3f, 0f));
        // This part lies 4 units away along −z but is listed among the parts to dispose of, so the
        // device has to hold back its win for it.
        scene.AddPart("Items/Bag", scene.Device.Transform.Position + new Vec3(0f, 0.1f, -4f));
        scene.StartGameplay();
        scene.Host.RunSeconds(1.5f);
        foreach (var step in Steps(scene)) Finish(scene, step);
        scene.Host.RunSeconds(1.5f);
        Assert.False(scene.Device.IsBodyHiddenTrigger);
    }

    /// <summary>The count a self-counting device keeps of the parts in its zone; none for those that ask their hide zone.</summary>
    static int? Count(BoxAbstract device) => device switch
    {
        Taxi taxi => taxi._partsInsideCount,
        Dumpster2 dumpster => dumpster.partsInside,
        Canalization canalization => canalization.partsInside,
        _ => null,
    };

    [Theory]
    [MemberData(nameof(Containers))]
    [InlineData("Freezer")]
    [InlineData("Locker")]
    [InlineData("CorpseTable")]
    [InlineData("Packer")]
    [InlineData("ConcreteMixer")]
    [InlineData("FerrisWheel")]
    [InlineData("Cannon")]
    [InlineData("MeatHook")]
    public void APartThatLeavesAndComesBackIsCountedOnceAndMarkedAsItGoes(string device)
    {
        using var scene = new DeviceScene(device);
        var inside = scene.Device.GetComponent<Walkthrough>()!.placedZone!.zoneUnits[0].Transform.Position;
        var outside = scene.Device.Transform.Position + new Vec3(0f, 0.2f, -5f);
        var box = scene.AddPart("Items/Box", outside);
        // Kinematic, so the box stays where the test puts it and does not fall across the zone's
        // border between moves.
        box.Rigidbody!.IsKinematic = true;
        scene.StartGameplay();
        var marks = new List<bool>();
        box.hasChangedZoneStatusEvent.Subscribe(marks.Add);
        // The box starts outside, so the three places make an entry, an exit and a second entry. A
        // count that missed the exit would end at 2, not 1.
        foreach (var at in (Vec3[])[inside, outside, inside])
        {
            box.Transform.Position = at;
            // Zones notice a moved part only as the simulation runs, so each place is held for 0.2
            // seconds.
            scene.Host.RunSeconds(0.2f);
        }
        // Where Count gives null, the flag and the list of marks alone decide.
        if (Count(scene.Device) is { } count) Assert.Equal(1, count);
        Assert.True(box.IsInsideZone);
        Assert.Equal([true, false, true], marks);
    }

    [Fact]
    public void TheSewerDoesNotCountItsCoverGoingThroughIt()
    {
        using var scene = new DeviceScene("Canalization");
        var canalization = (Canalization)scene.Device;
        scene.StartGameplay();
        var cover = canalization.capPart!;
        // Held still, so the cover remains in the corner for the whole wait.
        cover.Rigidbody!.IsKinematic = true;
        // Down in a corner of the opening, beyond the reach of its seat.
        cover.Transform.Position = scene.Device.Transform.Position + new Vec3(1.2f, 0.4f, 0.5f);
        scene.Host.RunSeconds(0.3f);
        // The zone does list the cover, which shows that it was within reach; it is the device's
        // own count that leaves it out.
        Assert.Contains(cover, canalization.zone.partsInZone);
        Assert.Equal(0, canalization.partsInside);
        Assert.False(cover.IsInsideZone);
    }

    // Dragged over the opening, the cover comes to rest on the front rim and the ramp's lip, its
    // middle about a unit in front of its place; lying aside at the start it stays aside.
    [Theory]
    [InlineData("Canalization", 0.3f, 0.05f, -1.05f, true)]
    [InlineData("StormDrain", 0.3f, 0.05f, -1.05f, true)]
    [InlineData("Canalization", 2.7f, -0.78f, -3.1f, false)]
    public void TheSeatTakesInACoverLetGoOnTheFrontRim(string device, float x, float y, float z, bool seated)
    {
        using var scene = new DeviceScene(device);
        var seat = scene.Device.GetComponentInChildren<CapSeat>()!;
        scene.StartGameplay();
        // A local position, so the coordinates hold wherever the device stands in the scene.
        seat.cap.Transform.LocalPosition = new Vec3(x, y, z);
        scene.Host.RunSeconds(0.5f);
        Assert.Equal(seated, seat.IsSeated);
    }

    // 7500 × 0.02² is 3, not less than 3: exactly 0.02 from its place is too far.
    [Theory]
    [InlineData(0.0199f, 0f, true)]
    [InlineData(0f, 0.0199f, true)]
    [InlineData(0.02f, 0f, false)]
    [InlineData(0.05f, 0.05f, false)]
    public void TheCoverIsBackWithinTheReachOfItsPlace(float x, float y, bool back)
    {
        using var scene = new DeviceScene("Canalization");
        var canalization = (Canalization)scene.Device;
        canalization.capReachDist = 3f;
        canalization.cap!.Transform.LocalPosition = new Vec3(x, y, 0f);
        // Read straight after the change, with no frame in between. At 0.0199 the product is 7500
        // × 0.000396, about 2.97, which is under the reach of 3.
        Assert.Equal(back, canalization.IsCapInPlace);
        canalization.cap = null;
        Assert.True(canalization.IsCapInPlace, "without a cover the test is skipped");
    }

    [Theory]
    [InlineData("Taxi")]
    [InlineData("WashingMachine")]
    [InlineData("Dumpster")]
    [InlineData("Minicab")]
    [InlineData("Dryer")]
    [InlineData("RecyclingBin")]
    public void LidsThatAnswerTapsStayOffUntilGameplayStarts(string device)
    {
        using var scene = new DeviceScene(device);
        var lids = scene.Device.GetComponentsInChildren<BoxCap>();
        // Calls the two phases on the device itself, because the scene's StartGameplay runs both
        // in one go and the state between them could not be checked.
        scene.Device.DeactivateOnStart();
        Assert.All(lids, lid => Assert.False(lid.Enabled));
        scene.Device.StartGameplay();
        Assert.All(lids, lid => Assert.True(lid.Enabled));
    }

    [Theory]
    [InlineData("Car")]
    [InlineData("Taxi")]
    [InlineData("Van")]
    [InlineData("Minicab")]
    public void TheHandlesInsideHideWhenTheClosingStartsAndShowWhenTheOpeningStarts(string device)
    {
        using var scene = Filled(device, out var first, out _);
        // The first finish step of these devices must be a lid; a cover in its place would fail
        // the cast.
        var lid = (CloseLidStep)Steps(scene)[0];
        scene.Host.TapUi(lid.handle!.CircleOnScreen!.SceneObject);
        // Read straight after the tap, before the lid is shut: the hiding goes with the start of
        // the closing, not with its end.
        Assert.True(scene.Device.AreCirclesHidden);
        Assert.True(first.circle!.IsHidden);
        // The same handle serves both ways, so the lid has to be shut before the second tap can
        // open it.
        scene.Host.RunUntil(() => lid.lid.IsClosed, 3f, "the lid closes");
        scene.Host.TapUi(lid.handle!.CircleOnScreen!.SceneObject);
        Assert.False(scene.Device.AreCirclesHidden);
        Assert.False(first.circle!.IsHidden);
    }

    // A quick drag from the ground to the middle of a deep opening, as a player makes it.
    [Theory]
    [InlineData("Canalization", 0)]
    [InlineData("Canalization", 1)]
    [InlineData("StormDrain", 0)]
    [InlineData("StormDrain", 1)]
    public void ATorsoDraggedInOneGoGoesDownTheOpening(string device, int victim)
    {
        using var scene = new DeviceScene(device);
        // The torso is the part named Spine. BodyBeforeTheWayIn has already started gameplay and
        // let the body settle for a second, so neither is done here.
        var torso = scene.BodyBeforeTheWayIn(victim).parts.First(p => p.SceneObject.Name == "Spine");

        var zone = scene.Device.GetComponent<Walkthrough>()!.placedZone!;
        scene.Host.Drag(BodyScene.CircleOf(torso.SceneObject), BodyScene.ScreenOf(zone.Transform.Position), 0.5f);
        scene.Host.RunSeconds(1f);
        Assert.True(torso.IsInsideZone, $"the torso lies at {scene.Device.Transform.InverseTransformPoint(torso.Transform.Position)}");
    }

    [Theory]
    [InlineData("Freezer")]
    [InlineData("Locker")]
    [InlineData("Car")]
    [InlineData("WashingMachine")]
    [InlineData("Wheelchair")]
    [InlineData("CorpseTable")]
    [InlineData("MortuaryDrawer")]
    [InlineData("Packer")]
    [InlineData("ConcreteMixer")]
    [InlineData("MixerTruck")]
    [InlineData("FerrisWheel")]
    [InlineData("FairgroundWheel")]
    [InlineData("Cannon")]
    [InlineData("CircusCannon")]
    [InlineData("Van")]
    [InlineData("Dryer")]
    [InlineData("Stretcher")]
    public void WithTheTorsoDraggedInEveryLimbLeftOutsideIsDraggedInAfterIt(string device)
    {
        using var scene = new DeviceScene(device);
        var body = scene.BodyBeforeTheWayIn(2);

        var drop = BodyScene.ScreenOf(scene.Device.GetComponent<Walkthrough>()!.dropPoint.Position);
        void DragIn(PartOfBody part)
        {
            // The finger stays at the drop point for half a second before it lets go, and another
            // second passes before the parts are looked at again.
            scene.Host.Drag(BodyScene.CircleOf(part.SceneObject), drop, 1f, holdSeconds: 0.5f);
            scene.Host.RunSeconds(1f);
        }
        DragIn(body.parts.First(p => p.SceneObject.Name == "Spine"));
        // Dragging one limb in may pull another out over the edge: the player takes that one next.
        var dragged = new List<string>();
        // The search runs afresh each round, so a limb pulled out by the last drag is found again.
        // Parts without a circle are passed over, as there is nothing to drag them by. The limit
        // of six rounds makes a limb that keeps slipping out end in the failed assertion below and
        // not in an endless loop.
        for (int i = 0; i < 6 && body.parts.FirstOrDefault(p => p.circle is not null && !p.IsInsideZone) is { } limb; i++)
        {
            dragged.Add(limb.SceneObject.Name);
            DragIn(limb);
        }
        // Parts without a circle are checked as well, so they have to come in along with the
        // others.
        Assert.All(body.parts, p => Assert.True(p.IsInsideZone, $"{p.SceneObject.Name} lies at {scene.Device.Transform.InverseTransformPoint(p.Transform.Position)}; dragged after the torso: {string.Join(", ", dragged)}"));
    }

    // A phone lying to the left of the dryer, its round door open that way, dragged straight at the
    // opening: a ramp narrower than the front left a slot by the panel that held it.
    [Theory]
    [InlineData(-1.8f, -3.2f, 0.3f)]
    [InlineData(-1.8f, -4f, 0.7f)]
    [InlineData(-1.4f, -3.2f, 0.3f)]
    [InlineData(-1.4f, -3.2f, 0.7f)]
    public void APhoneBesideTheDryersOpenDoorDraggedAtTheOpeningGoesIn(float x, float z, float seconds)
    {
        using var scene = new DeviceScene("Dryer");
        var dryer = scene.Device.Transform;
        // Given in the dryer's own space, so the phone lies in the same place relative to the door
        // however the device is placed.
        var phone = scene.AddPart("Items/Phone", dryer.TransformPoint(new Vec3(x, 0.2f, z)));
        scene.StartGameplay();
        scene.Host.RunSeconds(1f);
        var openingMiddle = dryer.TransformPoint(new Vec3(0f, 1.35f, -0.8f));
        // Aims at the middle of the opening, not at the drop point; a shorter time makes the
        // finger move faster over the same path.
        scene.Host.Drag(BodyScene.CircleOf(phone.SceneObject), BodyScene.ScreenOf(openingMiddle), seconds);
        scene.Host.RunSeconds(1.5f);
        Assert.True(phone.IsInsideZone, $"the phone lies at {dryer.InverseTransformPoint(phone.Transform.Position)}");
    }
}
