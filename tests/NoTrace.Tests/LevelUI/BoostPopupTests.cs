/*
 * Checks the boost offer shown before a game: a reel spins, lands on a boost, and the player takes
 * it or declines. The nested Rig builds the offer in a small scene of its own with fake adverts
 * and a FakeFlow, and records what the offer's two events report. The tests call OpenAndLand
 * first, since the take button is usable only after the reel has stopped. From there they tap a
 * button, let time run, and compare the recorded boosts with the one the reel shows.
 */
using NoTrace.Content.Services;
using NoTrace.Content.UI;
using NoTrace.Game.Boost;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;

namespace NoTrace.Tests.LevelUI;

public class BoostPopupTests
{
    sealed class Rig : IDisposable
    {
        public readonly HeadlessHost Host;
        public readonly PreGameBoost Offer;
        public readonly FakeFlow Flow = new();
        public readonly List<BoostType> Selected = new();
        public int NoThanks;

        public Rig()
        {
            // The scene builder runs while the host is being constructed, so the offer is caught
            // in a local and is ready as soon as the constructor returns.
            PreGameBoost? offer = null;
            Host = new HeadlessHost(e => e.Scenes.Register("Boost", 0, _ =>
            {
                // No cooldown, because one test asks for two adverts within a few seconds.
                AdsContent.Build(banner: false, cooldownSeconds: 0f);
                offer = BoostContent.Build(new SceneObject("Root"));
            }), "Boost");
            Offer = offer!;
            // The flow and the subscriptions are in place before a test opens the offer, so no
            // event is missed.
            Offer.Flow = Flow;
            Offer.boostSelectEvent.Subscribe(Selected.Add);
            Offer.noThanksButtonClickedEvent.Subscribe(() => NoThanks++);
        }

        public FakeAdMediation Ads => (FakeAdMediation)Host.Engine.Services.Ads;

        public BoostRandomizeSlot Slot => Host.Find("Root/BoostCanvas/PreGameBoost/Body/Panel/Window/Reel")!.GetComponent<BoostRandomizeSlot>()!;

        public SceneObject Part(string path) => Host.Find("Root/BoostCanvas/PreGameBoost/Body/Panel/" + path)!;

        public void OpenAndLand()
        {
            Offer.StartPreGameBoost();
            // Both conditions are needed: the animator shows that the reel has come to rest, and
            // the button that the offer accepts a take.
            Host.RunUntil(() => Slot.GetComponent<Animator>()?.CurrentStateName == "Stopped" && Slot._selectButton.Interactable, 8,
                "the reel has stopped and the take button is usable");
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void TheReelLandsOnTheBoostItNamesAndATakePaysItOnce()
    {
        using var rig = new Rig();
        rig.OpenAndLand();
        var landed = rig.Slot.GetCurrentBoost()!.CurrentTemplate!;
        Assert.Equal(landed.Title, rig.Slot._titleTextField.Text);

        rig.Host.TapUi(rig.Part("SelectButton"));
        // A second tap follows at once, while the offer is closing; it must not pay the boost
        // again.
        rig.Host.TapUi(rig.Part("Window"));
        rig.Host.RunSeconds(1);

        Assert.Equal([landed.Type], rig.Selected);
        Assert.False(rig.Offer.SceneObject.ActiveSelf);
        Assert.Contains(rig.Host.Engine.Log.Lines, l => l == "SELECT BOOST: " + landed.Title);
    }

    [Fact]
    public void AFailedAdvertLeavesTheOfferOpenAndAWatchedOnePaysWithTheGameRunning()
    {
        using var rig = new Rig();
        // With this on, taking the boost goes through an advert; the first test leaves it off and
        // is paid directly.
        rig.Flow.ToUseAds = true;
        rig.OpenAndLand();
        rig.Ads.Outcome = FakeAdOutcome.ClosedEarly;
        rig.Host.TapUi(rig.Part("SelectButton"));
        rig.Host.RunSeconds(0.5f);
        Assert.Empty(rig.Selected);
        // The time scale must be back at 1 after an advert closed early as well, or the game would
        // stay frozen.
        Assert.Equal(1f, Time.Scale);
        Assert.True(rig.Offer.SceneObject.ActiveSelf);

        rig.Ads.Outcome = FakeAdOutcome.Watched;
        // The button becomes usable again only when another advert is ready, so tapping sooner
        // would do nothing.
        rig.Host.RunUntil(() => rig.Slot._selectButton.Interactable, 3, "an advert is ready again");
        rig.Host.TapUi(rig.Part("SelectButton"));
        rig.Host.RunSeconds(0.5f);
        Assert.Single(rig.Selected);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void NoThanksRaisesItsSignalAndClosesTheOffer()
    {
        using var rig = new Rig();
        rig.OpenAndLand();
        rig.Host.TapUi(rig.Part("NoThanks"));
        rig.Host.RunSeconds(1);

        Assert.Equal(1, rig.NoThanks);
        Assert.Empty(rig.Selected);
        Assert.False(rig.Offer.SceneObject.ActiveSelf);
    }
}
