using NoTrace.Platform.Objects;

namespace NoTrace.Content.Building;

/// <summary>Fluent helpers that keep scene data readable: <c>root.Child("Lid").At(0, 1, 0).With&lt;BoxCap&gt;(c => ...)</c>.</summary>
public static class ObjectBuilding
{
    /// <summary>A new child object of <paramref name="parent"/>.</summary>
    public static SceneObject Child(this SceneObject parent, string name) => new(name, parent.Transform);

    /// <summary>Sets the local position.</summary>
    public static SceneObject At(this SceneObject o, float x, float y, float z) => o.At(new Vec3(x, y, z));

    /// <summary>Sets the local position.</summary>
    public static SceneObject At(this SceneObject o, Vec3 local)
    {
        o.Transform.LocalPosition = local;
        return o;
    }

    /// <summary>Sets the local rotation from Euler angles in degrees.</summary>
    public static SceneObject Rotated(this SceneObject o, float x, float y, float z)
    {
        o.Transform.LocalEulerAngles = new Vec3(x, y, z);
        return o;
    }

    /// <summary>Sets the local scale.</summary>
    public static SceneObject Scaled(this SceneObject o, float x, float y, float z)
    {
        o.Transform.LocalScale = new Vec3(x, y, z);
        return o;
    }

    /// <summary>Sets the layer.</summary>
    public static SceneObject OnLayer(this SceneObject o, int layer)
    {
        o.Layer = layer;
        return o;
    }

    /// <summary>Sets the tag.</summary>
    public static SceneObject Tagged(this SceneObject o, string tag)
    {
        o.Tag = tag;
        return o;
    }

    /// <summary>Makes the object start inactive.</summary>
    public static SceneObject Inactive(this SceneObject o)
    {
        o.SetActive(false);
        return o;
    }

    /// <summary>Adds a component and sets its fields; the object is returned for chaining.</summary>
    public static SceneObject With<T>(this SceneObject o, Action<T>? setup = null) where T : Component, new()
    {
        var c = o.AddComponent<T>();
        setup?.Invoke(c);
        return o;
    }

    /// <summary>Adds a component, sets its fields and hands it out (for references between objects).</summary>
    public static SceneObject With<T>(this SceneObject o, out T component, Action<T>? setup = null) where T : Component, new()
    {
        component = o.AddComponent<T>();
        setup?.Invoke(component);
        return o;
    }

    /// <summary>Sets up <paramref name="o"/> in place and hands it back (for components made by a switch or a factory).</summary>
    internal static T Also<T>(this T o, Action<T> setup)
    {
        setup(o);
        return o;
    }
}
