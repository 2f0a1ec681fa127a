namespace NoTrace.Desktop.Services;

/// <summary>
/// An append-only file kept under <paramref name="maxBytes"/>: an append that would pass the cap
/// first turns the file into its one previous copy (<paramref name="previousPath"/>, replacing the
/// older one) and starts a new file. The file stays open between appends, each written unbuffered,
/// so a killed process loses no appended byte; an append that fails closes it, and the next one
/// opens it again.
/// </summary>
public sealed class CappedFile(string path, string previousPath, long maxBytes) : IDisposable
{
    FileStream? _stream;
    long _length;

    /// <summary>The file appended to.</summary>
    public string Path { get; } = path;

    /// <summary>Appends <paramref name="bytes"/>; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the file cannot take them.</summary>
    public void Append(ReadOnlySpan<byte> bytes)
    {
        try
        {
            var stream = _stream ?? Open();
            if (_length > 0 && _length + bytes.Length > maxBytes)
            {
                Close();
                File.Move(Path, previousPath, overwrite: true);
                stream = Open();
            }
            stream.Write(bytes);
            _length += bytes.Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Close();
            throw;
        }
    }

    /// <summary>The bytes in the file now (it is opened if it is not); throws as <see cref="Append"/> does.</summary>
    public long Length
    {
        get
        {
            if (_stream is null) Open();
            return _length;
        }
    }

    /// <summary>Closes the file; a later append opens it again.</summary>
    public void Dispose() => Close();

    FileStream Open()
    {
        var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        _length = stream.CanSeek ? stream.Length : 0;
        return _stream = stream;
    }

    void Close()
    {
        var stream = _stream;
        _stream = null;
        try { stream?.Dispose(); }
        catch (IOException) { }
    }
}
