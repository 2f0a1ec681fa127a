using NoTrace.Content.Building;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.UI;

namespace NoTrace.Content.UI;

/// <summary>Short builders for interface elements on the 1080 × 1920 reference, centre-anchored unless stretched.</summary>
internal static class UiParts
{
    /// <summary>A child rectangle of <paramref name="w"/> × <paramref name="h"/> at (<paramref name="x"/>, <paramref name="y"/>) from the parent's centre.</summary>
    public static SceneObject Rect(this SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = parent.Child(name);
        var rect = o.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(w, h);
        rect.AnchoredPosition = new Vector2(x, y);
        return o;
    }

    /// <summary>A child that covers its parent.</summary>
    public static SceneObject Stretch(this SceneObject parent, string name)
    {
        var o = parent.Child(name);
        var rect = o.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        return o;
    }

    /// <summary>An image; only images that take the pointer are raycast targets, so decoration never swallows a tap.</summary>
    public static Image Picture(this SceneObject o, Sprite? sprite, Color? color = null, bool takesPointer = false)
    {
        var image = o.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        image.RaycastTarget = takesPointer;
        return image;
    }

    public static TextLabel Label(this SceneObject o, string text, float size, Color? color = null)
    {
        var label = o.AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color ?? Color.White;
        label.Bold = true;
        label.Outline = true;
        label.Shadow = true;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A text child filling <paramref name="parent"/>.</summary>
    public static TextLabel Caption(this SceneObject parent, string text, float size, Color? color = null) =>
        parent.Stretch("Text").Label(text, size, color);

    public static Animator Animate(this SceneObject o, AnimatorController controller)
    {
        var animator = o.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>A chunky button: a sprite that takes the pointer, a caption, and "Appear"/"Click" looks.</summary>
    public static Button ChunkyButton(this SceneObject parent, string name, float x, float y, Sprite sprite, string caption, float fontSize = 64, bool super = false)
    {
        var o = parent.Rect(name, x, y, sprite.NativeSize.X, sprite.NativeSize.Y);
        o.Picture(sprite, takesPointer: true);
        if (caption.Length > 0) o.Caption(caption, fontSize);
        if (super) o.Rect("Shine", 0, 6, 46, sprite.NativeSize.Y - 40).Picture(UiSprites.White, Color.White.WithAlpha(0));
        o.Animate(UiLooks.Appearing(super: super, click: true, shineWidth: super ? sprite.NativeSize.X : 0));
        return o.AddComponent<Button>();
    }
}
