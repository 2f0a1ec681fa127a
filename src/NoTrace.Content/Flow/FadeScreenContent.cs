using NoTrace.Content.Building;
using NoTrace.Game;
using NoTrace.Platform;

namespace NoTrace.Content.Flow;

/// <summary>The black layer over everything: black at the start of a scene, "Open" fades it away, "Close" fades back to black.</summary>
public static class FadeScreenContent
{
    /// <summary>Seconds of each fade.</summary>
    public const float FadeSeconds = 0.35f;

    // Clips are shared by every load of the scene.
    static readonly AnimatorController Controller = new AnimatorController()
        .State("Black", AnimationClip.Build("Black", 0f).Alpha("", (0f, 1f)).Done())
        .State("Open", AnimationClip.Build("Open", FadeSeconds)
            .Alpha("", Ease.InQuad, (0f, 1f), (FadeSeconds, 0f))
            .AtEnd<BlackScreen>(b => b.ScreenTurnedClearSignalRecieve())
            .Done())
        .State("Close", AnimationClip.Build("Close", FadeSeconds)
            .Alpha("", Ease.OutQuad, (0f, 0f), (FadeSeconds, 1f))
            .AtEnd<BlackScreen>(b => b.ScreenTurnedBlackSignalRecieve())
            .Done())
        .Default("Black");

    /// <summary>Builds the fade canvas under the scene's root and hands back the fade screen.</summary>
    public static BlackScreen Build()
    {
        var canvas = new SceneObject("FadeCanvas").With<Canvas>(c => c.SortOrder = 100);
        canvas.Child("BlackScreen").FullScreen()
            // It never takes taps: what may be tapped behind it is decided by the flow, not by the layer.
            .With<Image>(i =>
            {
                i.Color = Color.Black;
                i.RaycastTarget = false;
            })
            .With<Animator>(a => a.Controller = Controller)
            .With(out BlackScreen blackScreen);
        return blackScreen;
    }
}
