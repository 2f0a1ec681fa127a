/*
 * Snapshots a shape's identity, version and body pose at construction, so a later Matches call can
 * tell whether a result computed then still holds.
 */
using Jitter2.LinearMath;

namespace NoTrace.Platform.Physics;

/// <summary>Everything an overlap test of a shape reads: the shape as placed and its body's pose, compared bit for bit.</summary>
internal readonly struct ShapePose
{
    readonly ColliderShape? _shape;
    readonly int _version;
    readonly JVector _position;
    readonly JQuaternion _orientation;

    public ShapePose(ColliderShape shape)
    {
        _shape = shape;
        _version = shape.Version;
        var body = shape.RigidBody!;
        _position = body.Position;
        _orientation = body.Orientation;
    }

    public bool Matches(ColliderShape shape)
    {
        // A default ShapePose holds a null shape, so it fails here against any real shape, before
        // the body is read.
        if (_shape != shape || _version != shape.Version) return false;
        var body = shape.RigidBody!;
        var p = body.Position;
        var q = body.Orientation;
        return Same(_position.X, p.X) && Same(_position.Y, p.Y) && Same(_position.Z, p.Z)
            && Same(_orientation.X, q.X) && Same(_orientation.Y, q.Y) && Same(_orientation.Z, q.Z) && Same(_orientation.W, q.W);
    }

    /// <summary>
    /// Stricter than == for 0 and -0, which count as a change; looser for NaN, which matches itself
    /// when the bits agree.
    /// </summary>
    static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
}
