using NoTrace.Platform.Cameras;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.UI;

/// <summary>
/// The root of a screen-space user interface. Its elements are laid out in reference pixels
/// (<see cref="ReferenceResolution"/>, 1080×1920 portrait by default) and scaled uniformly by
/// <see cref="ScaleFactor"/> so the whole reference area fits the screen: the smaller of the two
/// screen-to-reference ratios. The other dimension gets extra room, so <see cref="Size"/> matches
/// the screen's aspect and edge-anchored elements stay at the screen's edges. The canvas places its
/// own transform (centre of the screen, scale = factor) so element world positions are screen pixels.
/// Canvases draw in ascending <see cref="SortOrder"/>, ties in the order they were enabled; a canvas
/// under another canvas is part of that canvas's tree.
/// </summary>
public sealed class Canvas : Behaviour
{
    Vector2 _appliedSize;

    /// <summary>Drawing order among root canvases: higher draws on top and receives the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// The camera the game pairs with this canvas (set by the game's wiring). A screen-space canvas
    /// lays out in screen pixels whatever it is; null means the screen itself.
    /// </summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>The design resolution in reference pixels.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);

    /// <summary>Screen pixels per reference pixel.</summary>
    public float ScaleFactor
    {
        get
        {
            var e = SceneObject.Engine;
            return MathF.Min(Math.Max(1, e.ScreenWidth) / ReferenceResolution.X, Math.Max(1, e.ScreenHeight) / ReferenceResolution.Y);
        }
    }

    /// <summary>The canvas rectangle in reference pixels: the screen divided by <see cref="ScaleFactor"/>.</summary>
    public Vector2 Size
    {
        get
        {
            var e = SceneObject.Engine;
            return new Vector2(Math.Max(1, e.ScreenWidth), Math.Max(1, e.ScreenHeight)) / ScaleFactor;
        }
    }

    /// <summary>True when no ancestor carries a canvas.</summary>
    public bool IsRoot => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() is null;

    /// <summary>Registers the canvas for drawing and pointer routing, and fits it to the screen.</summary>
    protected override void OnEnable()
    {
        SceneObject.Engine.Ui.Register(this);
        FitScreen();
    }

    /// <summary>Takes the canvas out of drawing and pointer routing.</summary>
    protected override void OnDisable() => SceneObject.Engine.Ui.Unregister(this);

    /// <summary>Places the canvas over the screen; when the screen's size changed, its elements follow their anchors.</summary>
    internal void FitScreen()
    {
        if (!IsRoot) return;
        var e = SceneObject.Engine;
        float scale = ScaleFactor;
        var centre = new Vec3(Math.Max(1, e.ScreenWidth) * 0.5f, Math.Max(1, e.ScreenHeight) * 0.5f, 0f);
        var t = Transform;
        var parent = t.Parent;
        // The local values that put the canvas on the screen whatever it hangs under, written only
        // where they differ: a write marks the whole user interface below as moved.
        var position = parent is null ? centre : parent.InverseTransformPoint(centre);
        var rotation = parent is null ? Quaternion.Identity : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation));
        var parentScale = parent?.LossyScale ?? Vec3.One;
        var localScale = new Vec3(scale / parentScale.X, scale / parentScale.Y, 1f / parentScale.Z);
        if (t.LocalPosition != position) t.LocalPosition = position;
        if (t.LocalRotation != rotation) t.LocalRotation = rotation;
        if (t.LocalScale != localScale) t.LocalScale = localScale;
        var size = Size;
        if (_appliedSize != Vector2.Zero && size != _appliedSize) RectTransform.RelayoutChildren(Transform);
        _appliedSize = size;
    }
}
