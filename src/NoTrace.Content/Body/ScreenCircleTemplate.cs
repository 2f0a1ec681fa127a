using NoTrace.Content.Building;
using NoTrace.Game.Body;
using NoTrace.Platform;

namespace NoTrace.Content.Body;

/// <summary>
/// The screen circle every handle shows: a white ring with a soft fill, 110 reference pixels
/// across, and a dot in its middle that doubles while its part is carried.
/// </summary>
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
        var ring = Layer(root, "Ring", engine.Sprites.Get("Ring"), Diameter, raycastTarget: true);
        var dot = Layer(root, "Dot", engine.Sprites.Get("Circle"), DotDiameter, raycastTarget: false);
        root.With<CarryableCircleOnScreen>(c => c.images = [ring, dot]);
    });

    const float DotDiameter = 30f;

    static Image Layer(SceneObject root, string name, Sprite sprite, float diameter, bool raycastTarget)
    {
        var o = root.Child(name);
        o.AddComponent<RectTransform>().SizeDelta = new Vector2(diameter);
        var image = o.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = DefaultColor;
        image.RaycastTarget = raycastTarget;
        return image;
    }
}
