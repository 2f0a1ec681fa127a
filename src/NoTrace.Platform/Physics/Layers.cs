using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Physics;

/// <summary>
/// The 32 numbered physics and query layers of the running engine. The engine names two of them,
/// "Default" (0) and "Ignore Raycast" (2, left out of <see cref="Physics.DefaultRaycastLayers"/>);
/// the game names the slots it uses at start-up with <see cref="Name"/>. The collision matrix
/// between layers lives on the physics world (<see cref="Physics.IgnoreLayerCollision"/>).
/// </summary>
public static class Layers
{
    /// <summary>How many layers there are; a layer is 0..Count−1.</summary>
    public const int Count = 32;

    /// <summary>Index of "Default", where every new object starts.</summary>
    public const int Default = 0;

    /// <summary>Index of "Ignore Raycast" (left out of <see cref="Physics.DefaultRaycastLayers"/>).</summary>
    public const int IgnoreRaycast = 2;

    static PhysicsWorld World => Engine.Require().Physics;

    /// <summary>Names layer <paramref name="layer"/> in the running engine; see <see cref="PhysicsWorld.NameLayer"/>.</summary>
    public static void Name(int layer, string name) => World.NameLayer(layer, name);

    /// <summary>The index of the layer named <paramref name="name"/>, or −1 when no layer has that name.</summary>
    public static int NameToLayer(string name) => World.NameToLayer(name);

    /// <summary>The name of layer <paramref name="layer"/> (0..31); empty for unnamed layers.</summary>
    public static string LayerToName(int layer) => World.LayerToName(layer);

    /// <summary>The bit mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        int mask = 0;
        foreach (var name in names)
        {
            int i = NameToLayer(name);
            if (i >= 0) mask |= Mask(i);
        }
        return mask;
    }

    /// <summary>The bit of one layer index.</summary>
    public static int Mask(int layer) => 1 << layer;
}
