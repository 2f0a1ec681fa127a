using NoTrace.Platform.Sprites;

namespace NoTrace.Platform.UI;

/// <summary>A sprite (or a plain rectangle without one) tinted by <see cref="Graphic.Color"/>, optionally drawn by fill amount.</summary>
public sealed class Image : Graphic
{
    float _fillAmount = 1f;

    /// <summary>The procedural sprite drawn; null draws a plain rectangle in the colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How <see cref="FillAmount"/> is shown. Default <see cref="ImageFill.None"/>.</summary>
    public ImageFill FillMethod { get; set; }

    /// <summary>The shown fraction, 0..1 (clamped; not a number counts as 0). Default 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Draws the sprite at its own aspect, as large as fits and centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Resizes the rectangle to the sprite's native size (reference pixels), pinning the upper anchor to the lower one. No sprite: no change.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        var rect = Rect;
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = Sprite.NativeSize;
    }

    /// <summary>The world corners of the area the sprite is drawn in (the rectangle, narrowed by <see cref="PreserveAspect"/>), ordered as <see cref="Graphic.GetWorldCorners"/>.</summary>
    public void GetDrawCorners(Span<Vec3> corners)
    {
        var rect = Rect;
        rect.GetLocalBounds(out var min, out var max);
        if (PreserveAspect && Sprite is { NativeSize: { X: > 0, Y: > 0 } native})
        {
            var size = max - min;
            float fit = MathF.Min(size.X / native.X, size.Y / native.Y);
            var drawn = native * fit;
            var centre = (min + max) * 0.5f;
            min = centre - drawn * 0.5f;
            max = centre + drawn * 0.5f;
        }
        rect.GetWorldCorners(min, max, corners);
    }
}
