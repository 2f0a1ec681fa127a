/*
 * Follows the player from the crime scene to the lair or the room and back, checking that what was
 * spent and bought there reaches the next scene. The remote value of F_LAIR decides where the room
 * button leads: "1" opens the lair and "0" the room. The scenes pass their results through
 * Preferences, and the reloaded game reads the balance and upgrades from there. A test keeps the
 * old manager before leaving, so that WaitForReload can tell when a new one has taken over.
 */
using NoTrace.Content.Lair;
using NoTrace.Content.Room;
using NoTrace.Game.Flow;
using NoTrace.Game.Lair.Upgrades;
using NoTrace.Game.UI;
using NoTrace.Platform.Storage;
using NoTrace.Tests.Flow;

namespace NoTrace.Tests.Lair;

public class RoundTripTests
{
    /// <summary>
    /// The lair and room scenes are registered beside the game's own, since the room button loads
    /// them by name.
    /// </summary>
    static FlowGame Game(string lair) => new(FlowGame.NewFolder(), items: 2,
        remote: new Dictionary<string, string> { [GameManager.F_LAIR] = lair },
        moreContent: engine =>
        {
            GangContent.Register(engine.Assets);
            LairSceneContent.Register(engine);
            RoomSceneContent.Register(engine);
        });

    static void GoToRoom(FlowGame game, string scene)
    {
        game.WaitForTap();
        var button = game.Ui.SceneObject.Transform.Find("RoomButton")!.SceneObject;
        game.Host.RunUntil(() => game.Host.CanTapUi(button), 5f, "the room button takes taps");
        game.Host.TapUi(button);
        // The active scene's name shows that loading is done; the two extra frames let the new
        // scene run before anything is tapped.
        game.Host.RunUntil(() => game.Host.Engine.Scenes.ActiveScene.Name == scene, 5f, scene + " is loaded");
        game.Host.Frames(2);
    }

    /// <summary>
    /// The element must exist when this is called, even if it cannot be tapped yet; only its
    /// readiness is waited for, and then 0.4 seconds more.
    /// </summary>
    static void TapWhenReady(FlowGame game, string path)
    {
        var element = game.Host.Find(path) ?? throw new InvalidOperationException("No " + path);
        game.Host.RunUntil(() => game.Host.CanTapUi(element), 5f, path + " takes taps");
        game.Host.RunSeconds(0.4f);
        game.Host.TapUi(element);
    }

    [Fact]
    public void UpgradesBoughtInTheLairChangeTheNextCrimeSceneAndTheGameReadsTheMoneyBack()
    {
        using var game = Game("1");
        game.WaitForTap();
        // These are the plain values without upgrades, against which the changes after the visit
        // are measured.
        Assert.Equal((FixtureLevels.TimeOnScene, FixtureLevels.MoneyForScene, 0),
            (game.Manager.currentCrimeScene!.timeOnScene, game.Manager.currentCrimeScene.moneyForScene, game.Manager.currentCrimeScene.utilizeItemsCount));
        // The balance must be stored before the lair loads, because the scene reads it then.
        Preferences.SetInt(GameManager.P_MONEY, 1000);
        var before = game.Manager;
        GoToRoom(game, LairSceneContent.SceneName);

        TapWhenReady(game, "LairUI/UI/MainMenu/MenuBlock/UpgradesButton");
        var view = game.Host.Find("LairUI/UI/UpgradesView")!.GetComponent<LairUpgradeUI>()!;
        TapWhenReady(game, $"LairUI/UI/UpgradesView/Block/Slot0/Card_{LairUpgrades.ForCoins[0].Key}/BuyButton");
        TapWhenReady(game, $"LairUI/UI/UpgradesView/Block/Slot1/Card_{LairUpgrades.ForAdverts[0].Key}/BuyButton");
        game.Host.RunUntil(() => Preferences.HasKey(LairUpgrades.ForAdverts[0].Key), 5f, "the advert unlocks the time upgrade");
        Assert.Equal(1000 - LairUpgrades.ForCoins[0].Cost, Preferences.GetInt(GameManager.P_MONEY));
        // The items upgrade, as if bought on an earlier visit.
        Preferences.SetInt(LairUpgrades.ForCoins[2].Key, 1);

        // The first press only goes back from the upgrade view to the lair; it takes the second to
        // leave the lair, which logs "Leave".
        TapWhenReady(game, "LairUI/UI/ReturnButton");
        Assert.NotNull(view.ActiveSlot(0));
        TapWhenReady(game, "LairUI/UI/ReturnButton");
        Assert.Contains("Leave", game.Host.Engine.Log.Lines);
        game.WaitForReload(before);

        var scene = game.Manager.currentCrimeScene!;
        Assert.Equal(1000 - LairUpgrades.ForCoins[0].Cost, StaticData.CurrentMoney);
        Assert.Equal(StaticData.CurrentMoney, Wallet.Instance!.DisplayedSum);
        // The 63 is written out and not worked out from the lists, so it must be changed along
        // with the level's time or the time upgrade's amount.
        Assert.Equal(63, scene.timeOnScene);
        Assert.Equal(FixtureLevels.MoneyForScene + LairUpgrades.ForCoins[0].Amount, scene.moneyForScene);
        Assert.Equal(1, scene.utilizeItemsCount);
        // One modifier is active for each stored upgrade: one paid in coins, one by advert, and
        // one written straight to the store.
        Assert.Equal(3, game.Manager._mods.Count(m => m.SceneObject.ActiveSelf));
        game.TapToPlay();
        // The items upgrade takes effect at the tap that starts play, when one item is already
        // counted as destroyed.
        Assert.Equal(1, scene.secDestroyed);
    }

    [Fact]
    public void WithTheLairOffTheRoomButtonLeadsToTheRoomAndBack()
    {
        using var game = Game("0");
        game.WaitForTap();
        // With 120 coins the rug, at 100, leaves 20, a balance that is easy to tell from both the
        // start and zero.
        Preferences.SetInt(GameManager.P_MONEY, 120);
        var before = game.Manager;
        GoToRoom(game, RoomSceneContent.SceneName);

        // A price tag lets the tap through to its item.
        game.Host.RunSeconds(0.5f);
        game.Host.TapUi(game.Host.Find("RoomUI/PriceTags/Tag_room_item_rug")!);
        Assert.Equal(20, Preferences.GetInt(GameManager.P_MONEY));
        TapWhenReady(game, "RoomUI/BackButton");
        game.WaitForReload(before);
        Assert.Equal(20, StaticData.CurrentMoney);
        Assert.Equal(20, Wallet.Instance!.DisplayedSum);
        // With the lair off, bought upgrades change nothing.
        Assert.Equal(FixtureLevels.TimeOnScene, game.Manager.currentCrimeScene!.timeOnScene);
    }
}
