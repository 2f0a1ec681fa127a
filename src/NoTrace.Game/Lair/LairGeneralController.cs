using NoTrace.Game.Flow;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Scenes;
using NoTrace.Platform.Storage;

namespace NoTrace.Game.Lair;

/// <summary>
/// The lair's coin balance, kept under the game's own money key so the game scene reads it back,
/// and the fade through black in and out of the lair.
/// </summary>
public sealed class LairGeneralController : Behaviour
{
    /// <summary>The scene the lair leads back to.</summary>
    public const string GameScene = "3";

    static readonly EngineLocal<LairGeneralController?> _instance = new();

    public LairUIController _lairUIController = null!;
    public BlackScreen _blackScreen = null!;
    int _money;

    /// <summary>The lair's coin balance (0 outside the lair).</summary>
    public static int Money => _instance.Value?._money ?? 0;

    static LairGeneralController Instance => _instance.Value ?? throw new InvalidOperationException("No lair is loaded.");

    protected override void OnCreate()
    {
        _instance.Value = this;
        _money = Preferences.GetInt(GameManager.P_MONEY, 0);
        _blackScreen.SceneObject.SetActive(true);
        _blackScreen.screenTurnedBlackEvent.Subscribe(OnScreenTurnedBlack);
    }

    protected override void OnStart() => SetMoneySilently(_money);

    /// <summary>Sets the balance and the wallet to <paramref name="sum"/>, without animation, and stores it.</summary>
    public static void SetMoneySilently(int sum)
    {
        var lair = Instance;
        lair._lairUIController.SetMoneySilently(sum);
        lair._money = sum;
        Preferences.SetInt(GameManager.P_MONEY, sum);
    }

    /// <summary>
    /// Moves the balance by <paramref name="sum"/> (negative to pay) and stores it at once. A payment
    /// larger than the balance is cut to it, so the stored money never goes below zero.
    /// </summary>
    public static void ChangeMoney(int sum)
    {
        var lair = Instance;
        sum = Math.Max(sum, -lair._money);
        lair._money += sum;
        Preferences.SetInt(GameManager.P_MONEY, lair._money);
        lair._lairUIController.ChangeMoney(sum);
    }

    public static void BlackScreenOpen() => Instance._blackScreen.Open();

    public static void BlackScreenClose() => Instance._blackScreen.Close();

    void OnScreenTurnedBlack() => SceneManager.LoadScene(GameScene);
}
