/*
 * Turns each laid-out line of a label into code points, measures it in the font and draws it as
 * shadow, outline and face, in that order. Fill must run before Measure and the private Draw,
 * because both read the first count entries of the shared code point buffer.
 */
using NoTrace.Desktop.Window;
using NoTrace.Platform.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// Draws text labels in the TrueType font at the exact pixel size on screen. Lines break where the
/// label's layout breaks them; each line is placed by its alignment using the font's real width.
/// </summary>
public sealed class TextPainter(FontLibrary fonts) : IDisposable
{
    readonly OutlineShader _outline = new();
    static readonly RlColor OutlineColour = new(20, 16, 36, 255);
    int[] _codepoints = new int[256];

    /// <summary>Draws <paramref name="label"/> into the game area, its opacity multiplied by <paramref name="alpha"/>.</summary>
    public void Draw(TextLabel label, Letterbox area, float alpha)
    {
        var text = label.PlainText;
        if (text.Length == 0 || label.Color.A * alpha <= 0) return;
        var rect = label.Rect;
        var t = label.Transform;
        float scale = MathF.Abs(t.LossyScale.Y);
        int pixels = (int)MathF.Round(label.FontSize * scale);
        // Also stops a zero scale here, before the widths below are divided by it.
        if (pixels < 2) return;
        var font = fonts.Get(pixels);
        float rotation = -t.EulerAngles.Z; // our screen's y is up, raylib's down
        var colour = RaylibConvert.ToRaylib(label.Color, alpha);
        // Outline and shadow take their opacity from the text, so they fade with it.
        var dark = new RlColor(OutlineColour.R, OutlineColour.G, OutlineColour.B, colour.A);
        var shadow = new RlColor(OutlineColour.R, OutlineColour.G, OutlineColour.B, (byte)(colour.A * 0.55f));
        float charWidth = label.CharacterWidth, lineHeight = label.LineHeight;
        // 0, 1 or 2 for left, centre or right; this relies on the alignment values running three
        // to a row.
        int column = (int)label.Alignment % 3;

        var lines = label.LayoutLines();
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            int count = Fill(text, line.Start, line.Length);
            if (count == 0) continue;
            float width = Measure(font, count, pixels) / scale; // reference pixels
            // The layout assumes equal character widths; the difference from the real width is
            // shared out by column. Ten characters of 12 take 120, so a real width of 100 shifts
            // centred text by 10 and right-aligned text by 20.
            float x = line.Origin.X + (line.Length * charWidth - width) * column * 0.5f;
            float y = line.Origin.Y + (lineHeight - label.FontSize) * 0.5f;
            // Layout y grows downwards from the top while local y grows upwards, hence the
            // subtraction.
            var world = rect.LocalToWorld(new Vector2(rect.LocalMin.X + x, rect.LocalMax.Y - y));
            var at = area.ToWindow(new Vector2(world.X, world.Y));
            float offset = MathF.Max(1f, pixels * 0.06f);
            if (label.Shadow) Draw(font, count, at + new Vector2(offset * 0.7f, offset * 1.2f), rotation, pixels, shadow);
            if (label.Outline)
            {
                // Converts the outline's thickness from screen pixels to pixels at the font's base
                // size.
                _outline.Begin(font, offset * font.BaseSize / pixels);
                Draw(font, count, at, rotation, pixels, dark);
                OutlineShader.End();
            }
            Draw(font, count, at, rotation, pixels, colour);
        }
    }

    /// <summary>
    /// Writes one entry per code point and returns how many, so a surrogate pair counts once and
    /// the result can be less than length. The buffer grows to twice the need and its old contents
    /// are not kept, as each call fills it from the start.
    /// </summary>
    int Fill(string text, int start, int length)
    {
        if (_codepoints.Length < length) _codepoints = new int[length * 2];
        int n = 0;
        for (int i = start; i < start + length; i++)
        {
            if (char.IsLowSurrogate(text[i])) continue;
            _codepoints[n++] = char.IsHighSurrogate(text[i]) && i + 1 < start + length ? char.ConvertToUtf32(text[i], text[i + 1]) : text[i];
        }
        return n;
    }

    /// <summary>
    /// Adds up advances, or the glyph's width where the advance is zero, with no extra spacing;
    /// this must match the zero spacing passed when drawing, or alignment drifts.
    /// </summary>
    unsafe float Measure(Font font, int count, float size)
    {
        float width = 0, factor = size / font.BaseSize;
        for (int i = 0; i < count; i++)
        {
            int index = GetGlyphIndex(font, _codepoints[i]);
            int advance = font.Glyphs[index].AdvanceX;
            width += (advance != 0 ? advance : font.Recs[index].Width) * factor;
        }
        return width;
    }

    unsafe void Draw(Font font, int count, Vector2 at, float rotation, float size, RlColor colour)
    {
        // The line's top-left corner becomes the origin, so rotation pivots about it.
        Rlgl.PushMatrix();
        Rlgl.Translatef(at.X, at.Y, 0);
        if (rotation != 0) Rlgl.Rotatef(rotation, 0, 0, 1);
        fixed (int* codepoints = _codepoints) DrawTextCodepoints(font, codepoints, count, Vector2.Zero, size, 0, colour);
        Rlgl.PopMatrix();
    }

    public void Dispose() => _outline.Dispose();
}
