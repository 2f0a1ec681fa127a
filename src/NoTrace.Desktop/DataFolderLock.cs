namespace NoTrace.Desktop;

/// <summary>
/// One running game per data folder: the lock file is held open and locked for the whole run, so
/// a second copy cannot take it, and the system lets go of it however the holder ends (a killed
/// copy leaves only an unlocked file behind, which the next start takes).
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "notrace.lock";

    readonly FileStream? _file;

    DataFolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// Locks <paramref name="folder"/> for this process, or returns null when another copy holds it.
    /// A lock file that cannot even be made (a read-only folder) locks nothing; the run goes on.
    /// </summary>
    public static DataFolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"NoTrace: the data folder {folder} cannot be locked ({e.Message}); a second copy of the game would not be stopped");
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
