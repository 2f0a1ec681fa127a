/*
 * Checks the level content itself: hand-made levels loaded as templates, and levels drawn by the
 * generator from a seeded host. Host registers the game's content on a bare scene holding just the
 * settings, and the tests instantiate levels there and inspect their crime scenes without playing
 * them. CatalogueDevices finds the device types by reflection, so a new device makes the coverage
 * tests fail until levels use it.
 */
using NoTrace.Content;
using NoTrace.Content.Building;
using NoTrace.Content.Devices;
using NoTrace.Content.Levels;
using NoTrace.Game;
using NoTrace.Game.Devices;
using NoTrace.Game.Flow;
using NoTrace.Game.Levels;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Levels;

public class LevelContentTests
{
    /// <summary>The game's content on an empty scene, so templates can be built without the game starting.</summary>
    static HeadlessHost Host(ulong seed = 1) => new(engine =>
    {
        GameContent.Register(engine);
        // The settings object must exist before a level is generated: the body's shared place is
        // read through GeneralSettings, and the placement test compares against it.
        engine.Scenes.Register("Empty", 90, _ => new SceneObject("GeneralSettings").With<GeneralSettings>(s =>
        {
            s.levelsCount = 3;
            s.bodyLocalPosition = new Vec3(0f, 0.6f, -1.5f);
            s.secondariesLocalPositions = [new(-1.6f, 0.4f, -1.2f), new(1.6f, 0.4f, -1.2f), new(0f, 0.4f, -2.6f)];
        }));
    }, "Empty", new HostOptions { Seed = seed });

    /// <summary>
    /// Templates are numbered from 0 without gaps; counting stops at the first missing number, so
    /// anything after a gap goes unseen. No template at all gives 0.
    /// </summary>
    static int Count(AssetStore assets, string folder)
    {
        int n = 0;
        while (assets.LoadTemplate(folder + n) is not null) n++;
        return n;
    }

    [Theory]
    [InlineData("BodySurface", GameLayers.BodySurface)]
    [InlineData("Carryable", GameLayers.Carryable)]
    [InlineData("Lid", GameLayers.Lid)]
    [InlineData("CarrySurface", GameLayers.CarrySurface)]
    public void TheGameNamesTheLayersItUses(string name, int layer)
    {
        // The host is not used further, but starting it registers the game's content before the
        // names are looked up.
        using var host = Host();
        Assert.Equal(layer, Layers.NameToLayer(name));
    }

    [Fact]
    public void EveryHandMadeLevelHasAShellAndTwoToFiveFurnishedCrimeScenesAndTheFirstIsTheFreezer()
    {
        using var host = Host();
        int levels = Count(host.Engine.Assets, LevelContent.HandMadeFolder);
        Assert.True(levels >= 3);
        // Shells and hand-made levels are numbered alike, so equal counts mean each level has its
        // shell.
        Assert.Equal(levels, Count(host.Engine.Assets, LevelContent.ShellFolder));
        for (int n = 0; n < levels; n++)
        {
            var level = Assets.Instantiate(LevelContent.HandMadeFolder + n)!.GetComponent<Level>()!;
            Assert.InRange(level.crimeScenesInLevel.Length, 2, 5);
            foreach (var scene in level.crimeScenesInLevel)
            {
                Assert.NotNull(scene.hideBox.GetComponent<Walkthrough>());
                Assert.NotNull(scene.cameraPosition);
                Assert.True(scene.timeOnScene > 0 && scene.moneyForScene > 0);
                // The combined list must cover the body's parts and the secondary items together,
                // neither more nor fewer.
                Assert.Equal(scene.mainBody!.parts.Length + scene.secondaries.Length, scene.partsInCrimeScene.Length);
            }
            // IsType demands exactly Freezer, so a subclass would fail; it must also be the
            // variant that is not a locker.
            if (n == 0) Assert.False(Assert.IsType<Freezer>(level.crimeScenesInLevel[0].hideBox).isLocker);
            level.SceneObject.Destroy();
        }
    }

    [Fact]
    public void GeneratedScenesPlaceTheBodyWhereADeviceWithItsOwnCameraWantsIt()
    {
        bool sawOwnCamera = false, sawShared = false;
        // Each seed needs its own host, because the seed is fixed when the host starts. The search
        // ends once both camera cases have turned up, 60 seeds at the latest.
        for (ulong seed = 1; seed <= 60 && !(sawOwnCamera && sawShared); seed++)
        {
            using var host = Host(seed);
            var level = LevelGenerator.GenerateLevel(out var save);
            Assert.Equal(level.crimeScenesInLevel.Length, save.scenes.Length);
            foreach (var scene in level.crimeScenesInLevel)
            {
                var device = scene.hideBox;
                // A device without its own camera uses the shared body position from the settings;
                // one with a camera brings its own.
                var expected = device.cameraPosition is null ? GeneralSettings.BodyLocalPosition : device.bodyPosition;
                Assert.Equal(expected, scene.mainBody!.Transform.LocalPosition);
                Assert.Equal(DeviceContent.Kinds.Length, level.boxes.Length);
                sawOwnCamera |= device.cameraPosition is not null;
                sawShared |= device.cameraPosition is null;
            }
        }
        // Guards against an empty success: had one case not come up, its branch above would have
        // gone untested.
        Assert.True(sawOwnCamera && sawShared);
    }

    /// <summary>Every device of the catalogue: each concrete device component the game has.</summary>
    internal static HashSet<string> CatalogueDevices() =>
        [.. typeof(BoxAbstract).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(BoxAbstract)) && !t.IsAbstract).Select(t => t.Name)];

    [Fact]
    public void GeneratedLevelsOverManySeedsDrawEveryVariantOfEveryDeviceOfTheCatalogue()
    {
        using var host = Host();
        // Variants are told apart by scene object name, devices by component type, so several
        // variants can belong to one device.
        var variants = DeviceContent.Kinds.SelectMany(k => k).ToHashSet();
        var drawn = new HashSet<string>();
        var devices = new HashSet<string>();
        for (int n = 0; n < 300 && drawn.Count < variants.Count; n++)
        {
            var level = LevelGenerator.GenerateLevel(out _);
            foreach (var scene in level.crimeScenesInLevel)
            {
                drawn.Add(scene.hideBox.SceneObject.Name);
                devices.Add(scene.hideBox.GetType().Name);
            }
            // Clears the level and runs a frame before the next draw, so that up to 300 levels do
            // not pile up in the scene.
            level.SceneObject.Destroy();
            host.Frame();
        }
        Assert.Empty(variants.Except(drawn));
        Assert.Empty(CatalogueDevices().Except(devices));
    }

    [Fact]
    public void TheCampaignShowsEveryDeviceFirstInAnEasyCrimeSceneAndThenTightensTheTime()
    {
        using var host = Host();
        var firstSeen = new Dictionary<string, CrimeScene>();
        // The maximum lets the first compared level pass whatever its time is.
        int previousSeconds = int.MaxValue, laterScenes = 0;
        for (int n = 0; Assets.Instantiate(LevelContent.HandMadeFolder + n)?.GetComponent<Level>() is { } level; n++)
        {
            int levelSeconds = 0;
            foreach (var scene in level.crimeScenesInLevel)
            {
                // A device's first appearance is stored and skipped; from its second on, the scene
                // counts as a later one.
                if (firstSeen.TryAdd(scene.hideBox.GetType().Name, scene)) continue;
                laterScenes++;
                // Overwritten by each later scene, so a level is judged by its last one: known
                // devices at 50 s and then 40 s compare as 40. A level with nothing but new
                // devices stays at 0 and is left out.
                levelSeconds = scene.timeOnScene;
            }
            if (levelSeconds > 0)
            {
                Assert.True(levelSeconds <= previousSeconds, $"level {n} gives {levelSeconds} s after {previousSeconds} s");
                previousSeconds = levelSeconds;
            }
        }
        Assert.Empty(CatalogueDevices().Except(firstSeen.Keys));
        var longest = firstSeen.Values.Max(s => s.timeOnScene);
        Assert.All(firstSeen.Values, s => Assert.True(s.secondaries.Length <= 1 && s.timeOnScene == longest, $"{s.hideBox.SceneObject.Name} is shown first with {s.secondaries.Length} items and {s.timeOnScene} s"));
        // Equal times pass the check between levels, so this one demands a real drop: the last
        // compared time must lie below that of the introductions.
        Assert.True(laterScenes >= 6 && previousSeconds < longest, "later crime scenes come back with less time");
    }
}
