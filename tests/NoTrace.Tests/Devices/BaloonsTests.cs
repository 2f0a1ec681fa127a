/*
 * Plays the balloon device through simulated touches and physics. Most tests start from Scene,
 * which sets up the device with one body and lets a few frames pass, then drag a grip's on-screen
 * circle onto a body part or away to empty ground. They check how grips are offered, how one
 * attaches and lets go, and that the attached balloons lift the body gently enough. The last test
 * skips the touches and places items by hand to find the exact winning height.
 */
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Physics;
using NoTrace.Tests.Body;

namespace NoTrace.Tests.Devices;

public class BaloonsTests
{
    /// <summary>
    /// The caller owns the returned scene and has to dispose of it, which the tests do with a using
    /// declaration.
    /// </summary>
    static (DeviceScene scene, Baloons device, BodyRoot body) Scene()
    {
        var scene = new DeviceScene("Baloons");
        var body = scene.AddBody("Bodies/0", new Vec3(0f, 0.05f, -1.6f));
        scene.StartGameplay();
        scene.Host.Frames(3);
        return (scene, (Baloons)scene.Device, body);
    }

    /// <summary>
    /// A grip can be dragged only if its circle on the body is enabled and the matching screen
    /// circle exists and is active. A missing circle counts as not offered.
    /// </summary>
    static bool IsOffered(BaloonGrip grip) => grip.circleOnBody is { Enabled: true, circleOnScreen: { } circle } && circle.SceneObject.ActiveInHierarchy;

    static Vector2 CircleOf(BaloonGrip grip) => BodyScene.CircleOf(grip.SceneObject);

    /// <summary>Drags the grip's circle onto <paramref name="part"/>'s middle and, unless told otherwise, lets go there.</summary>
    static void DragOnto(DeviceScene scene, BaloonGrip grip, PartOfBody part, bool release = true)
    {
        var host = scene.Host;
        host.Press(CircleOf(grip));
        // Read again after the press, so the drag starts from where the circle is now.
        var from = CircleOf(grip);
        var to = BodyScene.ScreenOf(part.Transform.Position);
        // Fifteen even steps; the last has i / 15 = 1 and lands exactly on the target.
        for (int i = 1; i <= 15; i++) host.Move(Vector2.Lerp(from, to, i / 15f));
        // The finger rests on the part for a few frames, so the grip can react to it before any
        // release.
        host.Frames(5);
        if (release) host.Release();
    }

    /// <summary>Drags the grip off to an empty spot of the ground and lets go.</summary>
    static void DragAway(DeviceScene scene, BaloonGrip grip)
    {
        var from = CircleOf(grip);
        scene.Host.Drag(from, from + new Vector2(300f, -150f), 0.3f, 0.2f);
        scene.Host.Frames(3);
    }

    [Fact]
    public void GripsAreOfferedOneAtATimeEachByItsFirstReleaseOnly()
    {
        var (scene, device, _) = Scene();
        using var _ = scene;
        var grips = device.baloons;
        Assert.True(grips.Length >= 5, "one grip for the body, one for each of three items, one to spare");
        Assert.Equal([true, false, false, false, false], grips.Take(5).Select(IsOffered));

        DragAway(scene, grips[0]);
        // Letting go of the first grip brings out the second, while the third still waits.
        Assert.Equal([true, true, false], grips.Take(3).Select(IsOffered));
        Assert.False(grips[0].IsJustTakenItFirstTime);
        // A second release of the same grip offers nothing more.
        DragAway(scene, grips[0]);
        // The index equals the number of grips offered so far: 2 after the first release, and
        // still 2 after the same grip is released again.
        Assert.Equal(2, device.currentBaloonIndex);

        // Starts at 1 because grip 0 has had its release. Each pass lets go of the grip that the
        // one before it brought out; the last has no successor, so the index ends at the array's
        // length.
        for (int i = 1; i < grips.Length; i++) DragAway(scene, grips[i]);
        Assert.Equal(grips.Length, device.currentBaloonIndex);
        // A grip may have been destroyed along the way, and that is accepted; those that remain
        // must still be on offer.
        Assert.All(grips, g => Assert.True(IsOffered(g) || g.IsDestroyed));
    }

    [Fact]
    public void AGripLetGoOverAPartHoldsItAndItsBalloonsPullHard()
    {
        var (scene, device, body) = Scene();
        using var _ = scene;
        var grip = device.baloons[0];
        var chest = body.parts.First(p => p.SceneObject.Name == "Spine");
        DragOnto(scene, grip, chest, release: false);
        Assert.True(grip.IsPointingOnBody);
        Assert.Same(chest, grip.partToAttach);
        Assert.True(grip.rigid.IsKinematic, "sticking to the surface, not pushed about by the carry");
        Assert.True(grip.circleOnBody.circleOnScreen!.IsHighlightedInsideZone);
        // Taken while the finger is still down, to compare with the place where the grip ends up
        // after the release.
        var stuckAt = grip.pointOnBody;
        scene.Host.Release();
        scene.Host.Frames(2);

        // The grip is held twice over: as a child of the part's transform and by a joint to the
        // part's rigidbody.
        Assert.Same(chest.Transform, grip.Transform.Parent);
        Assert.Same(chest.Rigidbody, grip.jointToBody!.ConnectedBody);
        Assert.True(Vec3.Distance(stuckAt, grip.Transform.Position) < 0.2f, "held where the finger pointed last");
        Assert.All(grip.baloons, b =>
        {
            Assert.Equal((BaloonFlying.AttachedUpForce, BaloonFlying.AttachedDamper, BaloonFlying.AttachedDrag), (b.upForce, b.springJoint.Damper, b.rigid.Drag));
        });
        Assert.False(grip.circleOnBody.circleOnScreen!.IsHighlightedInsideZone);
        Assert.Equal(2, device.currentBaloonIndex);
    }

    [Fact]
    public void AGripDraggedOverTheBodyAndOffItHangsFreeAgainWhileStillDragged()
    {
        var (scene, device, body) = Scene();
        using var _ = scene;
        var grip = device.baloons[0];
        DragOnto(scene, grip, body.parts[0], release: false);
        Assert.True(grip.IsPointingOnBody);
        // A point 3 units to the side of the part, where the drag no longer meets the body.
        var off = BodyScene.ScreenOf(body.parts[0].Transform.Position + new Vec3(3f, 0f, -1f));
        scene.Host.Move(off);
        scene.Host.Frames(3);
        Assert.False(grip.IsPointingOnBody);
        Assert.False(grip.rigid.IsKinematic);
        Assert.False(grip.circleOnBody.circleOnScreen!.IsHighlightedInsideZone);
        // The stronger pull belongs to an attached grip only, so leaving the body must bring back
        // the free force even before the release.
        Assert.All(grip.baloons, b => Assert.Equal(BaloonFlying.FreeUpForce, b.upForce));
        scene.Host.Release();
        scene.Host.Frames(2);
        Assert.Null(grip.jointToBody);
        // The grip may have some other parent or none at all; only a body part is ruled out.
        Assert.Null(grip.Transform.Parent?.SceneObject.GetComponent<PartOfBody>());
    }

    [Fact]
    public void OneBundleOnTheChestLiftsTheWholeBodyAboveTheLineCalmlyAndInOnePiece()
    {
        var (scene, device, body) = Scene();
        using var _ = scene;
        var grip = device.baloons[0];
        DragOnto(scene, grip, body.parts.First(p => p.SceneObject.Name == "Spine"));
        float worstStretch = 0f, fastest = 0f, longestString = 0f;
        // The condition doubles as a probe: each time it is evaluated it updates the worst values
        // seen, so the limits below apply to the whole rise and not just its end.
        scene.Host.RunUntil(() =>
        {
            foreach (var baloon in grip.baloons) longestString = MathF.Max(longestString, Vec3.Distance(baloon.Transform.Position, grip.Transform.Position));
            foreach (var part in body.parts)
            {
                // Parts without a character joint to another body have no gap to measure, but
                // their speed still counts.
                if (part.Joint is CharacterJoint { ConnectedBody: { } parent } joint)
                {
                    // The joint's anchor in world space as seen from each of its two bodies. In a
                    // joint that holds perfectly the points coincide, so their distance is the
                    // stretch.
                    var here = part.Transform.TransformPoint(joint.Anchor);
                    var there = parent.Transform.TransformPoint(joint.ConnectedAnchor);
                    worstStretch = MathF.Max(worstStretch, Vec3.Distance(here, there));
                }
                fastest = MathF.Max(fastest, part.Rigidbody!.Velocity.Length());
            }
            return device.IsBodyHiddenTrigger;
        }, 10f, "the lifted body wins");
        // Only the chest is attached, so the other parts get this high only by being pulled along
        // through their joints.
        Assert.All(body.parts, p => Assert.True(p.Transform.Position.Y >= Baloons.VictoryHeight, $"{p.SceneObject.Name} is up"));
        Assert.True(worstStretch < 0.08f, $"the joints held together (worst gap {worstStretch:0.000})");
        Assert.True(fastest < 8f, $"a calm rise (fastest part {fastest:0.0} units/s)");
        Assert.True(longestString < 2.2f, $"the strings hold the balloons near the body (longest {longestString:0.00})");
    }

    [Theory]
    [InlineData(3.99f, false)]
    [InlineData(4f, true)]
    public void TheBodyIsGoneOnceItsLowestPartFloatsAtFour(float lowest, bool won)
    {
        using var scene = new DeviceScene("Baloons");
        var items = new[] { scene.AddPart("Items/Box", new Vec3(-1f, 0f, -2f)), scene.AddPart("Items/Bag", new Vec3(1f, 0f, -2f)) };
        scene.StartGameplay();
        foreach (var item in items) item.Freeze(false);
        // This item is well above the line in both cases, so the other one alone decides: 3.99 is
        // not enough, while exactly 4 wins.
        items[0].Transform.Position = new Vec3(-1f, 6f, -2f);
        items[1].Transform.Position = new Vec3(1f, lowest, -2f);
        scene.Host.RunSeconds(0.5f);
        Assert.Equal(won, scene.Device.IsVictoryAchieved());
        Assert.Equal(won, scene.Device.IsBodyHiddenTrigger);
    }
}
