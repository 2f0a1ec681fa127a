using Jitter2;
using Jitter2.Dynamics.Constraints;
using JBody = Jitter2.Dynamics.RigidBody;

namespace NoTrace.Platform.Physics;

/// <summary>Holds this object's body fixed to the connected body (or to the world) in the pose they have when the joint is built.</summary>
public sealed class FixedJoint : Joint
{
    internal override void Build(World world, JBody body1, JBody body2, Vec3 anchor, Vec3 connectedAnchor)
    {
        Create<BallSocket>(world, body1, body2).Initialize(body2.Position);
        Create<FixedAngle>(world, body1, body2).Initialize();
    }
}
