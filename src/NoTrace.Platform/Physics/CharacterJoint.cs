using Jitter2;
using Jitter2.Dynamics.Constraints;
using NoTrace.Platform.Objects;
using JBody = Jitter2.Dynamics.RigidBody;

namespace NoTrace.Platform.Physics;

/// <summary>
/// A ragdoll joint: a ball socket whose twist about <see cref="Axis"/> and swing of that axis are
/// limited. Angles in degrees; the pose at build time is zero twist and zero swing.
/// </summary>
public sealed class CharacterJoint : Joint
{
    Vec3 _axis = Vec3.UnitX;
    Vec3 _swingAxis = Vec3.UnitY;
    float _lowTwistLimit = -20f;
    float _highTwistLimit = 70f;
    float _swing1Limit = 40f;
    float _swing2Limit = 40f;

    /// <summary>The twist axis in this object's local space (default X).</summary>
    public Vec3 Axis { get => _axis; set { _axis = value; Changed(); } }

    /// <summary>The swing axis in local space (default Y): <see cref="Swing1Limit"/> is the swing about it.</summary>
    public Vec3 SwingAxis { get => _swingAxis; set { _swingAxis = value; Changed(); } }

    /// <summary>Lowest twist angle in degrees (default −20).</summary>
    public float LowTwistLimit { get => _lowTwistLimit; set { _lowTwistLimit = value; Changed(); } }

    /// <summary>Highest twist angle in degrees (default 70).</summary>
    public float HighTwistLimit { get => _highTwistLimit; set { _highTwistLimit = value; Changed(); } }

    /// <summary>Largest swing about <see cref="SwingAxis"/> in degrees (default 40).</summary>
    public float Swing1Limit { get => _swing1Limit; set { _swing1Limit = value; Changed(); } }

    /// <summary>Largest swing about the third axis (twist axis × swing axis) in degrees (default 40).</summary>
    public float Swing2Limit { get => _swing2Limit; set { _swing2Limit = value; Changed(); } }

    internal override void Build(World world, JBody body1, JBody body2, Vec3 anchor, Vec3 connectedAnchor)
    {
        var rotation = Transform.Rotation;
        var twist = Vec3.Normalize(Vec3.Transform(_axis, rotation));
        var swing = Vec3.Transform(_swingAxis, rotation);
        var reference = Vec3.Cross(swing, twist);
        if (reference.LengthSquared() < 1e-8f) reference = Vec3.Cross(MathF.Abs(twist.Y) < 0.9f ? Vec3.UnitY : Vec3.UnitX, twist);
        reference = Vec3.Normalize(reference);

        var socket = Create<BallSocket>(world, body1, body2);
        socket.Initialize(anchor.ToJ());
        if (anchor != connectedAnchor) socket.Anchor1 = connectedAnchor.ToJ();
        Create<EllipticalConeLimit>(world, body1, body2)
            .Initialize(twist.ToJ(), reference.ToJ(), SwingLimit(_swing1Limit), SwingLimit(_swing2Limit));
        Create<TwistAngle>(world, body1, body2)
            .Initialize(twist.ToJ(), twist.ToJ(), AngularLimit.FromDegree(_lowTwistLimit, _highTwistLimit));
    }

    /// <summary>A zero swing would lock the axis exactly, which the cone limit rejects: keep half a degree.</summary>
    static AngularLimit SwingLimit(float degrees) => AngularLimit.FromDegree(0f, Math.Clamp(degrees, 0.5f, 177f));
}
