/*
 * Follows the win popup from its entrance to the payout: stars fly coins into a counter, the gauge
 * swings, and the player takes either the default claim or the multiplied one. Won prepares the
 * fake flow and opens the popup, tests run the host until the claims show, tap one, and wait for
 * the event that leads to the next level. Money is checked in StaticData and in the wallet's
 * display, which are separate. Two tests also measure allocations, so the order of readings and
 * assertions matters there.
 */
using NoTrace.Game.Flow;
using NoTrace.Game.UI;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Services;

namespace NoTrace.Tests.LevelUI;

/// <summary>
/// xUnit runs the tests of one collection one after another, so tests sharing this collection name
/// do not overlap with the allocation measurements.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public class WinPopupTests
{
    const string Next = nameof(UIController.goToNextLeveEvent);

    /// <summary>
    /// Sum and win are set before the popup opens, as it works from them. The starting money goes
    /// into both the progress state and the wallet's display, so that both can be expected to end
    /// at moneyBefore plus the payout. The caller owns the rig and disposes it.
    /// </summary>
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
    public void ThreeStarsOf100FlyThreeCoinsOf11EachAndTheCounterEndsAt100()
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
        // Each landing coin gives one medium impact: three stars of three coins make nine.
        Assert.Equal(9, rig.Haptics.Played.Count(h => h == HapticKind.MediumImpact));
        Assert.Equal(100, rig.Ui._winPopup._claimCountDefaultScript.CurrentCount);
    }

    [Fact]
    public void ThePopupMakesItsCoinsSwitchedOffAsItOpensAndTheStarsAndTheClaimFlyOnlyThose()
    {
        // 300 flies three stars of ten coins and a claim of thirty.
        using var rig = Won(300);
        var coins = rig.Ui._winPopup._flyingCoins.Transform;
        int made = coins.ChildCount;
        // The pool is sized for the largest single flight, the claim's 300 / 10 = 30 coins, and
        // the stars reuse it.
        Assert.Equal(30, made);
        Assert.Equal(0, ActiveChildren(coins));
        int mostFlying = 0;
        rig.Host.RunUntil(() =>
        {
            mostFlying = Math.Max(mostFlying, ActiveChildren(coins));
            return rig.Ui._winPopup._claimDefault.SceneObject.ActiveSelf;
        }, 10, "the default claim is shown");
        rig.Tap("WinPopup/Shaker/ClaimDefault/ClaimDefaultButton");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the claim flow ends");
        rig.Host.RunSeconds(1);

        // A star flies ten coins, so a peak of at least eleven proves that the flights of
        // different stars overlap and still share the pool.
        Assert.InRange(mostFlying, 11, 30);
        Assert.Equal(made, coins.ChildCount);
        Assert.Equal(0, ActiveChildren(coins));
        Assert.Equal(800, StaticData.CurrentMoney);
    }

    [Fact]
    public void TheGaugeSwingsFromItsFirstShowingAndShowingItMakesNothing()
    {
        using var rig = Won(100);
        var gauge = rig.Ui._winPopup._rewardGauge;
        // Holds the bytes of the latest frame. The loop stops right after the gauge turns active,
        // leaving the figure of the frame that showed it; -1 makes the test fail if no frame ran.
        long showing = -1;
        for (int i = 0; i < 600 && !gauge.SceneObject.ActiveInHierarchy; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            rig.Host.Frame();
            showing = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.True(gauge.SceneObject.ActiveInHierarchy, "the gauge is shown");
        float first = gauge._arrow.LocalEulerAngles.Z;
        rig.Host.RunSeconds(0.3f);
        float later = gauge._arrow.LocalEulerAngles.Z;

        Assert.Equal(0, showing);
        // From one end (−85°), one frame's swing of 170° in 0.55 s in its first frame, and 0.3 s of swing more later.
        Assert.InRange(first, 279f, 282f);
        // Angles read back from 0 to 360, so -85 is 275. The needle moves 170 / 0.55, about 309° a
        // second; 0.3 s adds some 93° to 280, and 373 reads as 13.
        Assert.InRange(later, 8f, 18f);
    }

    [Fact]
    public void ThePopupsEntranceStarsAndCoinsMakeNothingTheSecondTime()
    {
        using var rig = LevelUiRig.Start();
        rig.Flow.MoneyForScene = 300;
        rig.Flow.IsWon = true;
        var win = rig.Ui._winPopup;
        // The first entrance makes the coins and fills the engine's lists to their size in play.
        for (int round = 0; round < 2; round++)
        {
            // Haptics accumulate over both rounds, hence the difference. Counting comes before the
            // byte reading because the LINQ call may itself allocate.
            int coinsBefore = rig.Haptics.Played.Count(h => h == HapticKind.MediumImpact);
            long before = GC.GetAllocatedBytesForCurrentThread();
            rig.Ui.WinPopupAppear(3);
            rig.Host.Frames(240);
            // Read before the assertions, whose own allocations would otherwise be charged to the
            // popup.
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(30, rig.Haptics.Played.Count(h => h == HapticKind.MediumImpact) - coinsBefore);
            Assert.True(win._claimDefault.SceneObject.ActiveSelf, "the default claim is shown");
            Assert.Equal(300, win._claimCountDefaultScript.CurrentCount);
            if (round == 1) Assert.Equal(0, allocated);
        }
    }

    /// <summary>
    /// Looks at each child's own switch, so a coin left on is counted even under a hidden parent.
    /// </summary>
    static int ActiveChildren(NoTrace.Platform.Objects.Transform t) => Enumerable.Range(0, t.ChildCount).Count(i => t.GetChild(i).SceneObject.ActiveSelf);

    [Fact]
    public void TheDefaultClaimPaysTenCoinsOfTenOnce()
    {
        using var rig = Won(100);
        RunUntilClaimsShown(rig);
        var wallet = rig.Ui.Wallet!;
        // The stars have already played their impacts, so the claim's ten are measured from here.
        int coinsBefore = rig.Haptics.Played.Count(h => h == HapticKind.MediumImpact);
        rig.Tap("WinPopup/Shaker/ClaimDefault/ClaimDefaultButton");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the claim flow ends");

        Assert.Equal(10, rig.Haptics.Played.Count(h => h == HapticKind.MediumImpact) - coinsBefore);
        Assert.Equal(600, wallet.DisplayedSum);
        Assert.Equal(600, StaticData.CurrentMoney);
        // Late taps on both buttons must neither pay again nor raise the event a second time.
        rig.Tap("WinPopup/Shaker/ClaimDefault/ClaimDefaultButton");
        rig.Tap("WinPopup/Shaker/ClaimMulti/ClaimMultiButton");
        rig.Host.RunSeconds(3);
        Assert.Equal(1, rig.Count(Next));
        Assert.Equal(600, StaticData.CurrentMoney);
    }

    [Theory]
    [InlineData(100, 150)]
    [InlineData(55, 82)]
    public void TheMultiClaimStoppedOnX1Point5PaysTheTruncatedProductInsteadOfTheSum(int earned, int paid)
    {
        using var rig = Won(earned);
        RunUntilClaimsShown(rig);
        var gauge = rig.Ui._winPopup._rewardGauge;
        // Both outer sections carry the same multiplier, so the angle picks the left one: 180 to
        // 290 as read back is -180 to -70.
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
    public void TheDefaultClaimFreezesTheNeedleAndTakesBothClaimsAwayAtThePressBeforeItsInterstitial()
    {
        using var rig = Won(100);
        rig.Flow.ToUseAds = true;
        RunUntilClaimsShown(rig);
        var win = rig.Ui._winPopup;
        rig.Tap("WinPopup/Shaker/ClaimDefault/ClaimDefaultButton");
        // Read straight after the press, before another frame, so any later movement of the needle
        // shows in the comparison at the end.
        float angle = win._rewardGauge._arrow.LocalEulerAngles.Z;

        Assert.False(win._claimDefault.GetBool(UiFlags.Appear));
        Assert.False(win._claimMulti.GetBool(UiFlags.Appear));
        // The advert is still pending; this tap must start no second claim, as the single
        // interstitial and the plain 600 confirm.
        rig.Tap("WinPopup/Shaker/ClaimMulti/ClaimMultiButton");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the claim flow ends");
        Assert.Equal(angle, win._rewardGauge._arrow.LocalEulerAngles.Z);
        Assert.Equal(600, StaticData.CurrentMoney);
        Assert.Equal([AdKind.Interstitial], rig.Ads.Shows.Select(s => s.Kind));
    }

    [Fact]
    public void TheMultiClaimTakesThePlainClaimAwayAtOnceAndItsOwnButtonWhenTheNeedleRests()
    {
        using var rig = Won(100);
        RunUntilClaimsShown(rig);
        var win = rig.Ui._winPopup;
        rig.Tap("WinPopup/Shaker/ClaimMulti/ClaimMultiButton");
        Assert.False(win._claimDefault.GetBool(UiFlags.Appear));
        // This button has to stay while the needle slows, since the multiplier it will pay can
        // still change.
        Assert.True(win._claimMulti.GetBool(UiFlags.Appear), "the multiplier shows while the needle slows");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the multiplied claim ends");
        Assert.False(win._claimMulti.GetBool(UiFlags.Appear));
    }

    [Fact]
    public void AFailedRewardedAdvertLeavesBothClaimsOpenAndTheGameRunning()
    {
        using var rig = Won(100);
        rig.Flow.ToUseAds = true;
        RunUntilClaimsShown(rig);
        rig.Ads.Outcome = FakeAdOutcome.ClosedEarly;
        rig.Tap("WinPopup/Shaker/ClaimMulti/ClaimMultiButton");
        rig.Host.RunSeconds(0.5f);

        Assert.Equal(1f, Time.Scale);
        // The press had locked the claims; a refused advert must release them, or the popup could
        // not be left.
        Assert.False(rig.Ui.WinPopup.IsClaimButtonClicked);
        // The advert outcome is not set back to watched before this, and the default claim is
        // still expected to pay its 100.
        rig.Tap("WinPopup/Shaker/ClaimDefault/ClaimDefaultButton");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the default claim after its interstitial ends");
        Assert.Equal(600, StaticData.CurrentMoney);
    }

    [Fact]
    public void AWatchedRewardedAdvertPaysTheMultiClaimWithTheGameRunningAgain()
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

    [Fact]
    public void AfterAWatchedRewardedAdvertTheButtonShowsTheMultiplierUnderTheNeedleInEveryDrawnFrameAndPaysIt()
    {
        using var rig = Won(100);
        rig.Flow.ToUseAds = true;
        RunUntilClaimsShown(rig);
        var win = rig.Ui._winPopup;
        var button = win._claimMultiButton;
        // Works out the payout from the gauge for the 100 earned, independently of the button: a
        // coefficient of 1.5 gives 150.
        int Under() => (int)(win._rewardGauge.CurrentCoef().ToFloat() * 100);
        rig.Tap("WinPopup/Shaker/ClaimMulti/ClaimMultiButton");
        int crossings = 0, last = Under();
        while (rig.Count(Next) == 0)
        {
            rig.Host.Frame();
            if (Under() != last) crossings++;
            last = Under();
            // While the balance is still 500 nothing has been paid and the reward may differ; from
            // the payout on it has to match the needle.
            Assert.True(StaticData.CurrentMoney == 500 || button.MultiReward == Under(), "paid for the section under the needle");
            // The label counts as long as the button is shown; once it is taken away its text is
            // no longer compared.
            if (win._claimMulti.GetBool(UiFlags.Appear)) Assert.Equal(NumbersPresentation.PresentNumber(Under()), button._counterText.Text);
            Assert.True(Time.RealTime < 60, "the multiplied claim ends");
        }
        // Without a crossing the label would have had nothing to follow, and the checks in the
        // loop would prove little.
        Assert.True(crossings > 0, "the slowing needle crossed a section while it was watched");
        Assert.Equal(500 + Under(), StaticData.CurrentMoney);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(7)]
    public void AWinTooSmallForCoinsStillCountsAndPaysItsSum(int earned)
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
    public void UnknownRewardedResultsRestoreTheTimeScaleAndGrantNothing()
    {
        using var rig = LevelUiRig.Start();
        bool granted = false, refused = false;
        // Zero imitates the pause during an advert; a result string that is not recognised must
        // still end it and take the refusal path.
        Time.Scale = 0;
        RewardedAd.OnResult("cancelled", () => granted = true, () => refused = true);

        Assert.Equal(1f, Time.Scale);
        Assert.False(granted);
        Assert.True(refused);
    }

    [Fact]
    public void OnTheFirstSceneTheFreeMultiplierPaysWithoutAnAdvertAndTheLaterClaimNeverComes()
    {
        using var rig = Won(100, features: [GameManager.F_FREEFIRSTRW, GameManager.F_CLAIM2SECLATER]);
        StaticData.CurrentTotalScene = 1;
        rig.Flow.ToUseAds = true;
        // With no rewarded advert ready, the claim can succeed here just if it asks for none.
        rig.Ads.SetReady(AdKind.Rewarded, false);
        // Waits for the multiplied claim, because the default one stays hidden in this setup and
        // RunUntilClaimsShown would run into its limit.
        rig.Host.RunUntil(() => rig.Ui._winPopup._claimMulti.SceneObject.ActiveSelf, 10, "the multi claim is shown");
        rig.Host.RunSeconds(3);
        Assert.False(rig.Ui._winPopup._claimDefault.SceneObject.ActiveSelf);

        rig.Tap("WinPopup/Shaker/ClaimMulti/ClaimMultiButton");
        rig.Host.RunUntil(() => rig.Count(Next) > 0, 5, "the free multiplied claim ends");
        Assert.Empty(rig.Ads.Shows);
        Assert.Equal(500 + rig.Ui._winPopup._claimMultiButton.MultiReward, StaticData.CurrentMoney);
    }

    /// <summary>
    /// The swing ends at 85° on either side, so 95 tests a needle past the end. 350 is -10 written
    /// the other way round and must land in the middle section as well.
    /// </summary>
    [Theory]
    [InlineData(-80f, ClaimMultiplierTypes.X1h)]
    [InlineData(-30f, ClaimMultiplierTypes.X2)]
    [InlineData(0f, ClaimMultiplierTypes.X3)]
    [InlineData(350f, ClaimMultiplierTypes.X3)]
    [InlineData(30f, ClaimMultiplierTypes.X2)]
    [InlineData(80f, ClaimMultiplierTypes.X1h)]
    [InlineData(-85f, ClaimMultiplierTypes.X1h)]
    [InlineData(95f, ClaimMultiplierTypes.X1h)]
    public void TheGaugeSectionsPayX1Point5X2X3X2X1Point5AndPastTheEndsTheOuterOne(float degrees, ClaimMultiplierTypes expected)
    {
        using var rig = LevelUiRig.Start();
        var gauge = rig.Ui._winPopup._rewardGauge;
        gauge._arrow.LocalEulerAngles = new Vec3(0, 0, degrees);
        Assert.Equal(expected, gauge.CurrentCoef().MultiplierType);
    }
}
