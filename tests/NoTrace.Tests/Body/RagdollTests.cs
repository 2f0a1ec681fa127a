/*
 * Builds whole victims in a BodyScene and checks their part tree, their physics and the rules for
 * cutting and removing parts. Victim starts a body and hands back the scene, which each test must
 * dispose; Part and Handles then look up parts by name and count their carry handles. Detaching
 * shows in a part's state at once, whereas component and object removal is checked only after a
 * frame has run.
 */
using NoTrace.Content.Building;
using NoTrace.Game;
using NoTrace.Game.Body;
using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Body;

public class RagdollTests
{
    /// <summary>
    /// Starts the body before running two frames, so tests receive it set up and already simulated.
    /// Ownership of the scene passes to the caller.
    /// </summary>
    static (BodyScene scene, BodyRoot body) Victim(int index = 0)
    {
        var scene = new BodyScene();
        var body = scene.Add("Bodies/" + index, Vec3.Zero).GetComponent<BodyRoot>()!;
        body.OnCrimeSceneStarted();
        scene.Host.Frames(2);
        return (scene, body);
    }

    static PartOfBody Part(BodyRoot body, string name) => body.Transform.Find(name)!.SceneObject.GetComponent<PartOfBody>()!;

    /// <summary>
    /// Counts components on the part's own object only, so a handle on a child part does not show
    /// up here.
    /// </summary>
    static int Handles(PartOfBody part) => part.SceneObject.GetComponents<CarryableCircle>().Count;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryVictimIsAnElevenPartTreeWithItsLimbsFound(int index)
    {
        var (scene, body) = Victim(index);
        using var _ = scene;

        Assert.Equal(11, body.parts.Length);
        Assert.Same(Part(body, "Shoulder_L"), body.arm_L);
        Assert.Same(Part(body, "Shoulder_R"), body.arm_R);
        Assert.Same(Part(body, "UpperLeg_L"), body.leg_L);
        Assert.Same(Part(body, "UpperLeg_R"), body.leg_R);
        Assert.NotNull(body.Transform.Find("Head"));
        var spine = Part(body, "Spine");
        // The three children are the head and both arms; the head names the spine as its parent in
        // turn, so the links are checked in both directions.
        Assert.Equal(3, spine.childParts.Count);
        Assert.Same(spine, Part(body, "Head").parentPart);
        Assert.All(body.parts, p => Assert.Same(body, p.Root));
        Assert.All(body.parts, p => Assert.Equal(GameLayers.Carryable, p.SceneObject.Layer));
        Assert.Equal(5, body.parts.Count(p => p.HasCircle));
    }

    [Fact]
    public void AnUnfrozenBodySettlesOnTheGroundWithItsJointsHolding()
    {
        var (scene, body) = Victim();
        using var _ = scene;
        scene.Host.RunSeconds(3f);
        foreach (var part in body.parts)
        {
            // The lower bound lets a part sink slightly into the ground; the upper one fails if a
            // part is left standing or hanging.
            Assert.InRange(part.Transform.Position.Y, -0.05f, 0.6f);
            Assert.True(part.Rigidbody!.Velocity.Length() < 0.5f, $"{part.SceneObject.Name} lies still");
        }
        foreach (var joint in body.SceneObject.GetComponentsInChildren<CharacterJoint>())
        {
            // A joint holds when its anchor on this part and the matching anchor on the connected
            // body fall on the same world point, give or take 0.05.
            var mine = joint.Transform.TransformPoint(joint.Anchor);
            var theirs = joint.ConnectedBody!.Transform.TransformPoint(joint.ConnectedAnchor);
            Assert.True(Vec3.Distance(mine, theirs) < 0.05f, $"{joint.SceneObject.Name} holds");
        }
    }

    [Fact]
    public void DraggingTheChestPullsTheWholeBodyAlong()
    {
        var (scene, body) = Victim(2);
        using var _ = scene;
        var hips = Part(body, "Hips");
        var start = hips.Transform.Position;
        var target = Part(body, "Spine").Transform.Position + new Vec3(2f, 0f, 1f);

        // The target is flattened to the ground before it is turned into a screen point, because
        // the drag is given in screen positions. The chest is sent about 2.24 units away (2 along
        // X, 1 along Z), so hips that move more than 1.5 must have been pulled by the joints.
        scene.Host.Drag(BodyScene.CircleOf(Part(body, "Spine").SceneObject), BodyScene.ScreenOf(target with { Y = 0f }), 1f, holdSeconds: 1f);
        scene.Host.RunSeconds(1f);

        Assert.True(Vec3.Distance(hips.Transform.Position, start) > 1.5f, "the hips came along");
        Assert.All(body.parts, p => Assert.InRange(p.Transform.Position.Y, -0.05f, 1f));
        Assert.All(body.parts, p => Assert.False(p.IsDetached));
    }

    [Fact]
    public void DetachingFollowsItsRules()
    {
        var (scene, body) = Victim();
        using var _ = scene;
        var spine = Part(body, "Spine");
        var hips = Part(body, "Hips");
        var upperArm = Part(body, "Shoulder_L");
        var forearm = Part(body, "Elbow_L");

        // Not detachable: nothing.
        spine.DetachPartOfBody();
        Assert.False(spine.IsDetached);
        Assert.NotNull(spine.Joint);
        Assert.Equal(0, Handles(hips));

        // The stump gets one handle and the cut-off forearm is pushed away from it.
        forearm.DetachPartOfBody();
        Assert.True(forearm.IsDetached);
        Assert.Null(forearm.Joint);
        // A positive dot product means the forearm moves away from the upper arm, whatever the
        // exact speed.
        Assert.True(Vec3.Dot(forearm.Rigidbody!.Velocity, forearm.Transform.Position - upperArm.Transform.Position) > 0f);
        Assert.Equal(1, Handles(upperArm));
        Assert.Single(BodyScene.Mover.allPartsWithCircles);

        // Twice: nothing more.
        var velocity = forearm.Rigidbody.Velocity;
        // The velocity was stored just before this call, and no frame runs in between, so a second
        // push would show as a difference.
        forearm.DetachPartOfBody();
        Assert.Equal(velocity, forearm.Rigidbody.Velocity);
        Assert.Equal(1, Handles(upperArm));

        // The upper arm comes off too: the torso already has a handle and gets no second one.
        upperArm.DetachPartOfBody();
        Assert.Equal(1, Handles(spine));

        // A part whose parent is being removed leaves the parent without a handle.
        var rightArm = Part(body, "Shoulder_R");
        // The flag is set by hand, so only the check on the parent is exercised and nothing else
        // about the removal takes place.
        rightArm.IsAboutToDestroy = true;
        Part(body, "Elbow_R").DetachPartOfBody();
        Assert.Equal(0, Handles(rightArm));

        // The part's Joint property was already null right after the call, but the component
        // itself is looked for only once a frame has passed.
        scene.Host.Frame();
        Assert.Null(forearm.GetComponent<Joint>());
    }

    [Fact]
    public void DestroySeparateOnTheTorsoFreesItsLimbsAndLeavesNoneOutOfReach()
    {
        var (scene, body) = Victim();
        using var _ = scene;
        var spine = Part(body, "Spine");
        var head = Part(body, "Head");
        var arms = new[] { Part(body, "Shoulder_L"), Part(body, "Shoulder_R") };

        // This marks the torso and frees its limbs but leaves its object alive, which the last
        // assertion checks; DestroyImmidiatly below is the call that also removes the part.
        spine.DestroySeparate();
        scene.Host.Frame();

        Assert.True(spine.IsAboutToDestroy);
        Assert.Equal(0, Handles(spine));
        foreach (var limb in arms.Append(head))
        {
            Assert.True(limb.IsDetached);
            Assert.Null(limb.Transform.Parent);
            // The head had no handle and nothing holds it now: it gets one, as do the arms.
            Assert.Equal(1, Handles(limb));
        }
        foreach (var arm in arms) Assert.Equal(1, Handles(arm.childParts[0]));
        Assert.False(spine.SceneObject.IsDestroyed);
    }

    [Fact]
    public void DestroyImmidiatlyOnTheTorsoLeavesNoChildOutOfReach()
    {
        var (scene, body) = Victim();
        using var _ = scene;
        var spine = Part(body, "Spine");
        // Copied before the removal, so the assertions do not depend on what the call does to the
        // torso's own child list.
        var children = spine.childParts.ToArray();
        var hand = Part(body, "Elbow_L");

        spine.DestroyImmidiatly();
        scene.Host.Frames(2);

        Assert.True(spine.IsDestroyed);
        // The head had no handle and nothing holds it now: it gets one; the arms too, their hands keep theirs.
        Assert.All(children, child => Assert.Equal(1, Handles(child)));
        // Having the component is not enough to grab a part: its on-screen circle must exist as
        // well.
        Assert.All(children, child => Assert.NotNull(child.circle!.circleOnScreen));
        Assert.Equal(1, Handles(hand));
    }

    [Fact]
    public void RemovingAHeldPartEndsTheCarryBeforeMarkingIt()
    {
        var (scene, body) = Victim();
        using var _ = scene;
        var hand = Part(body, "Elbow_L");
        // Starts as null so that a missing event is caught too: Assert.False fails on null as well
        // as on true. Only an event raised before the part is marked leaves false here.
        bool? markedWhenStopped = null;
        BodyScene.Mover.stoppedCarryingBodyEvent.Subscribe(p => markedWhenStopped = p!.IsAboutToDestroy);
        scene.Host.Press(BodyScene.CircleOf(hand.SceneObject));
        Assert.True(hand.IsHeld);

        hand.DestroyImmidiatly();
        scene.Host.Frame();

        Assert.False(markedWhenStopped);
        Assert.Null(BodyScene.Mover.currentBehaviour);
        Assert.True(hand.SceneObject.IsDestroyed);
        // The pointer has been down since the press. Letting go now, with the held part already
        // destroyed, must pass without an exception.
        scene.Host.Release();
    }

    [Fact]
    public void ACutterCutsTheLimbsItTouchesAndCutBodyTakesAllFour()
    {
        var (scene, body) = Victim();
        using var _ = scene;
        var forearm = Part(body, "Elbow_R");
        // The cutter starts 3 units above the forearm, out of reach, which shows that its mere
        // presence in the scene cuts nothing.
        scene.World.Child("Lid").At(forearm.Transform.Position + new Vec3(0f, 3f, 0f))
            .With<BoxCollider>(c => { c.IsTrigger = true; c.Size = new Vec3(0.3f, 0.5f, 0.3f); })
            .With<Cutter>();
        scene.Host.Frames(2);
        Assert.False(forearm.IsDetached);

        // Moving the trigger onto the forearm starts the contact, and the frames that follow let
        // physics report it.
        scene.World.Transform.Find("Lid")!.Position = forearm.Transform.Position;
        scene.Host.Frames(2);
        Assert.True(forearm.IsDetached);
        Assert.False(Part(body, "Spine").IsDetached);

        body.CutBody();
        Assert.All([body.arm_L!, body.arm_R!, body.leg_L!, body.leg_R!], limb => Assert.True(limb.IsDetached));
        // The total over the whole body is compared, so a second CutBody may not add a handle to
        // any part, stump or limb.
        int handles = body.parts.Sum(Handles);
        body.CutBody();
        Assert.Equal(handles, body.parts.Sum(Handles));
    }
}
