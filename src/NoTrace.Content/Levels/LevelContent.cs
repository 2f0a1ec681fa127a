using System.Globalization;
using NoTrace.Content.Body;
using NoTrace.Content.Devices;
using NoTrace.Content.Flow;
using NoTrace.Game.Levels;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;

namespace NoTrace.Content.Levels;

/// <summary>
/// The hand-made levels "Levels/0" … and as many level shells "Procedural/Levels/0" … for the
/// generated levels that follow them. Level 0 opens on the freezer, the tutorial's device.
/// </summary>
public static class LevelContent
{
    public const string HandMadeFolder = "Levels/";
    public const string ShellFolder = "Procedural/Levels/";

    static readonly Vec3 ItemLeft = new(-1.7f, 0.1f, -1.1f);
    static readonly Vec3 ItemRight = new(1.7f, 0.1f, -1.2f);
    static readonly Vec3 ItemFront = new(0.4f, 0.1f, -2.9f);

    /// <summary>Crime scenes of each shell: seconds on the countdown and coins for a win.</summary>
    static readonly (int Seconds, int Money)[][] Shells =
    [
        [(50, 120), (55, 140), (55, 160)],
        [(55, 150), (60, 170)],
        [(50, 150), (55, 170), (60, 190), (60, 210)],
        [(55, 200), (60, 220), (60, 240)],
        [(55, 230), (60, 250)],
        [(55, 180), (60, 200), (60, 220)],
        [(55, 210), (60, 230), (60, 250)],
        [(55, 240), (60, 260)],
    ];

    public static void Register(AssetStore assets)
    {
        var handMade = HandMadeLevels();
        for (int n = 0; n < handMade.Length; n++) assets.RegisterTemplate(Path(HandMadeFolder, n), handMade[n]);
        for (int n = 0; n < Shells.Length; n++) assets.RegisterTemplate(Path(ShellFolder, n), Shell(n));
    }

    static Template[] HandMadeLevels() =>
    [
        HandMade(0, root =>
        [
            CrimeSceneContent.Build(root, 0, 60, 100).Furnish("Freezer", 0, 90f),
            CrimeSceneContent.Build(root, 1, 50, 120).Furnish("Shredder", 1, 90f, ("Bag", ItemLeft)),
            CrimeSceneContent.Build(root, 2, 55, 140).Furnish("Turbine", 2, 0f, ("Phone", ItemRight)),
        ]),
        HandMade(1, root =>
        [
            CrimeSceneContent.Build(root, 0, 55, 150).Furnish("Extruder", 1, 90f, ("Knife", ItemRight)),
            CrimeSceneContent.Build(root, 1, 60, 160).Furnish("ShredderWithBox", 0, 90f, ("Bottle", ItemLeft), ("Box", ItemRight)),
            CrimeSceneContent.Build(root, 2, 60, 180).Furnish("Locker", 2, 90f, ("Bag", ItemFront)),
        ]),
        HandMade(2, root =>
        [
            CrimeSceneContent.Build(root, 0, 55, 170).Furnish("TurbineJet", 0, 0f, ("Box", ItemLeft), ("Knife", ItemRight)),
            CrimeSceneContent.Build(root, 1, 55, 180).Furnish("ExtruderCanner", 2, 90f, ("Phone", ItemLeft)),
            CrimeSceneContent.Build(root, 2, 60, 200).Furnish("Freezer", 1, 90f, ("Bottle", ItemRight), ("Bag", ItemFront)),
            CrimeSceneContent.Build(root, 3, 55, 220).Furnish("Shredder", 2, 0f, ("Box", ItemLeft), ("Phone", ItemRight), ("Knife", ItemFront)),
        ]),
        HandMade(3, root =>
        [
            CrimeSceneContent.Build(root, 0, 60, 240).Furnish("FerrisWheel", 1, 90f, ("Phone", ItemLeft)),
            CrimeSceneContent.Build(root, 1, 60, 250).Furnish("Cannon", 2, 90f, ("Box", ItemRight)),
            CrimeSceneContent.Build(root, 2, 60, 260).Furnish("Baloons", 0, 90f, ("Bottle", ItemLeft), ("Bag", ItemRight)),
        ]),
        HandMade(4, root =>
        [
            CrimeSceneContent.Build(root, 0, 60, 200).Furnish("CorpseTable", 0, 90f),
            CrimeSceneContent.Build(root, 1, 60, 210).Furnish("Packer", 1, 90f, ("Bag", ItemLeft)),
            CrimeSceneContent.Build(root, 2, 60, 220).Furnish("ConcreteMixer", 2, 90f, ("Knife", ItemRight)),
            CrimeSceneContent.Build(root, 3, 50, 230).Furnish("MeatHook", 0, 90f),
        ]),
        HandMade(5, root =>
        [
            CrimeSceneContent.Build(root, 0, 55, 200).Furnish("Aquarium", 1, 90f, ("Phone", ItemRight)),
            CrimeSceneContent.Build(root, 1, 60, 210).Furnish("ToxicBarrel", 0, 90f, ("Bag", ItemLeft)),
            CrimeSceneContent.Build(root, 2, 60, 220).Furnish("Oven", 2, 90f, ("Knife", ItemRight), ("Box", ItemFront)),
            CrimeSceneContent.Build(root, 3, 60, 230).Furnish("SausageMachine", 1, 90f, ("Bottle", ItemLeft)),
            CrimeSceneContent.Build(root, 4, 60, 240).Furnish("Crocodile", 0, 90f, ("Phone", ItemLeft), ("Bag", ItemRight)),
        ]),
        HandMade(6, root =>
        [
            CrimeSceneContent.Build(root, 0, 55, 220).Furnish("Taxi", 1, 90f, ("Bag", ItemLeft)),
            CrimeSceneContent.Build(root, 1, 60, 230).Furnish("Dumpster", 0, 90f, ("Box", ItemRight), ("Bottle", ItemLeft)),
            CrimeSceneContent.Build(root, 2, 60, 240).Furnish("WashingMachine", 2, 90f, ("Phone", ItemFront)),
        ]),
        HandMade(7, root =>
        [
            CrimeSceneContent.Build(root, 0, 55, 240).Furnish("Wheelchair", 0, 90f),
            CrimeSceneContent.Build(root, 1, 60, 250).Furnish("Canalization", 1, 90f, ("Box", ItemLeft)),
            CrimeSceneContent.Build(root, 2, 60, 260).Furnish("Car", 2, 90f, ("Bag", ItemRight)),
        ]),
    ];

    static Template HandMade(int n, Func<SceneObject, CrimeScene[]> crimeScenes) => new("Level" + n, root =>
    {
        var level = root.AddComponent<Level>();
        level.crimeScenesInLevel = crimeScenes(root);
        CutsceneContent.AddOpeningCutscene(root, level, CrimeSceneContent.BodyAt);
    });

    /// <summary>A shell: its crime scenes without device, victim or items, and the pools the generator draws them from.</summary>
    static Template Shell(int n) => new("GeneratedLevel" + n, root =>
    {
        var assets = Engine.Require().Assets;
        var level = root.AddComponent<Level>();
        var scenes = Shells[n];
        level.crimeScenesInLevel = new CrimeScene[scenes.Length];
        for (int i = 0; i < scenes.Length; i++) level.crimeScenesInLevel[i] = CrimeSceneContent.Build(root, i, scenes[i].Seconds, scenes[i].Money);
        level.boxes = Array.ConvertAll(DeviceContent.Kinds, kind => new ListOfBoxes { skins = Array.ConvertAll(kind, name => assets.LoadTemplate(DeviceContent.Folder + name)!) });
        level.availableBodies = [.. Enumerable.Range(0, Ragdolls.Victims.Length).Select(i => assets.LoadTemplate(Ragdolls.Folder + i)!)];
        level.availableSecondaries = Array.ConvertAll(SecondaryItems.Names, name => assets.LoadTemplate(SecondaryItems.Folder + name)!);
        CutsceneContent.AddOpeningCutscene(root, level, CrimeSceneContent.BodyAt);
    });

    static string Path(string folder, int n) => folder + n.ToString(CultureInfo.InvariantCulture);
}
