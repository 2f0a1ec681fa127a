/*
 * Builds the lose screen as a tree of objects under one stretched root and wires it to a LosePopup
 * component. Build creates the layers from the dark backdrop to the flash, and stores in LosePopup
 * the animators, burst objects, button and flash as it makes them. The backdrop, panel, question,
 * button and ropes wait for the Appear flag, while the bursts play on activation. Clips find their
 * moving children by name, so those names must match between object and clip.
 */
using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;
using NoTrace.Platform.UI;

namespace NoTrace.Content.UI;

/// <summary>The lose popup: a red-tinted screen, police glows, the "BUSTED!" panel, police-tape ropes and one big button.</summary>
internal static class LosePopupContent
{
    public static LosePopup Build(SceneObject parent)
    {
        var root = parent.Stretch("LosePopup");
        root.Animate(UiLooks.Shaking());
        var lose = root.AddComponent<LosePopup>();

        var dark = root.Stretch("DarkScreen");
        dark.Picture(UiSprites.White, Color.FromHex("#6B0B22"), takesPointer: true);
        lose._darkScreen = dark.Animate(UiLooks.Fading(0.72f));

        var lights = root.Stretch("Lights");
        lose._lightsAnimator = lights.Animate(UiLooks.Fading(1f));
        // On the 1080 × 1920 reference these centres are the top corners, so only a quarter of
        // each 900-unit glow, 450 × 450, falls on the screen.
        Glow(lights, "Red", -540, 960, UiPalette.Red, 0f);
        Glow(lights, "Blue", 540, 960, UiPalette.Blue, 1f);

        var panel = root.Rect("Popup", 0, 40, 880, 900);
        lose._popupAnimator = panel.Animate(UiLooks.Appearing());
        panel.Picture(UiSprites.Panel);
        var ribbon = panel.Rect("Ribbon", 0, 420, 700, 160);
        ribbon.Picture(UiSprites.Ribbon);
        ribbon.Caption("BUSTED!", 84);
        panel.Rect("Badge", 0, 200, 280, 280).Picture(UiSprites.Police);

        // The question and the button are siblings of the panel, not its children, so each pops in
        // by its own animator instead of scaling with the panel.
        var question = root.Rect("Question", 0, -20, 800, 200);
        lose._questionTextAnimator = question.Animate(UiLooks.Appearing());
        question.Label("The cops got there first.\nTry again?", 50);

        var tryAgain = root.Rect("TryAgainButton", 0, -260, 600, 170);
        tryAgain.Picture(UiSprites.GreenButton, takesPointer: true);
        tryAgain.Rect("Icon", -200, 8, 90, 90).Picture(UiSprites.Replay);
        tryAgain.Rect("Text", 50, 8, 420, 120).Label("TRY AGAIN", 68);
        // Click is a flag here, and its state has no transition out, so the button stays squeezed
        // at 0.92 after one press.
        tryAgain.Animate(UiLooks.AppearingPressedOnce());
        lose._tryAgainButton = tryAgain.AddComponent<TryAgainButton>();
        tryAgain.AddComponent<Button>().onClick.Subscribe(lose._tryAgainButton.OnClicked);

        var ropes = root.Stretch("Ropes");
        // The clips end on the same heights and tilts that are passed below (700 and 9°, -640 and
        // -7°), so change both together. Hidden parks each tape's centre 1700 to the side: its
        // near end, about 950 out, lies beyond the screen's half width of 540.
        lose._ropesAnimator = ropes.Animate(RopesSwingIn());
        Tape(ropes, "Rope1", 700, 9f);
        Tape(ropes, "Rope2", -640, -7f);
        lose._rope1Particles = Burst(root, "Rope1Particles", -380, 640, UiPalette.Tape);
        lose._rope2Particles = Burst(root, "Rope2Particles", 380, -600, UiPalette.Red);

        var flash = root.Stretch("DarkFlash");
        // Alpha 0 keeps the layer unseen until a flash plays, and because it takes no pointer it
        // leaves taps to the button.
        flash.Picture(UiSprites.White, Color.Black.WithAlpha(0));
        flash.Animate(UiLooks.Flashing(0.7f));
        lose._darkFlash = flash.AddComponent<Flash>();
        return lose;
    }

    static void Glow(SceneObject lights, string name, float x, float y, Color color, float offset)
    {
        var glow = lights.Rect(name, x, y, 900, 900);
        glow.Picture(UiSprites.Glow, color);
        glow.With<BlinkingLight>(b => b.offset = offset);
    }

    static void Tape(SceneObject ropes, string name, float y, float degrees)
    {
        var tape = ropes.Rect(name, 0, y, 1500, 110).Rotated(0, 0, degrees);
        tape.Picture(UiSprites.Tape);
        tape.Caption("POLICE LINE  -  DO NOT CROSS  -  POLICE LINE", 52, UiPalette.Ink).Outline = false;
    }

    /// <summary>The tapes swing in from both sides and settle, tilted.</summary>
    static AnimatorController RopesSwingIn() => new AnimatorController()
        .State("Hidden", AnimationClip.Build("Hidden", 0.05f).Move("Rope1", (0f, new Vec3(-1700, 700, 0))).Move("Rope2", (0f, new Vec3(1700, -640, 0))).Done())
        .State(UiFlags.Appear, AnimationClip.Build(UiFlags.Appear, 0.45f)
            .Move("Rope1", Ease.OutBack, (0f, new Vec3(-1700, 700, 0)), (0.45f, new Vec3(0, 700, 0)))
            .Move("Rope2", Ease.OutBack, (0f, new Vec3(1700, -640, 0)), (0.45f, new Vec3(0, -640, 0)))
            .Rotate("Rope1", (0f, new Vec3(0, 0, 24)), (0.3f, new Vec3(0, 0, 4)), (0.45f, new Vec3(0, 0, 9)))
            .Rotate("Rope2", (0f, new Vec3(0, 0, -22)), (0.3f, new Vec3(0, 0, -3)), (0.45f, new Vec3(0, 0, -7)))
            .Done())
        .Transition("Hidden", UiFlags.Appear, when: UiFlags.Appear);

    /// <summary>A burst of cartoon scraps that plays whenever the object is activated.</summary>
    static SceneObject Burst(SceneObject root, string name, float x, float y, Color color)
    {
        var burst = root.Rect(name, x, y, 10, 10);
        var clip = AnimationClip.Build("Burst", 0.7f);
        for (int i = 0; i < 8; i++)
        {
            // Eight directions 45° apart, turned by 0.3 rad. Scrap 0 ends at about (220, 8): 230 ·
            // cos 0.3 is 220, and 230 · sin 0.3 is 68, less the 60 that lowers each end point.
            float angle = i * MathF.Tau / 8 + 0.3f;
            var piece = "Scrap" + i;
            burst.Rect(piece, 0, 0, 34, 22).Rotated(0, 0, i * 40).Picture(UiSprites.White, i % 2 == 0 ? color : Color.White);
            var end = new Vec3(MathF.Cos(angle) * 230, MathF.Sin(angle) * 230 - 60, 0);
            // Scraps stay opaque until 0.45 s and reach alpha 0 just as they arrive, so none is
            // left on view when the clip ends.
            clip.Move(piece, Ease.OutQuad, (0f, Vec3.Zero), (0.7f, end)).Alpha(piece, (0f, 1f), (0.45f, 1f), (0.7f, 0f));
        }
        burst.Animate(UiLooks.OnActivation(clip.Done()));
        return burst;
    }
}
