using NoTrace.Platform.Services;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// The tutorial clip, drawn procedurally for the player's time: a finger drags a victim across the
/// asphalt, up the ramp into the open freezer of the first crime scene, then taps its handle and
/// the lid swings shut, over and over. Nothing is decoded.
/// </summary>
public sealed class VideoPainter
{
    static readonly Platform.Rendering.Color Night = Platform.Rendering.Color.FromHex("#1B1F3B");
    static readonly Platform.Rendering.Color Asphalt = Platform.Rendering.Color.FromHex("#3C3F47");
    static readonly Platform.Rendering.Color Freezer = Platform.Rendering.Color.FromHex("#E8F4FA");
    static readonly Platform.Rendering.Color Rim = Platform.Rendering.Color.FromHex("#36D1E0");
    static readonly Platform.Rendering.Color Inside = Platform.Rendering.Color.FromHex("#9FB8C8");
    static readonly Platform.Rendering.Color Ramp = Platform.Rendering.Color.FromHex("#AEB7BC");
    static readonly Platform.Rendering.Color Handle = Platform.Rendering.Color.FromHex("#2A2D35");
    static readonly Platform.Rendering.Color Tap = Platform.Rendering.Color.FromHex("#FFC93C");
    static readonly Platform.Rendering.Color Skin = Platform.Rendering.Color.FromHex("#F1C27D");
    static readonly Platform.Rendering.Color Shirt = Platform.Rendering.Color.FromHex("#E53935");
    static readonly Platform.Rendering.Color Jeans = Platform.Rendering.Color.FromHex("#2F5DA8");
    static readonly Platform.Rendering.Color Finger = Platform.Rendering.Color.White;

    readonly IconPainter _icons = new();
    Platform.Rendering.Color _tint;

    public void Draw(VideoPlayer player, Rectangle r, Platform.Rendering.Color tint)
    {
        _tint = tint;
        DrawRectangleRec(r, C(Night));
        DrawRectangleRec(new Rectangle(r.X, r.Y + r.Height * 0.35f, r.Width, r.Height * 0.65f), C(Asphalt));

        float s = MathF.Min(r.Width, r.Height);
        float t = player.Length > 0 ? player.Time / player.Length : 0;
        var box = new Rectangle(r.X + r.Width * 0.5f - s * 0.22f, r.Y + r.Height * 0.2f, s * 0.44f, s * 0.3f);
        // The lid stands up behind the chest until the handle is tapped, then swings down over it.
        float shut = Math.Clamp((t - 0.86f) / 0.06f, 0, 1);
        float lidHeight = s * 0.2f * (1 - shut);
        if (lidHeight > 1f)
        {
            var lid = new Rectangle(box.X, box.Y - lidHeight + s * 0.02f, box.Width, lidHeight);
            DrawRectangleRounded(lid, 0.15f, 8, C(Freezer));
            DrawRectangleRec(new Rectangle(lid.X, lid.Y, lid.Width, s * 0.02f), C(Rim));
        }
        DrawRectangleRounded(box, 0.12f, 8, C(Freezer));
        var opening = new Rectangle(box.X + s * 0.035f, box.Y + s * 0.035f, box.Width - s * 0.07f, box.Height * 0.5f);
        DrawRectangleRec(opening, C(shut < 1 ? Inside : Freezer));
        DrawRectangleLinesEx(opening, s * 0.012f, C(Rim));
        // The ramp up the front, in the chest's colours.
        var ramp = new Rectangle(box.X, box.Y + box.Height * 0.62f, box.Width, box.Height * 0.38f);
        DrawRectangleRec(ramp, C(Ramp));
        for (int i = 0; i < 3; i++)
            DrawRectangleRec(new Rectangle(ramp.X + s * 0.02f, ramp.Y + ramp.Height * (0.15f + 0.3f * i), ramp.Width - s * 0.04f, s * 0.012f), C(Rim));
        var handle = new Vector2(box.X + box.Width / 2, box.Y + box.Height * 0.58f);
        DrawRectangleRec(new Rectangle(handle.X - s * 0.05f, handle.Y - s * 0.008f, s * 0.1f, s * 0.016f), C(Handle));

        // The drag fills the first 70 % of the loop; the victim then drops out of sight into the box.
        float drag = Math.Clamp(t / 0.7f, 0, 1);
        drag = drag * drag * (3 - 2 * drag);
        var from = new Vector2(r.X + r.Width * 0.3f, r.Y + r.Height * 0.78f);
        var to = new Vector2(opening.X + opening.Width / 2, opening.Y + opening.Height / 2);
        var at = Vector2.Lerp(from, to, drag);
        float shrink = t < 0.7f ? 1f : MathF.Max(0f, 1f - (t - 0.7f) / 0.1f);
        if (shrink > 0f) DrawVictim(at, s * 0.16f * shrink);

        // Then the finger goes to the handle, whose yellow ring pulses until the tap.
        if (t >= 0.78f)
        {
            float reach = Math.Clamp((t - 0.78f) / 0.08f, 0, 1);
            at = Vector2.Lerp(to, handle, reach * reach * (3 - 2 * reach));
            if (shut < 1) DrawRing(handle, s * 0.07f, s * 0.085f, 0, 360, 32, C(Tap));
        }
        if (t < 0.78f) DrawRing(at, s * 0.085f, s * 0.1f, 0, 360, 32, C(Finger.WithAlpha(0.9f)));
        // The game's own pointing hand, its fingertip on the point pressed.
        float hand = s * 0.13f;
        _icons.Draw(Content.UI.Icons.Hand, at + new Vector2(0.09f * hand, 0.95f * hand), hand, C(Finger), C(Night));

        if (!player.IsPlaying)
        {
            var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
            DrawTriangle(c + new Vector2(-s * 0.08f, -s * 0.1f), c + new Vector2(-s * 0.08f, s * 0.1f), c + new Vector2(s * 0.1f, 0), C(Finger));
        }
    }

    // A sprawled victim seen from above, its chest at the finger.
    void DrawVictim(Vector2 chest, float size)
    {
        float limb = size * 0.22f;
        DrawLineEx(chest + new Vector2(-size * 0.2f, size * 0.35f), chest + new Vector2(-size * 0.45f, size * 1.05f), limb, C(Jeans));
        DrawLineEx(chest + new Vector2(size * 0.2f, size * 0.35f), chest + new Vector2(size * 0.45f, size * 1.05f), limb, C(Jeans));
        DrawLineEx(chest + new Vector2(-size * 0.3f, -size * 0.2f), chest + new Vector2(-size * 0.85f, size * 0.1f), limb * 0.8f, C(Skin));
        DrawLineEx(chest + new Vector2(size * 0.3f, -size * 0.2f), chest + new Vector2(size * 0.85f, -size * 0.45f), limb * 0.8f, C(Skin));
        DrawRectangleRounded(new Rectangle(chest.X - size * 0.35f, chest.Y - size * 0.35f, size * 0.7f, size * 0.8f), 0.3f, 8, C(Shirt));
        DrawCircleV(chest + new Vector2(0, -size * 0.58f), size * 0.26f, C(Skin));
    }

    RlColor C(Platform.Rendering.Color c) => RaylibConvert.ToRaylib(SpritePainter.Multiply(c, _tint));
}
