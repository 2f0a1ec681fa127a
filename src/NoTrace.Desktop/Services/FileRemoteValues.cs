using System.Text.Json;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Services;
using NoTrace.Platform.Storage;

namespace NoTrace.Desktop.Services;

/// <summary>
/// Remote values of the desktop: the defaults, overlaid by the JSON object in
/// <c>remoteValues.json</c> of the data folder (names to texts, numbers or booleans), then by the
/// command line: <c>--all-features</c> turns every registered feature (the defaults' keys) to "1"
/// and each <c>--feature</c> sets its own. A missing file is normal; a damaged one is logged and ignored.
/// </summary>
public sealed class FileRemoteValues(string dataFolder, IReadOnlyDictionary<string, bool> features, bool allFeatures) : IRemoteValues
{
    public const string FileName = "remoteValues.json";

    readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    readonly HashSet<string> _features = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Values => _values;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        foreach (var (key, value) in defaults)
        {
            _values.TryAdd(key, value);
            _features.Add(key);
        }
    }

    public void Fetch(Action done)
    {
        foreach (var (key, value) in ReadFile()) _values[key] = value;
        if (allFeatures)
            foreach (var key in _features) _values[key] = "1";
        foreach (var (key, on) in features) _values[key] = on ? "1" : "0";
        done();
    }

    IEnumerable<KeyValuePair<string, string>> ReadFile()
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path)) return [];
        try
        {
            using var doc = JsonDocument.Parse(DataFile.ReadText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("it is not a JSON object");
            var read = new List<KeyValuePair<string, string>>();
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                string? text = p.Value.ValueKind switch
                {
                    JsonValueKind.String => p.Value.GetString(),
                    JsonValueKind.Number => p.Value.GetRawText(),
                    JsonValueKind.True => "1",
                    JsonValueKind.False => "0",
                    _ => null,
                };
                if (text is null) Log.Write($"Remote value '{p.Name}' in {path} is not a text, number or boolean; ignored");
                else read.Add(new(p.Name, text));
            }
            return read;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Write($"Remote values in {path} could not be read ({e.Message}); using the defaults");
            return [];
        }
    }
}
