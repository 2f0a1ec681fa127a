/*
 * Builds the win popup's object tree and fills in the fields of its WinPopup component. Build
 * makes the root, backdrop, shaker and star panel, then hands the shaker and the half-filled
 * WinPopup to three helpers that add the counter, the gauge and the claim buttons. That WinPopup
 * is the state they share: BuildGauge leaves its gauge there and BuildClaims picks it up, so the
 * gauge has to be built first.
 */
using NoTrace.Content.Building;
using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.Tweens;
using NoTrace.Platform.UI;

namespace NoTrace.Content.UI;

/// <summary>The win popup: ribbon, three stars, the coin counter, the half-dial gauge and the two claims.</summary>
internal static class WinPopupContent
{
    /// <summary>
    /// Distance from the hub's centre to the middle of a section tile. The plate, cover, base and
    /// tile widths are derived from it, but the needle's length is not and must be changed by hand.
    /// </summary>
    const float DialRadius = 250f;

    /// <summary>
    /// X2Button is also the picture the multiplier claim button starts with.
    /// </summary>
    static readonly Sprite X1hButton = UiSprites.BlueButton;
    static readonly Sprite X2Button = UiSprites.GreenButton;
    static readonly Sprite X3Button = UiSprites.GoldButton;

    public static readonly Template CoinTemplate = new("Coin", coin =>
    {
        coin.AddComponent<RectTransform>().SizeDelta = new Vector2(72);
        coin.Picture(UiSprites.Coin);
        coin.With<StarCoin>();
    });

    /// <summary>
    /// The component is added before its parts exist and is filled in along the way, so it is
    /// complete only when this returns. The caller supplies the flying coins, which are only stored
    /// here.
    /// </summary>
    public static WinPopup Build(SceneObject parent, FlyingCoins coins)
    {
        var root = parent.Stretch("WinPopup");
        var win = root.AddComponent<WinPopup>();
        root.With<VictoryScreen>();
        win._flyingCoins = coins;
        var backdrop = root.Stretch("Backdrop");
        backdrop.Picture(UiSprites.White, UiPalette.Backdrop, takesPointer: true);
        // The fade ends at the backdrop colour's own alpha, so the last key agrees with the
        // picture set above. A fixed number here would drift once the palette changes.
        backdrop.Animate(UiLooks.OnActivation(AnimationClip.Build("FadeIn", 0.3f).Alpha("", (0f, 0f), (0.3f, UiPalette.Backdrop.A)).Done()));

        // The shaker is a sibling of the backdrop, not its parent, so shaking moves the popup's
        // parts while the backdrop stays put.
        var shaker = root.Stretch("Shaker");
        win._shaker = shaker.Animate(UiLooks.Shaking());

        var panel = shaker.Rect("Popup", 0, 60, 920, 1360);
        win._popup = panel.Animate(UiLooks.Appearing());
        panel.Picture(UiSprites.Panel);
        var ribbon = panel.Rect("Ribbon", 0, 660, 780, 170);
        ribbon.Picture(UiSprites.Ribbon);
        ribbon.Caption("NO TRACE LEFT!", 76);

        // Indexes run left to right: 0 at x -250, 1 the larger, higher middle star, 2 at x 250.
        // The array length, the table below and the loop bound must agree.
        win._stars = new Animator[3];
        (float X, float Y, float Size)[] stars = [(-250, 430, 190), (0, 470, 240), (250, 430, 190)];
        for (int i = 0; i < 3; i++)
        {
            var (x, y, size) = stars[i];
            var slot = panel.Rect("StarSlot" + i, x, y, size, size);
            slot.Picture(UiSprites.StarSlot);
            // The star is a child of its slot with an animator of its own, so the slot's picture
            // is not part of the star's animation.
            var star = slot.Stretch("Star");
            star.Picture(UiSprites.Star);
            // A rect without a picture, 40% of the star: 76 units on the side stars, 96 on the
            // middle one.
            star.Rect("Core", 0, 0, size * 0.4f, size * 0.4f);
            win._stars[i] = star.Animate(UiLooks.Appearing());
        }

        // These three hang from the shaker, not the panel, so their positions do not include the
        // panel's offset of 60.
        BuildCounter(shaker, win);
        BuildGauge(shaker, win);
        BuildClaims(shaker, win);
        return win;
    }

    static void BuildCounter(SceneObject shaker, WinPopup win)
    {
        var holder = shaker.Rect("ClaimCountHolder", 0, 250, 520, 130);
        // Starts where the holder rests (y 250) and at the scale "Big" holds (1.25), so going from
        // that state to this one makes no jump. It ends 70 units higher at normal size.
        var moveIn = AnimationClip.Build(UiFlags.MoveInPosition, 0.35f)
            .Move("", Ease.OutBack, (0f, new Vec3(0, 250, 0)), (0.35f, new Vec3(0, 320, 0)))
            .Scale("", Ease.OutQuad, (0f, 1.25f), (0.35f, 1f))
            .Done();
        // "Big" has two equal keys, which hold the scale at 1.25 instead of changing it.
        win._claimCountHolder = holder.Animate(new AnimatorController()
            .State("Big", AnimationClip.Build("Big", 0.05f).Scale("", (0f, 1.25f), (0.05f, 1.25f)).Done())
            .State(UiFlags.MoveInPosition, moveIn));

        // The holder's animator moves and scales; this child has a separate one for appearing, so
        // the two do not drive the same object.
        var count = holder.Stretch("ClaimDefaultCount");
        win._claimDefaultCount = count.Animate(UiLooks.Appearing());
        var coinIcon = count.Rect("CoinIcon", -150, 0, 110, 110);
        coinIcon.Picture(UiSprites.Coin);
        coinIcon.Rect("Target", 0, 0, 50, 50);
        var amount = count.Rect("Amount", 70, 0, 320, 120);
        var claimCount = amount.AddComponent<ClaimCount>();
        claimCount._countText = amount.Label("0", 96, UiPalette.Gold);
        amount.Animate(UiLooks.Clicking());
        // Mind the names: the large counter goes to the "Multi" field, although its parent is
        // called ClaimDefaultCount. The counter on the plain claim button goes to
        // _claimCountDefaultScript.
        win._claimCountMultiScript = claimCount;
    }

    static void BuildGauge(SceneObject shaker, WinPopup win)
    {
        var holder = shaker.Rect("Gauge", 0, -40, 640, 340);
        win._gauge = holder.Animate(UiLooks.Appearing());
        // Five sections are drawn from neighbouring pairs of angles, so the gauge must hold at
        // least six boundaries by now, in rising order.
        var gauge = holder.AddComponent<RewardGauge>();
        // The dial is drawn from the gauge's own section boundaries, so what shows is what pays.
        var sectionAngles = gauge._sectionAngles;
        gauge._moveOneSideDuration = 0.55f;
        gauge._x1h = new ClaimMultiplier { MultiplierType = ClaimMultiplierTypes.X1h, _claimButtonSprite = X1hButton, _claimButtonFreeSprite = X1hButton };
        gauge._x2 = new ClaimMultiplier { MultiplierType = ClaimMultiplierTypes.X2, _claimButtonSprite = X2Button, _claimButtonFreeSprite = X2Button };
        gauge._x3 = new ClaimMultiplier { MultiplierType = ClaimMultiplierTypes.X3, _claimButtonSprite = X3Button, _claimButtonFreeSprite = X3Button };

        // The hub's centre is the dial's centre; plate, arms and needle are placed from it.
        var hub = holder.Rect("Hub", 0, -130, 10, 10);
        hub.Rect("Plate", 0, 0, 2 * DialRadius + 110, 2 * DialRadius + 110).Picture(UiSprites.Circle, UiPalette.Ink);
        // The panel's own colour over the plate's lower half turns the disc into a half dial.
        hub.Rect("Cover", 0, -(DialRadius + 60) / 2, 2 * DialRadius + 130, DialRadius + 60).Picture(UiSprites.White, UiPalette.Panel);
        hub.Rect("Base", 0, -14, 2 * DialRadius + 110, 28).Picture(new Sprite
        {
            Name = "ui/gauge/base", Shape = SpriteShape.RoundedRect, Fill = UiPalette.Ink, Accent = UiPalette.Ink, NativeSize = new Vector2(2 * DialRadius + 110, 28), CornerRadius = 14,
        });
        (string Text, Color Color)[] sections = [("x1.5", UiPalette.LightBlue), ("x2", UiPalette.Green), ("x3", UiPalette.Gold), ("x2", UiPalette.Green), ("x1.5", UiPalette.LightBlue)];
        for (int i = 0; i < sections.Length; i++)
        {
            float from = sectionAngles[i], to = sectionAngles[i + 1];
            // Arc length at the tile's middle, less 8 units for a gap between neighbours. A 36
            // degree section gives 250 * 36 * π / 180 - 8, about 149.
            float width = DialRadius * (to - from) * MathF.PI / 180f - 8f;
            // Turning the arm by the section's middle angle carries the tile, placed DialRadius up
            // the arm, to its spot on the arc. Angle 0 is therefore straight up.
            var arm = hub.Rect("Section" + i, 0, 0, 10, 10).Rotated(0, 0, (from + to) / 2);
            var tile = arm.Rect("Tile", 0, DialRadius, width, 120);
            tile.Picture(new Sprite
            {
                Name = "ui/gauge/" + i, Shape = SpriteShape.RoundedRect, Fill = sections[i].Color, Accent = sections[i].Color.Shade(0.7f),
                NativeSize = new Vector2(width, 120), CornerRadius = 22, EdgeThickness = 10,
            });
            tile.Caption(sections[i].Text, 50);
        }
        var needle = hub.Rect("Arrow", 0, 0, 10, 10);
        // The shaft spans -5 to 245 along the needle, so turning the needle's transform swings it
        // about its foot at the hub.
        needle.Rect("Shaft", 0, 120, 26, 250).Picture(new Sprite
        {
            Name = "ui/gauge/needle", Shape = SpriteShape.RoundedRect, Fill = Color.White, Accent = UiPalette.Red, NativeSize = new Vector2(26, 250), CornerRadius = 13, EdgeThickness = 6,
        });
        hub.Rect("Cap", 0, 0, 80, 80).Picture(UiSprites.Coin);
        gauge._arrow = needle.Transform;
        win._rewardGauge = gauge;
    }

    /// <summary>
    /// Needs win._rewardGauge, so BuildGauge must have run; otherwise the multiplier button would
    /// be given no gauge.
    /// </summary>
    static void BuildClaims(SceneObject shaker, WinPopup win)
    {
        var multiHolder = shaker.Rect("ClaimMulti", 0, -360, 600, 170);
        win._claimMulti = multiHolder.Animate(UiLooks.Appearing());
        var multi = multiHolder.Stretch("ClaimMultiButton");
        multi.Stretch("Emitter");
        var multiButton = multi.AddComponent<ClaimMultiButton>();
        // The button keeps this image in a field, beside the gauge whose multipliers carry button
        // sprites of their own.
        multiButton._image = multi.Picture(X2Button, takesPointer: true);
        multi.Rect("Video", -200, 8, 90, 90).Picture(UiSprites.Video);
        // A dark disc behind the coin keeps it visible on the gold ×3 button.
        multi.Rect("CoinBack", -60, 8, 92, 92).Picture(UiSprites.Circle, UiPalette.Ink.WithAlpha(0.55f));
        multi.Rect("Coin", -60, 8, 80, 80).Picture(UiSprites.Coin);
        multiButton._counterText = multi.Rect("Amount", 110, 8, 280, 110).Label("0", 72);
        multiButton._rewardGauge = win._rewardGauge;
        multiButton._defaultCollor = Color.White;
        multiButton._notInteractableCollor = UiPalette.Greyed;
        multi.Animate(UiLooks.Clicking());
        multi.AddComponent<Button>().onClick.Subscribe(multiButton.OnClicked);
        win._claimMultiButton = multiButton;

        var defaultHolder = shaker.Rect("ClaimDefault", 0, -545, 420, 120);
        win._claimDefault = defaultHolder.Animate(UiLooks.Appearing());
        var claim = defaultHolder.Stretch("ClaimDefaultButton");
        claim.Stretch("Emitter");
        claim.Picture(new Sprite
        {
            Name = "ui/button/claim", Shape = SpriteShape.RoundedRect, Fill = UiPalette.Blue, Accent = UiPalette.BlueEdge, NativeSize = new Vector2(420, 120), CornerRadius = 36, EdgeThickness = 12,
        }, takesPointer: true);
        claim.Rect("Label", -90, 4, 200, 90).Label("CLAIM", 52);
        var amount = claim.Rect("Amount", 100, 4, 180, 90);
        var count = amount.AddComponent<ClaimCount>();
        count._countText = amount.Label("0", 52, UiPalette.Gold);
        amount.Animate(UiLooks.Clicking());
        win._claimCountDefaultScript = count;
        var defaultButton = claim.AddComponent<ClaimDefaultButton>();
        claim.Animate(UiLooks.Clicking());
        claim.AddComponent<Button>().onClick.Subscribe(defaultButton.OnClick);
        win._claimDefaultButton = defaultButton;
    }
}
