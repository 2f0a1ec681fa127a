/*
 * Covers the chest freezer and the locker, which share the Freezer class but differ in their
 * templates. Fill builds a scene, sets the static tutorial flag, drops two items over the zone and
 * starts gameplay; the remaining tests place their own parts or bodies. From there the tests tap
 * the handle's circle, drag parts with a simulated finger and read the results from the zone's
 * list, the lid and IsBodyHiddenTrigger. Waits in simulated time separate the steps, since
 * falling, closing and winning each take several frames.
 */
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Game.Flow;
using NoTrace.Platform.Physics;
using NoTrace.Tests.Body;

namespace NoTrace.Tests.Devices;

public class FreezerTests
{
    static readonly string[] Items = ["Items/Box", "Items/Bag"];

    /// <summary>Drops the items into the container, each <paramref name="rise"/> higher than the one before so they arrive one by one.</summary>
    static (DeviceScene scene, Freezer freezer) Fill(string device, bool tutorial, float rise = 0f)
    {
        var scene = new DeviceScene(device);
        // The flag is static and outlives a scene, so each call sets it anew, and before gameplay
        // starts.
        StaticData.IsNeededTutorial = tutorial;
        var freezer = (Freezer)scene.Device;
        var inside = freezer.zone.Transform.Position;
        // Puts the items at −0.35 and 0.35 in x. With a rise of 1.5 the second starts at 1.7 above
        // the zone's middle against 0.2 for the first, so a test can look at the moment when just
        // one is in.
        for (int i = 0; i < Items.Length; i++) scene.AddPart(Items[i], inside + new Vec3(0.7f * i - 0.35f, 0.2f + rise * i, 0f));
        scene.StartGameplay();
        return (scene, freezer);
    }

    static bool HandleShown(Freezer freezer) => freezer.circle.CircleOnScreen!.SceneObject.ActiveSelf;

    [Fact]
    public void OnTheFirstCrimeSceneTheHandleAndPointerComeOnlyWithTheLastPartAndOnlyOnce()
    {
        var (scene, freezer) = Fill("Freezer", tutorial: true, rise: 1.5f);
        // A deconstructed tuple cannot be declared with using, so this second name is what
        // disposes of the scene.
        using var _ = scene;
        scene.Host.Frames(3);
        Assert.False(HandleShown(freezer));
        scene.Host.RunUntil(() => freezer.zone.partsInZoneList.Count == 1, 3f, "the first part is in");
        // One of two parts is not enough: the handle waits for the whole list.
        Assert.False(HandleShown(freezer));
        scene.Host.RunUntil(() => freezer.zone.AreAllPartsInside, 3f, "the last part is in");
        Assert.True(HandleShown(freezer));
        Assert.True(freezer.tutorial!.ActiveSelf);
        Assert.False(StaticData.IsNeededTutorial);
        // Fails on a second such line too, which is how the test shows that the tutorial is ended
        // once.
        Assert.Single(scene.Host.Engine.Log.Lines, "Need no tutor");

        scene.Host.TapUi(freezer.circle.CircleOnScreen!.SceneObject);
        Assert.True(freezer.AreCirclesHidden);
        Assert.False(freezer.tutorial.ActiveSelf);
        // The win needs the lid shut as well as the parts in, and by then each part has been made
        // kinematic, so physics no longer moves it.
        scene.Host.RunUntil(() => freezer.IsBodyHiddenTrigger, 3f, "the closed freezer holds every part");
        Assert.All(freezer.zone.partsInZoneList, p => Assert.True(p.GetComponent<Rigidbody>()!.IsKinematic, "frozen"));
    }

    [Fact]
    public void TheLockerNeverHidesItsHandleNorShowsThePointer()
    {
        var (scene, freezer) = Fill("Locker", tutorial: true);
        using var _ = scene;
        scene.Host.Frames(3);
        Assert.True(HandleShown(freezer));
        scene.Host.RunUntil(() => freezer.zone.AreAllPartsInside, 3f, "every part is in");
        // Unlike in the freezer, the last part leaves the flag standing, as this template has no
        // pointer to show.
        Assert.True(StaticData.IsNeededTutorial);
        Assert.Null(freezer.tutorial);
    }

    [Theory]
    [InlineData("Freezer")]
    [InlineData("Locker")]
    public void AnItemLyingOnTheRimOrThresholdIsNotInsideUntilItFallsIn(string device)
    {
        using var scene = new DeviceScene(device);
        var freezer = (Freezer)scene.Device;
        var root = freezer.Transform;
        // A box balanced on the chest's side wall, or on the locker's threshold.
        var edge = device == "Freezer" ? new Vec3(-1.25f, 0.75f, 0f) : new Vec3(0f, 0.3f, -0.92f);
        var item = scene.AddPart("Items/Box", root.TransformPoint(edge));
        scene.StartGameplay();
        scene.Host.RunSeconds(1f);
        Assert.False(freezer.zone.partsInZoneList.Contains(item), $"on the edge is not in {root.InverseTransformPoint(item.Transform.Position)}");
        Assert.False(item.IsInsideZone);

        // Moving the same box to the zone's middle shows that its place, and nothing about the
        // box, kept it out before.
        item.Transform.Position = freezer.zone.Transform.Position;
        scene.Host.RunSeconds(1f);
        Assert.Contains(item, freezer.zone.partsInZoneList);
    }

    [Fact]
    public void ClosingWithAPartOutsideFreezesNothing()
    {
        var (scene, freezer) = Fill("Freezer", tutorial: false);
        using var _ = scene;
        // Added after Fill has started gameplay, yet AddPart still lists it among the parts to
        // dispose of, so the freezer is one part short.
        var outside = scene.AddPart("Items/Phone", freezer.Transform.Position + new Vec3(0f, 0.1f, -3f));
        scene.Host.RunSeconds(1.5f);
        scene.Host.TapUi(freezer.circle.CircleOnScreen!.SceneObject);
        scene.Host.RunUntil(() => freezer.cap.IsClosed, 2f, "the lid closes");
        Assert.All(freezer.zone.partsInZoneList, p => Assert.False(p.GetComponent<Rigidbody>()!.IsKinematic));
        // Gives a win time to come wrongly after the lid has shut, before the test checks that
        // there is none.
        scene.Host.RunSeconds(0.5f);
        Assert.False(freezer.IsBodyHiddenTrigger);
        Assert.False(outside.IsInsideZone);
    }

    [Theory]
    [InlineData("Freezer")]
    [InlineData("Locker")]
    public void AThinItemDraggedAboutInsideStaysOnTheFloorNotPressedIntoItTowardsTheGround(string device)
    {
        using var scene = new DeviceScene(device);
        var floor = scene.Device.Transform.Find("Floor")!.SceneObject.GetComponent<BoxCollider>()!;
        // Half the height above the collider's middle, which is right for an upright floor with no
        // scale or centre offset.
        float floorTop = floor.Transform.Position.Y + floor.Size.Y * 0.5f;
        // The middle of the floor, under the drop point (which may lie over the opening).
        var drop = scene.Device.GetComponent<Walkthrough>()!.dropPoint.Position with { Y = floorTop + 0.05f };
        var phone = scene.AddPart("Items/Phone", drop + new Vec3(0.3f, 0.05f, 0f));
        scene.Host.Frames(3);

        // The finger pressing the phone down at the middle of the floor, then rubbing it to and fro.
        float lowest = float.MaxValue;
        scene.Host.Press(BodyScene.CircleOf(phone.SceneObject));
        for (int i = 0; i < 6; i++)
        {
            // Even rounds aim 0.5 to the left and odd ones 0.5 to the right, so the phone is
            // rubbed across the floor six times.
            scene.Host.Move(BodyScene.ScreenOf(drop + new Vec3(i % 2 == 0 ? -0.5f : 0.5f, 0f, 0f)));
            for (int frame = 0; frame < 15; frame++)
            {
                scene.Host.Frames(1);
                // Sampled in each of the 90 frames, because a phone that sank and came up again
                // would look right at the end.
                lowest = MathF.Min(lowest, phone.Transform.Position.Y);
            }
        }
        scene.Host.Release();
        // Allows 0.03 of sinking, so that slight contact overlap does not fail the test.
        Assert.True(lowest > floorTop - 0.03f, $"the phone sank to {lowest:0.00} through a floor whose top is at {floorTop:0.00}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ATorsoFlickedAtTheChestInQuickDragsGoesIn(int victim)
    {
        using var scene = new DeviceScene("Freezer");
        var freezer = (Freezer)scene.Device;
        var torso = scene.BodyBeforeTheWayIn(victim).parts.First(p => p.SceneObject.Name == "Spine");

        // A flick at the floor by the chest's back wall: the finger lets go as soon as it gets there.
        var aim = BodyScene.ScreenOf(freezer.zone.Transform.Position + new Vec3(0f, -0.2f, 0.5f));
        // Allows two flicks at most and stops as soon as the torso is in. The circle is looked up
        // again for each drag, since the torso has moved.
        for (int drag = 0; drag < 2 && !torso.IsInsideZone; drag++)
        {
            scene.Host.Drag(BodyScene.CircleOf(torso.SceneObject), aim, 0.1f);
            scene.Host.RunSeconds(1f);
        }
        Assert.True(torso.IsInsideZone, $"the torso lies at {scene.Device.Transform.InverseTransformPoint(torso.Transform.Position)}");
    }

    [Fact]
    public void APartLyingByTheHandleIsCarriedFromUnderTheHandlesCircleAndATapOnTheHandleStillShutsTheLid()
    {
        using var scene = new DeviceScene("Freezer");
        var freezer = (Freezer)scene.Device;
        // Lodged on the ramp's top by the handle, where its circle lies under the handle's.
        var box = scene.AddPart("Items/Box", freezer.circle.Transform.Position + new Vec3(0.3f, 0.2f, 0.1f));
        scene.StartGameplay();
        scene.Host.RunSeconds(1f);
        var handle = freezer.circle.CircleOnScreen!;
        var press = BodyScene.CircleOf(box.SceneObject);
        // Makes sure the case is the intended one: at the box's circle, the interface finds the
        // handle's circle on top. Without that overlap the rest would prove nothing.
        Assert.Same(handle, scene.Host.Engine.Ui.RaycastTarget(press)?.GetComponentInParent<CarryableCircleOnScreen>());

        scene.Host.Press(press);
        Assert.Same(box, BodyScene.Mover.carryBodyBehaviour.part);
        // Carries the box in thirty equal steps along a straight line on the screen, not in one
        // jump.
        for (int i = 1; i <= 30; i++) scene.Host.Move(System.Numerics.Vector2.Lerp(press, BodyScene.ScreenOf(freezer.zone.Transform.Position), i / 30f));
        scene.Host.RunSeconds(1f);
        scene.Host.Release();
        Assert.False(BodyScene.Mover.IsHeldingPart);
        scene.Host.RunSeconds(1f);
        Assert.True(box.IsInsideZone, $"the box lies at {freezer.Transform.InverseTransformPoint(box.Transform.Position)}");
        // Press and release both happened during a carry, so the handle under the finger must not
        // have taken them for a tap.
        Assert.False(freezer.cap.IsClosingRN || freezer.cap.IsClosed, "the carry did not tap the handle");

        scene.Host.TapUi(handle.SceneObject);
        scene.Host.RunUntil(() => freezer.cap.IsClosed, 3f, "a tap at the handle's centre shuts the lid");
    }
}
