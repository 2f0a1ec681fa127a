/*
 * Checks the basic widgets on small hand-built scenes: an image's fill, native size and preserved
 * aspect, a slider's fill, and the sprite library's lookup. Each test creates the headless host
 * first and then builds its objects, which are given no reference to it. Sizes are set in
 * reference pixels while corners come back in screen pixels, so at half scale the canvas centre is
 * at (270, 480) and 400 reference pixels cover 200 on screen.
 */
using NoTrace.Platform.Objects;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.UI;

namespace NoTrace.Tests.UI;

public class WidgetTests
{
    /// <summary>
    /// The setter clamps to 0..1, and NaN, which would pass through a plain comparison unchanged,
    /// has to end as 0.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void FillAmountStaysInItsRange(float set, float expected)
    {
        using var host = UiKit.Host();
        var image = UiKit.Element<Image>(UiKit.Canvas(), "Bar", Vector2.Zero, new(600, 40));
        image.FillMethod = ImageFill.Horizontal;
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
    }

    [Fact]
    public void NativeSizeTakesTheSpritesSizeAndPinsTheAnchors()
    {
        using var host = UiKit.Host();
        var image = UiKit.Element<Image>(UiKit.Canvas(), "Icon", new(100, 0), new(10, 10));
        image.Rect.AnchorMin = new(0.2f, 0.5f);
        image.Rect.AnchorMax = new(0.8f, 0.5f);
        image.SetNativeSize(); // no sprite: nothing changes
        Assert.Equal(new Vector2(10, 10), image.Rect.SizeDelta);

        image.Sprite = host.Engine.Sprites.Get("Button");
        image.SetNativeSize();

        Assert.Equal(new Vector2(420, 160), image.Rect.Size);
        // The anchors began 0.6 of the canvas width apart, which would stretch the rect. Pinned
        // together they leave the size to the sprite alone, while the anchored position stays at
        // 100.
        Assert.Equal(image.Rect.AnchorMin, image.Rect.AnchorMax);
        Assert.Equal(new Vector2(100, 0), image.Rect.AnchoredPosition);
    }

    [Fact]
    public void PreservedAspectIsTheLargestCentredFit()
    {
        using var host = UiKit.Host();
        var image = UiKit.Element<Image>(UiKit.Canvas(), "Coin", Vector2.Zero, new(400, 200));
        image.Sprite = host.Engine.Sprites.Get("RimmedDisc"); // square
        image.PreserveAspect = true;
        Span<Vec3> c = stackalloc Vec3[4];
        image.GetDrawCorners(c);
        // The largest square in 400×200 is 200×200, or 100×100 on screen: 50 to each side of (270,
        // 480).
        Assert.Equal(new Vec3(220, 430, 0), c[0]);
        Assert.Equal(new Vec3(320, 530, 0), c[2]);
    }

    [Fact]
    public void SliderFillSpansUpToTheValue()
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var slider = UiKit.Element<Slider>(canvas, "Slider", Vector2.Zero, new(800, 60));
        var fill = new SceneObject("Fill", slider.Transform).AddComponent<RectTransform>();
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = Vector2.One;
        fill.SizeDelta = Vector2.Zero;
        slider.Value = 0.25f;
        // Assigned after the value, so the fill has to take up the 0.25 already set: 0.25 × 800 =
        // 200, with no frame run in between.
        slider.FillRect = fill;

        Assert.Equal(new Vector2(200, 60), fill.Size);
        Span<Vec3> c = stackalloc Vec3[4];
        fill.GetWorldCorners(c);
        Assert.Equal(270 - 200, c[0].X, 3); // starts at the slider's left edge
        // A value beyond the range counts as the full slider, so the fill stops at 800 wide.
        slider.Value = 7f;
        Assert.Equal(1f, slider.NormalizedValue);
        Assert.Equal(800, fill.Size.X);
    }

    [Fact]
    public void SpriteLibraryHasTheBuiltInsAndAPlaceholderForUnknownNames()
    {
        using var host = UiKit.Host();
        var sprites = host.Engine.Sprites;
        Assert.Equal(SpriteShape.RimmedDisc, sprites.Get("RimmedDisc").Shape);
        var missing = sprites.Get("NoSuchSprite");
        Assert.Equal("Missing", missing.Name);
        Assert.True(host.Engine.Log.Contains("Sprite 'NoSuchSprite' is not registered"));
        sprites.Register(new Sprite { Name = "Circle", Shape = SpriteShape.Circle, NativeSize = new(64) });
        Assert.Equal(new Vector2(64), sprites.Get("Circle").NativeSize);
    }
}
