/*
 * Drives the gang skin screen of the real lair scene through taps, then checks the model on stage,
 * the unlock buttons and the preferences store. The tests work on a LairRig: they open the screen
 * with OpenSkins, tap a set's cell in the grid, and pay with coins or an advert. An unlocked set
 * is stored under its own name as the key, while the gang's current set is stored by name under
 * P_GANGSKINSET. The helpers look objects up by scene path at the moment of the call, so they
 * still work after the scene has been loaded again.
 */
using NoTrace.Content.Lair;
using NoTrace.Game.Flow;
using NoTrace.Game.Lair;
using NoTrace.Game.Lair.Skins;
using NoTrace.Game.Services;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;
using NoTrace.Platform.Storage;

namespace NoTrace.Tests.Lair;

public class GangSkinsTests
{
    /// <summary>
    /// These names serve as preference keys and as parts of object names, such as Skin_Bikers and
    /// BikersKiller1, so they must match the names in the content.
    /// </summary>
    const string Default = GameManager.DefaultGangSkinSet, ForCoins = "Bikers", ForAdvert = "Clowns";

    static GangSkinsController Skins(LairRig rig) => rig.Host.Find("GangSkins")!.GetComponent<GangSkinsController>()!;

    static SceneObject Grid(LairRig rig, string set) => rig.Ui("GangSkinsView/Grid/Skin_" + set);

    static SceneObject UnlockForCoins(LairRig rig) => rig.Ui("GangSkinsView/UnlockForCoins");

    static SceneObject UnlockForAdvert(LairRig rig) => rig.Ui("GangSkinsView/UnlockForAdvert");

    /// <summary>
    /// The model on show is the first child of the stage place; anything put before it there would
    /// break this check.
    /// </summary>
    static string OnStage(LairRig rig) => rig.Host.Find("Lair/Room/Stage/Killer1")!.Transform.GetChild(0).SceneObject.Name;

    static void OpenSkins(LairRig rig) => rig.TapWhenReady(rig.Ui("MainMenu/MenuBlock/GangButton"));

    static int Cost(string set) => GangContent.Looks.Single(l => l.Name == set).Cost;

    [Fact]
    public void ALockedCoinSetUnlocksOnlyWithEnoughCoinsAndBecomesTheGangsLook()
    {
        // Starting one coin short lets the same test see the refusal and then, after one more
        // coin, a purchase at exactly the price.
        using var rig = new LairRig(LairSceneContent.SceneName, Cost(ForCoins) - 1);
        OpenSkins(rig);
        Assert.Equal(Default + "Killer1", OnStage(rig));
        Assert.False(UnlockForCoins(rig).ActiveSelf);

        // Tapping a locked set only previews it: the stage changes, but the stored set stays the
        // default until it is unlocked.
        rig.TapWhenReady(Grid(rig, ForCoins));
        Assert.Equal(ForCoins + "Killer1", OnStage(rig));
        Assert.True(UnlockForCoins(rig).ActiveSelf);
        Assert.False(UnlockForAdvert(rig).ActiveSelf);
        Assert.Equal(Cost(ForCoins).ToString(System.Globalization.CultureInfo.InvariantCulture),
            UnlockForCoins(rig).Transform.Find("Price")!.SceneObject.GetComponent<Platform.UI.TextLabel>()!.Text);
        rig.TapWhenReady(UnlockForCoins(rig));
        Assert.False(Preferences.HasKey(ForCoins));
        Assert.Equal(Default, Preferences.GetString(GameManager.P_GANGSKINSET));

        // The balance now equals the price, so the purchase must leave exactly zero.
        LairGeneralController.ChangeMoney(1);
        rig.Host.TapUi(UnlockForCoins(rig));
        Assert.Equal(0, Preferences.GetInt(GameManager.P_MONEY));
        Assert.Equal(1, Preferences.GetInt(ForCoins));
        Assert.Equal(ForCoins, Preferences.GetString(GameManager.P_GANGSKINSET));
        Assert.False(UnlockForCoins(rig).ActiveSelf);

        // An unlocked set is chosen and made current at once.
        rig.TapWhenReady(Grid(rig, Default));
        Assert.Equal(Default, Preferences.GetString(GameManager.P_GANGSKINSET));
        Assert.Equal(Default + "Killer1", OnStage(rig));
    }

    [Fact]
    public void AnAdvertSetStaysLockedOnAFailAndLeavingTheViewPutsTheGangsOwnLookBack()
    {
        using var rig = new LairRig(LairSceneContent.SceneName, 0);
        OpenSkins(rig);
        rig.TapWhenReady(Grid(rig, ForAdvert));
        Assert.True(UnlockForAdvert(rig).ActiveSelf);
        Assert.False(UnlockForCoins(rig).ActiveSelf);

        // The outcome is chosen before the tap that starts the advert, and the advert is over once
        // the time scale is back at 1.
        rig.Ads.Outcome = FakeAdOutcome.ClosedEarly;
        rig.TapWhenReady(UnlockForAdvert(rig));
        rig.Host.RunUntil(() => Time.Scale == 1f, 5f, "the advert ends");
        Assert.False(Preferences.HasKey(ForAdvert));

        rig.TapWhenReady(rig.Ui("ReturnButton"));
        Assert.Equal(Default + "Killer1", OnStage(rig));
        // Leaving drops the preview, so the chosen set is again the very object that is current,
        // not just one of the same name.
        Assert.Same(Skins(rig).CurrentSkins, Skins(rig).ChosenSkins);

        // Back in the view, the gang's own set is chosen: nothing to unlock.
        OpenSkins(rig);
        Assert.False(UnlockForAdvert(rig).ActiveSelf);
        rig.TapWhenReady(Grid(rig, ForAdvert));
        rig.Ads.Outcome = FakeAdOutcome.Watched;
        // Loading may take longer than the 5 seconds TapWhenReady allows for the button, so the
        // wait for the advert comes first.
        rig.Host.RunUntil(CorvaneMax.IsRewardedAdReady, 30f, "the next advert has loaded");
        rig.TapWhenReady(UnlockForAdvert(rig));
        rig.Host.RunUntil(() => Preferences.HasKey(ForAdvert), 5f, "the watched advert unlocks the set");
        Assert.Equal(ForAdvert, Preferences.GetString(GameManager.P_GANGSKINSET));
        Assert.Equal(1f, Time.Scale);
    }

    [Theory]
    [InlineData("NoSuchGang")]
    [InlineData("")]
    public void AStoredSetThatDoesNotExistFallsBackToTheFirstSet(string stored)
    {
        // A negative balance makes the rig skip its own store write and reload, so the test does
        // both itself once the scene has run a frame.
        using var rig = new LairRig(LairSceneContent.SceneName, -1);
        rig.Host.Frame();
        Preferences.SetString(GameManager.P_GANGSKINSET, stored);
        rig.Host.Engine.Scenes.Load(LairSceneContent.SceneName);
        rig.Host.Frames(2);
        // The expected name comes from the loaded sets, so the check follows their order and not
        // the Default constant.
        var first = GangSkinsSet.LoadAll()[0].name;
        Assert.Equal(first, Skins(rig).CurrentSkins!.name);
        Assert.Equal(first + "Killer1", OnStage(rig));
        Assert.Contains($"Gang skin set '{stored}' is unknown or incomplete; using '{first}'", rig.Host.Engine.Log.Lines);
    }
}
