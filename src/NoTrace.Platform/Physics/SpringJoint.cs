using Jitter2;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace NoTrace.Platform.Physics;

/// <summary>
/// A spring between <see cref="Joint.Anchor"/> and the connected anchor: while their distance is
/// outside [<see cref="MinDistance"/>, <see cref="MaxDistance"/>] it pulls (or pushes) with
/// <see cref="Spring"/> N per unit of excess, damped by <see cref="Damper"/> N per unit/s of
/// their separating speed. Solved implicitly each step, so stiff springs stay stable.
/// </summary>
public sealed class SpringJoint : Joint
{
    float _spring = 10f;
    float _damper = 0.2f;
    float _minDistance;
    float _maxDistance;

    internal JVector LocalAnchor1;
    internal JVector LocalAnchor2;

    /// <summary>Stiffness in N per unit of stretch (default 10).</summary>
    public float Spring { get => _spring; set => _spring = MathF.Max(0f, value); }

    /// <summary>Damping in N per unit/s of separating speed (default 0.2).</summary>
    public float Damper { get => _damper; set => _damper = MathF.Max(0f, value); }

    /// <summary>The spring does not push while the anchors are at least this far apart (units, default 0).</summary>
    public float MinDistance { get => _minDistance; set => _minDistance = MathF.Max(0f, value); }

    /// <summary>The spring does not pull while the anchors are at most this far apart (units, default 0).</summary>
    public float MaxDistance { get => _maxDistance; set => _maxDistance = MathF.Max(0f, value); }

    internal override void Build(World world, JBody body1, JBody body2, Vec3 anchor, Vec3 connectedAnchor)
    {
        LocalAnchor1 = body1 == world.NullBody ? connectedAnchor.ToJ() : ToBody(body1, connectedAnchor);
        LocalAnchor2 = ToBody(body2, anchor);
    }

    static JVector ToBody(JBody body, Vec3 world) =>
        Vec3.Transform(world - body.Position.ToV(), Quaternion.Conjugate(body.Orientation.ToQ())).ToJ();
}
