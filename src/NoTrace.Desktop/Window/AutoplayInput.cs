using NoTrace.Desktop.Services;
using NoTrace.Game.Autoplay;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Services;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Window;

/// <summary>With <c>--autoplay</c>: the autoplayer's finger in place of the mouse, drawn over the game so one can watch it play.</summary>
public static class AutoplayInput
{
    /// <summary>Real seconds the autoplayer looks at an interstitial before it presses the close button, as a player would.</summary>
    const float AdvertLookSeconds = 1f;

    static readonly Raylib_cs.Color FingerUp = new(255, 255, 255, 110);
    static readonly Raylib_cs.Color FingerDown = new(255, 214, 64, 190);

    /// <summary>
    /// Feeds this frame's pointer from <paramref name="autoplayer"/>. While an advert covers the game
    /// the finger closes an interstitial, and lets a rewarded one run out, since closing it early
    /// forfeits the reward the autoplayer asked for.
    /// </summary>
    public static void Feed(Engine engine, HouseAdNetwork ads, Autoplayer autoplayer)
    {
        if (ads.Showing is { } advert)
        {
            if (advert.Kind == AdKind.Interstitial && advert.Elapsed >= AdvertLookSeconds) ads.Close();
            engine.Pointer.Feed(autoplayer.Finger.Position, held: false);
            return;
        }
        autoplayer.FeedPointer(engine);
    }

    /// <summary>Draws the finger: a faint ring while it hovers, a bright dot while it touches.</summary>
    public static void DrawFinger(Letterbox area, Autoplayer autoplayer)
    {
        var at = area.ToWindow(autoplayer.Finger.Position);
        float radius = area.Height * 0.018f;
        if (autoplayer.Finger.Held) DrawCircleV(at, radius, FingerDown);
        else DrawCircleLinesV(at, radius, FingerUp);
    }
}
