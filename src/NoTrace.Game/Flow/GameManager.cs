using NoTrace.Platform;

namespace NoTrace.Game;

/// <summary>Runs the game scene: start-up, the current crime scene, its outcome and the move to the next one.</summary>
public sealed class GameManager : Behaviour
{
    public const string P_MONEY = "currentMoney";
    public const string P_LEVEL = "currentLevel";
    public const string P_SCENE = "currentScene";
    public const string P_TOT_SC_INDEX = "currentTotalSceneIndex";
    public const string P_GANGSKINSET = "currentGangSkinSet";
    public const string F_CLAIM2SECLATER = "Claim2SecLater";
    public const string F_FREEFIRSTRW = "FreeRWMultiplierAtFirstLevel";
    public const string F_DISTRACTIONFEATURE = "DistractionButtonFeature";
    public const string F_PRELEVELBOOST = "PreLevelBoost";
    public const string F_LAIR = "Lair";

    static readonly EngineLocal<GameManager?> _instance = new();

    /// <summary>The running game manager; set on creation.</summary>
    public static GameManager? Instance => _instance.Value;

    public CrimeScene? currentCrimeScene;
    public int currentCrimeSceneIndex;
    public int currentLevelIndex;
    public FirstLoadType firstLoadType;
    public Signal loadingScreenDisappearedEvent { get; } = new();
    public bool AllFeaturesOn;
    public bool IsWaitingForTap;
    public bool IsWaitingForGoToRoom;
    public bool IsWaitingForScreenToTurnBlack;
    public bool IsWaitingForScreenToTurnClear;
    public bool IsWon;
    public bool ToUseAds;
    public int stars;

    protected override void OnCreate() => _instance.Value = this;
}
