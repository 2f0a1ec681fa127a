using NoTrace.Platform;

namespace NoTrace.Game.Body;

/// <summary>
/// The circle a handle shows on the in-game screen layer: turns the pointer's down, up and click
/// into signals and owns the circle's look (size, transparency, colour).
/// </summary>
public sealed class CarryableCircleOnScreen : Behaviour
{
    const float DefaultAlpha = 0.6f;
    const float BigAlpha = 0.8f;

    public readonly Signal beginDragEvent = new();
    public readonly Signal endDragEvent = new();
    public readonly Signal clickEvent = new();
    public CarryableCircle? circleOrigin;
    public IColored[] images = [];
    public bool IsHidden;

    /// <summary>The colours the circle takes inside and outside a zone (set with the template).</summary>
    public Color insideZoneColor = Color.FromHex("#3BD16F");
    public Color defaultColor = Color.White;

    public bool IsHighlightedInsideZone { get; private set; }

    protected override void OnCreate()
    {
        Mover.Instance?.allCirclesOnScreen.Add(this);
        MakeDefaultAlpha();
    }

    public void OnPointerDown()
    {
        PlatformServices.Haptics.Play(HapticKind.LightImpact);
        beginDragEvent.Raise();
    }

    public void OnPointerUp()
    {
        PlatformServices.Haptics.Play(HapticKind.LightImpact);
        endDragEvent.Raise();
    }

    public void OnClick()
    {
        PlatformServices.Haptics.Play(HapticKind.LightImpact);
        clickEvent.Raise();
    }

    public void MakeDefaultAlpha() => SetAlpha(DefaultAlpha);

    public void MakeZeroAlpha() => SetAlpha(0f);

    public void MakeBig()
    {
        ScaleImage(2f);
        SetAlpha(BigAlpha);
    }

    public void MakeDefaultSize() => ScaleImage(0.5f);

    public void MakeHighlighted()
    {
        IsHighlightedInsideZone = true;
        SetRgb(insideZoneColor);
    }

    public void MakeNotHighlighted()
    {
        SetRgb(defaultColor);
        IsHighlightedInsideZone = false;
    }

    void SetAlpha(float alpha)
    {
        foreach (var image in images) image.Color = image.Color.WithAlpha(alpha);
    }

    void SetRgb(Color rgb)
    {
        foreach (var image in images) image.Color = rgb.WithAlpha(image.Color.A);
    }

    void ScaleImage(float factor)
    {
        if (images.Length > 1 && images[1] is Component scaled) scaled.Transform.LocalScale *= factor;
    }
}
