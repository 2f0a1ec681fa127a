namespace NoTrace.Desktop.Window;

/// <summary>
/// The game's portrait area inside the window: the largest rectangle of the game's aspect,
/// centred, in window pixels (origin top left, y down, as raylib has it).
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>The game's reference aspect, 1080 × 1920.</summary>
    public const float Aspect = 1080f / 1920f;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        if ((float)w / h > Aspect)
        {
            int gw = Math.Max(1, (int)MathF.Round(h * Aspect));
            return new Letterbox((w - gw) / 2, 0, gw, h);
        }
        int gh = Math.Max(1, (int)MathF.Round(w / Aspect));
        return new Letterbox(0, (h - gh) / 2, w, gh);
    }

    /// <summary>A window point to our screen space (game-area pixels, origin bottom left, y up).</summary>
    public Vector2 ToScreen(Vector2 window) => new(window.X - X, Y + Height - window.Y);

    /// <summary>A point of our screen space to window pixels.</summary>
    public Vector2 ToWindow(Vector2 screen) => new(X + screen.X, Y + Height - screen.Y);
}
