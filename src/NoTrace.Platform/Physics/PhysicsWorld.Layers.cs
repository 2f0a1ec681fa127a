namespace NoTrace.Platform.Physics;

public sealed partial class PhysicsWorld
{
    readonly string[] _layerNames = CreateLayerNames();

    static string[] CreateLayerNames()
    {
        var names = new string[Layers.Count];
        Array.Fill(names, "");
        names[Layers.Default] = "Default";
        names[Layers.IgnoreRaycast] = "Ignore Raycast";
        return names;
    }

    /// <summary>
    /// Gives layer <paramref name="layer"/> (0..31) its name. Naming a layer again with the same
    /// name does nothing; a name already held by another layer, or a second name for a named layer,
    /// is a mistake in the caller's layer table and throws.
    /// </summary>
    public void NameLayer(int layer, string name)
    {
        if (layer is < 0 or >= Layers.Count) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are 0..31.");
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_layerNames[layer] == name) return;
        if (_layerNames[layer].Length > 0) throw new InvalidOperationException($"Layer {layer} is already named \"{_layerNames[layer]}\".");
        int other = NameToLayer(name);
        if (other >= 0) throw new InvalidOperationException($"\"{name}\" already names layer {other}.");
        _layerNames[layer] = name;
    }

    /// <summary>The index of the layer named <paramref name="name"/>, or −1 when no layer has that name.</summary>
    public int NameToLayer(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(_layerNames, name);

    /// <summary>The name of layer <paramref name="layer"/> (0..31); empty for unnamed layers and indices outside 0..31.</summary>
    public string LayerToName(int layer) => layer is >= 0 and < Layers.Count ? _layerNames[layer] : "";
}
