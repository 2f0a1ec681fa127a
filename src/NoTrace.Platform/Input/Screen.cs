using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Input;

/// <summary>The size of the game's drawing area in pixels, set by the host.</summary>
public static class Screen
{
    /// <summary>Width in pixels.</summary>
    public static int Width => Engine.Require().ScreenWidth;

    /// <summary>Height in pixels.</summary>
    public static int Height => Engine.Require().ScreenHeight;
}
