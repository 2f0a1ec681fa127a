namespace NoTrace.Platform.Assets;

/// <summary>The built-in asset store: templates by path ("Folder/Name") and data assets by folder ("Folder/").</summary>
public sealed class AssetStore
{
    readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, object> _data = new(StringComparer.Ordinal);

    /// <summary>Registers a template under <paramref name="path"/> (replacing an earlier one).</summary>
    public void RegisterTemplate(string path, Template template) => _templates[path] = template;

    /// <summary>Registers a data asset under <paramref name="path"/> ("GangSkinsSets/Latinos").</summary>
    public void RegisterData(string path, object asset) => _data[path] = asset;

    /// <summary>The template at <paramref name="path"/>, or null when there is none.</summary>
    public Template? LoadTemplate(string path) => _templates.GetValueOrDefault(path);

    /// <summary>Every data asset of type <typeparamref name="T"/> under <paramref name="folder"/>, ordered by path.</summary>
    public List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.EndsWith('/') ? folder : folder + "/";
        var list = new List<T>();
        foreach (var (path, asset) in _data)
            if (path.StartsWith(prefix, StringComparison.Ordinal) && asset is T t) list.Add(t);
        return list;
    }
}
