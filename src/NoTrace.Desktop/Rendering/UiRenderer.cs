/*
 * Collects the frame's graphics and paints them in list order, with the scissor held to the game
 * area. Images and raw images go through Place, which turns world corners into a rectangle centred
 * on the origin plus a move and a turn for the matrix stack; the sprite and video painters then
 * draw in that local space. Labels go to the text painter, which does its own placing. Partly
 * filled images narrow the scissor for a while and must set it back before the next graphic.
 */
using NoTrace.Desktop.Window;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Services;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Image = NoTrace.Platform.UI.Image;

namespace NoTrace.Desktop.Rendering;

/// <summary>Draws every canvas's graphics in drawing order over the game area.</summary>
public sealed class UiRenderer(FontLibrary fonts) : IDisposable
{
    readonly List<Graphic> _graphics = new();
    readonly SpritePainter _sprites = new();
    readonly TextPainter _text = new(fonts);
    readonly VideoPainter _video = new();

    public void Draw(Engine engine, Letterbox area)
    {
        _graphics.Clear();
        engine.Ui.CollectGraphics(_graphics);
        Framebuffer.Clip(area.X, area.Y, area.Width, area.Height);
        foreach (var g in _graphics)
        {
            switch (g)
            {
                case Image image: DrawImage(image, area); break;
                case TextLabel label: _text.Draw(label, area, 1f); break;
                case RawImage raw: DrawRaw(raw, area); break;
            }
        }
        Framebuffer.EndClip();
        // Emptied again so the list does not hold on to graphics between frames.
        _graphics.Clear();
    }

    /// <summary>The graphic's rectangle in window pixels, centred on the origin after the returned move and turn.</summary>
    static Rectangle Place(Letterbox area, Span<Vec3> corners, out Vector2 centre, out float degrees)
    {
        // Corners come as bottom left, top left, top right; the fourth is not needed, as the
        // diagonal's midpoint gives the centre.
        var bottomLeft = area.ToWindow(new Vector2(corners[0].X, corners[0].Y));
        var topLeft = area.ToWindow(new Vector2(corners[1].X, corners[1].Y));
        var topRight = area.ToWindow(new Vector2(corners[2].X, corners[2].Y));
        centre = (bottomLeft + topRight) * 0.5f;
        var across = topRight - topLeft;
        // The top edge's direction gives the turn, in window pixels with y down, so a positive
        // angle is clockwise on screen.
        degrees = MathF.Atan2(across.Y, across.X) * 180f / MathF.PI;
        float width = across.Length(), height = (bottomLeft - topLeft).Length();
        return new Rectangle(-width / 2, -height / 2, width, height);
    }

    void DrawImage(Image image, Letterbox area)
    {
        if (image.Color.A <= 0) return;
        Span<Vec3> corners = stackalloc Vec3[4];
        image.GetDrawCorners(corners);
        var r = Place(area, corners, out var centre, out float degrees);
        // Less than half a pixel on either side is not worth drawing.
        if (r.Width < 0.5f || r.Height < 0.5f) return;
        float scale = MathF.Abs(image.Transform.LossyScale.X);
        if (image.FillMethod != ImageFill.None && image.FillAmount <= 0f) return;
        // A full fill counts as not partial, so it takes the ordinary sprite path with all its
        // detail.
        bool partial = image.FillMethod != ImageFill.None && image.FillAmount < 1f;
        bool round = image.Sprite?.Shape is SpriteShape.Circle or SpriteShape.RimmedDisc or SpriteShape.Ring;
        // The revealed part of an upright image; scissor clips in framebuffer pixels.
        bool clipped = partial && !(image.FillMethod == ImageFill.Radial && round);
        if (clipped)
        {
            float fill = image.FillAmount;
            // Horizontal keeps the left part and vertical the bottom part: a height of 100 at fill
            // 0.25 starts 75 down and is 25 tall. A radial fill keeps the whole rectangle, only to
            // trim the pie's overshoot.
            var cut = image.FillMethod switch
            {
                ImageFill.Horizontal => new Rectangle(centre.X + r.X, centre.Y + r.Y, r.Width * fill, r.Height),
                ImageFill.Vertical => new Rectangle(centre.X + r.X, centre.Y + r.Y + r.Height * (1 - fill), r.Width, r.Height * fill),
                _ => new Rectangle(centre.X + r.X, centre.Y + r.Y, r.Width, r.Height),
            };
            // This scissor takes the place of the game area's, so it is cut to that area lest the
            // image spill outside.
            var clip = Intersect(cut, new Rectangle(area.X, area.Y, area.Width, area.Height));
            Framebuffer.Clip((int)clip.X, (int)clip.Y, (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));
        }
        Rlgl.PushMatrix();
        Rlgl.Translatef(centre.X, centre.Y, 0);
        if (MathF.Abs(degrees) > 0.01f) Rlgl.Rotatef(degrees, 0, 0, 1);
        // A held button shows pressed: a shade darker.
        var tint = image.GetComponent<Button>() is { IsPressed: true } ? image.Color.Shade(0.82f) : image.Color;
        if (image.FillMethod == ImageFill.Radial && partial)
            DrawRadial(image.Sprite, image.FillAmount, tint, r, scale);
        else
            _sprites.Draw(image.Sprite, r, scale, tint);
        Rlgl.PopMatrix();
        // Back to the whole game area for the graphics that follow.
        if (clipped) Framebuffer.Clip(area.X, area.Y, area.Width, area.Height);
    }

    // A radial fill shows a pie of the sprite's colour; rings and circles keep their shape.
    static void DrawRadial(Sprite? sprite, float fill, Platform.Rendering.Color tint, Rectangle r, float scale)
    {
        // Without a sprite the fill is white, which leaves the tint alone.
        var colour = RaylibConvert.ToRaylib(SpritePainter.Multiply(sprite?.Fill ?? Platform.Rendering.Color.White, tint));
        float radius = MathF.Min(r.Width, r.Height) / 2;
        if (sprite?.Shape == SpriteShape.Ring)
        {
            float edge = sprite.EdgeThickness * scale;
            // Sweeps clockwise from twelve o'clock: a fill of 0.25 runs from -90 to 0 degrees,
            // ending at three o'clock.
            DrawRing(Vector2.Zero, MathF.Max(0, radius - edge), radius, -90f, -90f + 360f * fill, 48, colour);
            return;
        }
        // Beyond the rectangle the scissor clips the pie.
        float reach = sprite?.Shape is SpriteShape.Circle or SpriteShape.RimmedDisc ? radius : MathF.Sqrt(r.Width * r.Width + r.Height * r.Height) / 2;
        // For other shapes the reach is half the diagonal, so the pie covers the corners: 60 by 80
        // gives 50.
        SpritePainter.Pie(Vector2.Zero, reach, fill, colour);
    }

    void DrawRaw(RawImage raw, Letterbox area)
    {
        if (raw.Color.A <= 0) return;
        Span<Vec3> corners = stackalloc Vec3[4];
        raw.GetWorldCorners(corners);
        var r = Place(area, corners, out var centre, out float degrees);
        Rlgl.PushMatrix();
        Rlgl.Translatef(centre.X, centre.Y, 0);
        if (MathF.Abs(degrees) > 0.01f) Rlgl.Rotatef(degrees, 0, 0, 1);
        // The plain colour goes down first, as a backing for the video if the object has a player.
        DrawRectangleRec(r, RaylibConvert.ToRaylib(raw.Color));
        var player = raw.GetComponent<VideoPlayer>();
        if (player is not null) _video.Draw(player, r, raw.Color);
        Rlgl.PopMatrix();
    }

    /// <summary>
    /// The overlap of two rectangles. If they lie apart the size is clamped to zero: spans 0 to 10
    /// and 20 to 30 would give a width of -10, and give 0.
    /// </summary>
    static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.Width, b.X + b.Width), y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    public void Dispose() => _text.Dispose();
}
