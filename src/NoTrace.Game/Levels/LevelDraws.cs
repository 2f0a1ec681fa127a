using NoTrace.Platform.Random;

namespace NoTrace.Game.Levels;

/// <summary>
/// The generator's random draws, kept apart from building objects so that their order (device
/// kind, variant, body, body angles, item count, then per item: template and angles) is fixed in one place.
/// </summary>
internal static class LevelDraws
{
    public const int MaxSecondaries = 3;

    /// <summary>
    /// Draws one crime scene. <paramref name="availableBoxIndexes"/> holds the device kinds not used
    /// yet in this level; it is refilled with every kind when empty and loses the kind drawn.
    /// </summary>
    public static CrimeSceneDraw DrawScene(List<int> availableBoxIndexes, int[] skinCounts, int bodyCount, int secondaryCount)
    {
        if (availableBoxIndexes.Count == 0)
            for (int kind = 0; kind < skinCounts.Length; kind++) availableBoxIndexes.Add(kind);
        var draw = new CrimeSceneDraw();
        var record = draw.record;
        int k = GameRandom.Range(0, availableBoxIndexes.Count);
        record.boxIndex = availableBoxIndexes[k];
        record.skinIndex = GameRandom.Range(0, skinCounts[record.boxIndex]);
        availableBoxIndexes.RemoveAt(k);
        record.bodyIndexes = GameRandom.Range(0, bodyCount);
        draw.bodyAngles = DrawAngles();
        int count = GameRandom.Range(0, MaxSecondaries + 1);
        record.secondariesIndexes = new int[count];
        draw.secondariesAngles = new Vec3[count];
        for (int j = 0; j < count; j++)
        {
            record.secondariesIndexes[j] = GameRandom.Range(0, secondaryCount);
            draw.secondariesAngles[j] = DrawAngles();
        }
        return draw;
    }

    /// <summary>New orientations for a saved crime scene: the body's first, then each item's.</summary>
    public static CrimeSceneDraw DrawAnglesFor(CrimeSceneSaveData record)
    {
        var draw = new CrimeSceneDraw { record = record, bodyAngles = DrawAngles() };
        draw.secondariesAngles = new Vec3[record.secondariesIndexes.Length];
        for (int j = 0; j < draw.secondariesAngles.Length; j++) draw.secondariesAngles[j] = DrawAngles();
        return draw;
    }

    /// <summary>Whether a saved crime scene names only templates that the shell's pools hold.</summary>
    public static bool Fits(CrimeSceneSaveData? record, int[] skinCounts, int bodyCount, int secondaryCount) =>
        record is { secondariesIndexes: not null }
        && record.boxIndex >= 0 && record.boxIndex < skinCounts.Length
        && record.skinIndex >= 0 && record.skinIndex < skinCounts[record.boxIndex]
        && record.bodyIndexes >= 0 && record.bodyIndexes < bodyCount
        && record.secondariesIndexes.Length <= MaxSecondaries
        && Array.TrueForAll(record.secondariesIndexes, i => i >= 0 && i < secondaryCount);

    /// <summary>Three independent whole-degree angles in [-180, 180): x, then y, then z.</summary>
    static Vec3 DrawAngles()
    {
        float x = GameRandom.Range(-180, 180);
        float y = GameRandom.Range(-180, 180);
        float z = GameRandom.Range(-180, 180);
        return new Vec3(x, y, z);
    }
}
