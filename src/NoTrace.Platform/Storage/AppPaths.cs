using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Storage;

/// <summary>Where the game keeps its files: the per-user data folder (overridable with --data-dir).</summary>
public static class AppPaths
{
    /// <summary>The default per-user data folder (…/NoTrace under the user's application-data folder).</summary>
    public static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "NoTrace");

    /// <summary>The running engine's data folder.</summary>
    public static string DataFolder => Engine.Require().DataFolder;

    /// <summary>A file inside the running engine's data folder; <paramref name="fileName"/> must be a plain name.</summary>
    public static string File(string fileName)
    {
        if (fileName.Length == 0 || Path.GetFileName(fileName) != fileName || fileName is "." or "..")
            throw new ArgumentException($"'{fileName}' is not a plain file name.", nameof(fileName));
        return Path.Combine(DataFolder, fileName);
    }
}
