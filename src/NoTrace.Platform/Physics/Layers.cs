namespace NoTrace.Platform.Physics;

/// <summary>
/// The 32 physics and query layers by name. Names are fixed for the whole game; the collision
/// matrix between layers lives on the physics world (<see cref="Physics.IgnoreLayerCollision"/>).
/// </summary>
public static class Layers
{
    /// <summary>Index of "Default".</summary>
    public const int Default = 0;
    /// <summary>Index of "Ignore Raycast" (left out of <see cref="Physics.DefaultRaycastLayers"/>).</summary>
    public const int IgnoreRaycast = 2;
    /// <summary>Index of "BodySurface": what a balloon grip sticks to.</summary>
    public const int BodySurface = 6;
    /// <summary>Index of "Carryable": body parts and items.</summary>
    public const int Carryable = 8;
    /// <summary>Index of "Lid": tappable lids.</summary>
    public const int Lid = 14;
    /// <summary>Index of "CarrySurface": what a dragged part slides on.</summary>
    public const int CarrySurface = 15;

    static readonly string[] Names = BuildNames();

    static string[] BuildNames()
    {
        var names = new string[32];
        for (int i = 0; i < 32; i++) names[i] = "";
        names[Default] = "Default";
        names[1] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        names[BodySurface] = "BodySurface";
        names[Carryable] = "Carryable";
        names[Lid] = "Lid";
        names[CarrySurface] = "CarrySurface";
        return names;
    }

    /// <summary>The index of the layer named <paramref name="name"/>, or −1 when no layer has that name.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        return Array.IndexOf(Names, name);
    }

    /// <summary>The name of layer <paramref name="layer"/> (0..31); empty for unnamed layers.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] : "";

    /// <summary>The bit mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        int mask = 0;
        foreach (var name in names)
        {
            int i = NameToLayer(name);
            if (i >= 0) mask |= 1 << i;
        }
        return mask;
    }

    /// <summary>The bit of one layer index.</summary>
    public static int Mask(int layer) => 1 << layer;
}
