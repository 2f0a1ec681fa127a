/*
 * Covers bodies moved by code and the contacts reported to listeners. A kinematic body is driven
 * through its Transform, and the following step turns that motion into a velocity and pushes on
 * what it meets. Contacts gather in a TriggerListener over the steps, so tests that expect exactly
 * one clear the list, or add a fresh listener, just before a single step. StayAwake keeps a
 * resting body reporting, and TurningLid supplies steady turning.
 */
using NoTrace.Content.Building;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Physics;

public class KinematicTests
{
    /// <summary>A door turned by code one physics step at a time about its vertical axis.</summary>
    sealed class TurningLid : Behaviour
    {
        public float DegreesPerStep = 2f;
        /// <summary>
        /// At 2 degrees a step, 80 degrees take 40 steps; after that the lid stands still.
        /// </summary>
        public float Remaining = 80f;

        protected override void OnPhysicsStep()
        {
            if (Remaining <= 0) return;
            // The negative angle turns a board lying along +X towards +Z, where the box stands.
            Transform.Rotate(Vec3.UnitY, -DegreesPerStep);
            Remaining -= DegreesPerStep;
        }
    }

    [Fact]
    public void AKinematicLidTurnedIntoARestingBodyPushesItWithContactImpulses()
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor();
        var box = PhysicsScenes.Box(new Vec3(2.5f, 0.5f, 1.5f));
        var boxListener = box.SceneObject.AddComponent<TriggerListener>();
        host.Steps(100);
        // Taken after settling, so the distance measured later is due to the lid alone.
        var start = box.Transform.Position;

        // A 4-unit board reaching out along +X from the hinge, sweeping towards +Z into the box.
        var hinge = new SceneObject("Hinge").At(0, 0.05f, 0);
        // Centred at 2 with a length of 4, the board starts at the hinge; its lower edge is at
        // 0.05, just clear of the floor. The collider is on the child, while the body and listener
        // are on the hinge.
        hinge.Child("Board").At(2, 0.5f, 0).With<BoxCollider>(c => c.Size = new Vec3(4, 1, 0.2f));
        hinge.AddComponent<Rigidbody>().IsKinematic = true;
        var lidListener = hinge.AddComponent<TriggerListener>();
        hinge.AddComponent<TurningLid>();
        host.Steps(60);

        Assert.Contains(lidListener.Contacts, c => c.Impulse.LengthSquared() > 0 && c.Other.SceneObject == box.SceneObject);
        // The box sees the object that carries the collider, not the hinge, and the impulse points
        // the way the box is pushed.
        Assert.Contains(boxListener.Contacts, c => c.Other.SceneObject.Name == "Board" && c.Impulse.Z > 0);
        Assert.True(box.Transform.Position.Z > start.Z + 0.5f, $"the box was pushed away (z {box.Transform.Position.Z})");
        // Turning by −80 degrees reads as 360 − 80 = 280.
        Assert.Equal(280f, hinge.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void ARestingBodysContactImpulseCarriesItsWeightForOneStep()
    {
        using var host = PhysicsScenes.Host();
        var floor = PhysicsScenes.Floor().AddComponent<TriggerListener>();
        var box = PhysicsScenes.Box(new Vec3(0, 0.5f, 0), mass: 2);
        var listener = box.SceneObject.AddComponent<TriggerListener>();
        // Without it the box would fall asleep and stop reporting contacts.
        box.SceneObject.AddComponent<StayAwake>();
        host.Steps(40);
        // Drops the contacts of landing and settling, so that the lists hold one step only.
        listener.Contacts.Clear();
        floor.Contacts.Clear();
        host.Steps(1);
        var contact = Assert.Single(listener.Contacts);
        Assert.Equal(2 * 9.81f * 0.02f, contact.Impulse.Y, 2); // m·g·dt, summed over the substeps
        Assert.Equal(1f, contact.Normal.Y, 3);
        Assert.Equal(0f, contact.Point.Y, 2);
        // The floor hears the same contact from its own side, with the impulse reversed.
        Assert.Equal(-contact.Impulse, Assert.Single(floor.Contacts).Impulse);
    }

    [Fact]
    public void OneListeningSideHearsItsChildCollidersContactsAndAListenerAddedLaterHearsAtOnce()
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor();
        var crate = new SceneObject("Crate").At(0, 0.5f, 0);
        crate.Child("Shell").With<BoxCollider>();
        crate.AddComponent<Rigidbody>().Mass = 2;
        crate.AddComponent<StayAwake>();
        var first = crate.AddComponent<TriggerListener>();
        host.Steps(40);
        first.Contacts.Clear();
        host.Steps(1);
        Assert.Equal(2 * 9.81f * 0.02f, Assert.Single(first.Contacts).Impulse.Y, 2);

        first.Destroy();
        // Steps with nobody listening, so the new listener joins a contact that began long before
        // and must still hear it on its first step.
        host.Steps(2);
        var second = crate.AddComponent<TriggerListener>();
        host.Steps(1);
        Assert.Equal(2 * 9.81f * 0.02f, Assert.Single(second.Contacts).Impulse.Y, 2);
    }

    /// <summary>Keeps its body from resting, so the body reports contacts every step.</summary>
    sealed class StayAwake : Behaviour
    {
        protected override void OnPhysicsStep() => GetComponent<Rigidbody>()!.WakeUp();
    }

    /// <summary>A kinematic unit box at the origin, one step into the world.</summary>
    static Rigidbody Platform(HeadlessHost host)
    {
        var platform = new SceneObject("Platform").With<BoxCollider>().AddComponent<Rigidbody>();
        platform.IsKinematic = true;
        // This step takes the platform into the world before a test starts to move it.
        host.Steps(1);
        return platform;
    }

    [Fact]
    public void AKinematicBodyFollowsItsTransformWithTheVelocityOfThatMotion()
    {
        using var host = PhysicsScenes.Host();
        var platform = Platform(host);
        for (int i = 0; i < 10; i++)
        {
            platform.Transform.Position += new Vec3(0.1f, 0, 0);
            host.Steps(1);
        }
        // 0.1 units in a 0.02 s step is 5 units per second.
        Assert.Equal(5f, platform.Velocity.X, 3);
        Assert.Equal(1f, platform.Position.X, 3);
        platform.FreezeRotation = true;
        platform.Transform.Rotate(Vec3.UnitY, 30);
        // The transform's position does not change in this step, so the written velocity must be
        // dropped and not carry the body upwards.
        platform.Velocity = new Vec3(0, 100, 0);
        host.Steps(1);
        Assert.Equal(Vec3.Zero, platform.Velocity);
        Assert.Equal(1f, platform.Position.X, 3);
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // ignored.
        Assert.True(MathF.Abs(Quaternion.Dot(platform.Rotation, platform.Transform.Rotation)) > 0.9999f, "a frozen kinematic body still turns with its transform");
    }

    [Fact]
    public void AKinematicBodyMovedAndScaledAtOnceEndsEachStepAtItsTransform()
    {
        using var host = PhysicsScenes.Host();
        var platform = Platform(host);
        for (int i = 0; i < 6; i++)
        {
            platform.Transform.Position += new Vec3(0.1f, 0, 0);
            // From the fourth pass on, a move and a new scale fall in the same step. Losing the
            // move would leave the body 0.1 behind, far outside the four decimals allowed.
            if (i >= 3) platform.Transform.LocalScale *= 1.1f;
            host.Steps(1);
            Assert.Equal(platform.Transform.Position.X, platform.Position.X, 4);
        }
    }
}
