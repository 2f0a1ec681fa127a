/*
 * Checks how lair upgrades are offered, bought and shown on the shelves, using the real lair scene
 * and its upgrade view. Slot 0 offers coin upgrades and slots 1 and 2 offer advert upgrades, in
 * the order of the LairUpgrades lists. A purchase goes from the card's buy button to a stored key
 * of 1, then to an active shelf object and the next offer in the slot. Expected prices and keys
 * are read from the same lists, so the tests follow changes of price.
 */
using NoTrace.Content.Lair;
using NoTrace.Game.Flow;
using NoTrace.Game.Lair;
using NoTrace.Game.Lair.Upgrades;
using NoTrace.Game.Services;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;
using NoTrace.Platform.Storage;

namespace NoTrace.Tests.Lair;

public class LairUpgradeTests
{
    static readonly LairUpgrades.Upgrade[] Coins = LairUpgrades.ForCoins, Adverts = LairUpgrades.ForAdverts;

    static LairUpgradeUI View(LairRig rig) => rig.Ui("UpgradesView").GetComponent<LairUpgradeUI>()!;

    /// <summary>
    /// The group comes from the way the upgrade is paid for and the object's name from its key, so
    /// renaming a key moves both the store entry and this path.
    /// </summary>
    static SceneObject Shelf(LairRig rig, LairUpgrades.Upgrade u) =>
        rig.Host.Find($"Lair/Room/Shelves/{(u.IsForReward ? "RvUpgrades" : "CoinUpgrades")}/{u.Key}")!;

    static void OpenUpgrades(LairRig rig) => rig.TapWhenReady(rig.Ui("MainMenu/MenuBlock/UpgradesButton"));

    /// <summary>
    /// Needs a filled slot, as an empty one has no card to search; Offered copes with an empty slot
    /// and gives null.
    /// </summary>
    static SceneObject BuyButton(LairRig rig, int slot) => View(rig).ActiveSlot(slot)!.Transform.Find("BuyButton")!.SceneObject;

    static string? Offered(LairRig rig, int slot) => View(rig).ActiveSlot(slot)?.Mod.PrefModName;

    [Fact]
    public void CoinsBuyTheOfferedUpgradeWhichShowsOnTheShelfAndTheNextOneTakesTheSlot()
    {
        // The first coin upgrade is already bought: the offer starts at the second.
        using var rig = new LairRig(LairSceneContent.SceneName, Coins[1].Cost + Coins[2].Cost - 1, Coins[0].Key);
        // The rig stored this key before it loaded the scene again, so the shelf must be filled
        // from the store without a purchase.
        Assert.True(Shelf(rig, Coins[0]).ActiveSelf);
        Assert.False(Shelf(rig, Coins[1]).ActiveSelf);
        OpenUpgrades(rig);
        Assert.Equal(Coins[1].Key, Offered(rig, 0));

        rig.TapWhenReady(BuyButton(rig, 0));
        // The balance began at both prices less one coin, so paying the first price leaves one
        // coin less than the second.
        int left = Coins[2].Cost - 1;
        Assert.Equal(left, LairGeneralController.Money);
        Assert.Equal(left, Preferences.GetInt(GameManager.P_MONEY));
        Assert.Equal(1, Preferences.GetInt(Coins[1].Key));
        Assert.True(Shelf(rig, Coins[1]).ActiveSelf);
        Assert.True(Shelf(rig, Coins[1]).Transform.Find("Spawn")!.SceneObject.ActiveSelf);
        Assert.NotNull(rig.Ui("UpgradesView").Transform.Find("StarBurst"));
        Assert.Equal(Coins[2].Key, Offered(rig, 0));

        // One coin short of the next: the press changes nothing.
        rig.TapWhenReady(BuyButton(rig, 0));
        Assert.Equal(left, LairGeneralController.Money);
        Assert.False(Preferences.HasKey(Coins[2].Key));
        Assert.Equal(Coins[2].Key, Offered(rig, 0));

        // A payment beyond the balance stops at zero.
        LairGeneralController.ChangeMoney(-100_000);
        Assert.Equal(0, LairGeneralController.Money);
        Assert.Equal(0, Preferences.GetInt(GameManager.P_MONEY));
    }

    [Fact]
    public void AnUpgradeWithoutACardIsLoggedAndNotOffered()
    {
        using var rig = new LairRig(LairSceneContent.SceneName, 0);
        // This component is built by hand under a name that has no card, which makes the view
        // refuse it.
        var stray = new SceneObject("Stray").AddComponent<Game.Lair.Mods.MoneyAddModComponent>();
        var shown = View(rig).ActiveSlot(1);
        // A refusal must return false and leave the slot's present card in place, so a bad entry
        // cannot empty the slot.
        Assert.False(View(rig).SetUpgradeSlot(1, stray, true));
        Assert.Same(shown, View(rig).ActiveSlot(1));
        Assert.False(stray.IsOnUI);
        Assert.Contains("No upgrade card for Stray; it is not offered", rig.Host.Engine.Log.Lines);
    }

    [Fact]
    public void AnAdvertUnlocksOnlyWhenWatchedAndTheSlotSkipsTheUpgradeShownBesideIt()
    {
        using var rig = new LairRig(LairSceneContent.SceneName, 0);
        OpenUpgrades(rig);
        // The first two advert upgrades stand side by side, which sets up the skip checked at the
        // end.
        Assert.Equal((Adverts[0].Key, Adverts[1].Key), (Offered(rig, 1), Offered(rig, 2)));

        rig.Ads.Outcome = FakeAdOutcome.ClosedEarly;
        rig.TapWhenReady(BuyButton(rig, 1));
        rig.Host.RunUntil(() => Time.Scale == 1f, 5f, "the advert ends");
        Assert.False(Preferences.HasKey(Adverts[0].Key));
        Assert.Equal(Adverts[0].Key, Offered(rig, 1));

        rig.Ads.Outcome = FakeAdOutcome.Watched;
        // One advert has just been used up, so the next must load before the button can start it.
        rig.Host.RunUntil(CorvaneMax.IsRewardedAdReady, 30f, "the next advert has loaded");
        rig.TapWhenReady(BuyButton(rig, 1));
        rig.Host.RunUntil(() => Preferences.HasKey(Adverts[0].Key), 5f, "the watched advert unlocks the upgrade");
        Assert.Equal(1f, Time.Scale);
        Assert.True(Shelf(rig, Adverts[0]).ActiveSelf);
        // Slot 1 moves from the first upgrade to the third because slot 2 already shows the
        // second; the same upgrade must not appear twice.
        Assert.Equal((Adverts[2].Key, Adverts[1].Key), (Offered(rig, 1), Offered(rig, 2)));
        Assert.Equal(0, LairGeneralController.Money);
    }

    [Fact]
    public void WithEveryCoinUpgradeBoughtTheCoinSlotStaysEmpty()
    {
        // The keys are stored as 1 before the scene loads, so the view finds nothing left to sell
        // for coins, however large the balance.
        using var rig = new LairRig(LairSceneContent.SceneName, 5000, [.. Coins.Select(u => u.Key)]);
        OpenUpgrades(rig);
        // A second of frames gives a card that turns up late the chance to be caught.
        rig.Host.RunSeconds(1f);
        Assert.Null(View(rig).ActiveSlot(0));
        Assert.NotNull(View(rig).ActiveSlot(1));
    }
}
