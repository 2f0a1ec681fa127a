using Jitter2.LinearMath;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>A continuous body whose surface moves less than this in a step (units) cannot pass through a wall, so it is tested discretely.</summary>
    const float SweepReach = 0.02f;

    /// <summary>How far from its centre a body's surface is taken to be when its spin is turned into a reach (units).</summary>
    const float SweepSpinRadius = 0.5f;

    int _depthOrderStamp;
    bool _bodiesChanged;

    /// <summary>Before the step: kinematic and static bodies take their transforms; dynamic bodies moved by code are teleported.</summary>
    void SyncIn(float dt)
    {
        foreach (var rb in _bodies)
        {
            var body = rb.Body!;
            // Nothing moved the transform or an ancestor since the last sync: the body is where it
            // should be (a kinematic one also needs its velocity zeroed once after its last move).
            bool moved = rb.Transform.LatestChangeInChain() > rb.SyncedStamp;
            if (!moved && (!rb.IsKinematic || rb.KinematicSettled))
            {
                if (!rb.IsKinematic && body.IsActive) rb.ApplyDamping(dt);
                continue;
            }
            rb.KinematicSettled = rb.IsKinematic && !moved;
            var pose = WorldPose.Of(rb.Transform);
            // A new scale reshapes the body at the pose; the step then goes on as for any other body
            // (a kinematic one is already where it must be, so it must not keep last step's velocity).
            if (pose.Scale != rb.SyncedPose.Scale) Rebuild(rb);
            if (rb.IsKinematic) FollowTransform(rb, pose, dt);
            else
            {
                if (pose != rb.SyncedPose)
                {
                    body.Position = pose.Apply(rb.CenterOfMass).ToJ();
                    body.Orientation = pose.Rotation.ToJ();
                    body.SetActivationState(true);
                }
                rb.ApplyDamping(dt);
            }
            rb.SyncedPose = pose;
            rb.SyncedStamp = Transform.ChangeStamp;
        }
        for (int i = 0; i < _statics.Count; i++)
        {
            var c = _statics[i];
            if (c.Transform.LatestChangeInChain() <= c.StaticStamp) continue;
            c.StaticStamp = Transform.ChangeStamp;
            var pose = WorldPose.Of(c.Transform);
            if (pose == c.StaticPose) continue;
            if (pose.Scale != c.StaticPose.Scale)
            {
                RemoveStatic(c);
                CreateStatic(c);
                i--;
                continue;
            }
            var body = c.StaticBody!;
            body.Position = pose.Position.ToJ();
            body.Orientation = pose.Rotation.ToJ();
            c.StaticPose = pose;
            WakeOverlapping(c.Shape!);
        }
    }

    /// <summary>Drives a kinematic body by velocity so it reaches its transform's pose at the end of the step and pushes what it meets.</summary>
    static void FollowTransform(Rigidbody rb, in WorldPose pose, float dt)
    {
        var body = rb.Body!;
        var target = pose.Apply(rb.CenterOfMass);
        var delta = target - body.Position.ToV();
        var turn = pose.Rotation * Quaternion.Conjugate(body.Orientation.ToQ());
        if (turn.W < 0) turn = -turn;
        float sinHalf = MathF.Sqrt(turn.X * turn.X + turn.Y * turn.Y + turn.Z * turn.Z);
        var spin = Vec3.Zero;
        if (sinHalf > 1e-7f)
        {
            float angle = 2f * MathF.Atan2(sinHalf, turn.W);
            spin = new Vec3(turn.X, turn.Y, turn.Z) / sinHalf * (angle / dt);
        }
        if (delta.Length() > KinematicTeleportDistance)
        {
            body.Position = target.ToJ();
            body.Orientation = pose.Rotation.ToJ();
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
            return;
        }
        var velocity = delta / dt;
        body.Velocity = velocity.ToJ();
        body.AngularVelocity = spin.ToJ();
        if (!body.IsActive && (velocity != Vec3.Zero || spin != Vec3.Zero)) body.SetActivationState(true);
    }

    /// <summary>Forces and accelerations added since the last step act now, as velocity changes over <paramref name="dt"/>.</summary>
    void PrepareStep(float dt)
    {
        foreach (var rb in _bodies)
        {
            if (rb.IsKinematic) continue;
            var body = rb.Body!;
            var velocity = body.Velocity.ToV();
            bool velocityChanged = rb.PendingAcceleration != Vec3.Zero;
            if (velocityChanged)
            {
                velocity += rb.PendingAcceleration * dt;
                rb.PendingAcceleration = Vec3.Zero;
            }
            var spin = body.AngularVelocity.ToV();
            bool spinChanged = rb.PendingAngularAcceleration != Vec3.Zero;
            if (spinChanged)
            {
                spin += rb.PendingAngularAcceleration * dt;
                rb.PendingAngularAcceleration = Vec3.Zero;
            }
            float max = rb.MaxAngularVelocity;
            bool spinClamped = spin.LengthSquared() > max * max;
            if (spinClamped) spin = Vec3.Normalize(spin) * max;
            // Sweeping costs a third of the step even for bodies at rest: only a body whose surface
            // moves far enough to pass a thin wall sweeps. The velocity here is the one code just
            // set, so a part pulled hard into a wall sweeps even though the wall will stop it.
            bool sweeps = rb.CollisionDetection == CollisionDetectionMode.Continuous
                && (velocity.Length() + spin.Length() * SweepSpinRadius) * dt > SweepReach;
            // Jitter2 refits a sweeping body in its tree at every velocity write and at every switch
            // of sweeping: switch it off before the writes and on after them. A spin only slowed to
            // its limit stays inside the bounds fitted to the faster spin, so it is written bare.
            if (!sweeps) body.EnableCcd = false;
            if (velocityChanged) body.Velocity = velocity.ToJ();
            if (spinChanged) body.AngularVelocity = spin.ToJ();
            else if (spinClamped) body.Data.AngularVelocity = spin.ToJ();
            if (sweeps) body.EnableCcd = true;
        }
        ApplySprings(dt);
    }

    /// <summary>
    /// After the step: awake dynamic bodies write their poses to their transforms, parents before
    /// children. A resting body's transform already holds its pose.
    /// </summary>
    void SyncOut()
    {
        SortByDepth();
        foreach (var rb in _bodies)
        {
            if (rb.IsKinematic || !rb.Body!.IsActive) continue;
            var rotation = rb.Body.Orientation.ToQ();
            rb.Transform.Position = rb.Body.Position.ToV() - Vec3.Transform(rb.CenterOfMass, rotation);
            rb.Transform.Rotation = rotation;
            // Final already: only bodies deeper down, never an ancestor, are written after this one.
            rb.SyncedPose = WorldPose.Of(rb.Transform);
            rb.SyncedStamp = Transform.ChangeStamp;
        }
    }

    /// <summary>Stable insertion sort by hierarchy depth, redone only when bodies or the hierarchy changed.</summary>
    void SortByDepth()
    {
        if (_depthOrderStamp == Transform.HierarchyStamp && !_bodiesChanged) return;
        _depthOrderStamp = Transform.HierarchyStamp;
        _bodiesChanged = false;
        foreach (var rb in _bodies)
        {
            int depth = 0;
            for (var t = rb.Transform.Parent; t is not null; t = t.Parent) depth++;
            rb.Depth = depth;
        }
        for (int i = 1; i < _bodies.Count; i++)
        {
            var item = _bodies[i];
            int j = i - 1;
            while (j >= 0 && _bodies[j].Depth > item.Depth)
            {
                _bodies[j + 1] = _bodies[j];
                j--;
            }
            _bodies[j + 1] = item;
        }
    }
}
