using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Platform.Effects;

/// <summary>
/// A line through points, drawn while active and enabled, its width and colour blending from
/// start to end. Points are world positions, or local to the object when not
/// <see cref="UseWorldSpace"/>. Its <see cref="IColored"/> colour is both ends at once.
/// </summary>
public sealed class LineRenderer : Behaviour, IColored
{
    Vec3[] _points = Array.Empty<Vec3>();
    int _count;

    /// <summary>True: points are world positions; false: local to the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>True: the last point joins back to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Width at the first point, in units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Width at the last point, in units.</summary>
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Colour at the first point.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the last point.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Reads the start colour; writing sets both ends.</summary>
    public Color Color
    {
        get => StartColor;
        set => StartColor = EndColor = value;
    }

    /// <summary>Number of points; growing adds points at the origin.</summary>
    public int PositionCount
    {
        get => _count;
        set
        {
            value = Math.Max(0, value);
            if (value > _points.Length) Array.Resize(ref _points, value);
            for (int i = _count; i < value; i++) _points[i] = Vec3.Zero;
            _count = value;
        }
    }

    /// <summary>The points as given (world or local, see <see cref="UseWorldSpace"/>).</summary>
    public ReadOnlySpan<Vec3> Positions => _points.AsSpan(0, _count);

    /// <summary>Replaces every point.</summary>
    public void SetPositions(ReadOnlySpan<Vec3> positions)
    {
        PositionCount = positions.Length;
        positions.CopyTo(_points);
    }

    /// <summary>Point <paramref name="index"/> in world space.</summary>
    public Vec3 WorldPosition(int index)
    {
        var p = _points.AsSpan(0, _count)[index];
        return UseWorldSpace ? p : Transform.TransformPoint(p);
    }

    /// <inheritdoc />
    protected override void OnEnable() => SceneObject.Engine.Rendering.LineList.Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => SceneObject.Engine.Rendering.LineList.Remove(this);
}
