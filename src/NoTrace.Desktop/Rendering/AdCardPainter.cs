/*
 * Paints adverts over the game from the state of HouseAdNetwork, which it only reads. Draw picks
 * the banner, the card or the no-reward note, and each turns fractions of the letterboxed area
 * into window pixels. Later shapes cover earlier ones, so the order of calls is the layering. The
 * card and the hit test share CloseButton, which keeps the visible cross and its touch target
 * together.
 */
using NoTrace.Content.UI;
using NoTrace.Desktop.Services;
using NoTrace.Desktop.Window;
using NoTrace.Platform.Services;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// The house advert's full-screen card over the game area: the campaign, a countdown ring and a
/// close button; and the banner strip. Sizes are fractions of the game area so the card scales
/// with the window.
/// </summary>
public sealed class AdCardPainter(FontLibrary fonts)
{
    /// <summary>
    /// Built once, so the countdown makes no new string each frame; the index is the digit itself.
    /// </summary>
    static readonly string[] Digits = Enumerable.Range(0, 10).Select(d => d.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
    readonly IconPainter _icons = new();

    /// <summary>True when <paramref name="screen"/> (our screen space) is on the close button.</summary>
    public static bool HitsClose(Letterbox area, Vector2 screen)
    {
        // The button is laid out in window pixels, so the point is converted before measuring. The
        // target reaches 1.4 radii: in an area 540 wide the radius is 29.7 and a press counts up
        // to about 41.6 pixels from the centre.
        var (centre, radius) = CloseButton(area);
        return Vector2.Distance(area.ToWindow(screen), centre) <= radius * 1.4f;
    }

    /// <summary>
    /// Both values are in window pixels. The radius follows the width alone, so the button stays
    /// round whatever the area's proportions.
    /// </summary>
    static (Vector2 Centre, float Radius) CloseButton(Letterbox area) =>
        (new Vector2(area.X + area.Width * 0.88f, area.Y + area.Height * 0.06f), area.Width * 0.055f);

    public void Draw(HouseAdNetwork ads, Letterbox area)
    {
        // The banner goes first so that a card dims it too. The note appears only while no advert
        // is showing.
        if (ads.BannerShown) DrawBanner(area);
        if (ads.Showing is { } shown) DrawCard(shown, area);
        else if (ads.NoRewardNoteLeft > 0f) DrawNoRewardNote(area, ads.NoRewardNoteLeft);
    }

    void DrawNoRewardNote(Letterbox area, float left)
    {
        float w = area.Width, h = area.Height;
        // Opaque until 0.4 is left, then fades in step with what remains: 0.2 left gives 255 ×
        // 0.5, cut to 127.
        int alpha = (int)(255 * Math.Clamp(left / 0.4f, 0f, 1f));
        var pill = new Rectangle(area.X + w * 0.08f, area.Y + h * 0.44f, w * 0.84f, h * 0.09f);
        DrawRectangleRounded(pill, 0.5f, 16, new RlColor(181, 38, 58, alpha));
        // A brighter, slightly shorter pill over the dark one leaves a darker rim along the
        // bottom; the card's button is built the same way.
        DrawRectangleRounded(pill with { Height = pill.Height * 0.92f }, 0.5f, 16, new RlColor(255, 75, 92, alpha));
        int pixels = (int)(w * 0.042f);
        Centred("NO REWARD: WATCH TO THE END", pill.X + pill.Width / 2, pill.Y + pill.Height * 0.14f, pixels, new RlColor(255, 255, 255, alpha));
        Centred("The advert pays only when its countdown ends", pill.X + pill.Width / 2, pill.Y + pill.Height * 0.56f, (int)(pixels * 0.7f), new RlColor(255, 230, 230, alpha));
    }

    void DrawCard(ShownAdvert shown, Letterbox area)
    {
        float w = area.Width, h = area.Height;
        DrawRectangle(area.X, area.Y, area.Width, area.Height, new RlColor(12, 10, 26, 235));
        var accent = shown.Advert.Colour;
        var card = new Rectangle(area.X + w * 0.08f, area.Y + h * 0.16f, w * 0.84f, h * 0.66f);
        DrawRectangleRounded(card, 0.12f, 16, new RlColor(42, 36, 80, 255));
        _icons.Draw(shown.Advert.Icon, new Vector2(card.X + card.Width / 2, card.Y + card.Height * 0.3f), w * 0.18f,
            RaylibConvert.ToRaylib(accent), RaylibConvert.ToRaylib(accent.Shade(0.6f)));
        Centred(shown.Advert.Title, card.X + card.Width / 2, card.Y + card.Height * 0.56f, (int)(w * 0.085f), RaylibConvert.ToRaylib(Platform.Rendering.Color.White));
        Centred(shown.Advert.Tagline, card.X + card.Width / 2, card.Y + card.Height * 0.67f, (int)(w * 0.042f), new RlColor(200, 196, 230, 255));
        var button = new Rectangle(card.X + card.Width * 0.2f, card.Y + card.Height * 0.8f, card.Width * 0.6f, card.Height * 0.12f);
        DrawRectangleRounded(button, 0.5f, 16, RaylibConvert.ToRaylib(accent.Shade(0.7f)));
        DrawRectangleRounded(button with { Height = button.Height * 0.9f }, 0.5f, 16, RaylibConvert.ToRaylib(accent));
        int label = (int)(w * 0.045f);
        // Centred in the bright face, which is 0.9 of the button's height, not in the whole button
        // with its rim.
        Centred(shown.Kind == AdKind.Rewarded ? "WATCH TO THE END" : "CLOSE WITH X", button.X + button.Width / 2, button.Y + (button.Height * 0.9f - label) / 2,
            label, RaylibConvert.ToRaylib(Platform.Rendering.Color.White));

        // The countdown: a ring running down and the seconds left.
        var ringCentre = new Vector2(area.X + w * 0.12f, area.Y + h * 0.06f);
        float ring = w * 0.05f, left = shown.Remaining / shown.Length;
        DrawRing(ringCentre, ring * 0.78f, ring, 0f, 360f, 48, new RlColor(255, 255, 255, 40));
        // Angle -90 is the top and angles grow clockwise on screen. With a quarter left the arc
        // runs from -90 to 0, top to right, over the faint full ring drawn before it.
        DrawRing(ringCentre, ring * 0.78f, ring, -90f, -90f + 360f * left, 48, RaylibConvert.ToRaylib(accent));
        // Rounded up, so 2.1 left reads 3 and 0 appears only once nothing remains. The clamp keeps
        // the index inside Digits, so anything longer than 9 reads 9 until it drops below.
        int seconds = (int)MathF.Ceiling(shown.Remaining), digit = (int)(w * 0.06f);
        Centred(Digits[Math.Clamp(seconds, 0, 9)], ringCentre.X, ringCentre.Y - digit / 2f, digit, RaylibConvert.ToRaylib(Platform.Rendering.Color.White));

        var (centre, radius) = CloseButton(area);
        DrawCircleV(centre, radius, new RlColor(255, 255, 255, 40));
        _icons.Draw(Icons.Cross, centre, radius * 0.7f, RaylibConvert.ToRaylib(Platform.Rendering.Color.White), RaylibConvert.ToRaylib(Platform.Rendering.Color.White));
    }

    void DrawBanner(Letterbox area)
    {
        // The strip lies inside the area, covering its bottom 7 %, and its text is sized from the
        // strip's height.
        float h = area.Height * 0.07f;
        var strip = new Rectangle(area.X, area.Y + area.Height - h, area.Width, h);
        DrawRectangleRec(strip, new RlColor(10, 10, 10, 255));
        Centred("NoTrace Gold  ·  twice the coins", strip.X + strip.Width / 2, strip.Y + h * 0.28f, (int)(h * 0.42f), new RlColor(255, 201, 60, 255));
    }

    void Centred(string text, float centreX, float top, int pixels, RlColor colour)
    {
        // The font may hold larger glyphs than asked, 54 for a request of 50, so measuring and
        // drawing both pass the requested size; otherwise the text would sit off centre. Rounding
        // the position to whole pixels keeps glyph edges sharp.
        var font = fonts.Get(pixels);
        var size = MeasureTextEx(font, text, pixels, 0);
        DrawTextEx(font, text, new Vector2(MathF.Round(centreX - size.X / 2), MathF.Round(top)), pixels, 0, colour);
    }
}
