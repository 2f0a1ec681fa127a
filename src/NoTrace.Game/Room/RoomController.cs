using NoTrace.Game.Flow;
using NoTrace.Game.Lair;
using NoTrace.Game.Services;
using NoTrace.Game.UI;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Scenes;
using NoTrace.Platform.Storage;

namespace NoTrace.Game.Room;

/// <summary>The room shop's coin balance (the game's own money key) and the way back to the game.</summary>
public sealed class RoomController : Behaviour
{
    static readonly EngineLocal<RoomController?> _instance = new();

    public BlackScreen _blackScreen = null!;
    public Wallet _wallet = null!;
    public ReturnButton? _backButton;
    int _moneyCount;
    bool _isWaitingForGoToMainScene;

    public static RoomController? Instance => _instance.Value;

    public int MoneyCount => _moneyCount;

    protected override void OnCreate()
    {
        _instance.Value = this;
        _moneyCount = Math.Max(0, Preferences.GetInt(GameManager.P_MONEY, 0));
        _wallet.Initialize();
        _wallet.SetMoneySilently(_moneyCount);
        _blackScreen.screenTurnedBlackEvent.Subscribe(OnScreenTurnedBlack);
        _backButton?.clickedEvent.Subscribe(LoadMainScene);
    }

    protected override void OnStart()
    {
        _wallet.Appear();
        _backButton?.Appear();
        _blackScreen.Open();
    }

    /// <summary>
    /// Pays <paramref name="value"/> coins if the balance holds them and writes the new balance; a refusal
    /// pops the wallet. The caller flushes the store once it has written what was bought, so the payment
    /// and the purchase reach the file together.
    /// </summary>
    public bool TrySpendMoney(int value)
    {
        if (value > 0 && _moneyCount >= value)
        {
            _moneyCount -= value;
            Preferences.SetInt(GameManager.P_MONEY, _moneyCount);
            _wallet.MoneyUp(-value);
            return true;
        }
        if (_wallet.SceneObject.ActiveSelf) _wallet.Pop();
        return false;
    }

    public void LoadMainScene()
    {
        // A second press while the screen darkens changes nothing.
        if (_isWaitingForGoToMainScene) return;
        Vibrator.Play(HapticTypes.MediumImpact);
        _isWaitingForGoToMainScene = true;
        _blackScreen.Close();
    }

    void OnScreenTurnedBlack()
    {
        if (!_isWaitingForGoToMainScene) return;
        _isWaitingForGoToMainScene = false;
        SceneManager.LoadScene(LairGeneralController.GameScene);
    }
}
