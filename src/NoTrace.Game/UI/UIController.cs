/*
 * Joins the level's popups, overlay, flash, wallet and loading screen behind one object.
 * Initialize hands itself to the parts that need it and then forwards their signals to its own, so
 * a listener here never touches a popup. Calls go the other way: each operation passes to one
 * part, often switching its object on first. Popups read Flow through this controller at the
 * moment of a click, so a replacement set later still takes effect.
 */
using NoTrace.Game.Flow;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.UI;

/// <summary>
/// The façade of the level's user interface: the game flow calls only these operations and listens only
/// to these Signals, so every popup behind it stays replaceable.
/// </summary>
public sealed class UIController : Initializable
{
    internal StartPopup _startPopup = null!;
    internal LosePopup _losePopup = null!;
    internal WinPopup _winPopup = null!;
    internal GameOverlay _gameOverlay = null!;
    internal Flash _flash = null!;
    /// <summary>
    /// Optional, unlike the other parts: a level without a wallet leaves it null, and the calls
    /// here skip it.
    /// </summary>
    internal Wallet? _wallet;
    internal LoadingScreen _loadingScreen = null!;

    public Signal startScreenButtonTappedEvent { get; } = new();
    public Signal startScreenRoomButtonTappedEvent { get; } = new();
    public Signal timeOutEvent { get; } = new();
    public Signal tryAgainButtonClickedEvent { get; } = new();
    public Signal gameOverlayDisappearedEvent { get; } = new();
    public Signal goToNextLeveEvent { get; } = new();
    public Signal distractionClickedEvent { get; } = new();
    public Signal replayEvent { get; } = new();

    /// <summary>What the interface reads of the game flow: the game manager unless a test says otherwise.</summary>
    public ILevelFlow Flow { get; set; } = new GameManagerFlow();

    public WinPopup WinPopup => _winPopup;
    public Wallet? Wallet => _wallet;

    public override void Initialize()
    {
        // The parts are initialized before their signals are joined. Each finds its animator or
        // wires its buttons here, so this must run before any of the Appear calls.
        _startPopup.Initialize(this);
        _winPopup.Initialize(this);
        _losePopup.Initialize(this);
        _gameOverlay.Initialize(this);
        _flash.Initialize(this);
        _wallet?.Initialize();

        _startPopup.startButtonTappedEvent.Subscribe(startScreenButtonTappedEvent.Raise);
        _startPopup.roomButtonTappedEvent.Subscribe(startScreenRoomButtonTappedEvent.Raise);
        // The object is switched off only on this signal, a second after the popup starts to go,
        // which leaves time for its closing animation.
        _startPopup.disappearedEvent.Subscribe(() => _startPopup.SceneObject.SetActive(false));
        _gameOverlay.timeOutEvent.Subscribe(timeOutEvent.Raise);
        _losePopup.tryAgainButtonClickedEvent.Subscribe(tryAgainButtonClickedEvent.Raise);
        _winPopup.goToNextLevelEvent.Subscribe(goToNextLeveEvent.Raise);
        _gameOverlay.disappearedEvent.Subscribe(gameOverlayDisappearedEvent.Raise);
        _gameOverlay.distractionClickedEvent.Subscribe(distractionClickedEvent.Raise);
        _gameOverlay.replayClickedEvent.Subscribe(replayEvent.Raise);
    }

    public void PrepareForNewScene() => _winPopup.PrepareForNewScene();

    public void PrepareWinCoins() => _winPopup.PrepareCoins();

    public int GetStars() => _gameOverlay.GetStars();

    public float GetTime() => _gameOverlay.GetTime();

    public void StartPopupAppear()
    {
        // Needed on each showing, since the popup's object is switched off whenever it has
        // finished disappearing.
        _startPopup.SceneObject.SetActive(true);
        _startPopup.Appear();
    }

    public void StartPopupDisappear() => _startPopup.Disappear();

    public void LosePopupAppear()
    {
        _losePopup.SceneObject.SetActive(true);
        _losePopup.Appear();
    }

    public void LosePopupDisappear()
    {
        _losePopup.Disappear();
        // Switching the object off is what takes the popup from the screen, at once and without a
        // closing animation.
        _losePopup.SceneObject.SetActive(false);
    }

    public void WinPopupAppear(int starsCount)
    {
        _winPopup.SceneObject.SetActive(true);
        _winPopup.Appear(starsCount);
    }

    /// <summary>
    /// Also immediate: no closing animation and no signal, in contrast to the start popup.
    /// </summary>
    public void WinPopupDisappear() => _winPopup.SceneObject.SetActive(false);

    public void GameOverlayAppear()
    {
        _gameOverlay.SceneObject.SetActive(true);
        _gameOverlay.Appear();
    }

    /// <summary>
    /// Only starts the overlay's exit; the end is reported through gameOverlayDisappearedEvent, so
    /// a caller that must wait should listen for that.
    /// </summary>
    public void GameOverlayDisappear() => _gameOverlay.Disappear();

    public void StartTimer(float time) => _gameOverlay.StartTimer(time);

    public void SetLevelNum(int index) => _gameOverlay.SetLevelNum(index);

    public void GoToNextLevel()
    {
    }

    public void Flash() => _flash.FlashUp();

    public void Flash2() => _flash.FlashUp2();

    public void WalletAppear()
    {
        if (_wallet is null) return;
        _wallet.SceneObject.SetActive(true);
        _wallet.Appear();
    }

    public void HintAndDistactionAppear() => _gameOverlay.ButtonsAppear();

    public void HintAndDistactionDisappear() => _gameOverlay.ButtonsDisappear();

    public void StopProgressBar() => _gameOverlay.StopProgressBarTimer();

    public void Deactivate()
    {
        // Parts whose object is already off are passed over. The start popup is not included; it
        // goes through StartPopupDisappear.
        if (_winPopup.SceneObject.ActiveSelf) _winPopup.Deactivate();
        if (_gameOverlay.SceneObject.ActiveSelf) _gameOverlay.Deactivate();
        if (_losePopup.SceneObject.ActiveSelf) _losePopup.Deactivate();
    }

    public void Freeze() => _gameOverlay.Freeze();

    public void SlowDown(float time) => _gameOverlay.SlowDown(time);

    public void LoadingScreenAppear() => _loadingScreen.SceneObject.SetActive(true);

    public void LoadingScreenDisappear() => _loadingScreen.SceneObject.SetActive(false);

    /// <summary>
    /// Starts a fill of 0.75 real seconds. When it completes, the bar raises the game manager's
    /// loadingScreenDisappearedEvent, whatever the percentage; a newer call kills the running fill,
    /// so only the last one gets to raise it.
    /// </summary>
    public void SetLoadingScreenPercentage(float loadPercent) => _loadingScreen.SetLoadingPercentage(loadPercent);
}
