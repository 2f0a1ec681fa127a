/*
 * Assembles the lair's interface on one canvas and returns the controller that holds its views.
 * Build creates the main menu, the upgrades view and the gang skins view, then the shared return
 * button and wallet, and stores each in the controller's fields, from which LairSceneContent
 * passes the views to their own controllers. The upgrade cards are derived from the shelf rows and
 * the skin buttons from the registered gang sets, so both must exist before Build is called.
 * Sprites are shared static fields, and the star burst is a template that the upgrades view keeps.
 */
using NoTrace.Content.Building;
using NoTrace.Content.UI;
using NoTrace.Game.Lair;
using NoTrace.Game.Lair.Mods;
using NoTrace.Game.Lair.Skins;
using NoTrace.Game.Lair.Upgrades;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.Tweens;
using NoTrace.Platform.UI;

namespace NoTrace.Content.Lair;

/// <summary>The lair's interface: wallet and return button, the main menu, the upgrades view and the gang skins view.</summary>
internal static class LairUiContent
{
    public const int SortOrder = 20;

    /// <summary>
    /// Card sprites are 320 by 470, the same as the card and slot rectangles below; resize them
    /// together.
    /// </summary>
    static readonly Sprite Card = UiSprites.Rounded("lair/card", UiPalette.Violet, UiPalette.Night, 320, 470, 40, 14);
    static readonly Sprite CardRv = UiSprites.Rounded("lair/card-rv", Color.FromHex("#2C4A66"), UiPalette.BlueEdge, 320, 470, 40, 14);
    static readonly Sprite PriceButton = UiSprites.Rounded("lair/button/price", UiPalette.Gold, UiPalette.GoldEdge, 260, 120, 34, 12);
    static readonly Sprite FreeButton = UiSprites.Rounded("lair/button/free", UiPalette.Green, UiPalette.GreenEdge, 260, 120, 34, 12);
    /// <summary>
    /// The three backgrounds of a skin button: neither picked nor in use, picked, and belonging to
    /// the current set. SkinButton hands all three to each button, which swaps between them.
    /// </summary>
    static readonly Sprite SkinBack = UiSprites.Rounded("lair/skin/back", UiPalette.Violet, UiPalette.Night, 240, 240, 40, 12);
    static readonly Sprite SkinChosen = UiSprites.Rounded("lair/skin/chosen", UiPalette.Blue, UiPalette.BlueEdge, 240, 240, 40, 12);
    static readonly Sprite SkinCurrent = UiSprites.Rounded("lair/skin/current", UiPalette.Green, UiPalette.GreenEdge, 240, 240, 40, 12);
    static readonly Sprite Lock = UiSprites.Icon("lock", Icons.Lock, UiPalette.Greyed, UiPalette.Night, 130);
    static readonly Sprite Arrow = UiSprites.Icon("arrow", Icons.Arrow, Color.White, UiPalette.Night, 90);
    static readonly Sprite Trash = UiSprites.Icon("trash", Icons.Trash, UiPalette.Amber, Color.White, 150);
    static readonly Sprite BigClock = UiSprites.Icon("clock-big", Icons.Clock, Color.White, UiPalette.BlueEdge, 150);
    /// <summary>
    /// Described directly as a rimmed disc rather than made through UiSprites. Its size of 150
    /// matches the card's icon rectangle.
    /// </summary>
    static readonly Sprite BigCoin = new() { Name = "lair/coin-big", Shape = SpriteShape.RimmedDisc, NativeSize = new(150), Fill = UiPalette.Gold, Accent = UiPalette.GoldEdge, EdgeThickness = 18 };

    /// <summary>Builds the interface on its own canvas; the upgrade cards offer the upgrades of the two shelves.</summary>
    public static LairUIController Build(SceneObject parent, Transform coinOrder, Transform rvOrder)
    {
        var root = parent.Child("UI");
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        var ui = root.AddComponent<LairUIController>();

        ui._mainUI = BuildMainMenu(root);
        // Reads the children of both rows straight away, so they must already be filled.
        ui._upgradeUI = BuildUpgradesView(root, coinOrder, rvOrder);
        ui._gangSkinsUI = BuildGangSkinsView(root);

        var back = root.Rect("ReturnButton", -420, 860, 150, 150);
        back.Picture(UiSprites.RoundButton, takesPointer: true);
        // The shared arrow is turned by 180 degrees to point back, which saves a second sprite.
        back.Rect("Icon", 0, 4, 90, 90).Picture(Arrow).SceneObject.Rotated(0, 0, 180);
        back.Animate(UiLooks.Appearing(click: true));
        back.AddComponent<Button>();
        // The controller stores the PopButton, which sits on the same object as the plain Button.
        ui._returnButton = back.AddComponent<PopButton>();
        ui._wallet = LevelUiContent.BuildWallet(root);
        return ui;
    }

    /// <summary>
    /// The menu object covers the whole screen, but the picture and the appearing animation are on
    /// the inner block, so the block moves as one piece with its title and buttons.
    /// </summary>
    static MainUI BuildMainMenu(SceneObject root)
    {
        var o = root.Stretch("MainMenu");
        var menu = o.AddComponent<MainUI>();
        var block = o.Rect("MenuBlock", 0, -560, 1000, 620);
        block.Picture(UiSprites.Panel, UiPalette.Panel.WithAlpha(0.92f));
        block.Rect("Title", 0, 220, 900, 120).Label("THE LAIR", 96, UiPalette.Gold);
        block.Animate(UiLooks.Appearing());
        var buttons = block.AddComponent<MenuButtonsBlock>();
        buttons._toLairUpgradeButton = Pop(block.ChunkyButton("UpgradesButton", 0, 40, UiSprites.GreenButton, "UPGRADES", 72, super: true));
        buttons._toGangSkinsButton = Pop(block.ChunkyButton("GangButton", 0, -170, UiSprites.BlueButton, "GANG SKINS", 72));
        menu._menuButtonsBlock = buttons;
        return menu;
    }

    /// <summary>
    /// Adds a PopButton to the object that already has the given Button, because the views' fields
    /// want that type while ChunkyButton returns a Button.
    /// </summary>
    static PopButton Pop(Button button) => button.SceneObject.AddComponent<PopButton>();

    /// <summary>
    /// Prepares one card for every upgrade on either shelf but just three slots to offer them in;
    /// choosing which cards fill the slots is left to the view.
    /// </summary>
    static LairUpgradeUI BuildUpgradesView(SceneObject root, Transform coinOrder, Transform rvOrder)
    {
        var o = root.Stretch("UpgradesView");
        var view = o.AddComponent<LairUpgradeUI>();
        // The panel reaches 530 to each side. Three slots 320 wide at -345, 0 and 345 leave gaps
        // of 25 and end at 505, so a wider card or a fourth slot needs a new layout.
        var block = o.Rect("Block", 0, -540, 1060, 700);
        block.Picture(UiSprites.Panel, UiPalette.Panel.WithAlpha(0.92f));
        block.Rect("Title", 0, 290, 900, 100).Label("UPGRADES", 80, UiPalette.Gold);
        block.Rect("Subtitle", 0, 220, 900, 60).Label("FOR EVERY CRIME SCENE", 40, UiPalette.LightBlue);
        block.Animate(UiLooks.Appearing());
        view._upgradeBlock = block.AddComponent<UpgradesBlock>();
        // The slot positions live on the panel, so an offered card shows only while the view does.
        view._upgradeSlotsHolders = [.. new[] { -345f, 0f, 345f }.Select((x, i) => block.Rect("Slot" + i, x, -70, 320, 470).Transform)];
        // The cards get a layer of their own outside the panel, where they wait inactive.
        var cards = o.Stretch("Cards");
        // Coin cards come first, then advert cards, each group in shelf order.
        view._allUpgradeSlots = [.. Mods(coinOrder).Concat(Mods(rvOrder)).Select(mod => UpgradeCard(cards, mod))];
        view._starsParticles = StarBurst;
        return view;
    }

    /// <summary>
    /// Pairs each modifier on a shelf with its table entry. It runs lazily, so the row is read when
    /// the cards are being made, not when the method is called.
    /// </summary>
    static IEnumerable<(CrimeSceneStatsModComponent Mod, LairUpgrades.Upgrade Upgrade)> Mods(Transform order)
    {
        // Both tables go into one dictionary, so a key must be unique across coin and advert
        // upgrades; a duplicate makes ToDictionary throw.
        var table = LairUpgrades.ForCoins.Concat(LairUpgrades.ForAdverts).ToDictionary(u => u.Key);
        for (int i = 0; i < order.ChildCount; i++)
        {
            // Every child of a row must carry a modifier: the ! merely quiets the compiler, and a
            // missing one fails on the next line. A PrefModName that matches no table key throws
            // there too.
            var mod = order.GetChild(i).SceneObject.GetComponent<CrimeSceneStatsModComponent>()!;
            yield return (mod, table[mod.PrefModName]);
        }
    }

    /// <summary>
    /// Builds a card in the middle of its layer and leaves it switched off. Whether the upgrade is
    /// for reward decides the background, the button's sprite and its content; the kind decides the
    /// icon and the note.
    /// </summary>
    static UpgradeSlot UpgradeCard(SceneObject cards, (CrimeSceneStatsModComponent Mod, LairUpgrades.Upgrade Upgrade) offer)
    {
        var (mod, u) = offer;
        var o = cards.Rect("Card_" + u.Key, 0, 0, 320, 470).Inactive();
        o.Picture(u.IsForReward ? CardRv : Card);
        // Money and Time have icons of their own; every other kind falls to the trash icon, and
        // the note below splits the same way. A new kind would need an arm in both.
        o.Rect("Icon", 0, 100, 150, 150).Picture(u.Kind switch
        {
            LairUpgrades.Kind.Money => BigCoin,
            LairUpgrades.Kind.Time => BigClock,
            _ => Trash,
        });
        o.Rect("Title", 0, -20, 300, 80).Label(u.Title, 50);
        o.Rect("Note", 0, -75, 300, 50).Label(u.Kind switch
        {
            LairUpgrades.Kind.Money => "PER WIN",
            LairUpgrades.Kind.Time => "ON THE CLOCK",
            _ => "GONE AT START",
        }, 32, UiPalette.LightBlue);
        // The button's own label stays empty because an icon and a text are placed side by side on
        // it below.
        var button = o.ChunkyButton("BuyButton", 0, -160, u.IsForReward ? FreeButton : PriceButton, "", 56);
        if (u.IsForReward)
        {
            button.SceneObject.Rect("Video", -70, 2, 80, 80).Picture(UiSprites.Video);
            button.SceneObject.Rect("Text", 35, 0, 150, 90).Label("FREE", 52);
        }
        else
        {
            button.SceneObject.Rect("Coin", -80, 2, 70, 70).Picture(UiSprites.Coin);
            // The invariant culture keeps the price written the same way on every device, whatever
            // its language settings.
            button.SceneObject.Rect("Text", 30, 0, 170, 90).Label(u.Cost.ToString(System.Globalization.CultureInfo.InvariantCulture), 52);
        }
        o.Animate(UiLooks.Appearing());
        var card = o.AddComponent<UpgradeSlot>();
        card._mod = mod;
        card._rewardButton = Pop(button);
        return card;
    }

    /// <summary>Gold stars flying out of an emptied slot, fading, then gone.</summary>
    static readonly Template StarBurst = new("StarBurst", root =>
    {
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(10, 10);
        var clip = AnimationClip.Build("Burst", 0.7f);
        const int Count = 10;
        for (int i = 0; i < Count; i++)
        {
            // Spreads ten stars evenly, 36 degrees apart, with the circle turned by 0.3 radians.
            // Reach alternates, making an uneven ring: star 0 ends near (248, 77) at distance 260,
            // star 1 near (114, 152) at distance 190.
            float angle = MathF.Tau * i / Count + 0.3f;
            float reach = i % 2 == 0 ? 260 : 190;
            var name = "Star" + i;
            root.Rect(name, 0, 0, 70, 70).Picture(UiSprites.Star);
            var end = new Vec3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0);
            // The tracks find their target by name, so it must equal the name of the child created
            // above. Each star slows as it flies out, swells to 1.2 by 0.25 seconds, then shrinks
            // and fades.
            clip.Move(name, Ease.OutQuad, (0f, Vec3.Zero), (0.7f, end))
                .Scale(name, (0f, 0.4f), (0.25f, 1.2f), (0.7f, 0.3f))
                .Alpha(name, (0f, 1f), (0.45f, 1f), (0.7f, 0f));
        }
        root.Rect("Flash", 0, 0, 360, 360).Picture(UiSprites.Glow, UiPalette.Gold);
        clip.Scale("Flash", (0f, 0.3f), (0.3f, 1.2f)).Alpha("Flash", (0f, 0.9f), (0.3f, 0f));
        // The burst removes itself at the clip's end, so whoever spawns it need not clean up. Keep
        // this time equal to the clip's length: earlier would cut the fade short.
        clip.Event(0.7f, a => a.SceneObject.Destroy());
        root.Animate(UiLooks.OnActivation(clip.Done()));
    });

    static GangSkinsUI BuildGangSkinsView(SceneObject root)
    {
        var o = root.Stretch("GangSkinsView");
        var view = o.AddComponent<GangSkinsUI>();

        var money = o.Rect("UnlockForCoins", 0, -170, 600, 170);
        money.Picture(UiSprites.GoldButton, takesPointer: true);
        money.Rect("Label", -120, 0, 260, 110).Label("UNLOCK", 60);
        money.Rect("Coin", 60, 2, 80, 80).Picture(UiSprites.Coin);
        var price = money.Rect("Price", 190, 0, 180, 110).Label("0", 60);
        money.Animate(UiLooks.Appearing(click: true));
        money.AddComponent<Button>();
        view._unlockForMoneyButton = money.AddComponent<UnlockForMoneyButton>();
        view._unlockForMoneyButton._text = price;

        // Takes exactly the same place and size as the coin button, so the view should show one of
        // the two at a time.
        var advert = o.Rect("UnlockForAdvert", 0, -170, 600, 170);
        advert.Picture(UiSprites.GreenButton, takesPointer: true);
        advert.Rect("Video", -170, 2, 100, 100).Picture(UiSprites.Video);
        advert.Rect("Label", 50, 0, 380, 110).Label("UNLOCK", 64);
        advert.Animate(UiLooks.Appearing(click: true));
        advert.AddComponent<Button>();
        view._unlockForRvButton = advert.AddComponent<PopButton>();

        var grid = o.Rect("Grid", 0, -640, 1040, 560);
        grid.Picture(UiSprites.Panel, UiPalette.Panel.WithAlpha(0.92f));
        grid.Animate(UiLooks.Appearing());
        var block = grid.AddComponent<GangSkinsCollectionBlock>();
        // Indexes the stored sets by name, so the grid follows the order of Looks whatever order
        // LoadAll returns. GangContent.Register must have run: a look without a stored set makes
        // the lookup below throw.
        var sets = GangSkinsSet.LoadAll().ToDictionary(s => s.name);
        block._skinSlots = [.. GangContent.Looks.Select((look, i) => SkinButton(grid, look, sets[look.Name], i))];
        view._gangSkinsBlock = block;
        return view;
    }

    static SkinSlotButton SkinButton(SceneObject grid, GangContent.Look look, GangSkinsSet set, int index)
    {
        // Places three buttons to a row: index 0 goes to (-320, 130), index 4 to (0, -130). Two
        // rows fit the 560 high panel; a seventh look would land at -390, below its edge at -280.
        float x = -320 + 320 * (index % 3), y = 130 - 260 * (index / 3);
        var o = grid.Rect("Skin_" + look.Name, x, y, 240, 240);
        o.Picture(SkinBack, takesPointer: true);
        // Colours the shirt with the look's badge and accent. The look's name is part of the
        // sprite's name, which keeps the sets' icons apart.
        var opened = UiSprites.Icon("shirt-" + look.Name, Icons.Shirt, look.Badge, look.Accent, 130);
        // The icon is the first child: the button swaps it between the set's shirt and a lock.
        o.Rect("Icon", 0, 20, 130, 130).Picture(opened);
        o.Rect("Name", 0, -85, 230, 56).Label(look.Title, 38);
        o.Animate(UiLooks.Appearing(click: true));
        o.AddComponent<Button>();
        var button = o.AddComponent<SkinSlotButton>();
        // The button receives its set and all the sprites it may show here, so changing its state
        // needs no lookup later.
        button._gangSkinsSet = set;
        button._unchosenSprite = SkinBack;
        button._chosenSrite = SkinChosen;
        button._currentSetSprite = SkinCurrent;
        button._openedIcon = opened;
        button._unopenedIcon = Lock;
        return button;
    }
}
