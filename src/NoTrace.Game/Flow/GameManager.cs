/*
 * Steers one crime scene from load to reload through signals and waiting flags. OnStart makes sure
 * the feature flags are there, then LoadWithNewMethod subscribes the handlers, restores the
 * progress and ends in GoToScene. From then on the class reacts to the black screen, the
 * interface, the mover and the hide box. Each fade has a waiting flag, and the handler for the end
 * of the fade reads it to decide what follows. Instance fields go with the scene, so what the next
 * load needs is kept in StaticData, or in Preferences for the next process.
 */
using System.Globalization;
using NoTrace.Game.Body;
using NoTrace.Game.Lair.Mods;
using NoTrace.Game.Lair.Skins;
using NoTrace.Game.Boost;
using NoTrace.Game.Levels;
using NoTrace.Game.Services;
using NoTrace.Game.UI;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Scenes;
using NoTrace.Platform.Signals;
using NoTrace.Platform.Storage;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Flow;

/// <summary>
/// Runs the game scene, which is loaded anew for every crime scene, retry and return from the
/// lair: it fetches the feature flags once per process, reads or resets the progress, loads the
/// current level, opens the fade screen on the current crime scene, starts gameplay on the tap,
/// and takes every outcome through the fade screen to the next load.
/// </summary>
public sealed class GameManager : Behaviour
{
    /// <summary>
    /// The P_ names are the keys under which progress is stored. A renamed key reads as missing, so
    /// a changed P_LEVEL would send LoadPrefs into SetNullProgress.
    /// </summary>
    public const string P_MONEY = "currentMoney";
    public const string P_LEVEL = "currentLevel";
    public const string P_SCENE = "currentScene";
    public const string P_TOT_SC_INDEX = "currentTotalSceneIndex";
    public const string P_GANGSKINSET = "currentGangSkinSet";
    /// <summary>
    /// The F_ names are looked up among the fetched flags; a name absent there counts as off.
    /// </summary>
    public const string F_CLAIM2SECLATER = "Claim2SecLater";
    public const string F_FREEFIRSTRW = "FreeRWMultiplierAtFirstLevel";
    public const string F_DISTRACTIONFEATURE = "DistractionButtonFeature";
    public const string F_PRELEVELBOOST = "PreLevelBoost";
    public const string F_LAIR = "Lair";

    /// <summary>The gang skin set of a fresh start.</summary>
    public const string DefaultGangSkinSet = "Latinos";

    /// <summary>Game seconds the fresh crime scene runs behind the black screen before it opens.</summary>
    public const float OpenDelay = 2f;

    /// <summary>Coins of the coins boost; seconds the slow-cop boost adds to the countdown.</summary>
    public const int BoostCoins = 200;
    public const float SlowCopSeconds = 30f;

    static readonly EngineLocal<GameManager?> _instance = new();

    // The generated level of a run that saves nothing (a jump from the command line): kept for the
    // process only, so the player's own level file is never touched.
    static readonly EngineLocal<LevelSaveData?> _unsavedLevel = new();

    /// <summary>The running game manager; set on creation.</summary>
    public static GameManager? Instance => _instance.Value;

    public CrimeScene? currentCrimeScene;
    public int currentCrimeSceneIndex;
    public int currentLevelIndex;
    /// <summary>
    /// Consulted on the first load of the process only; later loads go by StaticData.
    /// </summary>
    public FirstLoadType firstLoadType;
    public Signal loadingScreenDisappearedEvent { get; } = new();
    public Initializable[] objectsToInitialize = [];
    public GameUiScreen? gameScreen;
    public BlackScreen blackScreen = null!;
    public TutorialCanvas? tutorial;
    public UIController? _uiController;
    public bool AllFeaturesOn;
    public bool IsWaitingForTap;
    public bool IsWaitingForGoToRoom;
    public bool IsWaitingForScreenToTurnBlack;
    public bool IsWaitingForScreenToTurnClear;
    public bool IsWon;
    public bool ToUseAds;
    /// <summary>
    /// Written by OnWon and read by OnLevelCompleted, so the won signal has to come before the
    /// completed one for the popup to show the stars of this run.
    /// </summary>
    public int stars;
    public PreGameBoost? _preGameBoost;
    /// <summary>
    /// Set by the boost popup and applied in ActivateBoosts. They are instance fields, so a reload
    /// drops them and a choice holds for one attempt.
    /// </summary>
    public bool b_Freeze, b_Slice, b_Add200Money, b_SlowDownCops, b_DestroySecondaries;
    public Transform? _modsHolder;
    public CrimeSceneStatsModComponent[] _mods = [];
    public ICrimeSceneStatsProvider? _crimeSceneStats;

    UIController Ui => _uiController!;

    protected override void OnCreate()
    {
        // Set before the check below, so that a bare holder of a crime scene can still be found
        // through Instance.
        _instance.Value = this;
        if (_uiController is null)
        {
            // Without its scene (a bare holder of the current crime scene) there is no flow to run.
            Log.Write("GameManager without a user interface: the game flow stays idle");
            Enabled = false;
            return;
        }
        loadingScreenDisappearedEvent.Subscribe(OnLoadingScreenDisappeared);
        if (StaticData.LoadFirstTime) Ui.LoadingScreenAppear();
    }

    void OnLoadingScreenDisappeared() => Ui.LoadingScreenDisappear();

    /// <summary>Every feature is off until the remote values say otherwise.</summary>
    static readonly Dictionary<string, string> FeatureDefaults = new()
    {
        [F_CLAIM2SECLATER] = "0",
        [F_DISTRACTIONFEATURE] = "0",
        [F_FREEFIRSTRW] = "0",
        [F_PRELEVELBOOST] = "0",
        [F_LAIR] = "0",
    };

    protected override void OnStart()
    {
        // Later scene loads in the same process find the flags in StaticData and go on at once,
        // without a fetch.
        if (StaticData.IsGotValues)
        {
            LoadWithNewMethod();
            return;
        }
        Log.Write("Fetch");
        CorvaneRemoteConfig.SetDefaultValues(FeatureDefaults);
        CorvaneRemoteConfig.FetchValues(() =>
        {
            // A fetch that completes after this scene was left belongs to no one.
            if (IsDestroyed) return;
            OnRemoteConfigValuesFetched();
            LoadWithNewMethod();
        });
    }

    /// <summary>Turns the fetched texts into flags: "0" is off, any other text is on (all on with <see cref="AllFeaturesOn"/>).</summary>
    public void OnRemoteConfigValuesFetched()
    {
        var flags = new Dictionary<string, bool>();
        foreach (var (key, value) in CorvaneRemoteConfig.GetValuesDictionary())
            flags[key] = AllFeaturesOn || value != "0";
        StaticData.currentConfigValues = flags;
        StaticData.IsGotValues = true;
    }

    /// <summary>
    /// Runs once per scene load, when the flags are in place. The handlers are subscribed before
    /// the progress is read and the scene is opened, so the signals that follow find their
    /// listeners.
    /// </summary>
    void LoadWithNewMethod()
    {
        Time.TargetFrameRate = 60;
        blackScreen.screenTurnedBlackEvent.Subscribe(OnScreenTurnedBlack);
        blackScreen.screenTurnedClearEvent.Subscribe(OnScreenTurnedClear);
        blackScreen.delayExpiredEvent.Subscribe(OnBlackScreenDelayExpired);
        blackScreen.SceneObject.SetActive(true);

        foreach (var o in objectsToInitialize) o.Initialize();

        Ui.startScreenButtonTappedEvent.Subscribe(OnTappedStart);
        Ui.startScreenRoomButtonTappedEvent.Subscribe(OnTappedRoomButton);
        Ui.timeOutEvent.Subscribe(OnTimeOut);
        Ui.tryAgainButtonClickedEvent.Subscribe(OnTryAgainButonPressed);
        Ui.gameOverlayDisappearedEvent.Subscribe(OnGameOverlayDisappeared);
        Ui.goToNextLeveEvent.Subscribe(OnGoToNextLevel);
        Ui.replayEvent.Subscribe(OnReplayLevel);

        if (_preGameBoost is not null)
        {
            _preGameBoost.boostSelectEvent.Subscribe(OnSelectBoostButtonPressed);
            _preGameBoost.noThanksButtonClickedEvent.Subscribe(OnNoThanksButtonClicked);
        }
        var mover = Mover.Instance!;
        mover.startedCarryingBodyEvent.Subscribe(OnStartedCarryingPart);
        mover.stoppedCarryingBodyEvent.Subscribe(OnStoppedCarryingPart);

        // An upgrade not bought has already switched its own object off, so only bought ones are gathered.
        _mods = _modsHolder is null ? [] : [.. _modsHolder.SceneObject.GetComponentsInChildren<CrimeSceneStatsModComponent>()];
        // The base of the modifier chain. It has to exist before LoadPrefs, which passes the chain
        // through each owned mod and takes the result as the new chain.
        _crimeSceneStats = new DefaultMod(_crimeSceneStats);

        // The mods must be gathered by now, because a clean start deletes the stored key of each
        // one. The first-load choice also decides whether LoadPrefs runs at all.
        if (StaticData.LoadFirstTime) ApplyFirstLoadType();
        if (StaticData.IsSavingProgress) LoadPrefs();
        GoToCurrentCrimeSceneOrCutscene();
        // Cleared last, because GoToScene still reads it to decide whether the loading bar is to
        // be filled.
        StaticData.LoadFirstTime = false;
    }

    /// <summary>
    /// Decides whether this process saves. LoadFirstSceneManually does not turn saving on, so
    /// LoadPrefs is skipped and this class leaves the stored progress alone.
    /// </summary>
    void ApplyFirstLoadType()
    {
        switch (firstLoadType)
        {
            case FirstLoadType.LoadFirstSceneManually_Saving:
                // Set before the call, because LoadFirstSceneManually stores the start position
                // only while saving is on.
                StaticData.IsSavingProgress = true;
                LoadFirstSceneManually();
                break;
            case FirstLoadType.LoadFirstSceneManually:
                LoadFirstSceneManually();
                break;
            case FirstLoadType.CleanStart:
                SetNullProgress();
                StaticData.IsSavingProgress = true;
                break;
            case FirstLoadType.Production:
                StaticData.IsSavingProgress = true;
                break;
        }
    }

    void LoadFirstSceneManually()
    {
        StaticData.CurrentScene = currentCrimeSceneIndex;
        StaticData.CurrentLevel = currentLevelIndex;
        StaticData.CurrentTotalScene = 2;
        if (StaticData.CurrentLevel >= GeneralSettings.LevelsCount)
        {
            StaticData.IsProceduralGeneration = true;
            Log.Write("IsProc: " + bool.TrueString);
        }
        if (!StaticData.IsSavingProgress) return;
        // LoadPrefs runs next and would replace the chosen start with the stored one, so the
        // choice is stored as well.
        Preferences.SetInt(P_LEVEL, StaticData.CurrentLevel);
        Preferences.SetInt(P_SCENE, StaticData.CurrentScene);
    }

    /// <summary>A fresh start: level 0 not entered yet, no money, the first crime scene of the game next.</summary>
    void SetNullProgress()
    {
        StaticData.CurrentLevel = 0;
        StaticData.CurrentScene = -1;
        StaticData.CurrentMoney = 0;
        StaticData.CurrentTotalScene = 1;
        SaveProgress();
        // A mod counts as bought while its key exists, so deleting the key takes it away.
        foreach (var mod in _mods) Preferences.DeleteKey(mod.PrefModName);
        foreach (var set in GangSkinsSet.LoadAll())
        {
            set.IsOpened = false;
            Preferences.DeleteKey(set.name);
        }
        Preferences.SetString(P_GANGSKINSET, DefaultGangSkinSet);
    }

    void LoadPrefs()
    {
        StaticData.CurrentMoney = Preferences.GetInt(P_MONEY, 0);
        StaticData.CurrentTotalScene = Preferences.GetInt(P_TOT_SC_INDEX, 1);
        // A missing level key means there is no progress yet. The reset has to come before the
        // scene and mod keys are read, because it stores -1 as the scene and deletes the mod keys.
        if (Preferences.HasKey(P_LEVEL)) StaticData.CurrentLevel = Preferences.GetInt(P_LEVEL);
        else SetNullProgress();
        // A missing key reads as -1, like a stored -1: the level has not been entered and the scene stays.
        int scene = Preferences.GetInt(P_SCENE, -1);
        // During the first scene of a level the stored value is still -1 while StaticData already
        // holds 0. Keeping that 0 lets a retry load the same generated level; taking over the -1
        // would generate another.
        if (scene != -1) StaticData.CurrentScene = scene;
        if (IsFeatureOn(F_LAIR))
        {
            foreach (var mod in _mods)
            {
                // Each owned mod receives the chain built so far, so the mods add up in the order
                // in which they were gathered.
                if (Preferences.HasKey(mod.PrefModName)) _crimeSceneStats = mod.ApplyStats(_crimeSceneStats!);
                else mod.SceneObject.SetActive(false);
            }
            if (!Preferences.HasKey(P_GANGSKINSET)) Preferences.SetString(P_GANGSKINSET, DefaultGangSkinSet);
        }
        Wallet.Instance?.SetMoneySilently(StaticData.CurrentMoney);
    }

    void GoToCurrentCrimeSceneOrCutscene()
    {
        // Saved before the level is built, while a level not yet entered still reads -1. If the
        // process ends during that first scene, the next start enters the level afresh, and a
        // generated level is then made anew.
        if (StaticData.IsSavingProgress) SaveProgress();
        LoadOrGenerateNewLevel();
        // Changed only now, since LoadOrGenerateNewLevel takes -1 as the sign to generate.
        if (StaticData.CurrentScene == -1) StaticData.CurrentScene = 0;
        int scenes = Level.Current!.crimeScenesInLevel.Length;
        if (StaticData.CurrentScene < 0 || StaticData.CurrentScene >= scenes)
        {
            // Progress from another version of the level: keep the level, replay it from its start.
            Log.Write($"Level {StaticData.CurrentLevel} has no crime scene {StaticData.CurrentScene}; it starts at its first");
            StaticData.CurrentScene = 0;
        }
        // The tutorial flag survives a failed attempt and is cleared in OnLevelCompleted, so a
        // retry of the first scene has the tutorial again.
        if (StaticData.CurrentLevel == 0 && StaticData.CurrentScene == 0)
        {
            StaticData.IsNeededTutorial = true;
            tutorial?.PrepareVideo();
        }
        GoToScene(StaticData.CurrentScene);
    }

    static void SaveProgress()
    {
        Preferences.SetInt(P_TOT_SC_INDEX, StaticData.CurrentTotalScene);
        Preferences.SetInt(P_LEVEL, StaticData.CurrentLevel);
        Preferences.SetInt(P_SCENE, StaticData.CurrentScene);
        Preferences.SetInt(P_MONEY, StaticData.CurrentMoney);
    }

    void LoadOrGenerateNewLevel()
    {
        // Marked here for every load, not only a progress load: a run that saves nothing also walks past the last hand-made level.
        if (StaticData.CurrentLevel >= GeneralSettings.LevelsCount) StaticData.IsProceduralGeneration = true;
        // A hand-made level comes from its template. A generated one is made when the level is new
        // (scene -1) or when an unsaved run holds none yet, and is otherwise rebuilt from its
        // data. An unsaved jump to scene 2 therefore generates a level and keeps the 2, which the
        // caller then checks against the number of scenes.
        if (!StaticData.IsProceduralGeneration) LoadLevelFromPrefab();
        else if (StaticData.CurrentScene == -1 || !StaticData.IsSavingProgress && _unsavedLevel.Value is null) GenerateAndSaveLevel();
        else LoadLevelFromSave();

        var level = Level.Current!;
        level.MainCamera?.Initialize();
        level.cutsceneEndedEvent.Subscribe(OnCutsceneEnded);
        level.cutsceneReachedBlackScreenEvent.Subscribe(OnCutsceneReachedBlackScreen);
        Ui.GetComponent<Canvas>()?.WorldCamera = MainCamera.UICamera;
    }

    static void LoadLevelFromPrefab()
    {
        var level = InstantiateLevel(StaticData.CurrentLevel);
        if (level is null)
        {
            // Damaged progress (a negative level) names no template: the first level keeps the player going.
            Log.Write($"Level {StaticData.CurrentLevel} has no template; level 0 is played in its place");
            StaticData.CurrentLevel = 0;
            level = InstantiateLevel(0) ?? throw new InvalidOperationException("The level template 'Levels/0' has no level.");
        }
        Level.Current = level;
    }

    /// <summary>
    /// Gives null when nothing was instantiated or when the object has no Level component.
    /// Invariant formatting keeps the path independent of the system language: index 3 gives
    /// "Levels/3".
    /// </summary>
    static Level? InstantiateLevel(int index) =>
        Assets.Instantiate("Levels/" + index.ToString(CultureInfo.InvariantCulture))?.GetComponent<Level>();

    static void GenerateAndSaveLevel()
    {
        // The generator hands back the live level and the data to rebuild it. The data must be
        // kept, because a retry reloads the game scene and needs the same level again.
        Level.Current = LevelGenerator.GenerateLevel(out var save);
        if (StaticData.IsSavingProgress) SaveOperator.Save(save);
        else _unsavedLevel.Value = save;
    }

    static void LoadLevelFromSave()
    {
        // A lost, unreadable or misfitting save cannot bring the level back; a new one keeps the player going.
        var saved = StaticData.IsSavingProgress ? SaveOperator.Load() : _unsavedLevel.Value;
        if (saved is { } save && LevelGenerator.LoadLevelFromData(save) is { } level)
        {
            Level.Current = level;
            return;
        }
        Log.Write("The saved level is lost; a new level is generated in its place");
        // The replacement starts at its first scene. The stored value is 0 and not -1 because the
        // level's data is saved below: the next load should read that data, not generate once
        // more.
        StaticData.CurrentScene = 0;
        if (StaticData.IsSavingProgress) Preferences.SetInt(P_SCENE, 0);
        GenerateAndSaveLevel();
    }

    static void OnBlackScreenDelayExpired()
    {
    }

    static void OnCutsceneEnded() => Log.Write("Cutscene ended");

    IEnumerator<Wait> LoadingRoutine()
    {
        yield return Wait.Frame;
        Ui.SetLoadingScreenPercentage(1f);
    }

    /// <summary>
    /// The index must lie within the level's crime scenes; GoToCurrentCrimeSceneOrCutscene checks
    /// this before it calls. The start popup is set up while the screen is still black. The delay
    /// counts game time, so at ten times the speed its 2 seconds pass in about 0.2 real seconds.
    /// </summary>
    public void GoToScene(int index)
    {
        SetCrimeScene(index);
        Ui.PrepareWinCoins();
        Ui.StartPopupAppear();
        if (StaticData.LoadFirstTime) StartRoutine(LoadingRoutine());
        blackScreen.OpenWithDelay(OpenDelay);
        IsWaitingForScreenToTurnClear = true;
    }

    void SetCrimeScene(int index)
    {
        var level = Level.Current!;
        // All scenes are switched off first, so that only the chosen one is active, whatever state
        // the level came in.
        foreach (var scene in level.crimeScenesInLevel) scene.SceneObject.SetActive(false);
        var crimeScene = level.crimeScenesInLevel[index];
        crimeScene.SceneObject.SetActive(true);

        var mover = Mover.Instance!;
        // The mover's lists are emptied so that no part of an earlier scene stays in them, and the
        // new parts are added before OnNewScene is called.
        mover.allPartsToHide.Clear();
        mover.allCirclesOnScreen.Clear();
        mover.allPartsWithCircles.Clear();

        currentCrimeSceneIndex = index;
        currentCrimeScene = crimeScene;
        crimeScene.hideBox.onLevelCompletedEvent.Subscribe(OnLevelCompleted);
        crimeScene.hideBox.onWonEvent.Subscribe(OnWon);

        mover.allPartsToHide.AddRange(crimeScene.partsInCrimeScene);
        mover.OnNewScene();

        crimeScene.LoadHiddenObjects();
        crimeScene.Initialize();
        if (IsFeatureOn(F_LAIR) && _crimeSceneStats is { } chain)
        {
            var stats = chain.GetStats();
            Log.Write($"Crime scene {crimeScene.SceneObject.Name}, mods {chain}: {stats}");
            crimeScene.SetModStats(stats);
        }
        Engine.Require().Physics.AutoStep = true;

        // In a generated level the hide box may bring its own camera place, which then goes before
        // that of the scene. With no place at all the camera stays where it is.
        var place = StaticData.IsProceduralGeneration && crimeScene.hideBox.cameraPosition is { } devicePlace
            ? devicePlace
            : crimeScene.cameraPosition;
        if (place is not null && MainCamera.Instance is { } camera)
        {
            camera.Transform.Position = place.Position;
            camera.Transform.Rotation = place.Rotation;
        }
    }

    void OnScreenTurnedClear()
    {
        // A clear signal counts once for each GoToScene; only after it does OnTappedStart accept a
        // tap.
        if (!IsWaitingForScreenToTurnClear) return;
        IsWaitingForScreenToTurnClear = false;
        IsWaitingForTap = true;
    }

    public void OnTappedStart()
    {
        if (!IsWaitingForTap) return;
        // The boost is offered on the attempt after a time-out, but not on the first crime scene
        // of the game. Gameplay then waits for the popup: both a choice and a refusal go on to
        // StartGameAfterPreLevelBoost.
        if (_preGameBoost is not null && IsFeatureOn(F_PRELEVELBOOST) && StaticData.CurrentTotalScene != 1 && StaticData.IsPrevLevelFailed)
        {
            _preGameBoost.StartPreGameBoost();
            return;
        }
        StartGameAfterPreLevelBoost();
    }

    void OnSelectBoostButtonPressed(BoostType boost)
    {
        switch (boost)
        {
            case BoostType.Add200Coins:
                AddMoney(BoostCoins);
                b_Add200Money = true;
                break;
            case BoostType.FrozenCops:
                b_Freeze = true;
                break;
            case BoostType.SliceTheBody:
                b_Slice = true;
                break;
            case BoostType.SlowCop:
                b_SlowDownCops = true;
                break;
            case BoostType.TrashItem:
                b_DestroySecondaries = true;
                break;
        }
        StartGameAfterPreLevelBoost();
    }

    void OnNoThanksButtonClicked() => StartGameAfterPreLevelBoost();

    /// <summary>
    /// The common way on after a plain tap, a chosen boost or a refused one. When the tutorial is
    /// needed, gameplay does not start here but in OnTutorialTapped.
    /// </summary>
    void StartGameAfterPreLevelBoost()
    {
        Vibrator.Play(HapticTypes.LightImpact);
        CorvaneAnalytics.OnLevelStart(LevelText, SceneText);
        gameScreen?.SceneObject.SetActive(true);
        if (StaticData.IsNeededTutorial && tutorial is not null) tutorial.ActivateTutorial();
        else StartSceneGamePlay();
        IsWaitingForTap = false;
    }

    public void OnTutorialTapped()
    {
        Vibrator.Play(HapticTypes.LightImpact);
        StartSceneGamePlay();
    }

    public void StartSceneGamePlay()
    {
        var crimeScene = currentCrimeScene!;
        MainCamera.Instance?.OnGameplayStarted();
        Ui.GameOverlayAppear();
        Ui.StartTimer(crimeScene.timeOnScene);
        Ui.SetLevelNum(StaticData.CurrentTotalScene);
        crimeScene.StartGameplay();
        gameScreen?.SceneObject.SetActive(true);
        // Boosts come last, because they act on the timer and the crime scene that the steps above
        // have started.
        if (IsFeatureOn(F_PRELEVELBOOST)) ActivateBoosts();
    }

    void ActivateBoosts()
    {
        var crimeScene = currentCrimeScene!;
        if (b_Slice) crimeScene.GetComponentInChildren<BodyRoot>()?.CutBody();
        if (b_Freeze) Ui.Freeze();
        if (b_Add200Money) Wallet.Instance?.MoneyUp(BoostCoins);
        if (b_SlowDownCops) Ui.SlowDown(SlowCopSeconds);
        // Half of the secondaries, rounded up: 5 give 2.5 and so 3, a single one gives 1, and none
        // gives 0.
        if (b_DestroySecondaries) crimeScene.DestroySecondaries((int)MathF.Ceiling(0.5f * crimeScene.undestroyedSecondaries.Count));
    }

    void OnStartedCarryingPart(PartOfBody? part) => Ui.HintAndDistactionDisappear();

    void OnStoppedCarryingPart(PartOfBody? part) => Ui.HintAndDistactionAppear();

    void OnWon()
    {
        // Set before the overlay is told to disappear, because OnGameOverlayDisappeared shows the
        // lose popup whenever this is still false.
        IsWon = true;
        OnGameplayEnded();
        stars = Ui.GetStars();
        CorvaneAnalytics.OnLevelComplete(LevelText, SceneText, stars);
    }

    /// <summary>
    /// Shared by a win and a time-out; both callers go on to report the result themselves.
    /// </summary>
    void OnGameplayEnded()
    {
        Mover.Instance?.SetDefaultBehaviour();
        gameScreen?.SceneObject.SetActive(false);
        Ui.GameOverlayDisappear();
        Ui.StopProgressBar();
        MainCamera.Instance?.OnGameplayEnded();
    }

    void OnLevelCompleted()
    {
        // Ends the boost offer, which would otherwise also appear before the next crime scene.
        StaticData.IsPrevLevelFailed = false;
        // The tutorial belongs to the first crime scene only, whatever device that scene has.
        StaticData.IsNeededTutorial = false;
        Vibrator.Play(HapticTypes.Success);
        Sounds.Play(Sounds.Win);
        Ui.WinPopupAppear(stars);
    }

    public void OnTimeOut()
    {
        // A time-out that arrives after the win must not turn it into a loss.
        if (IsWon) return;
        // Kept in StaticData because the retry that may offer a boost is a new load of the scene.
        StaticData.IsPrevLevelFailed = true;
        IsWon = false;
        OnGameplayEnded();
        Vibrator.Play(HapticTypes.Failure);
        Sounds.Play(Sounds.Lose);
        CorvaneAnalytics.OnLevelFail(LevelText, SceneText, 0);
    }

    /// <summary>
    /// The lose popup waits until the overlay is gone. A win hides the overlay too, hence the
    /// check.
    /// </summary>
    void OnGameOverlayDisappeared()
    {
        if (!IsWon) Ui.LosePopupAppear();
    }

    public void OnTryAgainButonPressed()
    {
        Vibrator.Play(HapticTypes.MediumImpact);
        CloseScreen();
    }

    void OnReplayLevel()
    {
        gameScreen?.SceneObject.SetActive(false);
        OnTryAgainButonPressed();
    }

    void OnGoToNextLevel()
    {
        StaticData.CurrentTotalScene++;
        StaticData.CurrentScene++;
        // In a level of three scenes, finishing scene 2 makes this 3, so the next level begins
        // with -1, "not entered". Finishing scene 0 just moves on to scene 1.
        if (StaticData.CurrentScene == Level.Current!.crimeScenesInLevel.Length)
        {
            StaticData.CurrentLevel++;
            StaticData.CurrentScene = -1;
        }
        if (StaticData.IsSavingProgress) SaveProgress();
        CloseScreen();
    }

    public void RestartLevel() => CloseScreen();

    /// <summary>Fades to black for a reload of the game scene.</summary>
    void CloseScreen()
    {
        // Tells OnScreenTurnedBlack to reload the scene; with neither waiting flag set, a black
        // screen loads nothing.
        IsWaitingForScreenToTurnBlack = true;
        FadeToBlack();
    }

    public void OnTappedRoomButton()
    {
        IsWaitingForGoToRoom = true;
        FadeToBlack();
    }

    void OnCutsceneReachedBlackScreen() => CloseScreen();

    void FadeToBlack()
    {
        Log.Write("BS close");
        blackScreen.Close();
    }

    /// <summary>
    /// Loading waits for full black so that the change stays hidden. The room is tested first and
    /// wins if both flags are set. A reload opens the same game scene again, and StaticData decides
    /// what it plays: the same crime scene after a loss, the next one after OnGoToNextLevel.
    /// </summary>
    void OnScreenTurnedBlack()
    {
        Ui.Deactivate();
        if (IsWaitingForGoToRoom)
        {
            IsWaitingForGoToRoom = false;
            var room = IsFeatureOn(F_LAIR) ? "Lair" : "RoomScene";
            if (Engine.Require().Scenes.Has(room)) SceneManager.LoadScene(room);
            else
            {
                // A missing room must not leave the player on a black screen.
                Log.Write($"Scene '{room}' does not exist; back to the crime scene");
                SceneManager.LoadScene(SceneManager.ActiveScene.BuildIndex);
            }
        }
        else if (IsWaitingForScreenToTurnBlack)
        {
            SceneManager.LoadScene(SceneManager.ActiveScene.BuildIndex);
            IsWaitingForScreenToTurnBlack = false;
        }
    }

    /// <summary>
    /// A negative difference takes coins away, with no floor at zero. Only the progress value
    /// changes here; the wallet is not told.
    /// </summary>
    public void AddMoney(int difference)
    {
        StaticData.CurrentMoney += difference;
        if (StaticData.IsSavingProgress) Preferences.SetInt(P_MONEY, StaticData.CurrentMoney);
    }

    static string LevelText => StaticData.CurrentLevel.ToString(CultureInfo.InvariantCulture);

    static string SceneText => StaticData.CurrentScene.ToString(CultureInfo.InvariantCulture);

    static bool IsFeatureOn(string feature) => StaticData.IsFeatureOn(feature);
}
