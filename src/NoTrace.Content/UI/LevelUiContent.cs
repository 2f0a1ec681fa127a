/*
 * Assembles the level scene's interface on one canvas and connects its pieces to a UIController.
 * Build calls a builder for each piece, some here and some in sibling content classes, and stores
 * the resulting components in the controller's fields. The order of calls matters twice: a piece
 * must exist before another receives it, and the order of siblings under the canvas decides what
 * covers what. The win and lose popups and the loading screen are left inactive.
 */
using NoTrace.Game.Services.Social;
using NoTrace.Content.Building;
using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.Tweens;
using NoTrace.Platform.UI;

namespace NoTrace.Content.UI;

/// <summary>Builds the level scene's user interface under a parent and hands back its façade.</summary>
public static class LevelUiContent
{
    /// <summary>Draw order of the interface canvas: above the in-game screen of the handles.</summary>
    public const int SortOrder = 20;

    /// <summary>
    /// Builds the interface on its own canvas. The game manager (or a test, after setting
    /// <see cref="UIController.Flow"/>) calls <see cref="UIController.Initialize"/> before the first crime scene is shown.
    /// </summary>
    public static UIController Build(SceneObject parent)
    {
        var root = parent.Child("UI");
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        var ui = root.AddComponent<UIController>();

        // Built first because the overlay takes it as an argument; its place among the siblings is
        // corrected further down.
        var wallet = BuildWallet(root);
        ui._gameOverlay = OverlayContent.Build(root, wallet);
        ui._startPopup = BuildStartPopup(root);
        // The coin layer must exist, with its prefab set, before the win popup is built around it.
        var coins = root.Stretch("Coins");
        var flyingCoins = coins.AddComponent<FlyingCoins>();
        flyingCoins._coinPrefab = WinPopupContent.CoinTemplate;
        ui._winPopup = WinPopupContent.Build(root, flyingCoins);
        ui._winPopup.SceneObject.Inactive();
        ui._losePopup = LosePopupContent.Build(root);
        ui._losePopup.SceneObject.Inactive();
        // Moves the wallet past the popups built after it, and then the coins past the wallet, so
        // the popups do not cover the balance and flying coins pass over it. The flash and loading
        // screen are added afterwards and so end up above both.
        wallet.Transform.SetAsLastSibling();
        coins.Transform.SetAsLastSibling();
        ui._wallet = wallet;

        var flash = root.Stretch("Flash");
        // Starts fully transparent and does not ask for the pointer, so it neither shows nor
        // blocks taps until its animation runs.
        flash.Picture(UiSprites.White, Color.White.WithAlpha(0));
        flash.Animate(UiLooks.Flashing(0.75f));
        ui._flash = flash.AddComponent<Flash>();
        ui._loadingScreen = BuildLoadingScreen(root);
        return ui;
    }

    /// <summary>
    /// Builds the coin balance display. It is centred at x = 330 and 330 wide, so its right edge is
    /// at 495, 45 short of the edge of a 1080-wide canvas.
    /// </summary>
    internal static Wallet BuildWallet(SceneObject root)
    {
        var o = root.Rect("Wallet", 330, 880, 330, 100);
        o.Rect("Back", 0, 0, 330, 100).Picture(UiSprites.Pill);
        o.Rect("Coin", -120, 0, 90, 90).Picture(UiSprites.Coin);
        var wallet = o.AddComponent<Wallet>();
        wallet._text = o.Rect("Amount", 40, 0, 230, 90).Label("0", 60);
        o.Animate(UiLooks.Appearing(pop: true));
        return wallet;
    }

    static StartPopup BuildStartPopup(SceneObject root)
    {
        var o = root.Stretch("StartPopup");
        o.Animate(UiLooks.Appearing());
        var popup = o.AddComponent<StartPopup>();
        // An invisible button over the whole screen, so a tap nearly anywhere starts play. It is
        // added before the other elements, which lets the room and social buttons lie over it and
        // take their own taps.
        var tap = o.Stretch("TapToPlay");
        tap.Picture(UiSprites.White, Color.Clear, takesPointer: true);
        popup._tapToPlayButton = tap.AddComponent<Button>();

        // The title keeps to the free strip above the device and the beacons; the prompt sits
        // below the body, above the row of round buttons.
        o.Rect("Shade", 0, 830, 1080, 260).Picture(TitleShade);
        o.Rect("Title", 0, 855, 960, 130).Label("NO TRACE", 120, UiPalette.Gold);
        o.Rect("Subtitle", 0, 770, 960, 60).Label("CLEAN UP BEFORE THE COPS ARRIVE", 38);
        var prompt = o.Rect("TapPrompt", 0, -650, 560, 150);
        // Only looks like a button: it takes no pointer, leaving the tap to the full-screen button
        // behind it.
        prompt.Picture(UiSprites.GreenButton);
        prompt.Rect("Hand", -215, 4, 90, 90).Picture(UiSprites.Hand);
        prompt.Rect("Text", 45, 8, 440, 110).Label("TAP TO PLAY", 56);
        // The empty path animates the prompt itself. It swells to 1.08 at 0.55 seconds and is back
        // to 1 at 1.1, so the loop repeats without a jump.
        prompt.Animate(UiLooks.OnActivation(AnimationClip.Build("Pulse", 1.1f).Looping()
            .Scale("", Ease.InOutSine, (0f, 1f), (0.55f, 1.08f), (1.1f, 1f)).Done()));

        var holder = o.Rect("RoomHolder", -380, -800, 170, 170);
        var room = holder.Rect("RoomButton", 0, 0, 150, 150);
        room.Picture(UiSprites.RoundButton, takesPointer: true);
        room.Rect("Icon", 0, 6, 90, 90).Picture(UiSprites.Home);
        var roomButton = room.AddComponent<RoomButton>();
        roomButton._lairFeatureSprite = LairSprite;
        // Rests for 1.6 seconds, then tilts 8 degrees each way and is level again at 2. The wiggle
        // turns the button inside its holder, which stays still.
        room.Animate(UiLooks.OnActivation(AnimationClip.Build("Wiggle", 2f).Looping()
            .Rotate("", (0f, Vec3.Zero), (1.6f, Vec3.Zero), (1.7f, new Vec3(0, 0, 8)), (1.8f, new Vec3(0, 0, -8)), (2f, Vec3.Zero)).Done()));
        room.AddComponent<Button>().onClick.Subscribe(roomButton.OnButtonClicked);
        popup._roomButton = roomButton;
        BuildSocialButtons(o.Rect("Social", 390, -830, 250, 120));
        return popup;
    }

    // The publisher's two accounts, small round buttons in the corner opposite the room button.
    static void BuildSocialButtons(SceneObject row)
    {
        // One component on the row serves both buttons, each subscribing a different method of it.
        var social = row.AddComponent<SocialButton>();
        (string Name, float X, Sprite Icon, Action Open)[] buttons =
            [("Photos", -62, UiSprites.Camera, social.LinkInsta), ("Messages", 62, UiSprites.Chat, social.LinkTwitter)];
        foreach (var (name, x, icon, open) in buttons)
        {
            // Centres at -62 and 62 with a width of 110 leave a gap of 14, and the pair spans 234
            // of the row's 250.
            var button = row.Rect(name, x, 0, 110, 110);
            button.Picture(UiSprites.RoundButton, takesPointer: true);
            button.Rect("Icon", 0, 4, 64, 64).Picture(icon);
            button.AddComponent<Button>().onClick.Subscribe(open);
        }
    }

    // Darkens the scene behind the title, fading out downwards.
    static readonly Sprite TitleShade = new() { Name = "ui/title-shade", Shape = SpriteShape.Gradient, Fill = UiPalette.Night.WithAlpha(0.85f), Accent = UiPalette.Night.WithAlpha(0f) };

    static readonly Sprite LairSprite = new()
    {
        Name = "ui/button/lair", Shape = SpriteShape.RoundedRect, Fill = UiPalette.Gold, Accent = UiPalette.GoldEdge,
        NativeSize = new Vector2(200, 200), CornerRadius = 60, EdgeThickness = 14,
    };

    static LoadingScreen BuildLoadingScreen(SceneObject root)
    {
        // Made inactive before its children are added, so nothing of it shows until the screen is
        // activated.
        var o = root.Stretch("LoadingScreen").Inactive();
        // Takes the pointer, so taps do not reach the interface behind while loading.
        o.Picture(UiSprites.Night, takesPointer: true);
        o.Rect("Title", 0, 200, 960, 220).Label("NO TRACE", 180, UiPalette.Gold);
        o.Rect("Track", 0, -300, 720, 64).Picture(UiSprites.Track);
        // Inset in the 720 by 64 track by 10 at the sides, 8 at the top and 12 at the bottom. It
        // starts empty, and the loading bar component on the same object is given this image to
        // fill.
        var fill = o.Rect("Fill", 0, -298, 700, 44).Picture(UiSprites.BarFill, UiPalette.Green);
        fill.FillMethod = ImageFill.Horizontal;
        fill.FillAmount = 0;
        var bar = fill.SceneObject.AddComponent<LoadingBar>();
        bar._image = fill;
        o.Rect("Label", 0, -400, 720, 80).Label("LOADING...", 52);
        var screen = o.AddComponent<LoadingScreen>();
        screen._bar = bar;
        return screen;
    }
}
