using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Content.UI;
using NoTrace.Game.Body;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.Tweens;
using NoTrace.Platform.UI;

namespace NoTrace.Content.Body;

/// <summary>
/// The screen circles of the handles, 110 reference pixels across. A carry handle's is a white
/// ring with a soft fill and a dot in its middle that doubles while its part is carried; a tap
/// handle's (a lid, a flap) is a yellow ring round a pointing hand that pulses, so it never reads as a part.
/// </summary>
public static class ScreenCircleTemplate
{
    public const string Path = "Ui/PartCircle";
    public const string TapPath = "Ui/TapCircle";
    const float Diameter = 110f;
    const float IconDiameter = 64f;

    /// <summary>The tap circle's colour: the devices' hazard yellow.</summary>
    static readonly Color TapColor = Color.FromHex("#FFC93C");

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

    public static Template CreateTap(Engine engine) => new("TapCircle", root =>
    {
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(Diameter);
        var ring = Layer(root, "Ring", engine.Sprites.Get("Ring"), Diameter, raycastTarget: true, TapColor);
        var icon = Layer(root, "Icon", Icons.Plain(Icons.Hand), IconDiameter, raycastTarget: false, TapColor);
        root.With<CarryableCircleOnScreen>(c => c.images = [ring, icon]);
        root.With<Animator>(a => a.Controller = new AnimatorController()
            .State("Pulse", AnimationClip.Build("Pulse", 0.9f).Looping()
                .Scale("Ring", Ease.InOutSine, (0f, Vec3.One), (0.45f, new Vec3(1.18f)), (0.9f, Vec3.One)).Done())
            .Default("Pulse"));
    });

    const float DotDiameter = 30f;

    static Image Layer(SceneObject root, string name, Sprite sprite, float diameter, bool raycastTarget, Color? color = null)
    {
        var o = root.Child(name);
        o.AddComponent<RectTransform>().SizeDelta = new Vector2(diameter);
        var image = o.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? DefaultColor;
        image.RaycastTarget = raycastTarget;
        return image;
    }
}
