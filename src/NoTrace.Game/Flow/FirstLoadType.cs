namespace NoTrace.Game.Flow;

/// <summary>How the first start-up of the process chooses its progress.</summary>
public enum FirstLoadType
{
    Production = 0,
    LoadFirstSceneManually = 1,
    LoadFirstSceneManually_Saving = 2,
    CleanStart = 3,
}
