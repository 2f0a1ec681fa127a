using NoTrace.Platform.Assets;

namespace NoTrace.Game.Levels;

/// <summary>The interchangeable variants of one device kind (device templates), for the level generator.</summary>
public sealed class ListOfBoxes
{
    public Template[] skins = [];
}
