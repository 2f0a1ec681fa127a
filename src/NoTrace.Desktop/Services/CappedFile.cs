namespace NoTrace.Desktop.Services;

/// <summary>
/// An append-only file kept under <paramref name="maxBytes"/>: an append that would pass the cap
/// first turns the file into its one previous copy (<paramref name="previousPath"/>, replacing the
/// older one) and starts a new file. Each append opens, writes unbuffered and closes, so nothing
/// waits in a buffer for a flush that can fail later, and a killed process loses no line.
/// </summary>
public sealed class CappedFile(string path, string previousPath, long maxBytes)
{
    /// <summary>The file appended to.</summary>
    public string Path { get; } = path;

    /// <summary>Appends <paramref name="bytes"/>; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the file cannot take them.</summary>
    public void Append(ReadOnlySpan<byte> bytes)
    {
        var info = new FileInfo(Path);
        if (info.Exists && info.Length > 0 && info.Length + bytes.Length > maxBytes) File.Move(Path, previousPath, overwrite: true);
        using var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        stream.Write(bytes);
    }
}
