/*
 * Pins down how LevelDraws picks a scene's contents from the shared GameRandom generator. Draw
 * order is checked by reseeding and repeating the same Range calls by hand, so a test and
 * DrawScene must consume numbers in step. Pool use is watched through the list the caller passes
 * in and keeps between calls. Reloading goes through DrawAnglesFor with a ready record, and Fits
 * is judged against a table of records with fixed pool sizes.
 */
using NoTrace.Game.Levels;
using NoTrace.Platform.Random;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Levels;

public class LevelDrawsTests
{
    [Fact]
    public void DrawsComeInTheStatedOrder()
    {
        using var host = TestScenes.Host();
        int[] skins = [2, 3, 1];
        GameRandom.Seed(7);
        var draw = LevelDraws.DrawScene([], skins, bodyCount: 4, secondaryCount: 5);

        // Reseeding restarts the sequence; one extra, missing or swapped draw in DrawScene would
        // shift the values compared after it.
        GameRandom.Seed(7);
        int k = GameRandom.Range(0, 3);
        Assert.Equal(k, draw.record.boxIndex);
        // The skin's upper bound depends on the box just drawn: k = 1 gives Range(0, 3).
        Assert.Equal(GameRandom.Range(0, skins[k]), draw.record.skinIndex);
        Assert.Equal(GameRandom.Range(0, 4), draw.record.bodyIndexes);
        // C# evaluates arguments left to right, so X, Y and Z are drawn in that order.
        Assert.Equal(new Vec3(GameRandom.Range(-180, 180), GameRandom.Range(-180, 180), GameRandom.Range(-180, 180)), draw.bodyAngles);
        int count = GameRandom.Range(0, 4);
        Assert.Equal(count, draw.record.secondariesIndexes.Length);
        for (int j = 0; j < count; j++)
        {
            Assert.Equal(GameRandom.Range(0, 5), draw.record.secondariesIndexes[j]);
            Assert.Equal(new Vec3(GameRandom.Range(-180, 180), GameRandom.Range(-180, 180), GameRandom.Range(-180, 180)), draw.secondariesAngles[j]);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryDeviceKindIsUsedOnceBeforeThePoolIsRefilled(ulong seed)
    {
        using var host = TestScenes.Host();
        GameRandom.Seed(seed);
        var available = new List<int>();
        // The seven draws share one list, which is refilled once it runs empty: three kinds, three
        // again, then one.
        var kinds = Enumerable.Range(0, 7).Select(_ => LevelDraws.DrawScene(available, [1, 2, 1], 1, 1).record.boxIndex).ToArray();
        // Sorted because the seed decides the order within a pool; only the set of kinds is fixed.
        Assert.Equal([0, 1, 2], kinds[..3].Order());
        Assert.Equal([0, 1, 2], kinds[3..6].Order());
        // The seventh draw refilled the list with three kinds and took one, leaving 3 − 1 = 2.
        Assert.Equal(2, available.Count);
    }

    [Fact]
    public void ReloadedScenesKeepTheirChoicesAndDrawOnlyNewAngles()
    {
        using var host = TestScenes.Host();
        var record = new CrimeSceneSaveData { boxIndex = 1, skinIndex = 0, bodyIndexes = 2, secondariesIndexes = [0, 4] };
        var draw = LevelDraws.DrawAnglesFor(record);
        Assert.Same(record, draw.record);
        Assert.Equal(2, draw.secondariesAngles.Length);
        // The largest absolute component stands for the whole vector, and the body's angles are
        // appended so one check covers them too.
        Assert.All(draw.secondariesAngles.Append(draw.bodyAngles), a => Assert.InRange(MathF.Max(MathF.Abs(a.X), MathF.Max(MathF.Abs(a.Y), MathF.Abs(a.Z))), 0, 180));
    }

    /// <summary>
    /// Judged against skins [1, 2], two bodies and three secondaries. Box 2 is one past the end,
    /// and skin 1 fits box 1 but not box 0. Repeated secondaries are allowed, but four entries are
    /// too many.
    /// </summary>
    public static TheoryData<CrimeSceneSaveData?, bool> Records => new()
    {
        { new CrimeSceneSaveData { boxIndex = 1, skinIndex = 1, bodyIndexes = 1, secondariesIndexes = [0, 2, 2] }, true },
        { new CrimeSceneSaveData(), true },
        { null, false },
        { new CrimeSceneSaveData { boxIndex = 2 }, false },
        { new CrimeSceneSaveData { boxIndex = -1 }, false },
        { new CrimeSceneSaveData { boxIndex = 0, skinIndex = 1 }, false },
        { new CrimeSceneSaveData { bodyIndexes = 2 }, false },
        { new CrimeSceneSaveData { secondariesIndexes = [3] }, false },
        { new CrimeSceneSaveData { secondariesIndexes = [0, 0, 0, 0] }, false },
        { new CrimeSceneSaveData { secondariesIndexes = null! }, false },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void ARecordFitsOnlyWhenEveryIndexIsInsideItsPool(CrimeSceneSaveData? record, bool fits) =>
        Assert.Equal(fits, LevelDraws.Fits(record, [1, 2], bodyCount: 2, secondaryCount: 3));
}
