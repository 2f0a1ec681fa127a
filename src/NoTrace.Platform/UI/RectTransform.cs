using NoTrace.Platform.Objects;

namespace NoTrace.Platform.UI;

/// <summary>
/// The rectangle of a user-interface element, a component beside the object's <see cref="Transform"/>.
/// Sizes and positions are reference pixels of the canvas; on a screen-space canvas world positions
/// are screen pixels (origin bottom left, y up). The transform's local position is the pivot's place
/// in the parent's rectangle, so the transform's local scale and Z rotation apply around the pivot
/// and move tweens on the transform move the element. Anchors are fractions of the parent rectangle:
/// equal anchors pin the pivot to one point, different anchors stretch the rectangle with the parent.
/// Changing anchors, pivot or size keeps the anchored position; children keep theirs.
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f), _sizeDelta = new(100f);

    // The anchor reference the local position was last laid out against, so that a change of the
    // parent's geometry (a window resize, a parent's new size) shifts this element with its anchors.
    Vector2 _laidOutReference;
    Transform? _laidOutParent;
    bool _laidOut;

    /// <summary>Lower-left anchor, a fraction (0..1) of the parent rectangle. Default (0.5, 0.5).</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { KeepLayout(); _anchorMin = value; Relayout(); }
    }

    /// <summary>Upper-right anchor, a fraction (0..1) of the parent rectangle. Default (0.5, 0.5).</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { KeepLayout(); _anchorMax = value; Relayout(); }
    }

    /// <summary>The pivot as a fraction of this rectangle: where the transform's origin sits, and the centre of scale and rotation. Default (0.5, 0.5).</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set { KeepLayout(); _pivot = value; Relayout(); }
    }

    /// <summary>Reference pixels added to the anchored span: the size itself when both anchors are equal. Default (100, 100).</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { KeepLayout(); _sizeDelta = value; Relayout(); }
    }

    /// <summary>The pivot's offset in reference pixels from the anchor point (the anchors' span, weighted by the pivot).</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalXY - AnchorReference();
        set
        {
            var reference = AnchorReference();
            SetLocalXY(reference + value);
            Adopt(reference);
        }
    }

    /// <summary>The rectangle's width and height in reference pixels (before the transform's scale).</summary>
    public Vector2 Size
    {
        get
        {
            var canvas = RootCanvasHere;
            if (canvas is not null) return canvas.Size;
            return (_anchorMax - _anchorMin) * ParentSize() + _sizeDelta;
        }
    }

    /// <summary>The lower-left corner relative to the pivot, in reference pixels.</summary>
    public Vector2 LocalMin => -EffectivePivot * Size;

    /// <summary>The upper-right corner relative to the pivot, in reference pixels.</summary>
    public Vector2 LocalMax => (Vector2.One - EffectivePivot) * Size;

    /// <summary>The centre of the rectangle in world space (screen pixels on a screen-space canvas).</summary>
    public Vec3 WorldCenter
    {
        get
        {
            GetLocalBounds(out var min, out var max);
            return LocalToWorld((min + max) * 0.5f);
        }
    }

    /// <summary>A point of the rectangle's plane (reference pixels from the pivot) in world space, through the transform chain.</summary>
    public Vec3 LocalToWorld(Vector2 local) => Transform.TransformPoint(new Vec3(local, 0f));

    /// <summary>
    /// Writes the four world corners (screen pixels on a screen-space canvas) into
    /// <paramref name="corners"/>: bottom left, top left, top right, bottom right.
    /// </summary>
    public void GetWorldCorners(Span<Vec3> corners)
    {
        GetLocalBounds(out var min, out var max);
        GetWorldCorners(min, max, corners);
    }

    /// <summary>The world corners of a sub-rectangle given relative to the pivot, in the order of <see cref="GetWorldCorners(Span{Vec3})"/>.</summary>
    public void GetWorldCorners(Vector2 localMin, Vector2 localMax, Span<Vec3> corners)
    {
        // The renderer asks for every element each frame: walk the transform chain once, not per corner.
        var pose = WorldPose.Of(Transform);
        corners[0] = pose.TransformPoint(new Vec3(localMin, 0f));
        corners[1] = pose.TransformPoint(new Vec3(localMin.X, localMax.Y, 0f));
        corners[2] = pose.TransformPoint(new Vec3(localMax, 0f));
        corners[3] = pose.TransformPoint(new Vec3(localMax.X, localMin.Y, 0f));
    }

    /// <summary><see cref="LocalMin"/> and <see cref="LocalMax"/> from one walk up the layout.</summary>
    internal void GetLocalBounds(out Vector2 min, out Vector2 max)
    {
        var size = Size;
        var pivot = EffectivePivot;
        min = -pivot * size;
        max = (Vector2.One - pivot) * size;
    }

    /// <summary>Makes the rectangle <paramref name="size"/> reference pixels along <paramref name="axis"/>, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parent = ParentSize();
        var delta = _sizeDelta;
        if (axis == RectAxis.Horizontal) delta.X = size - parent.X * (_anchorMax.X - _anchorMin.X);
        else delta.Y = size - parent.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = delta;
    }

    /// <summary>Records the current layout so a later change of the parent's geometry moves the element with its anchors.</summary>
    protected override void OnCreate() => KeepLayout();

    Vector2 LocalXY => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);

    void SetLocalXY(Vector2 xy) => Transform.LocalPosition = new Vec3(xy, Transform.LocalPosition.Z);

    Canvas? RootCanvasHere => SceneObject.Canvas is { IsRoot: true } canvas ? canvas : null;

    Vector2 EffectivePivot => RootCanvasHere is null ? _pivot : new Vector2(0.5f);

    Vector2 ParentSize()
    {
        var parent = Transform.Parent;
        if (parent is null) return Vector2.Zero;
        Geometry(parent, out var size, out _);
        return size;
    }

    /// <summary>The local position of the pivot when the anchored position is zero.</summary>
    Vector2 AnchorReference()
    {
        var parent = Transform.Parent;
        if (parent is null) return Vector2.Zero;
        Geometry(parent, out var size, out var pivot);
        return -pivot * size + Vector2.Lerp(_anchorMin, _anchorMax, _pivot) * size;
    }

    /// <summary>The rectangle a child lays out in: a rect transform's, a root canvas's, or none (zero).</summary>
    static void Geometry(Transform t, out Vector2 size, out Vector2 pivot)
    {
        var rect = t.SceneObject.Rect;
        if (rect is not null)
        {
            size = rect.Size;
            pivot = rect.EffectivePivot;
            return;
        }
        if (t.SceneObject.Canvas is { IsRoot: true } canvas)
        {
            size = canvas.Size;
            pivot = new Vector2(0.5f);
            return;
        }
        size = pivot = Vector2.Zero;
    }

    void Adopt(Vector2 reference)
    {
        _laidOutReference = reference;
        _laidOutParent = Transform.Parent;
        _laidOut = true;
    }

    void KeepLayout()
    {
        if (!_laidOut || _laidOutParent != Transform.Parent) Adopt(AnchorReference());
    }

    /// <summary>Moves the element by the change of its anchor reference, then lays out its children.</summary>
    void Relayout()
    {
        KeepLayout();
        if (RootCanvasHere is null)
        {
            var reference = AnchorReference();
            if (reference != _laidOutReference) SetLocalXY(LocalXY + reference - _laidOutReference);
            Adopt(reference);
        }
        RelayoutChildren(Transform);
    }

    /// <summary>Lays out the rect transforms directly under <paramref name="parent"/> after its geometry changed.</summary>
    internal static void RelayoutChildren(Transform parent)
    {
        var children = parent.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].SceneObject.Rect?.Relayout();
    }
}
