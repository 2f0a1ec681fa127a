using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.Flow;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;
using NoTrace.Platform.UI;

namespace NoTrace.Content.Flow;

/// <summary>The black layer over everything: black at the start of a scene, "Open" fades it away, "Close" fades back to black.</summary>
public static class FadeScreenContent
{
    /// <summary>Seconds of each fade.</summary>
    public const float FadeSeconds = 0.35f;

    // Clips are shared by every load of the scene. While any black shows, the layer takes every
    // tap, so nothing behind a closing or opening fade can be pressed.
    static readonly AnimatorController Controller = new AnimatorController()
        .State("Black", AnimationClip.Build("Black", 0f).Active("Black", (0f, true)).Alpha("Black", (0f, 1f)).Done())
        .State("Open", AnimationClip.Build("Open", FadeSeconds)
            .Active("Black", (0f, true), (FadeSeconds, false))
            .Alpha("Black", Ease.InQuad, (0f, 1f), (FadeSeconds, 0f))
            .AtEnd<BlackScreen>(b => b.ScreenTurnedClearSignalRecieve())
            .Done())
        .State("Close", AnimationClip.Build("Close", FadeSeconds)
            .Active("Black", (0f, true))
            .Alpha("Black", Ease.OutQuad, (0f, 0f), (FadeSeconds, 1f))
            .AtEnd<BlackScreen>(b => b.ScreenTurnedBlackSignalRecieve())
            .Done())
        .Default("Black");

    /// <summary>Builds the fade canvas as a root of the scene and hands back the fade screen.</summary>
    public static BlackScreen Build()
    {
        var canvas = new SceneObject("FadeCanvas").With<Canvas>(c => c.SortOrder = 100);
        var layer = canvas.Child("BlackScreen").FullScreen()
            .With<Animator>(a => a.Controller = Controller)
            .With(out BlackScreen blackScreen);
        layer.Child("Black").FullScreen().With<Image>(i => i.Color = Color.Black);
        return blackScreen;
    }
}
