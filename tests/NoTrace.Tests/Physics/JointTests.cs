/*
 * Tests joints by what they hold: ragdoll limbs, a limited swing, a fixed grip and springs. A
 * scene is built, stepped at 0.02 s and then measured by the gap, angle or height that would go
 * wrong if the joint gave way. Where a fault could show only briefly, the worst value over the run
 * is kept instead of the last one. Joints are also destroyed, reconnected and set up badly while
 * the world runs, to check that the rest carries on.
 */
using NoTrace.Content.Building;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Physics;

public class JointTests
{
    /// <summary>
    /// Rewrites its body's velocity each step, so gravity and the pull of the joints cannot slow
    /// that part down for long.
    /// </summary>
    sealed class Drag : Behaviour
    {
        public Vec3 Velocity;

        protected override void OnPhysicsStep() => GetComponent<Rigidbody>()!.Velocity = Velocity;
    }

    [Fact]
    public void ARagdollSettlesInOnePieceAndStaysWholeWhenDraggedByOnePart()
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor();
        var doll = new Ragdoll(new Vec3(0, 3, 0));
        host.Steps(200);
        Assert.True(doll.WorstJointGap() < 0.05f, $"settled gap {doll.WorstJointGap()}");
        foreach (var part in doll.Parts) Assert.InRange(part.Transform.Position.Y, 0f, 1.5f);

        var drag = doll.Pelvis.AddComponent<Drag>();
        drag.Velocity = new Vec3(15, 0, 0);
        // Keeps the peak over the drag, since a joint may stretch at the first jerk and close up
        // again before the end.
        float worst = 0;
        for (int i = 0; i < 60; i++)
        {
            host.Steps(1);
            worst = MathF.Max(worst, doll.WorstJointGap());
        }
        Assert.True(worst < 0.2f, $"dragged gap {worst}");
        // The pelvis covers about 60 · 0.02 · 15 = 18 units, so 10 leaves room for parts that
        // trail behind it.
        foreach (var part in doll.Parts) Assert.True(part.Transform.Position.X > 10, $"{part.SceneObject.Name} came along");
    }

    [Fact]
    public void DestroyingOneJointLetsThatLimbFallFree()
    {
        using var host = PhysicsScenes.Host();
        var doll = new Ragdoll(new Vec3(0, 5, 0));
        doll.Parts[0].IsKinematic = true; // the pelvis hangs in the air
        host.Steps(50);
        // The joint sits on the limb it holds, so the Rigidbody beside it is the arm's, and the
        // forearm is found below it.
        var shoulder = doll.Joints.First(j => j.SceneObject.Name == "Shoulder_L");
        var arm = shoulder.GetComponent<Rigidbody>()!;
        var forearm = arm.Transform.Find("Forearm")!;
        float gapBefore = Vec3.Distance(arm.Transform.Position, forearm.Position);
        shoulder.Destroy();
        host.Steps(50);
        Assert.True(arm.Transform.Position.Y < 2, $"the arm fell (y {arm.Transform.Position.Y})");
        // The elbow must survive the loss of the shoulder: arm and forearm keep their distance
        // while they fall together.
        Assert.Equal(gapBefore, Vec3.Distance(arm.Transform.Position, forearm.Position), 1);
        // The arm is now far below the body, so this can only pass if the destroyed shoulder no
        // longer counts towards the gap.
        Assert.True(doll.WorstJointGap() < 0.05f, "the other joints still hold");
    }

    [Fact]
    public void CharacterJointLimitsSwing()
    {
        using var host = PhysicsScenes.Host();
        var anchor = new SceneObject("Anchor").At(0, 5, 0);
        anchor.AddComponent<Rigidbody>().IsKinematic = true;
        var limb = anchor.Child("Limb").At(0, -0.5f, 0).With<CapsuleCollider>(c => { c.Radius = 0.1f; c.Height = 1; });
        var rb = limb.AddComponent<Rigidbody>();
        var joint = limb.AddComponent<CharacterJoint>();
        joint.ConnectedBody = anchor.GetComponent<Rigidbody>();
        // Half a unit up from the limb's centre is the capsule's top end, which meets the anchor
        // object at y = 5.
        joint.Anchor = new Vec3(0, 0.5f, 0);
        joint.Axis = Vec3.UnitY;
        joint.SwingAxis = Vec3.UnitX;
        joint.Swing1Limit = joint.Swing2Limit = 30;
        host.Steps(1);
        // Pushes along both X and Z, so the limb swings diagonally and not about one axis alone.
        rb.AddForce(new Vec3(6, 0, 3), ForceMode.VelocityChange);
        float worst = 0;
        for (int i = 0; i < 100; i++)
        {
            host.Steps(1);
            // The angle between the limb's downward direction and straight down. Rounding can take
            // the dot product just past 1, where Acos returns NaN, hence the clamp.
            float angle = MathF.Acos(Math.Clamp(Vec3.Dot(-limb.Transform.Up, -Vec3.UnitY), -1, 1)) * 180 / MathF.PI;
            worst = MathF.Max(worst, angle);
        }
        // The lower bound proves the limb really swung, the upper one that the 30 degree limit
        // held it, give or take 10.
        Assert.InRange(worst, 20f, 40f);
    }

    [Fact]
    public void AJointWithAnImpossibleAxisHoldsNothingAndSaysSo()
    {
        using var host = PhysicsScenes.Host();
        var anchor = new SceneObject("Anchor").At(0, 5, 0).AddComponent<Rigidbody>();
        anchor.IsKinematic = true;
        var limb = PhysicsScenes.Box(new Vec3(0, 4, 0), 0.5f, name: "Limb");
        var joint = limb.SceneObject.AddComponent<CharacterJoint>();
        joint.ConnectedBody = anchor;
        // A zero vector has no direction to build the joint from.
        joint.Axis = Vec3.Zero;
        host.Steps(50);
        // One second of free fall is about 4.9 units, which takes the limb from 4 to below 0 if
        // nothing holds it.
        Assert.True(limb.Transform.Position.Y < 0);
        Assert.True(host.Engine.Log.Contains("CharacterJoint on 'Limb' could not be built"));
    }

    [Fact]
    public void AFixedJointAddedAtRunTimeHoldsToTheWorldAndThenToTheBodyItIsConnectedTo()
    {
        using var host = PhysicsScenes.Host();
        var grip = PhysicsScenes.Box(new Vec3(0, 5, 0), 0.3f, name: "Grip");
        // With no ConnectedBody the joint ties the grip to the world, so it must still be at 5
        // after a second of gravity.
        var fixedJoint = grip.SceneObject.AddComponent<FixedJoint>();
        host.Steps(50);
        Assert.Equal(5f, grip.Transform.Position.Y, 2);

        // The part is carried by code (kinematic); the grip, fixed to it, comes along.
        var part = PhysicsScenes.Box(new Vec3(0, 4, 0), 1, name: "Part");
        part.IsKinematic = true;
        // Changes a joint already in use, which must now hold the grip one unit above the part,
        // where it is at this moment.
        fixedJoint.ConnectedBody = part;
        for (int i = 0; i < 50; i++)
        {
            part.Transform.Position += new Vec3(0.04f, 0, 0);
            host.Steps(1);
        }
        Assert.InRange(grip.Transform.Position.X - part.Transform.Position.X, -0.05f, 0.05f);
        Assert.InRange(grip.Transform.Position.Y - part.Transform.Position.Y, 0.9f, 1.1f);
        Assert.Equal(2f, part.Transform.Position.X, 3);
        fixedJoint.Destroy();
        host.Steps(50);
        // 4 + 0.5 for half the part + 0.15 for half the grip = 4.65.
        Assert.InRange(grip.Transform.Position.Y, 4.6f, 4.7f); // dropped onto the part's top face
    }

    [Fact]
    public void ASpringJointHangsItsBodyAtTheStretchThatCarriesItsWeight()
    {
        using var host = PhysicsScenes.Host();
        var ball = new SceneObject("Ball").At(0, 5, 0).With<SphereCollider>(c => c.Radius = 0.2f).AddComponent<Rigidbody>();
        ball.Mass = 2;
        // Drag and damper together let the bouncing die out within the six seconds below.
        ball.Drag = 1;
        var spring = ball.SceneObject.AddComponent<SpringJoint>();
        spring.Spring = 200;
        spring.Damper = 5;
        host.Steps(300);
        // Weight 2·9.81 over stiffness 200 = 0.098 below the anchor.
        Assert.InRange(ball.Transform.Position.Y, 5 - 0.0981f - 0.01f, 5 - 0.0981f + 0.01f);
        Assert.True(ball.Velocity.Length() < 0.1f);
    }

    [Fact]
    public void AStiffSpringWithAStrongDamperStaysStable()
    {
        using var host = PhysicsScenes.Host();
        var grip = new SceneObject("Grip").At(0, 2, 0).AddComponent<Rigidbody>();
        grip.IsKinematic = true;
        var balloon = new SceneObject("Balloon").At(0, 3, 0).With<SphereCollider>(c => c.Radius = 0.3f).AddComponent<Rigidbody>();
        balloon.Mass = 0.1f;
        var spring = balloon.SceneObject.AddComponent<SpringJoint>();
        spring.ConnectedBody = grip;
        spring.Spring = 600;
        // Damper over mass is 100 / 0.1 = 1000 per second, or 20 over a 0.02 s step. A damper
        // applied from the old velocity alone would overshoot and grow at that ratio.
        spring.Damper = 100;
        host.Steps(1);
        balloon.Velocity = new Vec3(0, 10, 0);
        host.Steps(100);
        // At rest the weight stretches the spring by only 0.1 · 9.81 / 600 ≈ 0.002, so the balloon
        // must return to about 3.
        Assert.InRange(balloon.Transform.Position.Y, 2.9f, 3.1f);
        Assert.True(balloon.Velocity.Length() < 0.1f);
    }
}
