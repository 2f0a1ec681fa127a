namespace NoTrace.Platform.Storage;

/// <summary>Whole-file reads and crash-safe replacements of the small files in the data folder.</summary>
public static class DataFile
{
    const string TempSuffix = ".tmp";

    static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    /// <summary>The file's bytes without a leading UTF-8 byte-order mark, which editors add and JSON readers refuse.</summary>
    public static ReadOnlyMemory<byte> ReadText(string path)
    {
        var bytes = File.ReadAllBytes(path);
        return bytes.AsSpan().StartsWith(Utf8Bom) ? bytes.AsMemory(Utf8Bom.Length) : bytes;
    }

    /// <summary>
    /// Replaces <paramref name="path"/> with what <paramref name="write"/> writes: into a temporary
    /// file of its own (a fresh name each time, so no leftover can block it), flushed to disk, then
    /// renamed over the old file. A failure throws and leaves the old file as it was, the temporary
    /// file removed.
    /// </summary>
    public static void Replace(string path, Action<Stream> write)
    {
        var temp = $"{path}.{Path.GetRandomFileName()}{TempSuffix}";
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Removes the temporary files a killed process left behind while replacing <paramref name="path"/>.</summary>
    public static void RemoveLeftovers(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(folder, Path.GetFileName(path) + ".*" + TempSuffix))
                TryDelete(leftover);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unlistable folder keeps its leftovers; they are never read.
        }
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
