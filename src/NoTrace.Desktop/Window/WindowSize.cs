namespace NoTrace.Desktop.Window;

/// <summary>The window's size on the screen it opens on.</summary>
public static class WindowSize
{
    /// <summary>Share of the screen a fitted window may take, leaving room for the desktop's bars.</summary>
    public const float ScreenShare = 0.92f;

    /// <summary>
    /// <paramref name="width"/> × <paramref name="height"/> as asked when it fits the screen; larger,
    /// shrunk with its shape kept to the screen's share; a screen of unknown size (0) leaves it as asked.
    /// </summary>
    public static (int Width, int Height) Fit(int width, int height, int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || width <= screenWidth && height <= screenHeight) return (width, height);
        float scale = MathF.Min(1f, MathF.Min(screenWidth * ScreenShare / width, screenHeight * ScreenShare / height));
        return scale >= 1f ? (width, height) : (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }
}
