/*
 * Builds the lair scene in code: camera, light, furnished room, upgrade shelves, gang stage,
 * interface and the controllers that run them. Build wires everything by setting the controllers'
 * fields directly, so its order matters: the shelves come first because the interface makes its
 * cards from the upgrades standing on them, and the interface comes before the controllers that
 * receive its views. Furnish adds pure decoration, while Shelves and Stage return the transforms
 * that the interface and controllers need later.
 */
using NoTrace.Content.Building;
using NoTrace.Content.Flow;
using NoTrace.Content.Services;
using NoTrace.Game.Flow;
using NoTrace.Game.Lair;
using NoTrace.Game.Lair.Skins;
using NoTrace.Game.Lair.Upgrades;
using NoTrace.Game.Services;
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Scenes;

namespace NoTrace.Content.Lair;

/// <summary>
/// The lair "Lair": a hideout room whose shelves show the bought upgrades and whose stage shows the
/// gang, with the main menu, the upgrades view and the gang skins view over it.
/// </summary>
public static class LairSceneContent
{
    /// <summary>
    /// Also listed in GameContent.OpenableScenes, so the command line accepts this same name.
    /// </summary>
    public const string SceneName = "Lair";
    public const int BuildIndex = 1;

    /// <summary>Seconds of one camera flight between viewpoints.</summary>
    public const float CameraFlightSeconds = 0.8f;

    /// <summary>
    /// The trim colour is used again for the rug in Furnish, so a change here reaches further than
    /// the walls and floor.
    /// </summary>
    static readonly Props.Palette Palette = new(Color.FromHex("#3A2F5B"), Color.FromHex("#5C4033"), Color.FromHex("#241C3A"));

    public static void Register(Engine engine) => engine.Scenes.Register(SceneName, BuildIndex, Build);

    /// <summary>
    /// The scene argument is ignored: objects are made with new SceneObject and never attached to
    /// it by hand.
    /// </summary>
    static void Build(Scene _)
    {
        // Kept in a variable because ViewController below moves this camera's transform between
        // the viewpoints.
        var camera = new SceneObject("Main Camera").Tagged(Camera.MainTag).With<Camera>(c =>
        {
            c.FieldOfView = 60;
            c.BackgroundColor = Color.FromHex("#1B1F3B");
        });
        new SceneObject("Sun").Rotated(50f, -30f, 0f).With<Light>(l => l.Color = Color.FromHex("#FFF1D6"));
        new SceneObject("Vibrator").With<Vibrator>();
        // Opened straight from the command line there is no ad module yet; one carried over from the game keeps its place.
        AdsContent.Build(banner: LaunchOptions.Of(Engine.Require()).Banner);

        var world = new SceneObject("Lair");
        var room = Props.RoomShell(world, Palette);
        Furnish(room);
        // Each returned row has one child per upgrade, already carrying its modifier component.
        // The same two rows go to the interface and to LairUpgradeController, so both work from
        // one order.
        var (coinOrder, rvOrder) = Shelves(room);
        var (stage1, stage2) = Stage(room);

        var views = world.Child("Views");
        // The viewpoints are empty objects used just for their position and rotation. From start
        // to main to skins the pose drops (6.2, 4.3, 2.6), comes closer (-6.5, -3.6, -1.5) and
        // flattens (30, 24, 18 degrees), ending near the stage.
        var startView = views.Child("StartView").At(0, 6.2f, -6.5f).Rotated(30, 0, 0).Transform;
        var mainView = views.Child("MainView").At(0, 4.3f, -3.6f).Rotated(24, 0, 0).Transform;
        var skinsView = views.Child("GangSkinsView").At(0, 2.6f, -1.5f).Rotated(18, 0, 0).Transform;
        world.With<ViewController>(v =>
        {
            v._camera = camera.Transform;
            v._moveDuration = CameraFlightSeconds;
            v._startView = startView;
            v._mainView = mainView;
            v._gangSkinsView = skinsView;
        });

        // Has to follow Shelves, since the cards are built from the rows' children, and precede
        // the controllers below, which take their views out of the returned object's fields.
        var ui = LairUiContent.Build(new SceneObject("LairUI"), coinOrder, rvOrder);
        var blackScreen = FadeScreenContent.Build();
        new SceneObject("LairGeneral").With<LairGeneralController>(g =>
        {
            g._lairUIController = ui;
            g._blackScreen = blackScreen;
        });
        new SceneObject("Main").With<MainController>(m => m._mainUI = ui._mainUI);
        new SceneObject("Upgrades").With<LairUpgradeController>(c =>
        {
            c._lairUpgradeUI = ui._upgradeUI;
            c._coinOrder = coinOrder;
            c._rvOrder = rvOrder;
        });
        // The two stage spots are where the gang's pair of killers belongs; stage1 and stage2 must
        // stay in this order to match the numbered fields.
        new SceneObject("GangSkins").With<GangSkinsController>(c =>
        {
            c._gangSkinsUI = ui._gangSkinsUI;
            c._characterPosition1 = stage1;
            c._characterPosition2 = stage2;
        });
    }

    /// <summary>
    /// Decorates the room and returns nothing, so no other code here holds a reference to these
    /// objects. Parts are stacked by hand-set heights, so moving one usually means moving what
    /// rests on it.
    /// </summary>
    static void Furnish(SceneObject room)
    {
        Props.NightWindow(room, new(-2.6f, 3.3f, 6.98f));
        Props.HangingLamp(room, new(0, 0, 3.4f));
        Props.Rug(room, new(0, 0, 3.4f), Color.FromHex("#7A1F2B"), Palette.Trim);
        Props.Sofa(room, "Sofa", new(-2.9f, 0, 3.6f), Color.FromHex("#6B2E3A"), yaw: 90);
        var table = room.Child("Table").At(2.9f, 0, 3.8f);
        table.Box("Top", new(0, 0.75f, 0), new(1.1f, 0.08f, 1.6f), Color.FromHex("#8B5A2B"));
        // The legs run from the floor to 0.74 and end inside the top, which starts at 0.71, so no
        // gap shows. The tabletop's surface is at 0.79, the height the things on it are set to.
        foreach (var (x, z) in new[] { (-0.45f, -0.7f), (0.45f, -0.7f), (-0.45f, 0.7f), (0.45f, 0.7f) })
            table.Box("Leg", new(x, 0.37f, z), new(0.08f, 0.74f, 0.08f), Color.FromHex("#5C3A1E"));
        table.Box("Laptop", new(0, 0.8f, 0.1f), new(0.5f, 0.03f, 0.36f), Color.FromHex("#C9D3DD"));
        table.Box("Screen", new(0, 0.98f, 0.3f), new(0.5f, 0.34f, 0.03f), Color.FromHex("#3FA9F5")).Rotated(-12, 0, 0);
        table.Box("Bag", new(0.1f, 0.92f, -0.5f), new(0.5f, 0.3f, 0.35f), Color.FromHex("#2B2B2B"));
        table.Mesh("Cash", PrimitiveMesh.Cube, new(-0.2f, 0.84f, 0.55f), new(0.3f, 0.1f, 0.18f), Color.FromHex("#3BD16F"));

        // The plan board: a cork board with photos joined by red string.
        var board = room.Child("PlanBoard").At(1.9f, 2.9f, 6.97f);
        board.Box("Cork", Vec3.Zero, new(2.2f, 1.3f, 0.05f), Color.FromHex("#B5835A"));
        // Offsets from the board's centre, shared by the photos and the string. At -0.04 the
        // photos stand just clear of the cork, whose front is at -0.025.
        var pins = new Vec3[] { new(-0.7f, 0.3f, -0.04f), new(0.1f, -0.2f, -0.04f), new(0.75f, 0.35f, -0.04f), new(-0.3f, -0.35f, -0.04f) };
        foreach (var pin in pins) board.Box("Photo", pin, new(0.34f, 0.4f, 0.02f), Color.FromHex("#F4F6F8"));
        board.With<LineRenderer>(l =>
        {
            // The pins are offsets from the board, so its position is added to each. That is
            // enough only while the board is neither rotated nor scaled. The further -0.02 brings
            // the string to -0.06, in front of the photos' faces at -0.05.
            l.SetPositions([board.Transform.Position + pins[0] + new Vec3(0, 0, -0.02f), board.Transform.Position + pins[1] + new Vec3(0, 0, -0.02f),
                board.Transform.Position + pins[2] + new Vec3(0, 0, -0.02f), board.Transform.Position + pins[3] + new Vec3(0, 0, -0.02f)]);
            l.StartWidth = l.EndWidth = 0.025f;
            l.Color = Color.FromHex("#FF2E4D");
        });

        room.Box("Safe", new(-3.3f, 0.55f, 6.3f), new(0.9f, 1.1f, 0.8f), Color.FromHex("#4A5568"));
        // Turned 90 degrees so its flat face looks into the room, and placed just ahead of the
        // safe's front at 5.9.
        room.Mesh("SafeDial", PrimitiveMesh.Cylinder, new(-3.3f, 0.65f, 5.88f), new(0.24f, 0.02f, 0.24f), Color.FromHex("#C9D3DD"), rotated: new(90, 0, 0));
        room.Mesh("Barrel", PrimitiveMesh.Cylinder, new(3.3f, 0.5f, 6.3f), new(0.7f, 0.5f, 0.7f), Color.FromHex("#FFB000"));
        room.Mesh("BarrelBand", PrimitiveMesh.Cylinder, new(3.3f, 0.7f, 6.3f), new(0.72f, 0.04f, 0.72f), Color.FromHex("#2B2B2B"));
    }

    /// <summary>Two trophy shelves on the back wall: coin upgrades on the top one, advert upgrades below, in offer order.</summary>
    static (Transform Coin, Transform Rv) Shelves(SceneObject room)
    {
        var shelves = room.Child("Shelves");
        // The boards' upper faces are at 2.345 and 1.295, and the rows below are set at 2.35 and
        // 1.3, so the models stand on them. Move a board and its row's height together.
        shelves.Box("TopBoard", new(0, 2.3f, 6.72f), new(5.4f, 0.09f, 0.7f), Color.FromHex("#8B5A2B"));
        shelves.Box("LowBoard", new(0, 1.25f, 6.72f), new(5.4f, 0.09f, 0.7f), Color.FromHex("#8B5A2B"));
        shelves.Box("Neon", new(0, 3.7f, 6.98f), new(2.6f, 0.06f, 0.03f), Color.FromHex("#FF4D8D"));
        return (Row(shelves, "CoinUpgrades", LairUpgrades.ForCoins, 2.35f), Row(shelves, "RvUpgrades", LairUpgrades.ForAdverts, 1.3f));
    }

    /// <summary>
    /// Creates one spot per upgrade in table order. That child order is what LairUiContent.Mods
    /// later walks, so it also decides the order of the cards.
    /// </summary>
    static Transform Row(SceneObject shelves, string name, LairUpgrades.Upgrade[] upgrades, float y)
    {
        var row = shelves.Child(name);
        for (int i = 0; i < upgrades.Length; i++)
        {
            var u = upgrades[i];
            // Spots are 1.1 apart starting at -2.2: index 0 is at -2.2, index 2 in the middle and
            // index 4 at 2.2. The board reaches 2.7 each way, so a sixth upgrade, at 3.3, would
            // hang in the air.
            var spot = row.Child(u.Key).At(-2.2f + 1.1f * i, y, 6.6f).Scaled(1.4f, 1.4f, 1.4f);
            UpgradeModels.Build(spot, u.Kind);
            var mod = LairUpgrades.AddTo(spot, u);
            // The burst is created inactive, so nothing sparkles while the lair is being built.
            // The modifier gets the whole object rather than the effect, so it can be switched on.
            mod._spawnParticles = Sparkles(spot).SceneObject;
        }
        return row.Transform;
    }

    /// <summary>
    /// One puff of particles: with an emission rate of 0 and no looping, everything comes from the
    /// single burst of 40 at time 0. Particles live up to 0.9 seconds, longer than the 0.6 second
    /// duration.
    /// </summary>
    static ParticleEffect Sparkles(SceneObject spot)
    {
        var fx = spot.Child("Spawn").At(0, 0.2f, -0.2f).Rotated(-90, 0, 0).Inactive();
        return fx.AddComponent<ParticleEffect>().Also(p =>
        {
            p.Loop = false;
            p.Duration = 0.6f;
            p.EmissionRate = 0;
            p.Bursts.Add(new ParticleBurst(0, 40));
            p.StartLifetime = MinMaxCurve.Range(0.5f, 0.9f);
            p.StartSpeed = MinMaxCurve.Range(1.5f, 3f);
            p.StartSize = MinMaxCurve.Range(0.06f, 0.14f);
            p.StartColor = MinMaxGradient.Between(Color.FromHex("#FFC93C"), Color.FromHex("#FFF5D6"));
            p.GravityModifier = 0.6f;
            p.ShapeAngle = 50f;
            p.Additive = true;
        });
    }

    /// <summary>A round stage in the middle of the room, lit from above, with the gang's two places on it.</summary>
    static (Transform, Transform) Stage(SceneObject room)
    {
        var stage = room.Child("Stage").At(0, 0, 3.6f);
        stage.Mesh("Platform", PrimitiveMesh.Cylinder, new(0, 0.08f, 0), new(2.6f, 0.08f, 1.8f), Color.FromHex("#241C3A"));
        // The rim is wider than the platform (2.75 against 2.6) but sits lower, so it shows as a
        // border round it instead of covering it.
        stage.Mesh("Rim", PrimitiveMesh.Cylinder, new(0, 0.06f, 0), new(2.75f, 0.06f, 1.95f), Color.FromHex("#FFC93C"));
        // The pool of light is a thin, see-through, unlit disc, not a light source. It lies at
        // 0.17, the same height as the killers' places.
        stage.Mesh("Spot", PrimitiveMesh.Cylinder, new(0, 0.17f, 0), new(2.2f, 0.005f, 1.4f), Color.FromHex("#FFF1D6").WithAlpha(0.25f), unlit: true);
        var p1 = stage.Child("Killer1").At(-0.55f, 0.17f, 0).Rotated(0, 12, 0);
        var p2 = stage.Child("Killer2").At(0.6f, 0.17f, 0.1f).Rotated(0, -14, 0);
        return (p1.Transform, p2.Transform);
    }
}
