/*
 * Holds the colours that the interface's sprites and layouts share, so a change here reaches each
 * place that uses the name. Panel, Green, Blue, Red and Gold each have a darker Edge partner,
 * which UiSprites passes as the accent of the same shape.
 */
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.UI;

/// <summary>The interface's colours: night blues and violets, with green, blue, red and gold for action.</summary>
internal static class UiPalette
{
    public static readonly Color Night = Color.FromHex("#1B1F3B");
    public static readonly Color Violet = Color.FromHex("#3A2F5B");
    public static readonly Color Panel = Color.FromHex("#2C3166");
    public static readonly Color PanelEdge = Color.FromHex("#1A1D45");
    public static readonly Color Green = Color.FromHex("#3BD16F");
    public static readonly Color GreenEdge = Color.FromHex("#219A4D");
    public static readonly Color Blue = Color.FromHex("#3FA9F5");
    public static readonly Color BlueEdge = Color.FromHex("#1F73B5");
    public static readonly Color LightBlue = Color.FromHex("#7FD3FF");
    public static readonly Color Red = Color.FromHex("#FF4B5C");
    public static readonly Color RedEdge = Color.FromHex("#B5263A");
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    public static readonly Color GoldEdge = Color.FromHex("#C98F14");
    public static readonly Color Amber = Color.FromHex("#FF9F1C");
    public static readonly Color Tape = Color.FromHex("#FFD21F");
    public static readonly Color Ink = Color.FromHex("#151833");
    /// <summary>
    /// Partly transparent, so what lies behind a layer in this colour still shows through.
    /// </summary>
    public static readonly Color Backdrop = Color.FromHex("#0B0D22").WithAlpha(0.78f);
    /// <summary>
    /// The distraction button takes this as its not-interactable tint, in place of plain white.
    /// </summary>
    public static readonly Color Greyed = new(0.55f, 0.55f, 0.6f);
}
