/*
 * Assembles the in-level overlay and fills the fields of GameOverlay, LevelProgressBar and the two
 * button components with the objects they drive. Build makes the countdown bar first, then the car
 * area over it, the level number and the hint, and last the distraction and replay buttons through
 * their own builders. The fill, the stars and the car area share one centre and BarWidth, which
 * keeps them aligned. Layout, sprites and distraction times are set here, while popping in and out
 * is left to the animators.
 */
using NoTrace.Content.Building;
using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.UI;

namespace NoTrace.Content.UI;

/// <summary>The in-level overlay: countdown bar with its car and three stars, level number, hint, distraction and replay.</summary>
internal static class OverlayContent
{
    const float BarWidth = 800;
    // A bought distraction holds the cops this long; the frozen-cops boost a little longer.
    const int DistractionSeconds = 15;
    const int FreezeSeconds = 20;

    public static readonly Sprite DistractionBase = UiSprites.SmallBlueButton;
    public static readonly Sprite DistractionFeature = UiSprites.SmallGoldButton;

    public static GameOverlay Build(SceneObject parent, Wallet wallet)
    {
        var root = parent.Stretch("GameOverlay");
        var overlay = root.AddComponent<GameOverlay>();
        // The wallet must already carry its Animator: the ! only silences the compiler and checks
        // nothing.
        overlay._walletAnimator = wallet.GetComponent<Animator>()!;
        overlay.distractionTime = DistractionSeconds;
        overlay.freezeDistractionTime = FreezeSeconds;

        var frame = root.Rect("ProgressBar", 0, 770, 840, 84);
        overlay._progressBarAnimator = frame.Animate(UiLooks.Appearing());
        frame.Stretch("Track").Picture(UiSprites.Track);
        var fill = frame.Rect("Fill", 0, 2, BarWidth, 46).Picture(UiSprites.BarFill, UiPalette.Green);
        fill.FillMethod = ImageFill.Horizontal;
        var bar = frame.AddComponent<LevelProgressBar>();
        bar._fillingBarImage = fill;
        bar._fillColors = [UiPalette.Red, UiPalette.Amber, UiPalette.Green];
        bar._slider = frame.AddComponent<Slider>();

        // Fractions of the bar, turned below into offsets from its centre: 0.03 gives -400 + 24 =
        // -376, and 1/3 and 2/3 give about -133 and 133. At -376 the 86-wide slot reaches -419,
        // just inside the 840-wide frame.
        float[] starAt = [0.03f, 1f / 3f, 2f / 3f];
        bar._stars = new Animator[3];
        for (int i = 0; i < 3; i++)
        {
            var slot = frame.Rect("StarSlot" + i, -BarWidth / 2 + BarWidth * starAt[i], 0, 86, 86);
            slot.Picture(UiSprites.StarSlot);
            var star = slot.Stretch("Star");
            star.Picture(UiSprites.Star);
            bar._stars[i] = star.Animate(UiLooks.Appearing());
            // Only the gold star is switched off; the faint slot behind it stays visible to mark
            // the place.
            star.Inactive();
        }

        // Same centre as the frame but only BarWidth wide, matching the fill rather than the
        // frame's margins. Being outside the frame, the car pops in by its own animator instead of
        // scaling with the bar.
        var handleArea = root.Rect("CarArea", 0, 770, BarWidth, 84);
        // A warm glow rides under the car along the bar.
        var glow = handleArea.Rect("CarGlow", 0, 0, 150, 110);
        glow.Picture(UiSprites.Glow, UiPalette.Gold.WithAlpha(0.5f));
        var handle = handleArea.Rect("CarHandle", 0, 46, 120, 100);
        // The glow is created before the handle but linked only now, since it needs the handle's
        // transform. As a sibling it follows the car without taking on the handle's pop-in scale.
        glow.With<ProgressBarGradient>(g => g._followTarget = handle.Transform);
        overlay._carSliderHanleAnimator = handle.Animate(UiLooks.Appearing());
        bar._slider.HandleRect = handle.GetComponent<RectTransform>();
        var car = handle.Stretch("Car");
        car.Picture(UiSprites.Car);
        bar.timerCarImage = car;
        // Car and snowflake both fill the handle, so one can replace the other in place. The
        // seconds are a child of the snowflake and are hidden along with it.
        var distracted = handle.Stretch("Distraction").Inactive();
        distracted.Picture(UiSprites.Snowflake);
        bar.timerDistractionImage = distracted;
        bar.distractionTimerText = distracted.Rect("Seconds", 0, 70, 120, 60).Label("", 46, UiPalette.LightBlue);

        var level = root.Rect("LevelNumber", -350, 880, 300, 96);
        overlay._levelNumberAnimator = level.Animate(UiLooks.Appearing());
        level.Stretch("Back").Picture(UiSprites.Pill);
        level.Rect("Caption", -50, 0, 170, 80).Label("LEVEL", 40, UiPalette.Gold);
        overlay._levelNumText = level.Rect("Number", 85, 0, 120, 80).Label("1", 56);

        var hint = root.Rect("Hint", 0, -560, 760, 130);
        // With no shineWidth, SuperState gives the pulse alone, so no Shine child is needed.
        overlay._hintAnimator = hint.Animate(UiLooks.Appearing(super: true));
        hint.Stretch("Back").Picture(UiSprites.Pill);
        hint.Rect("Hand", -300, 0, 110, 110).Picture(UiSprites.Hand);
        overlay._hintText = hint.Rect("Text", 50, 0, 600, 110).Label("DRAG IT ALL IN!", 46);

        overlay._distraction = BuildDistraction(root);
        overlay._replayButton = BuildReplay(root);
        overlay._progressBar = bar;
        return overlay;
    }

    static DistractionButton BuildDistraction(SceneObject root)
    {
        var holder = root.Rect("DistractionHolder", -370, -800, 240, 150);
        var o = holder.Rect("DistractionButton", 0, 0, 240, 150);
        var image = o.Picture(DistractionBase, takesPointer: true);
        o.Rect("Icon", -55, 8, 90, 90).Picture(UiSprites.Clock);
        // Built from the constant, so the caption, +15s, follows the time given to the overlay.
        o.Rect("Seconds", 50, 8, 120, 80).Label($"+{DistractionSeconds}s", 46);
        var stripe = o.Rect("Stripe", 0, 6, 36, 110);
        stripe.Picture(UiSprites.White, Color.White.WithAlpha(0));
        var distraction = o.AddComponent<DistractionButton>();
        distraction._image = image;
        distraction._baseSprite = DistractionBase;
        distraction._featureSprite = DistractionFeature;
        distraction._defaultCollor = Color.White;
        distraction._notInteractableCollor = UiPalette.Greyed;
        distraction._whiteStripeAnimator = stripe.Animate(StripeSweep(240));
        o.Animate(UiLooks.Appearing(super: true, click: true));
        o.AddComponent<Button>().onClick.Subscribe(distraction.OnClicked);
        return distraction;
    }

    static ReplayButton BuildReplay(SceneObject root)
    {
        var o = root.Rect("ReplayButton", 380, -800, 150, 150);
        o.Picture(UiSprites.RoundButton, takesPointer: true);
        o.Rect("Icon", 0, 6, 90, 90).Picture(UiSprites.Replay);
        o.Animate(UiLooks.Appearing(super: true, click: true));
        var replay = o.AddComponent<ReplayButton>();
        // The ReplayButton is added first because the subscription binds to that instance.
        o.AddComponent<Button>().onClick.Subscribe(replay.OnClicked);
        return replay;
    }

    /// <summary>A white stripe that sweeps across a button of <paramref name="width"/> every 1.4 s.</summary>
    static AnimatorController StripeSweep(float width)
    {
        // For a width of 240 this is 120 - 24 = 96, so the 36-wide stripe's edge stops at 114,
        // within the button's 120. The stripe arrives at 0.6 s and waits at alpha 0 until 1.4 s,
        // so its jump back to the left is unseen.
        float half = width / 2 - 24;
        return new AnimatorController().State("Sweep", AnimationClip.Build("Sweep", 1.4f).Looping()
            .Move("", (0f, new Vec3(-half, 6, 0)), (0.6f, new Vec3(half, 6, 0)), (1.4f, new Vec3(half, 6, 0)))
            .Alpha("", (0f, 0f), (0.1f, 0.6f), (0.5f, 0.6f), (0.6f, 0f), (1.4f, 0f))
            .Done());
    }
}
