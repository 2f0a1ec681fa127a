using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Assets;

/// <summary>The running engine's asset store for game code.</summary>
public static class Assets
{
    /// <summary>The template at <paramref name="path"/>, or null.</summary>
    public static Template? LoadTemplate(string path) => Engine.Require().Assets.LoadTemplate(path);

    /// <summary>Instantiates the template at <paramref name="path"/>; null (with a log line) when it does not exist.</summary>
    public static SceneObject? Instantiate(string path, Transform? parent = null)
    {
        var t = LoadTemplate(path);
        if (t is null)
        {
            Log.Write($"Template '{path}' not found");
            return null;
        }
        return t.Instantiate(parent);
    }

    /// <summary>Every data asset of type <typeparamref name="T"/> under <paramref name="folder"/>.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class => Engine.Require().Assets.LoadAll<T>(folder);
}
