using System.Text.Json;
using NoTrace.Platform.Diagnostics;

namespace NoTrace.Platform.Storage;

/// <summary>
/// The game's persistent key → value map (ints, floats, texts) in one JSON file. Writes are never
/// lost: the file is replaced atomically (temp file, flush to disk, rename) at the end of every
/// frame that changed it, on <see cref="Save"/> and on exit. A damaged file is set aside, not
/// overwritten, and the game starts from defaults; a file that cannot be read is never replaced:
/// the game plays from defaults without saving.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>The file name inside the data folder.</summary>
    public const string FileName = "prefs.json";

    readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    readonly string _path;
    bool _dirty;
    bool _lastSaveFailed;

    /// <summary>Opens (or starts) the store in <paramref name="folder"/>; temporary files a crash left behind are removed.</summary>
    public PreferenceStore(string folder)
    {
        Directory.CreateDirectory(folder);
        _path = Path.Combine(folder, FileName);
        DataFile.RemoveLeftovers(_path);
        Load();
    }

    /// <summary>The store's file.</summary>
    public string FilePath => _path;

    /// <summary>True when the file exists but could not be read: it is kept as it is and nothing is saved.</summary>
    public bool IsReadOnly { get; private set; }

    /// <summary>True when the key holds a value of any kind.</summary>
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The int under <paramref name="key"/>, or <paramref name="fallback"/> when absent or of another kind.</summary>
    public int GetInt(string key, int fallback = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    /// <summary>The float under <paramref name="key"/>, or <paramref name="fallback"/> when absent or of another kind.</summary>
    public float GetFloat(string key, float fallback = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : fallback;

    /// <summary>The text under <paramref name="key"/>, or <paramref name="fallback"/> when absent or of another kind.</summary>
    public string GetString(string key, string fallback = "") => _values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    /// <summary>Stores an int (saved at the end of the frame).</summary>
    public void SetInt(string key, int value) => Put(key, value);

    /// <summary>Stores a finite float (saved at the end of the frame); not-a-number and infinities throw, as JSON cannot hold them.</summary>
    public void SetFloat(string key, float value)
    {
        // Taken in, such a value would make every later write of the file fail.
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"Preference '{key}' must be a finite number.");
        Put(key, value);
    }

    /// <summary>Stores a text (saved at the end of the frame).</summary>
    public void SetString(string key, string value) => Put(key, value);

    /// <summary>Removes a key.</summary>
    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) _dirty = true;
    }

    void Put(string key, object value)
    {
        if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        _values[key] = value;
        _dirty = true;
    }

    /// <summary>Writes the file now if anything changed since the last write.</summary>
    public void SaveIfChanged()
    {
        if (_dirty) Save();
    }

    /// <summary>Writes the file now. A failed write is logged, keeps the last good file and is retried at the next save.</summary>
    public void Save()
    {
        if (IsReadOnly) return;
        try
        {
            DataFile.Replace(_path, stream =>
            {
                using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
                Write(writer);
            });
            _dirty = false;
            _lastSaveFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _dirty = true;
            if (!_lastSaveFailed) Log.Write($"Preferences could not be saved to {_path}: {e.Message}");
            _lastSaveFailed = true;
        }
    }

    void Write(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        WriteSection<int>(w, "ints", (k, v) => w.WriteNumber(k, v));
        WriteSection<float>(w, "floats", (k, v) => w.WriteNumber(k, v));
        WriteSection<string>(w, "texts", (k, v) => w.WriteString(k, v));
        w.WriteEndObject();
    }

    void WriteSection<T>(Utf8JsonWriter w, string name, Action<string, T> write)
    {
        w.WriteStartObject(name);
        foreach (var (key, value) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
            if (value is T t) write(key, t);
        w.WriteEndObject();
    }

    void Load()
    {
        if (!File.Exists(_path)) return;
        ReadOnlyMemory<byte> text;
        try
        {
            text = DataFile.ReadText(_path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not ours to read (another owner, a failing disk): the player's progress may be in it,
            // so it is never replaced; this run plays from defaults and keeps nothing.
            IsReadOnly = true;
            Log.Write($"Preferences file {_path} could not be read ({e.Message}); the game plays from defaults and saves nothing this run");
            return;
        }
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the file is not a JSON object");
            foreach (var section in doc.RootElement.EnumerateObject())
            {
                if (section.Value.ValueKind != JsonValueKind.Object) throw new FormatException($"section '{section.Name}' is not an object");
                foreach (var entry in section.Value.EnumerateObject())
                    _values[entry.Name] = Read(section.Name, entry);
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            _values.Clear();
            SetAside(e.Message);
        }
    }

    static object Read(string section, JsonProperty entry) => section switch
    {
        "ints" when entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var i) => i,
        // A number beyond a float's range reads as infinity, which could never be written back.
        "floats" when entry.Value.ValueKind == JsonValueKind.Number && float.IsFinite(entry.Value.GetSingle()) => entry.Value.GetSingle(),
        "texts" when entry.Value.ValueKind == JsonValueKind.String => entry.Value.GetString()!,
        "ints" or "floats" or "texts" => throw new FormatException($"'{entry.Name}' in '{section}' holds a value of the wrong kind"),
        _ => throw new FormatException($"unknown section '{section}'"),
    };

    void SetAside(string reason)
    {
        var folder = Path.GetDirectoryName(_path)!;
        string aside;
        int n = 1;
        do aside = Path.Combine(folder, n == 1 ? "prefs.damaged.json" : $"prefs.damaged-{n}.json");
        while (File.Exists(aside) && ++n < 1000);
        try
        {
            File.Move(_path, aside, overwrite: true);
            Log.Write($"Preferences file {_path} is damaged ({reason}); kept it as {aside} and started from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"Preferences file {_path} is damaged ({reason}) and could not be set aside ({e.Message}); started from defaults");
        }
    }
}
