using Jitter2.Dynamics;
using Jitter2.LinearMath;
using NoTrace.Platform.Diagnostics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace NoTrace.Platform.Physics;

public sealed partial class PhysicsWorld
{
    readonly List<Joint> _joints = new();
    readonly List<SpringJoint> _springs = new();

    internal void Add(Joint j)
    {
        if (_disposed || j.InWorld) return;
        j.InWorld = true;
        _joints.Add(j);
        _ = World;
    }

    internal void Remove(Joint j)
    {
        if (!j.InWorld) return;
        Unbuild(j);
        j.InWorld = false;
        _joints.Remove(j);
    }

    /// <summary>Drops a joint's constraints; it is built again at the next step.</summary>
    internal void Rebuild(Joint j) => Unbuild(j);

    /// <summary>Builds joints whose bodies are both in the world, from the poses the bodies have now.</summary>
    void BuildJoints()
    {
        foreach (var j in _joints)
        {
            if (j.Built || j.Failed) continue;
            var own = j.GetComponent<Rigidbody>();
            var to = j.ConnectedBody;
            if (own?.Body is null || to == own) continue;
            if (to is not null && (to.IsDestroyed || to.Body is null)) continue;
            var world = World;
            var anchor = j.Transform.TransformPoint(j.Anchor);
            Vec3 connectedAnchor;
            if (j.AutoConfigureConnectedAnchor)
            {
                connectedAnchor = anchor;
                j.SetConfiguredAnchor(to is null ? anchor : to.Transform.InverseTransformPoint(anchor));
            }
            else connectedAnchor = to is null ? j.ConnectedAnchor : to.Transform.TransformPoint(j.ConnectedAnchor);
            try
            {
                j.Build(world, to?.Body ?? world.NullBody, own.Body, anchor, connectedAnchor);
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException)
            {
                // A joint set up with impossible values (a zero axis, say) holds nothing rather than stopping the game.
                foreach (var c in j.Constraints) world.Remove(c);
                j.Constraints.Clear();
                j.Failed = true;
                Log.Write($"{j.GetType().Name} on '{j.SceneObject.Name}' could not be built and holds nothing: {e.Message}");
                continue;
            }
            foreach (var c in j.Constraints) c.Tag = j;
            if (j is SpringJoint spring) _springs.Add(spring);
            j.BuiltOn = own;
            j.BuiltTo = to;
            own.Joints.Add(j);
            if (to is not null)
            {
                to.Joints.Add(j);
                if (!j.EnableCollision)
                {
                    _filter.Ignore(own.Id, to.Id);
                    j.IgnoresCollision = true;
                }
                to.Wake();
            }
            own.Wake();
        }
    }

    void Unbuild(Joint j)
    {
        if (!j.Built) return;
        foreach (var c in j.Constraints)
            if (c.IsValid && _world is not null) _world.Remove(c);
        j.Constraints.Clear();
        if (j is SpringJoint spring) _springs.Remove(spring);
        var own = j.BuiltOn!;
        own.Joints.Remove(j);
        own.Wake();
        if (j.BuiltTo is { } to)
        {
            to.Joints.Remove(j);
            to.Wake();
            if (j.IgnoresCollision) _filter.Unignore(own.Id, to.Id);
        }
        j.IgnoresCollision = false;
        j.BuiltOn = null;
        j.BuiltTo = null;
    }

    /// <summary>A body is about to leave the world: its joints go first, and wait for it to return.</summary>
    void BodyRemoving(Rigidbody rb)
    {
        for (int i = rb.Joints.Count - 1; i >= 0; i--) Unbuild(rb.Joints[i]);
    }

    /// <summary>A body's centre of mass moved, so anchors stored relative to it are stale: rebuild its joints.</summary>
    void BodyReshaped(Rigidbody rb) => BodyRemoving(rb);

    /// <summary>
    /// Spring joints as impulses at their anchors before the step, solved implicitly along the
    /// anchors' line (stable at any stiffness, unlike a force that Jitter2 would apply a step late).
    /// </summary>
    void ApplySprings(float dt)
    {
        foreach (var s in _springs)
        {
            var body2 = s.BuiltOn!.Body!;
            var body1 = s.BuiltTo?.Body;
            var p2 = AnchorOf(body2, s.LocalAnchor2);
            var p1 = body1 is null ? s.LocalAnchor1.ToV() : AnchorOf(body1, s.LocalAnchor1);
            var d = p2 - p1;
            float length = d.Length();
            if (length < 1e-6f) continue;
            float stretch = length > s.MaxDistance ? length - s.MaxDistance : length < s.MinDistance ? length - s.MinDistance : 0f;
            if (stretch == 0f) continue;
            var n = d / length;
            float inverseMass = InverseMassAlong(body2, p2, n) + (body1 is null ? 0f : InverseMassAlong(body1, p1, n));
            if (inverseMass <= 0f) continue;
            float mass = 1f / inverseMass;
            float speed = Vec3.Dot(PointVelocity(body2, p2) - (body1 is null ? Vec3.Zero : PointVelocity(body1, p1)), n);
            float k = s.Spring, c = s.Damper;
            float next = (speed - dt * k / mass * stretch) / (1f + dt * c / mass + dt * dt * k / mass);
            var impulse = (n * (mass * (next - speed))).ToJ();
            if (body2.MotionType == MotionType.Dynamic) body2.ApplyImpulse(impulse, p2.ToJ());
            if (body1 is { MotionType: MotionType.Dynamic })
            {
                var back = JVector.Negate(impulse);
                body1.ApplyImpulse(back, p1.ToJ());
            }
        }
    }

    static Vec3 AnchorOf(JBody body, JVector local) => body.Position.ToV() + Vec3.Transform(local.ToV(), body.Orientation.ToQ());

    static Vec3 PointVelocity(JBody body, Vec3 point) =>
        body.Velocity.ToV() + Vec3.Cross(body.AngularVelocity.ToV(), point - body.Position.ToV());

    static float InverseMassAlong(JBody body, Vec3 point, Vec3 n)
    {
        if (body.MotionType != MotionType.Dynamic) return 0f;
        var arm = Vec3.Cross(point - body.Position.ToV(), n);
        return 1f / body.Mass + Vec3.Dot(arm, Rigidbody.InverseInertiaTimes(body, arm));
    }
}
