using NoTrace.Game.Flow;
using NoTrace.Game.Services;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>
/// The popup of a won crime scene: the stars one by one with coins flying into the counter, then the
/// swinging reward gauge with the multi claim and the default claim. Pays once, through either claim.
/// </summary>
public sealed class WinPopup : Behaviour
{
    const float Step = 0.1f;

    internal Animator _popup = null!;
    internal Animator _claimDefault = null!;
    internal Animator _claimMulti = null!;
    internal Animator _gauge = null!;
    internal Animator[] _stars = [];
    internal Animator _claimCountHolder = null!;
    internal Animator _shaker = null!;
    internal Animator _claimDefaultCount = null!;
    internal ClaimCount _claimCountMultiScript = null!;
    internal ClaimCount _claimCountDefaultScript = null!;
    internal ClaimMultiButton _claimMultiButton = null!;
    internal ClaimDefaultButton _claimDefaultButton = null!;
    internal RewardGauge _rewardGauge = null!;
    internal FlyingCoins _flyingCoins = null!;
    int _starsCount;
    UIController _controller = null!;
    int _earnedForLevel;
    bool _continue;
    Func<bool> _coinsArrived = null!;
    // The coins' arrivals, made once; what they pay is kept in the fields beside them.
    Action<Transform> _onStarCoin = null!, _onPaidCoin = null!;
    Action _onLastStarCoin = null!, _onLastPaidCoin = null!;
    int _starCoinValue, _starsEarned;
    readonly SteppedRoutine _appearing;
    // The appearing run's own: what it pays, the stars' split, the counter, where the stars ended.
    int _appearEarned, _afterStars;
    CoinSplit _perStar;
    RectTransform _counter = null!;
    bool _claimLater;

    public WinPopup() => _appearing = new SteppedRoutine(this, AppearSegment);
    Wallet? _payWallet;
    int _paidCoinValue, _moneyAfterPay;
    HapticTypes _paidCoinHaptic;
    Action? _afterLastPaidCoin;
    bool _isPaid;

    public bool IsClaimButtonClicked;

    public Signal goToNextLevelEvent { get; } = new();

    public int EarnedForLevel => _earnedForLevel;

    ILevelFlow Flow => _controller.Flow;

    public void Initialize(UIController controller)
    {
        _flyingCoins.StartDiffMax = 15;
        _flyingCoins.StartDiffMin = 8;
        _controller = controller;
        // Made once: waiting for the last star's coins allocates nothing in the popup's frames.
        _coinsArrived = () => _continue;
        _onStarCoin = OnStarCoin;
        _onLastStarCoin = OnLastStarCoin;
        _onPaidCoin = OnPaidCoin;
        _onLastPaidCoin = OnLastPaidCoin;
        _claimCountMultiScript.Initialize();
        _claimCountDefaultScript.Initialize();

        _popup.SceneObject.SetActive(false);
        _claimDefault.SceneObject.SetActive(false);
        _claimMulti.SceneObject.SetActive(false);
        _gauge.SceneObject.SetActive(false);
        _claimCountHolder.SceneObject.SetActive(false);

        _rewardGauge.Prepare();
        _claimMultiButton.Initialize(controller);
        _claimDefaultButton.Initialize();

        _claimMultiButton.buttonClickedEvent.Subscribe(OnMultiClaimButtonClicked);
        _rewardGauge.gaugeStoppedEvent.Subscribe(OnRewardGaugeStopped);
        _claimDefaultButton.clickedEvent.Subscribe(OnDefaultClaimButtonClicked);

        foreach (var star in _stars) star.SceneObject.SetActive(false);
    }

    public void Appear(int starsCount)
    {
        _starsCount = starsCount;
        _earnedForLevel = Flow.MoneyForScene;
        PrepareCoins(_earnedForLevel, starsCount);
        _appearing.Start();
    }

    /// <summary>Makes the coins this crime scene's win flies, switched off, while the scene is set up rather than as they fly.</summary>
    public void PrepareCoins() => PrepareCoins(Flow.MoneyForScene, _stars.Length);

    // The stars' coins and the plain claim's; the multiplied claim makes more if it needs them.
    void PrepareCoins(int earned, int starsCount) =>
        _flyingCoins.Prepare(Math.Max(starsCount * CoinSplit.ForStar(earned).Count, CoinSplit.ForClaim(earned).Count));

    // The popup, the counter, two segments a star (it pops in; then the shake and its coins), then
    // the claims once the coins are in.
    Wait? AppearSegment(int segment)
    {
        switch (segment)
        {
            case 0:
                _appearEarned = _earnedForLevel;
                _afterStars = -1;
                _popup.ActivateAndAppear();
                return Wait.ForSeconds(2 * Step);
            case 1:
                _claimCountHolder.SceneObject.SetActive(true);
                _claimDefaultCount.SetBool(UiFlags.Appear, true);
                return Wait.ForSeconds(Step);
            case 2:
                _perStar = CoinSplit.ForStar(_appearEarned);
                _continue = false;
                _counter = FirstChildRect(_claimDefaultCount.Transform.GetChild(0));
                break;
        }
        if (_afterStars < 0)
        {
            int star = (segment - 2) / 2;
            if (segment % 2 == 1)
            {
                _shaker.SetTrigger(UiFlags.Shake);
                _controller.Flash();
                Vibrator.Play(HapticTypes.HeavyImpact);
                Sounds.Play(Sounds.Star);
                _starCoinValue = _perStar.Value;
                _starsEarned = _appearEarned;
                FlyCoins(_perStar, FirstChildRect(_stars[star].Transform), _counter, _onStarCoin, star == _starsCount - 1 ? _onLastStarCoin : null);
                return Wait.ForSeconds(3 * Step);
            }
            if (star < _starsCount)
            {
                _stars[star].ActivateAndAppear();
                return Wait.ForSeconds(2 * Step);
            }
            _afterStars = segment;
        }
        switch (segment - _afterStars)
        {
            case 0:
                return Wait.Until(_coinsArrived);
            case 1:
                _claimCountHolder.Play(UiFlags.MoveInPosition);
                return Wait.ForSeconds(4 * Step);
            case 2:
                _gauge.ActivateAndAppear();
                return Wait.ForSeconds(2 * Step);
            case 3:
                _claimMulti.ActivateAndAppear();
                _claimLater = StaticData.IsFeatureOn(GameManager.F_CLAIM2SECLATER);
                return _claimLater ? Wait.ForSeconds(2) : Wait.ForSeconds(2 * Step);
            case 4:
                // The first scene's later claim never shows the plain claim.
                if (!_claimLater || StaticData.CurrentTotalScene != 1) _claimDefault.ActivateAndAppear();
                return Wait.ForSeconds(Step);
            default:
                return null;
        }
    }

    static RectTransform FirstChildRect(Transform parent) => parent.GetChild(0).SceneObject.GetComponent<RectTransform>()!;

    void OnStarCoin(Transform _)
    {
        _claimCountMultiScript.CoinUp(_starCoinValue);
        Vibrator.Play(HapticTypes.MediumImpact);
        Sounds.Play(Sounds.Coin);
    }

    void OnLastStarCoin()
    {
        _continue = true;
        _claimCountMultiScript.SilentlySetMoney(_starsEarned);
        _claimCountDefaultScript.SilentlySetMoney(_starsEarned);
        Vibrator.Play(HapticTypes.HeavyImpact);
    }

    /// <summary>
    /// Flies a split's coins; a sum too small for one coin arrives at once, so every flow still ends.
    /// </summary>
    void FlyCoins(CoinSplit split, RectTransform from, RectTransform to, Action<Transform> onCoin, Action? onLast)
    {
        if (split.Count <= 0)
        {
            onLast?.Invoke();
            return;
        }
        _flyingCoins.SpawnMoney(split.Count, from, to, onLast, onCoin);
    }

    public void Disappear()
    {
    }

    /// <summary>The screen turned black: the gauge freezes where it is.</summary>
    public void Deactivate() => _rewardGauge.DeactivateGauge();

    public void PrepareForNewScene() => IsClaimButtonClicked = false;

    public void OnDefaultClaimButtonClicked()
    {
        if (IsClaimButtonClicked) return;
        // Taken at the press: the needle freezes and both claims go, while the advertisement runs too.
        IsClaimButtonClicked = true;
        _rewardGauge.DeactivateGauge();
        _claimMulti.SetBool(UiFlags.Appear, false);
        _claimDefault.SetBool(UiFlags.Appear, false);
        if (!Flow.ToUseAds)
        {
            SpawnMoneyAndContinue();
            return;
        }
        CorvaneMax.ShowInterstitial(OnInterstitialEnd, "", 0);
    }

    public void OnInterstitialEnd(string result, string text, int number) => SpawnMoneyAndContinue();

    /// <summary>Pays the scene's money once; a second call (a late advertisement callback) pays nothing.</summary>
    public void SpawnMoneyAndContinue()
    {
        if (_isPaid) return;
        _isPaid = true;
        IsClaimButtonClicked = true;
        int earned = _earnedForLevel;
        PayIntoWallet(earned, FirstChildRect(_claimDefaultButton.Transform), HapticTypes.MediumImpact, () =>
            Vibrator.Play(HapticTypes.Success));
        Vibrator.Instance?.VibrateLong(0.4f, HapticTypes.LightImpact);
        _controller.Flash();
    }

    public void OnMultiClaimButtonClicked()
    {
        if (IsClaimButtonClicked) return;
        bool isFree = StaticData.IsFeatureOn(GameManager.F_FREEFIRSTRW) && StaticData.CurrentTotalScene < 2;
        if (isFree || !Flow.ToUseAds)
        {
            GetMultiReward();
            return;
        }
        RewardedAd.Show(GetMultiReward);
    }

    public void GetMultiReward()
    {
        if (IsClaimButtonClicked) return;
        IsClaimButtonClicked = true;
        // The plain claim goes; the multiplied one stays to show the multiplier while the needle slows.
        _claimDefault.SetBool(UiFlags.Appear, false);
        _rewardGauge.Stop();
        Vibrator.Play(HapticTypes.MediumImpact);
    }

    /// <summary>The arrow is at rest: the multiplied sum replaces the base sum.</summary>
    public void OnRewardGaugeStopped()
    {
        // The arrow's last move came in this frame's animation step, after the button's last look.
        _claimMultiButton.ShowMultiplierUnderArrow();
        int reward = _claimMultiButton.MultiReward;
        _claimMulti.SetBool(UiFlags.Appear, false);
        PayIntoWallet(reward, FirstChildRect(_claimMultiButton.Transform), HapticTypes.LightImpact, null);
        Vibrator.Instance?.VibrateLong(0.8f, HapticTypes.LightImpact);
        _shaker.SetTrigger(UiFlags.Shake2);
        _controller.Flash2();
    }

    void PayIntoWallet(int sum, RectTransform from, HapticTypes perCoin, Action? afterLast)
    {
        int moneyBefore = StaticData.CurrentMoney;
        var split = CoinSplit.ForClaim(sum);
        Flow.AddMoney(sum);
        _controller.WalletAppear();
        var wallet = _controller.Wallet;
        var into = wallet is null ? from : wallet.Transform.GetChild(1).SceneObject.GetComponent<RectTransform>()!;
        _payWallet = wallet;
        _paidCoinValue = split.Value;
        _paidCoinHaptic = perCoin;
        _moneyAfterPay = moneyBefore + sum;
        _afterLastPaidCoin = afterLast;
        FlyCoins(split, from, into, _onPaidCoin, _onLastPaidCoin);
    }

    void OnPaidCoin(Transform _)
    {
        _payWallet?.MoneyUp(_paidCoinValue);
        Vibrator.Play(_paidCoinHaptic);
        Sounds.Play(Sounds.Coin);
    }

    void OnLastPaidCoin()
    {
        _payWallet?.SetMoneySilently(_moneyAfterPay);
        _payWallet?.Disappear();
        goToNextLevelEvent.Raise();
        _afterLastPaidCoin?.Invoke();
    }
}
