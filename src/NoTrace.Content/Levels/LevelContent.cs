using System.Globalization;
using NoTrace.Content.Body;
using NoTrace.Content.Devices;
using NoTrace.Content.Flow;
using NoTrace.Game.Levels;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Frame;
using static NoTrace.Content.Levels.CampaignScene;

namespace NoTrace.Content.Levels;

/// <summary>
/// The hand-made levels "Levels/0" … and as many level shells "Procedural/Levels/0" … for the
/// generated levels that follow them. Level 0 opens on the freezer, the tutorial's device.
/// </summary>
public static class LevelContent
{
    public const string HandMadeFolder = "Levels/";
    public const string ShellFolder = "Procedural/Levels/";

    /// <summary>Where the loose items of a hand-made crime scene lie, in order.</summary>
    static readonly Vec3[] ItemPlaces = [new(-1.7f, 0.1f, -1.1f), new(1.7f, 0.1f, -1.2f), new(1.5f, 0.1f, -2.3f)];

    /// <summary>
    /// The campaign: every device first in an easy crime scene of its own, two or three a level,
    /// then again mixed with the others, with more items and less time (<see cref="CampaignCurve"/>).
    /// </summary>
    static readonly CampaignScene[][] Campaign =
    [
        [Introduce("Freezer", 0, 90f), Introduce("Shredder", 1, 90f, "Bag"), Introduce("Turbine", 2, 0f, "Phone")],
        [Introduce("Extruder", 1, 90f, "Knife"), Introduce("Wheelchair", 0, 90f), Introduce("Oven", 2, 90f, "Box"), Again("ShredderWithBox", 0, 90f, "Bottle", "Box")],
        [Introduce("Aquarium", 1, 90f, "Phone"), Introduce("Cannon", 2, 90f), Introduce("CorpseTable", 0, 90f), Again("Locker", 2, 90f, "Bag", "Knife"), Again("Stretcher", 1, 90f, "Box")],
        [Introduce("Taxi", 1, 90f), Introduce("WashingMachine", 2, 90f), Introduce("FerrisWheel", 1, 90f, "Phone"), Again("TurbineJet", 0, 0f, "Box", "Knife")],
        [Introduce("Packer", 1, 90f), Introduce("SausageMachine", 1, 90f, "Bottle"), Introduce("ToxicBarrel", 0, 90f), Again("OvenStove", 2, 90f, "Knife", "Box", "Phone"), Again("Minicab", 0, 90f, "Bag")],
        [Introduce("Dumpster", 0, 90f, "Box"), Introduce("Car", 2, 90f), Introduce("ConcreteMixer", 2, 90f, "Knife"), Again("AquariumReef", 0, 90f, "Phone", "Bag", "Bottle"), Again("Dryer", 1, 90f, "Phone")],
        [Introduce("MeatHook", 0, 90f), Introduce("Crocodile", 0, 90f, "Phone"), Introduce("Canalization", 1, 90f), Again("Packer", 2, 90f, "Bag"), Again("StormDrain", 0, 90f, "Box")],
        [Introduce("Baloons", 0, 90f, "Bottle"), Again("ToxicVat", 1, 90f, "Bag", "Knife"), Again("CrocodileOld", 2, 90f, "Phone", "Box"), Again("ExtruderCanner", 0, 90f, "Bottle", "Bag", "Phone"), Again("Van", 1, 90f, "Bag", "Box")],
    ];

    /// <summary>Crime scenes of each shell; generated crime scenes keep the curve's floor time and the campaign's last reward.</summary>
    static readonly int[] ShellScenes = [3, 2, 4, 3, 2, 3, 4, 3];

    public static void Register(AssetStore assets)
    {
        int index = 0;
        for (int n = 0; n < Campaign.Length; n++)
        {
            assets.RegisterTemplate(Path(HandMadeFolder, n), HandMade(n, index));
            index += Campaign[n].Length;
        }
        for (int n = 0; n < ShellScenes.Length; n++) assets.RegisterTemplate(Path(ShellFolder, n), Shell(n, CampaignCurve.Reward(index - 1)));
    }

    /// <summary>The hand-made level and crime scene where the device template <paramref name="device"/> first appears.</summary>
    public static (int Level, int Scene) FirstCrimeSceneOf(string device)
    {
        for (int n = 0; n < Campaign.Length; n++)
        {
            int i = Array.FindIndex(Campaign[n], s => s.Device == device);
            if (i >= 0) return (n, i);
        }
        throw new ArgumentException($"No hand-made crime scene has the device '{device}'.", nameof(device));
    }

    /// <summary>Hand-made level <paramref name="n"/>, whose first crime scene is the campaign's <paramref name="firstIndex"/>-th.</summary>
    static Template HandMade(int n, int firstIndex) => new("Level" + n, root =>
    {
        var level = root.AddComponent<Level>();
        var scenes = Campaign[n];
        level.crimeScenesInLevel = new CrimeScene[scenes.Length];
        for (int i = 0; i < scenes.Length; i++)
        {
            var s = scenes[i];
            var items = new (string, Vec3)[s.Items.Length];
            for (int j = 0; j < items.Length; j++) items[j] = (s.Items[j], ItemPlaces[j]);
            level.crimeScenesInLevel[i] = CrimeSceneContent.Build(root, i, CampaignCurve.Seconds(s.Introduction, n), CampaignCurve.Reward(firstIndex + i))
                .Furnish(s.Device, s.Victim, s.Yaw, items);
        }
        CutsceneContent.AddOpeningCutscene(root, level, CrimeSceneContent.BodyAt);
    });

    /// <summary>A shell: its crime scenes without device, victim or items, and the pools the generator draws them from.</summary>
    static Template Shell(int n, int reward) => new("GeneratedLevel" + n, root =>
    {
        var assets = Engine.Require().Assets;
        var level = root.AddComponent<Level>();
        level.crimeScenesInLevel = new CrimeScene[ShellScenes[n]];
        for (int i = 0; i < ShellScenes[n]; i++) level.crimeScenesInLevel[i] = CrimeSceneContent.Build(root, i, CampaignCurve.FloorSeconds, reward + CampaignCurve.RewardStep * i);
        level.boxes = Array.ConvertAll(DeviceContent.Kinds, kind => new ListOfBoxes { skins = Array.ConvertAll(kind, name => assets.LoadTemplate(DeviceContent.Folder + name)!) });
        level.availableBodies = [.. Enumerable.Range(0, Ragdolls.Victims.Length).Select(i => assets.LoadTemplate(Ragdolls.Folder + i)!)];
        level.availableSecondaries = Array.ConvertAll(SecondaryItems.Names, name => assets.LoadTemplate(SecondaryItems.Folder + name)!);
        CutsceneContent.AddOpeningCutscene(root, level, CrimeSceneContent.BodyAt);
    });

    static string Path(string folder, int n) => folder + n.ToString(CultureInfo.InvariantCulture);
}
