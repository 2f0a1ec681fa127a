namespace NoTrace.Game.Levels;

/// <summary>The random choices of one generated crime scene: the saved record and the orientations, which are not saved.</summary>
internal sealed class CrimeSceneDraw
{
    public CrimeSceneSaveData record = new();
    public Vec3 bodyAngles;
    public Vec3[] secondariesAngles = [];
}
