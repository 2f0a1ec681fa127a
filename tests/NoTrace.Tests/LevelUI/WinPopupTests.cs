using NoTrace.Game.Flow;
using NoTrace.Game.UI;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Services;

namespace NoTrace.Tests.LevelUI;

public class WinPopupTests
{
    const string Next = nameof(UIController.goToNextLeveEvent);

    static LevelUiRig Won(int earned, int stars = 3, int moneyBefore = 500, params string[] features)
    {
        var rig = LevelUiRig.Start(features);
        rig.Flow.MoneyForScene = earned;
        rig.Flow.IsWon = true;
        StaticData.CurrentMoney = moneyBefore;
        rig.Ui.Wallet!.SetMoneySilently(moneyBefore);
        rig.Ui.WinPopupAppear(stars);
        return rig;
    }

    static void RunUntilClaimsShown(LevelUiRig rig) =>
        rig.Host.RunUntil(() => rig.Ui._winPopup._claimDefault.SceneObject.ActiveSelf, 10, "the default claim is shown");

    [Fact]
    public void Three_stars_of_100_fly_three_coins_of_11_each_and_the_counter_ends_at_100()
    {
        using var rig = Won(100);
        var counter = rig.Ui._winPopup._claimCountMultiScript;
        var shown = new List<int>();
        rig.Host.RunUntil(() =>
        {
            if (shown.Count == 0 || shown[^1] != counter.CurrentCount) shown.Add(counter.CurrentCount);
            return rig.Ui._winPopup._gauge.SceneObject.ActiveSelf;
        }, 10, "the gauge is shown");

        // The last coin's 99 is set to the full 100 in the same moment.
        Assert.Equal([0, 11, 22, 33, 44, 55, 66, 77, 88, 100], shown);
        Assert.Equal(9, rig.Haptics.Played.Count(h => h == HapticKind.MediumImpact));
        Assert.Equal(100, rig.Ui._winPopup._claimCountDefaultScript.CurrentCount);
    }

    [Fact]
    public void The_default_claim_pays_ten_coins_of_ten_once()
    {
        using var rig = Won(100);
        RunUntilClaimsShown(rig);
        var wallet = rig.Ui.Wallet!;
        int coinsBefore = rig.Haptics.Played.Count(h => h == HapticKind.MediumImpact);
        rig.Tap("WinPopup/Shaker/ClaimDefault/ClaimDefaultButton");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the claim flow ends");

        Assert.Equal(10, rig.Haptics.Played.Count(h => h == HapticKind.MediumImpact) - coinsBefore);
        Assert.Equal(600, wallet.DisplayedSum);
        Assert.Equal(600, StaticData.CurrentMoney);
        rig.Tap("WinPopup/Shaker/ClaimDefault/ClaimDefaultButton");
        rig.Tap("WinPopup/Shaker/ClaimMulti/ClaimMultiButton");
        rig.Host.RunSeconds(3);
        Assert.Equal(1, rig.Count(Next));
        Assert.Equal(600, StaticData.CurrentMoney);
    }

    [Theory]
    [InlineData(100, 150)]
    [InlineData(55, 82)]
    public void The_multi_claim_stopped_on_x1_5_pays_the_truncated_product_instead_of_the_sum(int earned, int paid)
    {
        using var rig = Won(earned);
        RunUntilClaimsShown(rig);
        var gauge = rig.Ui._winPopup._rewardGauge;
        rig.Host.RunUntil(() => gauge.CurrentCoef().MultiplierType == ClaimMultiplierTypes.X1h && gauge._arrow.LocalEulerAngles.Z is > 180 and < 290,
            5, "the arrow is over the left ×1.5 section");
        rig.Ui.Deactivate(); // freezes the arrow where it is, so the slow-down ends there
        rig.Host.Frame();
        rig.Tap("WinPopup/Shaker/ClaimMulti/ClaimMultiButton");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the multiplied claim ends");

        Assert.Equal(paid, rig.Ui._winPopup._claimMultiButton.MultiReward);
        Assert.Equal(500 + paid, StaticData.CurrentMoney);
        Assert.Equal(500 + paid, rig.Ui.Wallet!.DisplayedSum);
    }

    [Fact]
    public void The_default_claim_freezes_the_needle_and_takes_both_claims_away_at_the_press_before_its_interstitial()
    {
        using var rig = Won(100);
        rig.Flow.ToUseAds = true;
        RunUntilClaimsShown(rig);
        var win = rig.Ui._winPopup;
        rig.Tap("WinPopup/Shaker/ClaimDefault/ClaimDefaultButton");
        float angle = win._rewardGauge._arrow.LocalEulerAngles.Z;

        Assert.False(win._claimDefault.GetBool(UiFlags.Appear));
        Assert.False(win._claimMulti.GetBool(UiFlags.Appear));
        rig.Tap("WinPopup/Shaker/ClaimMulti/ClaimMultiButton");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the claim flow ends");
        Assert.Equal(angle, win._rewardGauge._arrow.LocalEulerAngles.Z);
        Assert.Equal(600, StaticData.CurrentMoney);
        Assert.Equal([AdKind.Interstitial], rig.Ads.Shows.Select(s => s.Kind));
    }

    [Fact]
    public void The_multi_claim_takes_the_plain_claim_away_at_once_and_its_own_button_when_the_needle_rests()
    {
        using var rig = Won(100);
        RunUntilClaimsShown(rig);
        var win = rig.Ui._winPopup;
        rig.Tap("WinPopup/Shaker/ClaimMulti/ClaimMultiButton");
        Assert.False(win._claimDefault.GetBool(UiFlags.Appear));
        Assert.True(win._claimMulti.GetBool(UiFlags.Appear), "the multiplier shows while the needle slows");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the multiplied claim ends");
        Assert.False(win._claimMulti.GetBool(UiFlags.Appear));
    }

    [Fact]
    public void A_failed_rewarded_advert_leaves_both_claims_open_and_the_game_running()
    {
        using var rig = Won(100);
        rig.Flow.ToUseAds = true;
        RunUntilClaimsShown(rig);
        rig.Ads.Outcome = FakeAdOutcome.ClosedEarly;
        rig.Tap("WinPopup/Shaker/ClaimMulti/ClaimMultiButton");
        rig.Host.RunSeconds(0.5f);

        Assert.Equal(1f, Time.Scale);
        Assert.False(rig.Ui.WinPopup.IsClaimButtonClicked);
        rig.Tap("WinPopup/Shaker/ClaimDefault/ClaimDefaultButton");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the default claim after its interstitial ends");
        Assert.Equal(600, StaticData.CurrentMoney);
    }

    [Fact]
    public void A_watched_rewarded_advert_pays_the_multi_claim_with_the_game_running_again()
    {
        using var rig = Won(100);
        rig.Flow.ToUseAds = true;
        RunUntilClaimsShown(rig);
        rig.Tap("WinPopup/Shaker/ClaimMulti/ClaimMultiButton");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the multiplied claim ends");

        Assert.Equal(1f, Time.Scale);
        int reward = rig.Ui._winPopup._claimMultiButton.MultiReward;
        Assert.Contains(reward, new[] { 150, 200, 300 });
        Assert.Equal(500 + reward, StaticData.CurrentMoney);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(7)]
    public void A_win_too_small_for_coins_still_counts_and_pays_its_sum(int earned)
    {
        using var rig = Won(earned, stars: 2);
        RunUntilClaimsShown(rig);
        Assert.Equal(earned, rig.Ui._winPopup._claimCountMultiScript.CurrentCount);
        rig.Tap("WinPopup/Shaker/ClaimDefault/ClaimDefaultButton");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the claim flow ends");

        Assert.Equal(500 + earned, StaticData.CurrentMoney);
        Assert.Equal(500 + earned, rig.Ui.Wallet!.DisplayedSum);
    }

    [Fact]
    public void Unknown_rewarded_results_restore_the_time_scale_and_grant_nothing()
    {
        using var rig = LevelUiRig.Start();
        bool granted = false, refused = false;
        Time.Scale = 0;
        RewardedAd.OnResult("cancelled", () => granted = true, () => refused = true);

        Assert.Equal(1f, Time.Scale);
        Assert.False(granted);
        Assert.True(refused);
    }

    [Fact]
    public void On_the_first_scene_the_free_multiplier_pays_without_an_advert_and_the_later_claim_never_comes()
    {
        using var rig = Won(100, features: [GameManager.F_FREEFIRSTRW, GameManager.F_CLAIM2SECLATER]);
        StaticData.CurrentTotalScene = 1;
        rig.Flow.ToUseAds = true;
        rig.Ads.SetReady(AdKind.Rewarded, false);
        rig.Host.RunUntil(() => rig.Ui._winPopup._claimMulti.SceneObject.ActiveSelf, 10, "the multi claim is shown");
        rig.Host.RunSeconds(3);
        Assert.False(rig.Ui._winPopup._claimDefault.SceneObject.ActiveSelf);

        rig.Tap("WinPopup/Shaker/ClaimMulti/ClaimMultiButton");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the free multiplied claim ends");
        Assert.Empty(rig.Ads.Shows);
        Assert.Equal(500 + rig.Ui._winPopup._claimMultiButton.MultiReward, StaticData.CurrentMoney);
    }

    [Theory]
    [InlineData(-80f, ClaimMultiplierTypes.X1h)]
    [InlineData(-30f, ClaimMultiplierTypes.X2)]
    [InlineData(0f, ClaimMultiplierTypes.X3)]
    [InlineData(350f, ClaimMultiplierTypes.X3)]
    [InlineData(30f, ClaimMultiplierTypes.X2)]
    [InlineData(80f, ClaimMultiplierTypes.X1h)]
    [InlineData(-85f, ClaimMultiplierTypes.X1h)]
    [InlineData(95f, ClaimMultiplierTypes.X1h)]
    public void The_gauge_sections_pay_x1_5_x2_x3_x2_x1_5_and_past_the_ends_the_outer_one(float degrees, ClaimMultiplierTypes expected)
    {
        using var rig = LevelUiRig.Start();
        var gauge = rig.Ui._winPopup._rewardGauge;
        gauge._arrow.LocalEulerAngles = new Vec3(0, 0, degrees);
        Assert.Equal(expected, gauge.CurrentCoef().MultiplierType);
    }
}
