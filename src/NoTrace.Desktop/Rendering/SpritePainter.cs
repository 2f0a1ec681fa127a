/*
 * Draws one sprite shape at a time inside a rectangle, in whatever transform the caller has set.
 * Draw tints the sprite's two colours through Multiply, scales its edge and corner measures to
 * pixels, then picks a raylib call or a helper by shape. Layered shapes rely on paint order: the
 * accent goes down first and the fill covers part of it, or the reverse for an emblem on top.
 */
using NoTrace.Platform.Sprites;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// Draws procedural sprites with raylib's 2D shapes into a rectangle of window pixels. Measures
/// in the sprite are reference pixels, turned into window pixels by the caller's scale.
/// </summary>
public sealed class SpritePainter
{
    const int Segments = 24;
    /// <summary>
    /// Sized for the largest star: the centre, 32 rim points and the first rim point again make 34.
    /// Star overwrites it on each call.
    /// </summary>
    readonly Vector2[] _fan = new Vector2[2 + 2 * 16];
    readonly IconPainter _icons = new();

    /// <summary>Draws <paramref name="sprite"/> (null: a plain rectangle) tinted by <paramref name="tint"/> into <paramref name="r"/>.</summary>
    public void Draw(Sprite? sprite, Rectangle r, float scale, Platform.Rendering.Color tint)
    {
        if (sprite is null)
        {
            DrawRectangleRec(r, RaylibConvert.ToRaylib(tint));
            return;
        }
        var fill = RaylibConvert.ToRaylib(Multiply(sprite.Fill, tint));
        var accent = RaylibConvert.ToRaylib(Multiply(sprite.Accent, tint));
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        float radius = MathF.Min(r.Width, r.Height) / 2;
        float edge = sprite.EdgeThickness * scale;
        switch (sprite.Shape)
        {
            case SpriteShape.Rect:
                DrawRectangleRec(r, fill);
                break;
            case SpriteShape.RoundedRect:
                float roundness = Roundness(sprite.CornerRadius * scale, r);
                // The accent fills the whole rectangle and the fill then covers all but the bottom
                // strip, so the edge shows as a lip below.
                if (edge > 0.5f)
                {
                    DrawRectangleRounded(r, roundness, Segments, accent);
                    r.Height = MathF.Max(0, r.Height - edge);
                }
                // Roundness is relative to the short side, so it is worked out again for the
                // reduced height; the corner radius in pixels then stays the same.
                DrawRectangleRounded(r, Roundness(sprite.CornerRadius * scale, r), Segments, fill);
                break;
            case SpriteShape.Circle:
                Ellipse(centre, r.Width / 2, r.Height / 2, fill);
                break;
            case SpriteShape.Ring:
                // The accent fills the hole, so it is skipped when fully transparent.
                if (accent.A > 0) Ellipse(centre, r.Width / 2 - edge, r.Height / 2 - edge, accent);
                DrawRing(centre, MathF.Max(0, radius - edge), radius, 0, 360, Segments * 2, fill);
                break;
            case SpriteShape.Star:
                Star(centre, radius, sprite.Points, fill);
                break;
            case SpriteShape.RimmedDisc:
                DrawCircleV(centre, radius, accent);
                DrawCircleV(centre, MathF.Max(0, radius - edge), fill);
                Star(centre, radius * 0.45f, 5, accent);
                break;
            case SpriteShape.Gradient:
                DrawRectangleGradientV((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height), fill, accent);
                break;
            case SpriteShape.Icon:
                _icons.Draw(sprite.Icon, centre, radius, fill, accent);
                break;
        }
    }

    /// <summary>A pie swept clockwise from twelve o'clock over <paramref name="fraction"/> of a turn (radial fill).</summary>
    public static void Pie(Vector2 centre, float radius, float fraction, RlColor colour) =>
        DrawCircleSector(centre, radius, -90f, -90f + 360f * fraction, Segments * 2, colour);

    public static Platform.Rendering.Color Multiply(Platform.Rendering.Color a, Platform.Rendering.Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Converts a corner radius to raylib's 0 to 1 fraction of half the short side: radius 10 on a
    /// 100 by 40 rectangle gives 20 / 40 = 0.5. An empty rectangle gives 0 instead of dividing by
    /// zero.
    /// </summary>
    static float Roundness(float cornerRadius, Rectangle r)
    {
        float shortSide = MathF.Min(r.Width, r.Height);
        return shortSide <= 0 ? 0 : Math.Clamp(2 * cornerRadius / shortSide, 0, 1);
    }

    static void Ellipse(Vector2 centre, float rx, float ry, RlColor colour)
    {
        if (rx <= 0 || ry <= 0) return;
        if (MathF.Abs(rx - ry) < 0.5f) DrawCircleV(centre, rx, colour);
        else
        {
            // Squashes a circle of radius rx vertically: radii 20 and 10 scale y by 0.5. Moving to
            // the centre first keeps it in place.
            Rlgl.PushMatrix();
            Rlgl.Translatef(centre.X, centre.Y, 0);
            Rlgl.Scalef(1, ry / rx, 1);
            DrawCircleV(Vector2.Zero, rx, colour);
            Rlgl.PopMatrix();
        }
    }

    /// <summary>A filled star; the fan runs counter-clockwise on screen, as raylib's culling wants.</summary>
    void Star(Vector2 centre, float radius, int points, RlColor colour)
    {
        // The upper limit keeps the fan within its buffer.
        points = Math.Clamp(points, 3, 16);
        int n = points * 2;
        _fan[0] = centre;
        // Runs one step past the last rim point to close the outline: 5 points give n = 10, 11 rim
        // entries and 12 fan vertices.
        for (int i = 0; i <= n; i++)
        {
            // Starts at twelve o'clock, as y points down, and steps back by half a point's angle,
            // 36 degrees for 5 points; even steps are tips, odd ones notches.
            float angle = -MathF.PI / 2 - i * MathF.PI / points;
            float rr = i % 2 == 0 ? radius : radius * 0.45f;
            _fan[i + 1] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * rr;
        }
        DrawTriangleFan(_fan, n + 2, colour);
    }
}
