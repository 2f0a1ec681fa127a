using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Platform.UI;

/// <summary>
/// Something a canvas draws over the rectangle of its object's <see cref="RectTransform"/> (one is
/// added with default geometry when the object has none). Later siblings and children draw on top
/// of earlier ones; the topmost <see cref="RaycastTarget"/> under the pointer receives its events.
/// Drawn only while active, enabled and under an enabled canvas.
/// </summary>
public abstract class Graphic : Behaviour, IColored
{
    RectTransform? _rect;

    /// <summary>The tint; its alpha is the opacity. Default white.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the element takes pointer events (and blocks them from what lies beneath). Default true.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The element's rectangle.</summary>
    public RectTransform Rect => _rect is { IsDestroyed: false } ? _rect : _rect = GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>The world corners of the element's rectangle (screen pixels): bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vec3> corners) => Rect.GetWorldCorners(corners);

    /// <summary>True when the screen point lies inside the element's rectangle as drawn (scale and rotation included).</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        Span<Vec3> c = stackalloc Vec3[4];
        GetWorldCorners(c);
        // Inside a convex quad: on the same side of all four edges. A collapsed quad (scale 0) holds nothing.
        float area = Cross(c[0], c[1], c[2]) + Cross(c[0], c[2], c[3]);
        if (MathF.Abs(area) < 1e-6f) return false;
        float sign = MathF.Sign(area);
        var p = new Vec3(screen, 0f);
        for (int i = 0; i < 4; i++)
            if (Cross(c[i], c[(i + 1) % 4], p) * sign < 0) return false;
        return true;
    }

    /// <summary>The z of (a − o) × (b − o): positive when b lies to the left of o→a.</summary>
    static float Cross(Vec3 o, Vec3 a, Vec3 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
