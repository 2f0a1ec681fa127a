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
    Vector2 _c;
    float _r;

    Vector2 P(float x, float y) => _c + new Vector2(x, y) * _r;

    void Line(float x0, float y0, float x1, float y1, float width, RlColor colour)
    {
        DrawLineEx(P(x0, y0), P(x1, y1), width * _r, colour);
        DrawCircleV(P(x0, y0), width * _r / 2, colour);
        DrawCircleV(P(x1, y1), width * _r / 2, colour);
    }

    void Box(float x0, float y0, float x1, float y1, RlColor colour) =>
        DrawRectangleRec(new Rectangle(P(x0, y0), (x1 - x0) * _r, (y1 - y0) * _r), colour);

    void Rounded(float x0, float y0, float x1, float y1, float roundness, RlColor colour) =>
        DrawRectangleRounded(new Rectangle(P(x0, y0), (x1 - x0) * _r, (y1 - y0) * _r), roundness, 12, colour);

    void Disc(float x, float y, float radius, RlColor colour) => DrawCircleV(P(x, y), radius * _r, colour);

    void Ring(float x, float y, float radius, float width, float fromDeg, float toDeg, RlColor colour) =>
        DrawRing(P(x, y), (radius - width / 2) * _r, (radius + width / 2) * _r, fromDeg, toDeg, 32, colour);

    // Counter-clockwise on screen, as raylib's culling wants; any order given is put right.
    void Triangle(float x0, float y0, float x1, float y1, float x2, float y2, RlColor colour)
    {
        Vector2 a = P(x0, y0), b = P(x1, y1), c = P(x2, y2);
        if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0) (b, c) = (c, b);
        DrawTriangle(a, b, c, colour);
    }

    public void Draw(string? icon, Vector2 centre, float radius, RlColor fill, RlColor accent)
    {
        _c = centre;
        _r = radius;
        switch (icon)
        {
            case Icons.Car:
                Rounded(-0.95f, -0.15f, 0.95f, 0.4f, 0.5f, fill);
                Rounded(-0.5f, -0.55f, 0.45f, 0f, 0.6f, fill);
                Box(-0.38f, -0.44f, -0.05f, -0.12f, accent);
                Box(0.05f, -0.44f, 0.34f, -0.12f, accent);
                Disc(-0.5f, 0.42f, 0.22f, accent);
                Disc(0.5f, 0.42f, 0.22f, accent);
                break;
            case Icons.Lock:
                Ring(0, -0.3f, 0.38f, 0.16f, 180, 360, fill);
                Box(-0.54f, -0.32f, -0.22f, 0f, fill);
                Box(0.22f, -0.32f, 0.54f, 0f, fill);
                Rounded(-0.7f, -0.05f, 0.7f, 0.85f, 0.3f, fill);
                Disc(0, 0.35f, 0.13f, accent);
                break;
            case Icons.Play:
                Triangle(-0.45f, -0.7f, -0.45f, 0.7f, 0.75f, 0f, fill);
                break;
            case Icons.Arrow:
                Box(-0.8f, -0.18f, 0.2f, 0.18f, fill);
                Triangle(0.1f, -0.6f, 0.1f, 0.6f, 0.85f, 0f, fill);
                break;
            case Icons.Check:
                Line(-0.6f, 0f, -0.15f, 0.45f, 0.28f, fill);
                Line(-0.15f, 0.45f, 0.65f, -0.5f, 0.28f, fill);
                break;
            case Icons.Cross:
                Line(-0.55f, -0.55f, 0.55f, 0.55f, 0.28f, fill);
                Line(-0.55f, 0.55f, 0.55f, -0.55f, 0.28f, fill);
                break;
            case Icons.Clock:
                Disc(0, 0, 0.85f, fill);
                Line(0, 0, 0, -0.55f, 0.14f, accent);
                Line(0, 0, 0.4f, 0.1f, 0.14f, accent);
                break;
            case Icons.Snowflake:
                for (int i = 0; i < 3; i++)
                {
                    float a = i * MathF.PI / 3, x = MathF.Cos(a) * 0.8f, y = MathF.Sin(a) * 0.8f;
                    Line(-x, -y, x, y, 0.16f, fill);
                }
                Disc(0, 0, 0.18f, accent);
                break;
            case Icons.Police:
                Rounded(-0.45f, -0.7f, 0.45f, 0.2f, 0.8f, fill);
                Rounded(-0.75f, 0.15f, 0.75f, 0.55f, 0.4f, accent);
                Disc(0, -0.25f, 0.18f, accent);
                break;
            case Icons.Trash:
                Box(-0.7f, -0.62f, 0.7f, -0.45f, fill);
                Box(-0.2f, -0.8f, 0.2f, -0.6f, fill);
                Rounded(-0.55f, -0.38f, 0.55f, 0.85f, 0.2f, fill);
                Box(-0.25f, -0.2f, -0.12f, 0.65f, accent);
                Box(0.12f, -0.2f, 0.25f, 0.65f, accent);
                break;
            case Icons.Knife:
                Triangle(-0.85f, 0.1f, 0.25f, -0.25f, 0.25f, 0.15f, fill);
                Rounded(0.2f, -0.2f, 0.9f, 0.15f, 0.6f, accent);
                break;
            case Icons.Replay:
                Ring(0, 0, 0.6f, 0.22f, -60, 240, fill);
                Triangle(0.25f, -0.85f, 0.25f, -0.2f, 0.75f, -0.55f, fill);
                break;
            case Icons.Home:
                Triangle(-0.9f, -0.05f, 0.9f, -0.05f, 0f, -0.85f, fill);
                Box(-0.6f, -0.1f, 0.6f, 0.8f, fill);
                Box(-0.18f, 0.3f, 0.18f, 0.8f, accent);
                break;
            case Icons.Hand:
                // A pointing hand: the index finger up, three folded fingers as knuckles, the thumb
                // along the side and a cuff in the accent colour.
                Rounded(-0.26f, -0.95f, 0.08f, 0.2f, 1f, fill);
                Rounded(-0.45f, -0.05f, 0.6f, 0.72f, 0.5f, fill);
                Disc(0.2f, -0.02f, 0.15f, fill);
                Disc(0.45f, 0.05f, 0.14f, fill);
                Line(-0.42f, 0.42f, -0.68f, 0.08f, 0.24f, fill);
                Line(0.08f, 0.12f, 0.08f, 0.3f, 0.06f, accent);
                Line(0.33f, 0.16f, 0.33f, 0.32f, 0.06f, accent);
                Rounded(-0.38f, 0.7f, 0.55f, 0.95f, 0.3f, accent);
                break;
            case Icons.Video:
                Rounded(-0.85f, -0.55f, 0.85f, 0.55f, 0.35f, fill);
                Triangle(-0.22f, -0.3f, -0.22f, 0.3f, 0.32f, 0f, accent);
                break;
            case Icons.Plus:
                Box(-0.7f, -0.17f, 0.7f, 0.17f, fill);
                Box(-0.17f, -0.7f, 0.17f, 0.7f, fill);
                break;
            case Icons.Shirt:
                Box(-0.45f, -0.6f, 0.45f, 0.8f, fill);
                Triangle(-0.45f, -0.6f, -0.95f, -0.2f, -0.45f, 0.05f, fill);
                Triangle(0.45f, -0.6f, 0.95f, -0.2f, 0.45f, 0.05f, fill);
                Triangle(-0.2f, -0.6f, 0.2f, -0.6f, 0f, -0.35f, accent);
                break;
            case Icons.Camera:
                Rounded(-0.8f, -0.55f, 0.8f, 0.7f, 0.35f, fill);
                Rounded(-0.35f, -0.8f, 0.15f, -0.45f, 0.5f, fill);
                Disc(0, 0.08f, 0.42f, accent);
                Disc(0, 0.08f, 0.26f, fill);
                Disc(0.55f, -0.32f, 0.09f, accent);
                break;
            case Icons.Chat:
                Rounded(-0.85f, -0.7f, 0.85f, 0.4f, 0.6f, fill);
                Triangle(-0.45f, 0.3f, -0.05f, 0.3f, -0.55f, 0.8f, fill);
                Disc(-0.4f, -0.15f, 0.12f, accent);
                Disc(0f, -0.15f, 0.12f, accent);
                Disc(0.4f, -0.15f, 0.12f, accent);
                break;
            default:
                // A name nobody drew yet shows as a magenta disc, as a missing sprite does.
                Disc(0, 0, 0.8f, RlColor.Magenta);
                break;
        }
    }
}
