using NoTrace.Platform;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// The tutorial clip, drawn procedurally for the player's time: a finger drags a body part into a
/// box, over and over. Nothing is decoded.
/// </summary>
public sealed class VideoPainter
{
    public void Draw(VideoPlayer player, Rectangle r, Platform.Color tint)
    {
        var dark = RaylibConvert.ToRaylib(SpritePainter.Multiply(Platform.Color.FromHex("#1B1F3B"), tint));
        DrawRectangleRec(r, dark);
        float t = player.Length > 0 ? player.Time / player.Length : 0;
        float s = MathF.Min(r.Width, r.Height);
        var box = new Rectangle(r.X + r.Width * 0.62f, r.Y + r.Height * 0.25f, s * 0.3f, s * 0.3f);
        DrawRectangleRounded(box, 0.25f, 8, RaylibConvert.ToRaylib(SpritePainter.Multiply(Platform.Color.FromHex("#8A94A6"), tint)));
        // Drag from lower left into the box during the first 70 % of the clip, then the part vanishes.
        float drag = Math.Clamp(t / 0.7f, 0, 1);
        drag = drag * drag * (3 - 2 * drag);
        var from = new Vector2(r.X + r.Width * 0.25f, r.Y + r.Height * 0.72f);
        var to = new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2);
        var at = Vector2.Lerp(from, to, drag);
        if (t < 0.75f) DrawCircleV(at, s * 0.09f, RaylibConvert.ToRaylib(SpritePainter.Multiply(Platform.Color.FromHex("#F1C27D"), tint)));
        DrawRing(at, s * 0.11f, s * 0.13f, 0, 360, 32, RaylibConvert.ToRaylib(tint.WithAlpha(tint.A * 0.9f)));
        if (!player.IsPlaying)
        {
            var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
            DrawTriangle(c + new Vector2(-s * 0.08f, -s * 0.1f), c + new Vector2(-s * 0.08f, s * 0.1f), c + new Vector2(s * 0.1f, 0), RaylibConvert.ToRaylib(tint));
        }
    }
}
