using NoTrace.Platform.Assets;

namespace NoTrace.Game.Lair.Skins;

/// <summary>One look of the gang's two killers; its asset name is the set's name and its preference key.</summary>
public sealed class GangSkinsSet
{
    /// <summary>Where every set is stored in the asset store.</summary>
    public const string Folder = "GangSkinsSets/";

    public string name = "";
    public Template[] Killers = [];
    public bool IsForReward;
    public bool IsOpened;
    public int Cost;

    /// <summary>Every set, in load order.</summary>
    public static List<GangSkinsSet> LoadAll() => Assets.LoadAll<GangSkinsSet>(Folder);

    public override string ToString() => name;
}
