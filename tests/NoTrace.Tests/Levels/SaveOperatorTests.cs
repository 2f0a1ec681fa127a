/*
 * Fixes the format and the failure behaviour of the level save file by going through the real
 * disk. Save and Load are run against each other, and some tests read or write the file's bytes
 * directly to see one side alone. Sample and TwoScenes describe the same level, as objects and as
 * exact text, so they must be changed together. Tests open a host before they touch FilePath.
 */
using System.Text;
using NoTrace.Game.Levels;
using NoTrace.Platform.Storage;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Levels;

public class SaveOperatorTests
{
    /// <summary>
    /// Compared with the written text character by character, so spacing and key order are part of
    /// the format.
    /// </summary>
    const string TwoScenes =
        "{\"levelPrefabIndex\":3,\"scenes\":[{\"boxIndex\":1,\"skinIndex\":0,\"bodyIndexes\":2,\"secondariesIndexes\":[0,4]},{\"boxIndex\":0,\"skinIndex\":1,\"bodyIndexes\":0,\"secondariesIndexes\":[]}]}";

    static LevelSaveData Sample() => new()
    {
        levelPrefabIndex = 3,
        scenes =
        [
            new CrimeSceneSaveData { boxIndex = 1, skinIndex = 0, bodyIndexes = 2, secondariesIndexes = [0, 4] },
            new CrimeSceneSaveData { boxIndex = 0, skinIndex = 1, bodyIndexes = 0, secondariesIndexes = [] },
        ],
    };

    /// <summary>
    /// Evaluated at each use, so the path follows the data folder in force at that moment.
    /// </summary>
    static string FilePath => Path.Combine(AppPaths.DataFolder, "levelSave.json");

    [Fact]
    public void TheFileIsCompactJsonInFieldOrderAndIdenticalOnASecondWrite()
    {
        using var host = TestScenes.Host();
        SaveOperator.Save(Sample());
        var first = File.ReadAllBytes(FilePath);
        // GetString keeps a byte order mark as a character, so this also fails if Save writes one.
        Assert.Equal(TwoScenes, Encoding.UTF8.GetString(first));
        SaveOperator.Save(Sample());
        Assert.Equal(first, File.ReadAllBytes(FilePath));
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Fact]
    public void ASavedLevelLoadsBackWithItsEmptyItemList()
    {
        using var host = TestScenes.Host();
        SaveOperator.Save(Sample());
        var loaded = SaveOperator.Load()!;
        Assert.Equal(3, loaded.levelPrefabIndex);
        Assert.Equal([0, 4], loaded.scenes[0].secondariesIndexes);
        Assert.Empty(loaded.scenes[1].secondariesIndexes);
        Assert.Equal((0, 1, 0), (loaded.scenes[1].boxIndex, loaded.scenes[1].skinIndex, loaded.scenes[1].bodyIndexes));
    }

    [Fact]
    public void MissingFieldsKeepTheirEmptyValuesAndUnknownKeysAreIgnored()
    {
        using var host = TestScenes.Host();
        // The list is absent here yet must load as empty, not null; LevelDraws.Fits rejects a
        // record whose list is null.
        File.WriteAllText(FilePath, "{\"extra\":true,\"scenes\":[{\"skinIndex\":2}]}");
        var loaded = SaveOperator.Load()!;
        Assert.Equal(0, loaded.levelPrefabIndex);
        Assert.Equal(2, loaded.scenes[0].skinIndex);
        Assert.Empty(loaded.scenes[0].secondariesIndexes);
    }

    [Fact]
    public void AByteOrderMarkIsAcceptedAndLeftoverTempFilesNeitherBlockNorOutliveTheNextSave()
    {
        using var host = TestScenes.Host();
        // These three bytes are the UTF-8 byte order mark, placed before otherwise valid JSON.
        File.WriteAllBytes(FilePath, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(TwoScenes)]);
        Assert.Equal(3, SaveOperator.Load()!.levelPrefabIndex);

        // A directory of this name keeps a file from being created there, so Save has to succeed
        // without that path.
        Directory.CreateDirectory(FilePath + ".tmp");
        // A temp file under another name, cut off in mid-JSON; the next save must delete it.
        File.WriteAllText(FilePath + ".k1ll3d.tmp", "{\"levelPrefabIndex\":");
        var next = Sample();
        // A different index tells the new file from the old one, which held 3.
        next.levelPrefabIndex = 1;
        SaveOperator.Save(next);
        Assert.Equal(1, SaveOperator.Load()!.levelPrefabIndex);
        Assert.False(host.Engine.Log.Contains("could not"));
        Assert.False(File.Exists(FilePath + ".k1ll3d.tmp"));
    }

    /// <summary>
    /// Null means no file is written at all. The text "null" and the array are valid JSON but hold
    /// no level, and 99999999999 is beyond a 32-bit integer's 2147483647. In each case Load must
    /// return null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"levelPrefabIndex\":")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("{\"levelPrefabIndex\":99999999999}")]
    public void AMissingOrUnreadableFileGivesNoLevelAndALogLine(string? content)
    {
        using var host = TestScenes.Host();
        if (content is not null) File.WriteAllText(FilePath, content);
        Assert.Null(SaveOperator.Load());
        Assert.True(host.Engine.Log.Contains("Level save file"));
    }
}
