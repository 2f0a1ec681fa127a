using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Platform.Effects;

/// <summary>
/// A ribbon behind a moving object: each frame after the tweens it leaves a point when the
/// object has moved <see cref="MinVertexDistance"/> since the last one, and points older than
/// <see cref="Lifetime"/> fall away (so a trail that stops moving fades out). Draw from the
/// oldest point to <see cref="Head"/>, width and colour blending from the head (start) to the
/// tail (end). Its <see cref="IColored"/> colour is the start colour.
/// </summary>
public sealed class TrailRenderer : Behaviour, IColored
{
    TrailPoint[] _points = new TrailPoint[32];
    int _first, _count;

    /// <summary>Seconds a point lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>Distance in units the object moves before the next point is left.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>False: no new points are left (the old ones still fall away).</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Width at the head, in units.</summary>
    public float StartWidth { get; set; } = 0.2f;

    /// <summary>Width at the tail, in units.</summary>
    public float EndWidth { get; set; }

    /// <summary>Colour at the head.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the tail.</summary>
    public Color EndColor { get; set; } = Color.Clear;

    /// <summary>The start colour.</summary>
    public Color Color
    {
        get => StartColor;
        set => StartColor = value;
    }

    /// <summary>Where the trail begins: the object's world position.</summary>
    public Vec3 Head => Transform.Position;

    /// <summary>The points left behind, oldest first; valid until the next frame.</summary>
    public ReadOnlySpan<TrailPoint> Points => _points.AsSpan(_first, _count);

    /// <summary>Removes every point.</summary>
    public void Clear() => _first = _count = 0;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        SceneObject.Engine.Rendering.TrailList.Add(this);
        Clear();
    }

    /// <inheritdoc />
    protected override void OnDisable() => SceneObject.Engine.Rendering.TrailList.Remove(this);

    /// <summary>One frame of <paramref name="seconds"/> game time: points age, old ones drop, a new one may be left.</summary>
    internal void Advance(float seconds)
    {
        for (int i = _first; i < _first + _count; i++) _points[i] = _points[i] with { Age = _points[i].Age + seconds };
        while (_count > 0 && _points[_first].Age >= Lifetime)
        {
            _first++;
            _count--;
        }
        if (!Emitting) return;
        var head = Head;
        if (_count > 0 && Vec3.Distance(_points[_first + _count - 1].Position, head) < MinVertexDistance) return;
        if (_first + _count == _points.Length)
        {
            // Slide the live points to the front; grow only when they fill the buffer.
            if (_count * 2 > _points.Length) Array.Resize(ref _points, _points.Length * 2);
            Array.Copy(_points, _first, _points, 0, _count);
            _first = 0;
        }
        _points[_first + _count++] = new TrailPoint(head, 0f);
    }
}
