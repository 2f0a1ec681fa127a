/*
 * Switches the lair between its three views and passes balance changes to the wallet. The menu's
 * two signals and the return button lead to the Show methods, which hide the view in _currentUI,
 * show the next one and record it there. The return button goes back to the menu from a sub-view;
 * pressed on the menu, it starts the fade to black, at whose end LairGeneralController loads the
 * game scene.
 */
using NoTrace.Game.Lair.Skins;
using NoTrace.Game.Lair.Upgrades;
using NoTrace.Game.UI;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Lair;

/// <summary>Which lair view shows (main menu, upgrades, gang skins), the return button and the wallet.</summary>
public sealed class LairUIController : Behaviour
{
    public MainUI _mainUI = null!;
    public GangSkinsUI _gangSkinsUI = null!;
    public LairUpgradeUI _upgradeUI = null!;
    public PopButton _returnButton = null!;
    public Wallet _wallet = null!;
    IAppearable? _currentUI;

    /// <summary>The view shown, or null before the first.</summary>
    public IAppearable? CurrentUI => _currentUI;

    protected override void OnCreate()
    {
        _wallet.Initialize();
        _mainUI.toLairUpgradeButtonClickedEvent.Subscribe(ShowUpgrades);
        _mainUI.toGangSkinsButtonClickedEvent.Subscribe(ShowGangSkins);
        _returnButton.clickedEvent.Subscribe(OnReturnButtonClicked);
    }

    protected override void OnStart()
    {
        LairGeneralController.BlackScreenOpen();
        _returnButton.Appear();
        _wallet.Appear();
        ShowMain();
    }

    public void SetMoneySilently(int sum) => _wallet.SetMoneySilently(sum);

    public void ChangeMoney(int plusMoney) => _wallet.MoneyUp(plusMoney);

    void ShowMain()
    {
        // Null on the first call, made from OnStart, so nothing is hidden then.
        _currentUI?.Disappear();
        _mainUI.Appear();
        _currentUI = _mainUI;
        ViewController.GoMain();
    }

    void ShowUpgrades()
    {
        _currentUI?.Disappear();
        _upgradeUI.Appear();
        _currentUI = _upgradeUI;
        ViewController.GoMain();
    }

    void ShowGangSkins()
    {
        _currentUI?.Disappear();
        _gangSkinsUI.Appear();
        _currentUI = _gangSkinsUI;
        ViewController.GoGangSkins();
    }

    void OnReturnButtonClicked()
    {
        if (_currentUI != _mainUI)
        {
            ShowMain();
            return;
        }
        Log.Write("Leave");
        // Blocked before the fade starts, so a second press cannot begin leaving again.
        _returnButton.SetUnInteractable();
        LairGeneralController.BlackScreenClose();
        _returnButton.Disappear();
        _wallet.Disappear();
        _mainUI.Disappear();
    }
}
