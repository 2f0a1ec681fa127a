/*
 * Checks rigid bodies by building small scenes, advancing them and reading back poses, velocities
 * and ray hits. Each test opens its own host, and edits to transforms, colliders or components are
 * mostly judged after at least one further step. The expected numbers rest on a physics step of
 * 0.02 s, so host.Steps(50) is one second, while host.Frame passes frame time and lets the engine
 * decide how many steps fit. VelocityWriter drives a body from inside the step.
 */
using NoTrace.Content.Building;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Physics;

public class BodyTests
{
    [Fact]
    public void ABoxFallsOntoTheFloorAndRestsOnIt()
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor();
        var box = PhysicsScenes.Box(new Vec3(0, 3, 0));
        host.Steps(150);
        // The box's centre rests half its height above the floor's top at y = 0.
        Assert.InRange(box.Transform.Position.Y, 0.45f, 0.55f);
        Assert.True(box.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void GravityAndFallingDoNotDependOnTheFrameRate()
    {
        // Both runs last one second: 25 · 0.04 = 100 · 0.01. That makes 50 steps of 0.02 s either
        // way, two per frame in the slow run and one every other frame in the fast one, so the
        // results must match exactly.
        Vec3 RunAt(float frameSeconds, int frames)
        {
            using var host = PhysicsScenes.Host();
            var box = PhysicsScenes.Box(new Vec3(0, 10, 0));
            for (int i = 0; i < frames; i++) host.Frame(frameSeconds);
            return box.Transform.Position;
        }
        var slow = RunAt(0.04f, 25);
        var fast = RunAt(0.01f, 100);
        Assert.Equal(slow, fast);
        Assert.InRange(10 - slow.Y, 4.5f, 5.1f); // ½·g·t² = 4.9 after one second
    }

    [Fact]
    public void AtTimeScaleTenAFrameRunsTenTimesTheSteps()
    {
        Vec3 Run(float scale, int frames)
        {
            using var host = PhysicsScenes.Host();
            Time.Scale = scale;
            var box = PhysicsScenes.Box(new Vec3(0, 50, 0));
            for (int i = 0; i < frames; i++) host.Frame(0.02f);
            return box.Transform.Position;
        }
        // Two simulated seconds each: 100 frames of one step against 10 frames of ten. Exact
        // equality would fail if scaling stretched the step instead of adding steps.
        Assert.Equal(Run(1, 100), Run(10, 10));
    }

    [Fact]
    public void AVelocityWrittenEachStepIsWhatTheBodyHas()
    {
        using var host = PhysicsScenes.Host();
        var box = PhysicsScenes.Box(new Vec3(0, 5, 0));
        box.UseGravity = false;
        var pusher = box.SceneObject.AddComponent<VelocityWriter>();
        pusher.Target = new Vec3(3, 0, 1);
        host.Steps(50);
        Assert.Equal(pusher.Target, box.Velocity);
        // 3 units per second over 50 steps of 0.02 s gives 3 units.
        Assert.Equal(3f, box.Transform.Position.X, 2);
    }

    [Fact]
    public void ForceModesChangeVelocityByTheirUnits()
    {
        using var host = PhysicsScenes.Host();
        var box = PhysicsScenes.Box(new Vec3(0, 5, 0), mass: 2);
        box.UseGravity = false;
        // An impulse is divided by the mass, 4 / 2 = 2, and shows in the velocity before any step
        // runs.
        box.AddForce(new Vec3(4, 0, 0), ForceMode.Impulse);
        Assert.Equal(2f, box.Velocity.X, 4);
        // A velocity change leaves out the mass, so 1 gives 1 although the box weighs 2.
        box.AddForce(new Vec3(0, 0, 1), ForceMode.VelocityChange);
        Assert.Equal(1f, box.Velocity.Z, 4);
        box.AddForce(new Vec3(0, 100, 0)); // one step: Δv = F/m·dt = 1
        host.Steps(1);
        Assert.Equal(1f, box.Velocity.Y, 3);
        box.AddForce(new Vec3(0, -50, 0), ForceMode.Acceleration); // Δv = a·dt = −1
        host.Steps(1);
        // The −1 cancels the 1 gained from the force before it; the mass of 2 plays no part in an
        // acceleration.
        Assert.Equal(0f, box.Velocity.Y, 3);
    }

    [Fact]
    public void TorqueSpinsAndFreezeRotationStopsIt()
    {
        using var host = PhysicsScenes.Host();
        var box = PhysicsScenes.Box(new Vec3(0, 5, 0));
        box.UseGravity = false;
        box.AddTorque(new Vec3(0, 1, 0), ForceMode.VelocityChange);
        Assert.Equal(1f, box.AngularVelocity.Y, 4);
        // Set while the box already has spin, so freezing must clear that spin as well as block
        // new spin. No step has run yet, which is why the rotation can still be exactly identity
        // below.
        box.FreezeRotation = true;
        // A push along Z at an arm of 0.5 on X would turn a free box about Y. Only the turning may
        // be lost: the linear part must still arrive.
        box.AddForceAtPosition(new Vec3(0, 0, 5), box.Transform.Position + new Vec3(0.5f, 0, 0), ForceMode.Impulse);
        host.Steps(5);
        Assert.Equal(Vec3.Zero, box.AngularVelocity);
        Assert.Equal(Quaternion.Identity, box.Transform.Rotation);
        Assert.True(box.Velocity.Z > 4.9f);
    }

    [Fact]
    public void SwitchingToKinematicAndBackKeepsThePose()
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor();
        var box = PhysicsScenes.Box(new Vec3(0, 2, 0));
        box.Velocity = new Vec3(2, 0, 0);
        // After 0.2 s the box has dropped only about 0.2 units, so it is caught in mid-air while
        // moving both sideways and down.
        host.Steps(10);
        var pose = (box.Transform.Position, box.Transform.Rotation);
        box.IsKinematic = true;
        host.Steps(20);
        Assert.Equal(pose, (box.Transform.Position, box.Transform.Rotation));
        box.IsKinematic = false;
        // Read before any step, so the body's own pose must be right as soon as it is dynamic
        // again. The old sideways and falling speed must not return.
        Assert.Equal(pose.Position, box.Position);
        Assert.Equal(Vec3.Zero, box.Velocity);
        host.Steps(3);
        Assert.True(box.Transform.Position.Y < pose.Position.Y, "falls again once dynamic");
    }

    [Fact]
    public void MovingADynamicBodysTransformTeleportsIt()
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor();
        var box = PhysicsScenes.Box(new Vec3(0, 0.5f, 0));
        host.Steps(80);
        box.Transform.Position = new Vec3(5, 3, 0);
        host.Steps(1);
        Assert.Equal(5f, box.Transform.Position.X, 3);
        // One step of falling costs only about 9.81 · 0.02² ≈ 0.004, so the box must still be just
        // below 3.
        Assert.InRange(box.Transform.Position.Y, 2.9f, 3f);
    }

    [Fact]
    public void CollidersOnChildrenMakeOneBodyWithTheirCentreOfMass()
    {
        using var host = PhysicsScenes.Host();
        var root = new SceneObject("Dumbbell").At(0, 5, 0);
        root.Child("Left").At(-1, 0, 0).With<SphereCollider>(c => c.Radius = 0.25f);
        root.Child("Right").At(1, 0, 0).With<BoxCollider>(c => c.Size = new Vec3(0.5f));
        var rb = root.AddComponent<Rigidbody>();
        rb.UseGravity = false;
        host.Steps(1);
        // The box (0.125) outweighs the sphere (0.065): the centre of mass lies right of the root.
        Assert.InRange(rb.WorldCenterOfMass.X, 0.2f, 0.45f);
        // The centre of mass sits near (0.125 − 0.065) / 0.190 ≈ 0.31. A push that acts through it
        // causes no spin, while the same push acting at the root would turn the dumbbell.
        rb.AddForce(new Vec3(0, 1, 0), ForceMode.VelocityChange);
        host.Steps(10);
        Assert.Equal(Quaternion.Identity, root.Transform.Rotation);
        Assert.Equal(0, Assert.Single(new[] { root.Transform.Position.X }), 4);
    }

    [Fact]
    public void DestroyingOrDeactivatingAnObjectTakesItsBodyOut()
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor();
        var a = PhysicsScenes.Box(new Vec3(0, 0.5f, 0));
        var b = PhysicsScenes.Box(new Vec3(3, 0.5f, 0));
        host.Steps(2);
        // The floor is not counted, as it has no Rigidbody.
        Assert.Equal(2, host.Engine.Physics.BodyCount);
        a.SceneObject.Destroy();
        b.SceneObject.SetActive(false);
        host.Steps(2);
        Assert.Equal(0, host.Engine.Physics.BodyCount);
        b.SceneObject.SetActive(true);
        host.Steps(2);
        // Only the deactivated box can come back; the destroyed one is gone for good.
        Assert.Equal(1, host.Engine.Physics.BodyCount);
    }

    /// <summary>A world where everything rests is not stepped; each way of touching it must still wake it.</summary>
    [Theory]
    [InlineData("pushed by code")]
    [InlineData("hit by a new box")]
    [InlineData("swept by a kinematic paddle")]
    public void AWorldAtRestWakesWhenTouched(string touch)
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor();
        var box = PhysicsScenes.Box(new Vec3(0, 0.5f, 0));
        // Present in all three cases, but far enough from the box to leave it alone until it is
        // moved.
        var paddle = new SceneObject("Paddle").At(-3, 0.5f, 0).With<BoxCollider>().AddComponent<Rigidbody>();
        paddle.IsKinematic = true;
        host.Steps(150);
        // The precondition of the test: if the box were still awake, the touches below would prove
        // nothing about waking.
        Assert.True(box.IsSleeping);
        if (touch == "pushed by code") box.Velocity = new Vec3(3, 0, 0);
        if (touch == "hit by a new box") PhysicsScenes.Box(new Vec3(2, 1, 0), name: "Thrown").Velocity = new Vec3(-6, 0, 0);
        // Sixty steps of 0.1 carry the paddle from x = −3 to 3, straight through the box's place
        // at 0.
        for (int i = 0; i < 60; i++)
        {
            if (touch == "swept by a kinematic paddle") paddle.Transform.Position += new Vec3(0.1f, 0, 0);
            host.Steps(1);
        }
        // The distance is taken without its sign, because the paddle pushes towards +X and the
        // thrown box towards −X.
        Assert.True(MathF.Abs(box.Transform.Position.X) > 0.1f, $"the box stayed at {box.Transform.Position}");
    }

    [Fact]
    public void SwitchingOffTheColliderABodyRestsOnLetsItFallThrough()
    {
        using var host = PhysicsScenes.Host();
        var ice = PhysicsScenes.Floor();
        var box = PhysicsScenes.Box(new Vec3(0, 0.5f, 0));
        host.Steps(150);
        Assert.True(box.IsSleeping);
        // No force touches the sleeping box here, so losing its support must itself wake it, or it
        // would hang in the air.
        ice.GetComponent<BoxCollider>()!.Enabled = false;
        host.Steps(30);
        // A free fall of 0.6 s covers about 1.8 units, enough to take the box from 0.5 to well
        // below −0.5.
        Assert.True(box.Transform.Position.Y < -0.5f);
    }

    [Fact]
    public void AColliderMovedUnderAnotherBodyBelongsToThatBody()
    {
        using var host = PhysicsScenes.Host();
        // The holders have no collider of their own, so the lid is the only thing the rays below
        // can hit.
        Rigidbody Holder(string name, float x)
        {
            var rb = new SceneObject(name).At(x, 5, 0).AddComponent<Rigidbody>();
            rb.IsKinematic = true;
            return rb;
        }
        var a = Holder("A", 0);
        var b = Holder("B", 10);
        var lid = a.SceneObject.Child("Lid").With<BoxCollider>();
        host.Steps(2);
        Assert.Same(a, lid.GetComponent<BoxCollider>()!.AttachedRigidbody);
        // Keeping the local pose moves the lid from x = 0 to x = 10. The two rays then check both
        // ends: it is found under B and has left nothing behind at A.
        lid.Transform.SetParent(b.Transform, keepWorld: false);
        host.Steps(2);
        Assert.Same(b, lid.GetComponent<BoxCollider>()!.AttachedRigidbody);
        Assert.True(Platform.Physics.Physics.Raycast(new Ray(new Vec3(10, 10, 0), -Vec3.UnitY), 10, -1, out var hit));
        Assert.Same(b, hit.Rigidbody);
        Assert.False(Platform.Physics.Physics.Raycast(new Ray(new Vec3(0, 10, 0), -Vec3.UnitY), 10, -1, out _));
    }

    [Fact]
    public void ABodyUnderAnotherFallsWithItWhicheverWasMadeFirst()
    {
        using var host = PhysicsScenes.Host();
        var parent = new SceneObject("Parent").At(0, 10, 0).With<BoxCollider>();
        var child = parent.Child("Child").At(3, 0, 0).With<BoxCollider>();
        // The child's body is made first: its pose must still be written after its parent's.
        child.AddComponent<Rigidbody>();
        parent.AddComponent<Rigidbody>();
        host.Steps(50);
        Assert.InRange(10 - parent.Transform.Position.Y, 4.5f, 5.1f);
        // If the child's pose were written before its parent's, the parent's move would carry it
        // down a second time and the heights would differ.
        Assert.Equal(parent.Transform.Position.Y, child.Transform.Position.Y, 3);
        Assert.Equal(3f, child.Transform.Position.X - parent.Transform.Position.X, 3);
    }

    [Fact]
    public void ARigidbodyAddedToAnObjectWithAStaticColliderTakesItOver()
    {
        using var host = PhysicsScenes.Host();
        var crate = new SceneObject("Crate").At(0, 3, 0).With<BoxCollider>();
        host.Steps(10);
        Assert.Equal(3f, crate.Transform.Position.Y);
        var rb = crate.AddComponent<Rigidbody>();
        host.Steps(10);
        Assert.True(crate.Transform.Position.Y < 3f);
        Assert.True(Platform.Physics.Physics.Raycast(new Ray(crate.Transform.Position + new Vec3(0, 5, 0), -Vec3.UnitY), 10, -1, out var hit));
        // The hit must name the new body; a static copy left over from before would report none.
        Assert.Same(rb, hit.Rigidbody);
        // Only the component goes, and the crate stays. After two steps for the removal it must
        // hold its height exactly, as a static collider again.
        rb.Destroy();
        host.Steps(2);
        float y = crate.Transform.Position.Y;
        host.Steps(10);
        Assert.Equal(y, crate.Transform.Position.Y);
    }

    sealed class VelocityWriter : Behaviour
    {
        public Vec3 Target;

        /// <summary>
        /// Runs within each step, so it overrides whatever the previous step did to the velocity.
        /// It needs a Rigidbody on the same object.
        /// </summary>
        protected override void OnPhysicsStep() => GetComponent<Rigidbody>()!.Velocity = Target;
    }
}
