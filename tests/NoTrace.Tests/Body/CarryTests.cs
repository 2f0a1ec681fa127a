/*
 * Drives the carrying of parts from pointer to physics in a BodyScene, which has ground, camera
 * and mover but no device unless a test adds one. A test usually runs a few frames so that handles
 * have their screen circles, presses on a circle, moves to a screen point computed from a world
 * point, and then reads the part's position, velocity or carry state. The mover and camera are
 * reached through static instances, so the checks concern the scene built last.
 */
using NoTrace.Content.Building;
using NoTrace.Game.Body;
using NoTrace.Game.Flow;
using NoTrace.Game.Levels;
using NoTrace.Platform.Input;
using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Body;

public class CarryTests
{
    [Fact]
    public void APartSqueezedThroughTheGroundIsPutBackOnIt()
    {
        using var scene = new BodyScene();
        // Starts the bag 1.3 units below the ground, and two frames must be enough to bring it
        // back up.
        var bag = scene.Add("Items/Bag", new Vec3(1f, -1.3f, 2f));
        scene.Host.Frames(2);
        Assert.True(bag.Transform.Position.Y > 0f, $"back on the ground ({bag.Transform.Position.Y:0.00})");
        // The tuples are compared with a tolerance of 0.05 per axis: the rescue may change the
        // height but must leave x and z in place.
        Assert.Equal((1f, 2f), (bag.Transform.Position.X, bag.Transform.Position.Z), (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.05f && MathF.Abs(a.Item2 - b.Item2) < 0.05f);
        Assert.Contains(scene.Host.Engine.Log.Lines, l => l.Contains("fell through the ground"));
    }

    [Fact]
    public void DraggingAlongTheGroundBringsThePartToTheFingerAndAReleaseLetsItFlyOn()
    {
        using var scene = new BodyScene();
        var box = scene.Add("Items/Box", new Vec3(1f, 0f, -1f));
        scene.Host.Frames(3);
        var target = new Vec3(-1.2f, 0f, 1.5f);
        // Nullable so that an event that never fires leaves null, which fails the later assert
        // just as false does.
        bool? heldWhenStopped = null;
        BodyScene.Mover.stoppedCarryingBodyEvent.Subscribe(p => heldWhenStopped = p!.IsHeld);

        scene.Host.Press(BodyScene.CircleOf(box));
        Assert.Same(box.GetComponent<PartOfBody>(), BodyScene.Mover.carryBodyBehaviour.part);
        scene.Host.Move(BodyScene.ScreenOf(target));
        scene.Host.RunSeconds(1.5f);
        // Height is dropped from the comparison because the target lies on the ground plane and
        // only the horizontal distance matters.
        Assert.InRange(Vec3.Distance(box.Transform.Position with { Y = 0f }, target), 0f, 0.35f);

        // A quick flick towards the camera, released mid-way.
        var flickTo = new Vec3(-1.2f, 0f, -1.5f);
        scene.Host.Move(BodyScene.ScreenOf(flickTo));
        // Six frames are enough to get the box moving but not to let it settle at the new point,
        // so the release happens in motion.
        scene.Host.Frames(6);
        var body = box.GetComponent<Rigidbody>()!;
        var before = body.Velocity;
        scene.Host.Release();
        Assert.False(box.GetComponent<PartOfBody>()!.IsHeld);
        Assert.True(heldWhenStopped, "listeners of the end of a carry still see the part held");
        Assert.Null(BodyScene.Mover.currentBehaviour);
        Assert.True(before.Z < -2f, $"it was moving towards the finger ({before})");
        Assert.True(body.Velocity.Z < -1f, $"it keeps going after the release ({body.Velocity})");
    }

    [Fact]
    public void InsideAZoneThatChangesTheCarryThePartFollowsTheFingerOnACameraFacingPlane()
    {
        CrimeScene crimeScene = null!;
        using var scene = new BodyScene(world => world.With<GameManager>().With(out crimeScene, c => c.ModifyBehaviourInZone = true));
        // The carry's zone behaviour depends on the current crime scene, so it is set before the
        // bag is added and pressed.
        GameManager.Instance!.currentCrimeScene = crimeScene;
        var bag = scene.Add("Items/Bag", Vec3.Zero);
        var part = bag.GetComponent<PartOfBody>()!;
        scene.Host.Frames(2);
        // No device exists here to detect the bag, so the test sets the flag itself.
        part.IsInsideZone = true;

        var start = BodyScene.CircleOf(bag);
        scene.Host.Press(start);
        scene.Host.Move(start + new Vector2(0f, 150f));
        scene.Host.RunSeconds(1f);
        Assert.True(bag.Transform.Position.Y > 0.5f, $"lifted towards the finger ({bag.Transform.Position})");
        // Gravity keeps it a little below the finger, where the pull balances it.
        Assert.InRange(BodyScene.ScreenOf(bag.Transform.Position).Y, start.Y + 120f, start.Y + 160f);

        // The device lets it out of the zone: back to the ground.
        part.IsInsideZone = false;
        // The flag is changed before the event is raised, so a listener that reads the part
        // already sees it outside.
        part.hasChangedZoneStatusEvent.Raise(false);
        scene.Host.RunSeconds(1f);
        Assert.InRange(bag.Transform.Position.Y, -0.05f, 0.3f);
        scene.Host.Release();
        // The carry must drop its subscription when it ends, or listeners would pile up on the
        // part with each grab.
        Assert.Equal(0, part.hasChangedZoneStatusEvent.ListenerCount);
    }

    [Fact]
    public void CirclesFollowTheirPartsOnScreen()
    {
        using var scene = new BodyScene();
        var bag = scene.Add("Items/Bag", new Vec3(0.5f, 0f, 0f));
        scene.Host.Frames(2);
        bag.GetComponent<Rigidbody>()!.Velocity = new Vec3(4f, 0f, 3f);
        scene.Host.Frames(20);

        // Computed after the movement, so a circle lagging one frame behind the bag would miss the
        // 0.01 pixel tolerance.
        var expected = BodyScene.ScreenOf(bag.Transform.Position);
        Assert.True(Vector2.Distance(expected, BodyScene.CircleOf(bag)) < 0.01f);
        Assert.True(bag.Transform.Position.X > 1f, "the bag moved");
    }

    [Fact]
    public void OverlappingCirclesCarryThePartNearestTheFinger()
    {
        using var scene = new BodyScene();
        var phone = scene.Add("Items/Phone", new Vec3(0f, 0f, 0f));
        var knife = scene.Add("Items/Knife", new Vec3(0.3f, 0f, 0f));
        scene.Host.Frames(2);
        var phoneCircle = phone.GetComponent<CarryableCircle>()!;
        var knifeCircle = knife.GetComponent<CarryableCircle>()!;
        // Among siblings the higher index is drawn later and lies on top, so that circle receives
        // the press. The order is looked up rather than assumed from the order of creation.
        var upper = phoneCircle.circleOnScreen!.Transform.SiblingIndex > knifeCircle.circleOnScreen!.Transform.SiblingIndex ? phoneCircle : knifeCircle;
        var lower = upper == phoneCircle ? knifeCircle : phoneCircle;

        // Inside the upper circle, but nearer the lower one's centre.
        var press = Vector2.Lerp(BodyScene.CircleOf(lower.SceneObject), BodyScene.CircleOf(upper.SceneObject), 0.4f);
        // The point lies 40% of the way from the lower centre to the upper one, so the upper
        // circle takes the press while the lower one is nearer.
        scene.Host.Press(press);

        // The mover remembers both circles: the one that took the press and the one whose part is
        // carried. The first turns invisible during the carry and must be restored on release.
        Assert.Same(upper.circleOnScreen, BodyScene.Mover.circleChosenOriginally);
        Assert.Same(lower.circleOnScreen, BodyScene.Mover.circleThatActuallyMoves);
        Assert.True(lower.IsCarryingThis && lower.IsBig);
        Assert.True(upper.IsInvisible && !upper.IsCarryingThis);
        Assert.Equal(0f, upper.circleOnScreen!.images[0].Color.A);

        scene.Host.Release();
        Assert.False(lower.IsCarryingThis || lower.IsBig || upper.IsInvisible);
        Assert.Null(BodyScene.Mover.currentBehaviour);
        Assert.Equal(0.6f, upper.circleOnScreen.images[0].Color.A, 3);
    }

    /// <summary>
    /// Heights are fractions of the screen: 0.80 leaves the camera alone, 0.90 tilts it by 5
    /// degrees and 0.99 by 10.
    /// </summary>
    [Theory]
    [InlineData(0.90f, -5f)]
    [InlineData(0.99f, -10f)]
    [InlineData(0.80f, 0f)]
    public void DraggingNearTheTopTiltsTheCameraAndItEasesBackAfterTheCarry(float height, float tilt)
    {
        using var scene = new BodyScene();
        var box = scene.Add("Items/Box", Vec3.Zero);
        scene.Host.Frames(2);
        float pitch = BodyScene.Camera.sceneEulerAngles.X;

        scene.Host.Press(BodyScene.CircleOf(box));
        scene.Host.Move(new Vector2(Screen.Width / 2f, Screen.Height * height));
        // The target angle changes with the move itself, while the camera's own angle follows over
        // time.
        Assert.Equal(pitch + tilt, BodyScene.Camera.targetEulerAngles.X, 3);
        scene.Host.RunSeconds(0.5f);
        // Compares two truths: after half a second the pitch is unchanged exactly when no tilt was
        // expected.
        Assert.Equal(tilt == 0f, Math.Abs(BodyScene.Camera.Transform.LocalEulerAngles.X - pitch) < 0.01f);

        scene.Host.Release();
        Assert.Equal(pitch, BodyScene.Camera.targetEulerAngles.X, 3);
        scene.Host.RunSeconds(4f);
        Assert.Equal(pitch, BodyScene.Camera.Transform.LocalEulerAngles.X, 1);
    }

    [Fact]
    public void NoPartMovesFasterThanTwentyUnitsPerSecond()
    {
        using var scene = new BodyScene();
        var bottle = scene.Add("Items/Bottle", new Vec3(0f, 3f, 0f));
        scene.Host.Frame();
        var body = bottle.GetComponent<Rigidbody>()!;
        // This velocity has length 50, as in a 3-4-5 triangle. Cut to 20 with its direction kept
        // it would be about (12, -16, 0).
        body.Velocity = new Vec3(30f, -40f, 0f);

        scene.Host.Frame();

        Assert.Equal(PartOfBody.SpeedLimit, body.Velocity.Length(), 3);
        Assert.True(body.Velocity.X > 0f && body.Velocity.Y < 0f, "the direction is kept");
    }
}
