/*
 * Checks where RectTransform puts its corners for given anchors, pivot, size, scale and rotation,
 * and how canvases fit the screen. Layout values are in the canvas's reference pixels, while world
 * corners come out in screen pixels, at half that size on the default screen. Most tests set the
 * layout, read the corners through ScreenBounds and compare them with Near. Others change a
 * parent, the screen size or the anchors afterwards and check that dependent values follow while
 * the anchored position stays as set.
 */
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// Takes the smallest and largest x and y over all four corners, so the result is right for a
    /// rotated rectangle too, where the first corner need not be the lowest left one.
    /// </summary>
    static (Vector2 Min, Vector2 Max) ScreenBounds(RectTransform rect)
    {
        Span<Vec3> c = stackalloc Vec3[4];
        rect.GetWorldCorners(c);
        var min = new Vector2(MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X)), MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y)));
        var max = new Vector2(MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X)), MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y)));
        return (min, max);
    }

    /// <summary>
    /// Allows a hundredth of a pixel, since the corners pass through float scaling and rotation.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }

    // Screen 540×960 shows the 1080×1920 canvas at scale 0.5; expected values are screen pixels.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 220f, 455f, 320f, 505f)]    // centred
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 20f, -20f, 200f, 100f, 10f, 900f, 110f, 950f)]             // top-left corner, pivot at its own top left
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -40f, 40f, 100f, 100f, 470f, 20f, 520f, 70f)]               // bottom right
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 540f, 960f)]                    // stretched over the canvas
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, -100f, 160f, 25f, 880f, 515f, 960f)]              // a bar across the top with margins
    public void CornersFollowAnchorsPivotAndTheCanvasScale(float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY, float left, float bottom, float right, float top)
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var rect = new SceneObject("E", canvas.Transform).AddComponent<RectTransform>();
        rect.AnchorMin = new(minX, minY);
        rect.AnchorMax = new(maxX, maxY);
        rect.Pivot = new(pivotX, pivotY);
        rect.SizeDelta = new(sizeX, sizeY);
        rect.AnchoredPosition = new(posX, posY);

        // In the top bar row the anchors span the full 1080, so a size delta of -100 leaves 980,
        // or 490 on screen, from 25 to 515. Its height of 160 becomes 80, hanging from 960 down to
        // 880.
        var (min, max) = ScreenBounds(rect);
        Near(new(left, bottom), min);
        Near(new(right, top), max);
        // The position must read back exactly as set; layout may not shift it by the pivot or
        // anchors.
        Assert.Equal(new Vector2(posX, posY), rect.AnchoredPosition);
    }

    [Fact]
    public void AChildLaysOutInItsParentsRectTransformWhenThatIsReplaced()
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var panel = new SceneObject("Panel", canvas.Transform);
        var first = panel.AddComponent<RectTransform>();
        first.SizeDelta = new(200, 100);
        var fill = new SceneObject("Fill", panel.Transform).AddComponent<RectTransform>();
        // Anchors at opposite corners with a zero size delta make the child as large as its
        // parent, so its size tells which of the panel's rects is in use.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = Vector2.One;
        fill.SizeDelta = Vector2.Zero;
        Assert.Equal(new Vector2(200, 100), fill.Size);

        // The first lays the panel out until it is gone at the end of the frame.
        first.Destroy();
        var second = panel.AddComponent<RectTransform>();
        second.SizeDelta = new(300, 50);
        // Both rects are on the panel now. Destroy takes effect at the end of the frame, so the
        // child still measures against the first one.
        Assert.Equal(new Vector2(200, 100), fill.Size);
        host.Frame();
        Assert.Equal(new Vector2(300, 50), fill.Size);
    }

    [Fact]
    public void ACanvasUnderAnotherObjectCoversTheScreenWhereverThatObjectGoes()
    {
        using var host = UiKit.Host();
        var holder = new SceneObject("Holder");
        // The doubled scale would show in the canvas if it inherited anything from its parent.
        holder.Transform.LocalScale = new Vec3(2f);
        var canvas = new SceneObject("Canvas", holder.Transform).AddComponent<Canvas>();
        for (int move = 0; move < 3; move++)
        {
            // The first pass leaves the holder unturned at x and y zero; the third has it at (-60,
            // 20, 5), turned by 0.8 radians.
            holder.Transform.Position = new Vec3(-30 * move, 10 * move, 5);
            holder.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vec3.UnitZ, 0.4f * move);
            host.Frame();
            host.Frame();
            var t = canvas.Transform;
            Assert.True(Vec3.Distance(new Vec3(270, 480, 0), t.Position) < 1e-3f, $"at {t.Position}");
            Assert.True(Quaternion.Dot(Quaternion.Identity, t.Rotation) > 0.99999f, $"turned {t.Rotation}");
            // 0.5 is 540 / 1080, the fit to the screen. The holder's factor of 2 is cancelled on x
            // and y as well as on z.
            Assert.True(Vec3.Distance(new Vec3(0.5f, 0.5f, 1f), t.LossyScale) < 1e-4f, $"scaled {t.LossyScale}");
        }
    }

    [Fact]
    public void ScaleAndZRotationApplyAroundThePivot()
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var rect = new SceneObject("Needle", canvas.Transform).AddComponent<RectTransform>();
        rect.SizeDelta = new(20, 200);
        rect.Pivot = new(0.5f, 0f); // the needle turns about its foot

        rect.Transform.LocalScale = new Vec3(2f, 2f, 1f);
        var (min, max) = ScreenBounds(rect);
        // The foot stays at the screen centre (270, 480). The needle is 10 × 100 pixels on screen,
        // so doubling gives 20 × 200: 10 to either side and 200 up.
        Near(new(260, 480), min);
        Near(new(280, 680), max);

        rect.Transform.LocalScale = Vec3.One;
        rect.Transform.LocalEulerAngles = new Vec3(0, 0, 90); // counter-clockwise: the tip points left
        (min, max) = ScreenBounds(rect);
        // Turned by 90 degrees about the foot, the 100 pixel length runs left from 270 to 170 and
        // the 10 pixel width lies 5 above and 5 below 480.
        Near(new(170, 475), min);
        Near(new(270, 485), max);
    }

    [Fact]
    public void ChildrenFollowTheirParentAndTheScreen()
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var panel = new SceneObject("Panel", canvas.Transform).AddComponent<RectTransform>();
        panel.SizeDelta = new(800, 600);
        var corner = new SceneObject("Corner", panel.Transform).AddComponent<RectTransform>();
        corner.AnchorMin = corner.AnchorMax = new(1, 1);
        corner.SizeDelta = new(100, 100);
        corner.AnchoredPosition = new(-50, -50); // inside the panel's top-right corner
        var topBar = new SceneObject("TopBar", canvas.Transform).AddComponent<RectTransform>();
        topBar.AnchorMin = topBar.AnchorMax = topBar.Pivot = new(0.5f, 1f);
        topBar.SizeDelta = new(400, 100);

        // Resized after the child was placed, so the child has to follow without being touched.
        panel.SizeDelta = new(1000, 800);
        var (_, max) = ScreenBounds(corner);
        // The panel is now 500 × 400 on screen around (270, 480), which puts its top right at
        // (520, 680). The 100 pixel corner element is centred 50 in from there, so its own top
        // right meets the same point.
        Near(new(520, 680), max); // the panel's new top right, at half scale
        Assert.Equal(new Vector2(-50, -50), corner.AnchoredPosition);

        // A wide window: the reference height fits, the canvas gains width, the top bar stays at the top centre.
        host.Engine.ScreenWidth = 1920;
        host.Engine.ScreenHeight = 1080;
        host.Frame();
        Assert.Equal(1080f / 1920f, canvas.ScaleFactor, 5);
        // The scale is 1080 / 1920 = 0.5625, so the canvas keeps its height of 1920 and widens to
        // about 3413 reference pixels.
        Near(new(1920f / (1080f / 1920f), 1920f), canvas.Size);
        var (barMin, barMax) = ScreenBounds(topBar);
        // The 400 × 100 bar is 225 × 56.25 at this scale, so it reaches 112.5 to either side of x
        // = 960 and hangs from the top edge at 1080.
        Near(new(960 - 112.5f, 1080 - 56.25f), barMin);
        Near(new(960 + 112.5f, 1080), barMax);
    }

    [Fact]
    public void SizeWithCurrentAnchorsAndAnchorChangesKeepTheAnchoredPosition()
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var rect = new SceneObject("E", canvas.Transform).AddComponent<RectTransform>();
        rect.AnchorMin = new(0, 0.5f);
        rect.AnchorMax = new(1, 0.5f);
        rect.AnchoredPosition = new(10, 30);

        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 500);
        rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, 150);
        Assert.Equal(new Vector2(500, 150), rect.Size);
        // SizeDelta is the size beyond the span of the anchors. Horizontally they span 1080, so
        // 500 - 1080 = -580; vertically they coincide, so it equals the height of 150.
        Assert.Equal(new Vector2(-580, 150), rect.SizeDelta);

        // Moving the anchors keeps the anchored position numerically the same, so the rectangle
        // itself moves on screen.
        rect.AnchorMin = rect.AnchorMax = new(0, 0);
        Assert.Equal(new Vector2(10, 30), rect.AnchoredPosition);
        Near(new(5, 15), new Vector2(rect.WorldCenter.X, rect.WorldCenter.Y)); // the pivot, 10 × 30 reference px from the bottom left
    }
}
