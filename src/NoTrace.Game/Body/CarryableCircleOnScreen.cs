using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Platform.Input;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Signals;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Body;

/// <summary>
/// The circle a handle shows on the in-game screen layer: turns the pointer's down, up and click
/// into signals and owns the circle's look (size, transparency, colour).
/// </summary>
public sealed class CarryableCircleOnScreen : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    const float DefaultAlpha = 0.6f;
    const float BigAlpha = 0.8f;
    // A circle whose part is already inside steps back, so what is still to do (parts outside,
    // a device's tap handle) stands out.
    const float InsideAlpha = 0.3f;
    const float InsideScale = 0.7f;

    public readonly Signal beginDragEvent = new();
    public readonly Signal endDragEvent = new();
    public readonly Signal clickEvent = new();
    public CarryableCircle? circleOrigin;
    public Image[] images = [];
    public bool IsHidden;

    public bool IsHighlightedInsideZone { get; private set; }

    /// <summary>Neither carried nor hidden for another part's carry: the circle shows its resting look.</summary>
    bool _isResting;

    protected override void OnCreate()
    {
        Mover.Instance?.allCirclesOnScreen.Add(this);
        MakeDefaultAlpha();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => OnPointerDown();

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => OnPointerUp();

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => OnClick();

    public void OnPointerDown()
    {
        Vibrator.Play(HapticTypes.LightImpact);
        beginDragEvent.Raise();
    }

    public void OnPointerUp()
    {
        Vibrator.Play(HapticTypes.LightImpact);
        endDragEvent.Raise();
    }

    public void OnClick()
    {
        Vibrator.Play(HapticTypes.LightImpact);
        clickEvent.Raise();
    }

    public void MakeDefaultAlpha()
    {
        _isResting = true;
        ShowResting();
    }

    public void MakeZeroAlpha()
    {
        _isResting = false;
        SetAlpha(0f);
    }

    public void MakeBig()
    {
        _isResting = false;
        Transform.LocalScale = Vec3.One;
        ScaleImage(2f);
        SetAlpha(BigAlpha);
    }

    public void MakeDefaultSize() => ScaleImage(0.5f);

    public void MakeHighlighted()
    {
        IsHighlightedInsideZone = true;
        SetRgb(GeneralSettings.CircleInsideZoneColor);
        if (_isResting) ShowResting();
    }

    public void MakeNotHighlighted()
    {
        SetRgb(GeneralSettings.CircleDefaultColor);
        IsHighlightedInsideZone = false;
        if (_isResting) ShowResting();
    }

    void ShowResting()
    {
        Transform.LocalScale = new Vec3(IsHighlightedInsideZone ? InsideScale : 1f);
        SetAlpha(IsHighlightedInsideZone ? InsideAlpha : DefaultAlpha);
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
        if (images.Length > 1) images[1].Transform.LocalScale *= factor;
    }
}
