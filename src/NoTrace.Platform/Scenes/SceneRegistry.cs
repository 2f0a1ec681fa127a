using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Scenes;

/// <summary>The engine's scenes: registration by name and build index, the active scene, survivors and loading.</summary>
public sealed class SceneRegistry
{
    readonly Engine _engine;
    readonly Dictionary<string, (int Index, SceneBuilder Build)> _byName = new();
    readonly Dictionary<int, string> _byIndex = new();
    string? _pending;

    internal SceneRegistry(Engine engine)
    {
        _engine = engine;
        ActiveScene = new Scene("", -1);
        Survivors = new Scene("Survivors", -1);
    }

    /// <summary>The scene new root objects join.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene Survivors { get; }

    /// <summary>Raised after a scene has been built and woken.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>Registers a scene by name and build index.</summary>
    public void Register(string name, int buildIndex, SceneBuilder build)
    {
        _byName[name] = (buildIndex, build);
        _byIndex[buildIndex] = name;
    }

    /// <summary>True when a scene of that name is registered.</summary>
    public bool Has(string name) => _byName.ContainsKey(name);

    /// <summary>Asks for a load by name; it takes effect at the end of the frame. Unknown names are logged and ignored.</summary>
    public void Load(string name)
    {
        if (!_byName.ContainsKey(name))
        {
            Log.Write($"Scene '{name}' is not registered");
            return;
        }
        _pending = name;
    }

    /// <summary>Asks for a load by build index; it takes effect at the end of the frame.</summary>
    public void Load(int buildIndex)
    {
        if (_byIndex.TryGetValue(buildIndex, out var name)) _pending = name;
        else Log.Write($"Scene with build index {buildIndex} is not registered");
    }

    internal void ApplyPending()
    {
        if (_pending is null) return;
        var name = _pending;
        _pending = null;
        LoadNow(name);
    }

    /// <summary>Replaces the active scene at once: its objects are destroyed, the new one is built and woken.</summary>
    internal void LoadNow(string name)
    {
        var (index, build) = _byName[name];
        _engine.DestroyRoots(ActiveScene);
        ActiveScene = new Scene(name, index);
        using (_engine.BeginBuild()) build(ActiveScene);
        Loaded?.Invoke(ActiveScene);
    }

    internal void MoveToSurvivors(SceneObject root)
    {
        if (root.Scene == Survivors) return;
        root.Scene.RemoveRoot(root);
        Survivors.AddRoot(root);
        root.SetSceneRecursive(Survivors);
    }
}
