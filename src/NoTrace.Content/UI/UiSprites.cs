/*
 * Describes the interface's images as data: each Sprite gives a shape with its colours and sizes.
 * Rounded and Icon fill in the two commonest kinds, and the remaining sprites are written out in
 * place. Builders pass the shared instances to UiParts.Picture, which puts the tint on the Image
 * and leaves the sprite alone. The native size matters to ChunkyButton, which sizes its rectangle
 * from it, while callers of Rect give a size of their own.
 */
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Sprites;

namespace NoTrace.Content.UI;

/// <summary>The procedural sprites of the level interface; immutable, shared by every build.</summary>
internal static class UiSprites
{
    /// <summary>
    /// Colours and native size are left at Sprite's defaults; users such as the dark screen and the
    /// stripes bring their own tint and rectangle.
    /// </summary>
    public static readonly Sprite White = new() { Name = "ui/white", Shape = SpriteShape.Rect };
    public static readonly Sprite Panel = Rounded("ui/panel", UiPalette.Panel, UiPalette.PanelEdge, 900, 1200, 56, 22);
    public static readonly Sprite Pill = Rounded("ui/pill", UiPalette.Ink.WithAlpha(0.8f), UiPalette.Ink, 300, 96, 48, 8);
    public static readonly Sprite Track = Rounded("ui/track", UiPalette.Ink.WithAlpha(0.85f), Color.Black.WithAlpha(0.6f), 820, 64, 32, 6);
    /// <summary>
    /// White with a grey edge, so the Image's colour decides the look and one sprite serves the
    /// bar's red, amber and green.
    /// </summary>
    public static readonly Sprite BarFill = Rounded("ui/barfill", Color.White, new Color(0.75f, 0.75f, 0.75f), 800, 46, 23, 8);
    /// <summary>
    /// The three large buttons share one size. ChunkyButton would make such a button 600 × 170,
    /// with a shine 170 - 40 = 130 high.
    /// </summary>
    public static readonly Sprite GreenButton = Rounded("ui/button/green", UiPalette.Green, UiPalette.GreenEdge, 600, 170, 44, 16);
    public static readonly Sprite BlueButton = Rounded("ui/button/blue", UiPalette.Blue, UiPalette.BlueEdge, 600, 170, 44, 16);
    public static readonly Sprite GoldButton = Rounded("ui/button/gold", UiPalette.Gold, UiPalette.GoldEdge, 600, 170, 44, 16);
    /// <summary>
    /// Same size, radius and edge thickness as the gold one, so the distraction button can swap the
    /// two without changing its outline.
    /// </summary>
    public static readonly Sprite SmallBlueButton = Rounded("ui/button/small-blue", UiPalette.Blue, UiPalette.BlueEdge, 240, 150, 40, 14);
    public static readonly Sprite SmallGoldButton = Rounded("ui/button/small-gold", UiPalette.Gold, UiPalette.GoldEdge, 240, 150, 40, 14);
    public static readonly Sprite RoundButton = Rounded("ui/button/round", UiPalette.Violet, UiPalette.Night, 150, 150, 75, 12);
    public static readonly Sprite Ribbon = Rounded("ui/ribbon", UiPalette.Red, UiPalette.RedEdge, 760, 160, 30, 18);
    public static readonly Sprite Tape = Rounded("ui/tape", UiPalette.Tape, Color.FromHex("#B89200"), 1500, 110, 6, 10);
    public static readonly Sprite Star = new() { Name = "ui/star", Shape = SpriteShape.Star, NativeSize = new(200), Fill = UiPalette.Gold, Accent = UiPalette.GoldEdge };
    /// <summary>
    /// Same shape and native size as Star, which the overlay lays over it, so a won star covers its
    /// faint slot.
    /// </summary>
    public static readonly Sprite StarSlot = new() { Name = "ui/star-slot", Shape = SpriteShape.Star, NativeSize = new(200), Fill = Color.White.WithAlpha(0.16f), Accent = Color.White.WithAlpha(0.1f) };
    public static readonly Sprite Coin = new() { Name = "ui/coin", Shape = SpriteShape.RimmedDisc, NativeSize = new(72), Fill = UiPalette.Gold, Accent = UiPalette.GoldEdge, EdgeThickness = 9 };
    public static readonly Sprite Circle = new() { Name = "ui/circle", Shape = SpriteShape.Circle };
    public static readonly Sprite Glow = new() { Name = "ui/glow", Shape = SpriteShape.Circle, Fill = Color.White.WithAlpha(0.4f) };
    public static readonly Sprite Night = new() { Name = "ui/night", Shape = SpriteShape.Gradient, Fill = UiPalette.Night, Accent = UiPalette.Violet };

    /// <summary>
    /// The one size sets both sides of a square, and the prefix sets icon names apart: "car"
    /// becomes "ui/icon/car".
    /// </summary>
    public static Sprite Icon(string name, string icon, Color fill, Color accent, float size = 100) =>
        new() { Name = "ui/icon/" + name, Shape = SpriteShape.Icon, Icon = icon, Fill = fill, Accent = accent, NativeSize = new(size) };

    public static readonly Sprite Car = Icon("car", Icons.Car, UiPalette.Red, Color.White, 110);
    public static readonly Sprite Police = Icon("police", Icons.Police, UiPalette.Blue, Color.White, 110);
    public static readonly Sprite Clock = Icon("clock", Icons.Clock, Color.White, UiPalette.BlueEdge, 100);
    public static readonly Sprite Snowflake = Icon("snowflake", Icons.Snowflake, UiPalette.LightBlue, Color.White, 110);
    public static readonly Sprite Replay = Icon("replay", Icons.Replay, Color.White, UiPalette.Night, 90);
    public static readonly Sprite Video = Icon("video", Icons.Video, Color.White, UiPalette.GreenEdge, 80);
    public static readonly Sprite Home = Icon("home", Icons.Home, Color.White, UiPalette.Violet, 90);
    public static readonly Sprite Hand = Icon("hand", Icons.Hand, Color.White, UiPalette.Night, 110);
    public static readonly Sprite Camera = Icon("camera", Icons.Camera, Color.White, UiPalette.Violet, 80);
    public static readonly Sprite Chat = Icon("chat", Icons.Chat, Color.White, UiPalette.Violet, 80);

    /// <summary>
    /// The edge colour travels in Accent. A radius of half the shorter side rounds the ends fully,
    /// as with 48 on the 96-high Pill, and makes a disc when the sides are equal, as with 75 on the
    /// 150 × 150 RoundButton.
    /// </summary>
    internal static Sprite Rounded(string name, Color fill, Color edge, float w, float h, float radius, float edgeThickness) =>
        new() { Name = name, Shape = SpriteShape.RoundedRect, Fill = fill, Accent = edge, NativeSize = new(w, h), CornerRadius = radius, EdgeThickness = edgeThickness };
}
