namespace NoTrace.Game.Levels;

/// <summary>What the generator chose for one crime scene of a generated level.</summary>
public sealed class CrimeSceneSaveData
{
    public int boxIndex;
    public int skinIndex;
    public int bodyIndexes;
    public int[] secondariesIndexes = [];
}
