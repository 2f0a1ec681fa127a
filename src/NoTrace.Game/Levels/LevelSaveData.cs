namespace NoTrace.Game.Levels;

/// <summary>A generated level as written to the level save file: its shell and each crime scene's choices.</summary>
public sealed class LevelSaveData
{
    public int levelPrefabIndex;
    public CrimeSceneSaveData[] scenes = [];
}
