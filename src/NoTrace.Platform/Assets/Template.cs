using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Assets;

/// <summary>A named object tree that can be instantiated any number of times.</summary>
public sealed class Template
{
    readonly Action<SceneObject> _build;

    /// <summary>Creates a template whose root is named <paramref name="name"/> and filled by <paramref name="build"/>.</summary>
    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>The name of the root object it creates.</summary>
    public string Name { get; }

    /// <summary>
    /// Builds the tree under <paramref name="parent"/>, in the parent's engine (a root of the
    /// calling thread's engine when null), and wakes it once it is complete, so every field is set
    /// before any hook runs.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var engine = parent?.SceneObject.Engine ?? Engine.Require();
        using (engine.BeginBuild())
        {
            var root = new SceneObject(Name, parent);
            _build(root);
            return root;
        }
    }
}
