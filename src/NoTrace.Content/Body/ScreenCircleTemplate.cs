using NoTrace.Content.Building;
using NoTrace.Game.Body;
using NoTrace.Platform;

namespace NoTrace.Content.Body;

/// <summary>The screen circle every handle shows: a soft white fill under a white ring, 110 reference pixels across.</summary>
public static class ScreenCircleTemplate
{
    public const string Path = "Ui/PartCircle";
    const float Diameter = 110f;

    /// <summary>The green a circle turns while its part is inside a zone.</summary>
    public static readonly Color InsideZoneColor = Color.FromHex("#3BD16F");

    /// <summary>The circle's colour everywhere else.</summary>
    public static readonly Color DefaultColor = Color.White;

    public static Template Create(Engine engine) => new("PartCircle", root =>
    {
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(Diameter);
        var fill = Layer(root, "Fill", engine.Sprites.Get("Circle"), raycastTarget: true);
        var ring = Layer(root, "Ring", engine.Sprites.Get("Ring"), raycastTarget: false);
        root.With<CarryableCircleOnScreen>(c => c.images = [fill, ring]);
    });

    static Image Layer(SceneObject root, string name, Sprite sprite, bool raycastTarget)
    {
        var o = root.Child(name);
        var rect = o.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var image = o.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = DefaultColor;
        image.RaycastTarget = raycastTarget;
        return image;
    }
}
