using System.Text.Json;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Storage;

namespace NoTrace.Game.Levels;

/// <summary>Writes and reads the level save file, which holds the one generated level in play.</summary>
public static class SaveOperator
{
    public const string FileName = "levelSave.json";

    static string FilePath => AppPaths.File(FileName);

    /// <summary>Replaces the file atomically, so a crash mid-write never leaves half a level behind.</summary>
    public static void Save(LevelSaveData level)
    {
        var path = FilePath;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            DataFile.RemoveLeftovers(path);
            DataFile.Replace(path, stream => JsonSerializer.Serialize(stream, level, LevelSaveJson.Default.LevelSaveData));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Level save file {path} could not be written: {e.Message}");
        }
    }

    /// <summary>The saved level, or null (with a log line) when the file is missing or unreadable.</summary>
    public static LevelSaveData? Load()
    {
        var path = FilePath;
        try
        {
            var save = JsonSerializer.Deserialize(DataFile.ReadText(path).Span, LevelSaveJson.Default.LevelSaveData);
            if (save is not null) return save;
            Log.Write($"Level save file {path} holds no level");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Write($"Level save file {path} could not be read: {e.Message}");
        }
        return null;
    }
}
