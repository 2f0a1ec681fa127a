/*
 * Draws small icons out of filled shapes in two colours. The constructor builds a table from icon
 * name to a parameterless drawing; Draw stores the centre, half-size and colours in fields, then
 * runs the drawing, whose helpers read those fields and scale its unit coordinates through P.
 * Shapes land in call order, so a detail has to come after the body it sits on. The fields hold
 * one icon at a time, so an instance can serve only one Draw at once.
 */
using NoTrace.Content.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// The pictograms of icon sprites, drawn in a square of half-size <c>r</c> around <c>c</c>:
/// coordinates below run -1..1 across the square, y down. Chunky strokes, readable when small.
/// </summary>
public sealed class IconPainter
{
    /// <summary>
    /// Stored by Draw before a drawing runs. The drawings capture the painter, not these values, so
    /// one table built once serves every position, size and colour.
    /// </summary>
    Vector2 _c;
    float _r;
    RlColor _fill, _accent;
    readonly Dictionary<string, Action> _pictograms;

    public IconPainter()
    {
        // Names match exactly, case included. With index initialisers a repeated name would not
        // throw: the later drawing would replace the earlier one.
        _pictograms = new Dictionary<string, Action>(StringComparer.Ordinal)
        {
            [Icons.Car] = () =>
            {
                Rounded(-0.95f, -0.15f, 0.95f, 0.4f, 0.5f, _fill);
                Rounded(-0.5f, -0.55f, 0.45f, 0f, 0.6f, _fill);
                Box(-0.38f, -0.44f, -0.05f, -0.12f, _accent);
                Box(0.05f, -0.44f, 0.34f, -0.12f, _accent);
                Disc(-0.5f, 0.42f, 0.22f, _accent);
                Disc(0.5f, 0.42f, 0.22f, _accent);
            },
            [Icons.Lock] = () =>
            {
                // Angles start at the right and grow clockwise on screen, since y points down, so
                // 180 to 360 is the upper half. The two boxes carry the arch's ends down into the
                // body, which starts at y -0.05.
                Ring(0, -0.3f, 0.38f, 0.16f, 180, 360, _fill);
                Box(-0.54f, -0.32f, -0.22f, 0f, _fill);
                Box(0.22f, -0.32f, 0.54f, 0f, _fill);
                Rounded(-0.7f, -0.05f, 0.7f, 0.85f, 0.3f, _fill);
                Disc(0, 0.35f, 0.13f, _accent);
            },
            [Icons.Play] = () =>
            {
                Triangle(-0.45f, -0.7f, -0.45f, 0.7f, 0.75f, 0f, _fill);
            },
            [Icons.Arrow] = () =>
            {
                // The shaft runs to 0.2 while the head starts at 0.1; the overlap keeps a seam
                // from showing between them.
                Box(-0.8f, -0.18f, 0.2f, 0.18f, _fill);
                Triangle(0.1f, -0.6f, 0.1f, 0.6f, 0.85f, 0f, _fill);
            },
            [Icons.Check] = () =>
            {
                Line(-0.6f, 0f, -0.15f, 0.45f, 0.28f, _fill);
                // Starts where the first stroke ends, so their round caps coincide and fill the
                // corner.
                Line(-0.15f, 0.45f, 0.65f, -0.5f, 0.28f, _fill);
            },
            [Icons.Cross] = () =>
            {
                Line(-0.55f, -0.55f, 0.55f, 0.55f, 0.28f, _fill);
                Line(-0.55f, 0.55f, 0.55f, -0.55f, 0.28f, _fill);
            },
            [Icons.Clock] = () =>
            {
                Disc(0, 0, 0.85f, _fill);
                Line(0, 0, 0, -0.55f, 0.14f, _accent);
                Line(0, 0, 0.4f, 0.1f, 0.14f, _accent);
            },
            [Icons.Snowflake] = () =>
            {
                for (int i = 0; i < 3; i++)
                {
                    // Each line crosses the centre from one tip to the opposite one, so three of
                    // them at 0, 60 and 120 degrees give six arms.
                    float a = i * MathF.PI / 3, x = MathF.Cos(a) * 0.8f, y = MathF.Sin(a) * 0.8f;
                    Line(-x, -y, x, y, 0.16f, _fill);
                }
                Disc(0, 0, 0.18f, _accent);
            },
            [Icons.Police] = () =>
            {
                // A police beacon: a domed lamp on its base, light rays fanning out.
                Ring(0, 0.22f, 0.25f, 0.5f, 180, 360, _fill);
                // The ring before this is a solid half-disc: radius 0.25 less half its width of
                // 0.5 leaves an inner radius of 0, and the outer one is 0.5. This box is as wide
                // and joins it to the base.
                Box(-0.5f, 0.2f, 0.5f, 0.42f, _fill);
                Rounded(-0.72f, 0.42f, 0.72f, 0.7f, 0.5f, _accent);
                Line(0f, -0.48f, 0f, -0.85f, 0.12f, _accent);
                Line(-0.5f, -0.3f, -0.72f, -0.55f, 0.12f, _accent);
                Line(0.5f, -0.3f, 0.72f, -0.55f, 0.12f, _accent);
                Line(-0.66f, 0.05f, -0.95f, -0.05f, 0.12f, _accent);
                Line(0.66f, 0.05f, 0.95f, -0.05f, 0.12f, _accent);
            },
            [Icons.Trash] = () =>
            {
                Box(-0.7f, -0.62f, 0.7f, -0.45f, _fill);
                Box(-0.2f, -0.8f, 0.2f, -0.6f, _fill);
                Rounded(-0.55f, -0.38f, 0.55f, 0.85f, 0.2f, _fill);
                Box(-0.25f, -0.2f, -0.12f, 0.65f, _accent);
                Box(0.12f, -0.2f, 0.25f, 0.65f, _accent);
            },
            [Icons.Knife] = () =>
            {
                Triangle(-0.85f, 0.1f, 0.25f, -0.25f, 0.25f, 0.15f, _fill);
                Rounded(0.2f, -0.2f, 0.9f, 0.15f, 0.6f, _accent);
            },
            [Icons.Replay] = () =>
            {
                // Sweeps 300 degrees and leaves a 60 degree gap centred on the top; the arrowhead
                // sits at the -60 degree end.
                Ring(0, 0, 0.6f, 0.22f, -60, 240, _fill);
                Triangle(0.25f, -0.85f, 0.25f, -0.2f, 0.75f, -0.55f, _fill);
            },
            [Icons.Home] = () =>
            {
                Triangle(-0.9f, -0.05f, 0.9f, -0.05f, 0f, -0.85f, _fill);
                Box(-0.6f, -0.1f, 0.6f, 0.8f, _fill);
                Box(-0.18f, 0.3f, 0.18f, 0.8f, _accent);
            },
            [Icons.Hand] = () =>
            {
                // A pointing hand: the index finger up, three folded fingers as knuckles, the thumb
                // along the side and a cuff in the _accent colour.
                Rounded(-0.26f, -0.95f, 0.08f, 0.2f, 1f, _fill);
                Rounded(-0.45f, -0.05f, 0.6f, 0.72f, 0.5f, _fill);
                Disc(0.2f, -0.02f, 0.15f, _fill);
                Disc(0.45f, 0.05f, 0.14f, _fill);
                Line(-0.42f, 0.42f, -0.68f, 0.08f, 0.24f, _fill);
                Line(0.08f, 0.12f, 0.08f, 0.3f, 0.06f, _accent);
                Line(0.33f, 0.16f, 0.33f, 0.32f, 0.06f, _accent);
                Rounded(-0.38f, 0.7f, 0.55f, 0.95f, 0.3f, _accent);
            },
            [Icons.Video] = () =>
            {
                Rounded(-0.85f, -0.55f, 0.85f, 0.55f, 0.35f, _fill);
                Triangle(-0.22f, -0.3f, -0.22f, 0.3f, 0.32f, 0f, _accent);
            },
            [Icons.Plus] = () =>
            {
                Box(-0.7f, -0.17f, 0.7f, 0.17f, _fill);
                Box(-0.17f, -0.7f, 0.17f, 0.7f, _fill);
            },
            [Icons.Shirt] = () =>
            {
                Box(-0.45f, -0.6f, 0.45f, 0.8f, _fill);
                Triangle(-0.45f, -0.6f, -0.95f, -0.2f, -0.45f, 0.05f, _fill);
                Triangle(0.45f, -0.6f, 0.95f, -0.2f, 0.45f, 0.05f, _fill);
                Triangle(-0.2f, -0.6f, 0.2f, -0.6f, 0f, -0.35f, _accent);
            },
            [Icons.Camera] = () =>
            {
                Rounded(-0.8f, -0.55f, 0.8f, 0.7f, 0.35f, _fill);
                Rounded(-0.35f, -0.8f, 0.15f, -0.45f, 0.5f, _fill);
                Disc(0, 0.08f, 0.42f, _accent);
                // Painted over the accent disc, it leaves a lens rim 0.42 - 0.26 = 0.16 wide.
                Disc(0, 0.08f, 0.26f, _fill);
                Disc(0.55f, -0.32f, 0.09f, _accent);
            },
            [Icons.Chat] = () =>
            {
                Rounded(-0.85f, -0.7f, 0.85f, 0.4f, 0.6f, _fill);
                Triangle(-0.45f, 0.3f, -0.05f, 0.3f, -0.55f, 0.8f, _fill);
                Disc(-0.4f, -0.15f, 0.12f, _accent);
                Disc(0f, -0.15f, 0.12f, _accent);
                Disc(0.4f, -0.15f, 0.12f, _accent);
            },
        };
    }

    Vector2 P(float x, float y) => _c + new Vector2(x, y) * _r;

    /// <summary>
    /// Raylib's thick line has square-cut ends, so a disc of half the width rounds each one. The
    /// stroke therefore reaches width / 2 past both points, which counts when keeping a drawing
    /// inside the square.
    /// </summary>
    void Line(float x0, float y0, float x1, float y1, float width, RlColor colour)
    {
        DrawLineEx(P(x0, y0), P(x1, y1), width * _r, colour);
        DrawCircleV(P(x0, y0), width * _r / 2, colour);
        DrawCircleV(P(x1, y1), width * _r / 2, colour);
    }

    /// <summary>
    /// The first corner must be the upper left one, as width and height are the differences x1 - x0
    /// and y1 - y0.
    /// </summary>
    void Box(float x0, float y0, float x1, float y1, RlColor colour) =>
        DrawRectangleRec(new Rectangle(P(x0, y0), (x1 - x0) * _r, (y1 - y0) * _r), colour);

    /// <summary>
    /// Roundness runs from 0 to 1 as a share of half the shorter side: at 1 that side becomes a
    /// full semicircle, as on the pointing finger.
    /// </summary>
    void Rounded(float x0, float y0, float x1, float y1, float roundness, RlColor colour) =>
        DrawRectangleRounded(new Rectangle(P(x0, y0), (x1 - x0) * _r, (y1 - y0) * _r), roundness, 12, colour);

    void Disc(float x, float y, float radius, RlColor colour) => DrawCircleV(P(x, y), radius * _r, colour);

    /// <summary>
    /// The radius is that of the stroke's middle; half the width goes to either side. The 32
    /// segments are spread over the given arc, whatever its length.
    /// </summary>
    void Ring(float x, float y, float radius, float width, float fromDeg, float toDeg, RlColor colour) =>
        DrawRing(P(x, y), (radius - width / 2) * _r, (radius + width / 2) * _r, fromDeg, toDeg, 32, colour);

    // Counter-clockwise on screen, as raylib's culling wants; any order given is put right.
    void Triangle(float x0, float y0, float x1, float y1, float x2, float y2, RlColor colour)
    {
        Vector2 a = P(x0, y0), b = P(x1, y1), c = P(x2, y2);
        // With y down, a positive cross product means clockwise, and swapping two corners reverses
        // it. The shirt's right sleeve gives 0.5 * 0.65 - 0.4 * 0 = 0.325 (times the squared
        // half-size) and is swapped; its mirror image on the left gives -0.325 and stays.
        if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0) (b, c) = (c, b);
        DrawTriangle(a, b, c, colour);
    }

    /// <summary>True when <paramref name="icon"/> has a drawing here (others show as a magenta disc).</summary>
    public bool Paints(string icon) => _pictograms.ContainsKey(icon);

    public void Draw(string? icon, Vector2 centre, float radius, RlColor fill, RlColor accent)
    {
        // These must be set before the lookup runs a drawing, and the fallback disc needs the
        // centre and half-size too.
        _c = centre;
        _r = radius;
        _fill = fill;
        _accent = accent;
        // The null test comes first because a dictionary lookup throws on a null key.
        if (icon is not null && _pictograms.TryGetValue(icon, out var draw)) draw();
        // A name nobody drew yet shows as a magenta disc, as a missing sprite does.
        else Disc(0, 0, 0.8f, RlColor.Magenta);
    }
}
