using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Content.Flow;

/// <summary>Rectangle shortcuts for the flow's screens, in reference pixels of the 1080×1920 canvas.</summary>
internal static class ScreenRects
{
    /// <summary>Stretches the object's rectangle over its whole parent.</summary>
    public static SceneObject FullScreen(this SceneObject o)
    {
        var rect = o.GetComponent<RectTransform>() ?? o.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        return o;
    }

    /// <summary>A rectangle of <paramref name="size"/> centred at <paramref name="position"/> from the parent's centre.</summary>
    public static SceneObject Rect(this SceneObject o, Vector2 position, Vector2 size)
    {
        var rect = o.GetComponent<RectTransform>() ?? o.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return o;
    }
}
