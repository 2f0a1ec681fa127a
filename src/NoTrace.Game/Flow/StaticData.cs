using NoTrace.Platform.Frame;

namespace NoTrace.Game.Flow;

/// <summary>
/// Progress and start-up state that outlives every scene load. One set per running game (per
/// engine), which for the player is the process.
/// </summary>
public static class StaticData
{
    static readonly EngineLocal<Values> _values = new(static () => new Values());

    static Values V => _values.Value;

    /// <summary>Crime scene inside the current level, from 0; -1 while the level has not been entered.</summary>
    public static int CurrentScene { get => V.CurrentScene; set => V.CurrentScene = value; }

    /// <summary>Current level, from 0; from <see cref="GeneralSettings.LevelsCount"/> on, levels are generated.</summary>
    public static int CurrentLevel { get => V.CurrentLevel; set => V.CurrentLevel = value; }

    public static int CurrentMoney { get => V.CurrentMoney; set => V.CurrentMoney = value; }

    /// <summary>Running number of the crime scene being played, from 1 over the whole game.</summary>
    public static int CurrentTotalScene { get => V.CurrentTotalScene; set => V.CurrentTotalScene = value; }

    public static bool LoadFirstTime { get => V.LoadFirstTime; set => V.LoadFirstTime = value; }

    public static bool IsNeededTutorial { get => V.IsNeededTutorial; set => V.IsNeededTutorial = value; }

    public static bool IsSavingProgress { get => V.IsSavingProgress; set => V.IsSavingProgress = value; }

    public static bool IsProceduralGeneration { get => V.IsProceduralGeneration; set => V.IsProceduralGeneration = value; }

    /// <summary>The remote feature flags; null until the first fetch of the process has completed.</summary>
    public static Dictionary<string, bool>? currentConfigValues { get => V.currentConfigValues; set => V.currentConfigValues = value; }

    public static bool IsGotValues { get => V.IsGotValues; set => V.IsGotValues = value; }

    public static bool IsPrevLevelFailed { get => V.IsPrevLevelFailed; set => V.IsPrevLevelFailed = value; }

    /// <summary>True when the feature <paramref name="key"/> was fetched and is on; false before the fetch.</summary>
    public static bool IsFeatureOn(string key) => V.currentConfigValues is { } flags && flags.TryGetValue(key, out var on) && on;

    sealed class Values
    {
        public int CurrentScene = -1;
        public int CurrentLevel = -1;
        public int CurrentMoney;
        public int CurrentTotalScene;
        public bool LoadFirstTime = true;
        public bool IsNeededTutorial;
        public bool IsSavingProgress;
        public bool IsProceduralGeneration;
        public Dictionary<string, bool>? currentConfigValues;
        public bool IsGotValues;
        public bool IsPrevLevelFailed;
    }
}
