/*
 * Registers the flat's scene and assembles it from code. Register hands Build to the engine; Build
 * sets up camera, light and the room shell, then a canvas, and BuildItem turns each row of Items
 * into a piece of furniture in the room plus a price tag on that canvas. Nothing is bought here:
 * the prices, save keys, models and effects are handed to RoomItem and ItemCostVisualizer
 * components, and RoomController receives the wallet, back button and black screen. Those
 * references must exist before the component that takes them is set up.
 */
using System.Globalization;
using NoTrace.Content.Building;
using NoTrace.Content.Flow;
using NoTrace.Content.Services;
using NoTrace.Content.Lair;
using NoTrace.Content.UI;
using NoTrace.Game.Flow;
using NoTrace.Game.Lair;
using NoTrace.Game.Room;
using NoTrace.Game.Services;
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Scenes;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.UI;

namespace NoTrace.Content.Room;

/// <summary>
/// The room "RoomScene": a bare flat to furnish, each piece of furniture waiting on its spot under a
/// price tag until a tap buys it.
/// </summary>
public static class RoomSceneContent
{
    public const string SceneName = "RoomScene";
    public const int BuildIndex = 2;

    static readonly Props.Palette Palette = new(Color.FromHex("#4A5A8C"), Color.FromHex("#A0724A"), Color.FromHex("#2C3166"));

    /// <summary>
    /// Both colours go to each tag's visualizer, and Affordable is also the tint a tag starts with.
    /// </summary>
    static readonly Color Affordable = Color.FromHex("#3BD16F");
    static readonly Color TooDear = Color.FromHex("#FF4B5C");

    // White, so the tag takes the colour of what the wallet can pay.
    static readonly Sprite Tag = UiSprites.Rounded("room/tag", Color.White, new Color(0.7f, 0.7f, 0.7f), 250, 100, 50, 8);

    /// <summary>One piece of furniture: its key, price, where it stands, the size of its tap box and its model.</summary>
    sealed record Item(string Key, string Title, int Cost, Vec3 At, Vec3 Box, Action<SceneObject> Model);

    /// <summary>
    /// A row is all a new piece needs: spot, tap box, tag and save key all come from it. Keys must
    /// stay unique and unchanged, because they name the saved purchase; a renamed key would no
    /// longer match one saved earlier. Models are drawn relative to At, with y = 0 on the floor.
    /// </summary>
    static readonly Item[] Items =
    [
        new("room_item_rug", "RUG", 100, new(0, 0, 2.9f), new(2.4f, 0.3f, 1.6f), m => m.Mesh("Rug", PrimitiveMesh.Cylinder, new(0, 0.02f, 0), new(3f, 0.01f, 1.8f), Color.FromHex("#E84393"))),
        new("room_item_plant", "PLANT", 150, new(1.9f, 0, 1.5f), new(0.8f, 1.6f, 0.8f), Plant),
        new("room_item_lamp", "LAMP", 250, new(-1.9f, 0, 1.7f), new(0.7f, 2f, 0.7f), Lamp),
        new("room_item_sofa", "SOFA", 400, new(-1.3f, 0, 5.3f), new(2f, 1.2f, 1f), m => Props.Sofa(m, "Sofa", Vec3.Zero, Color.FromHex("#FF7A1A"))),
        new("room_item_tv", "TV", 700, new(1.3f, 0, 5.9f), new(1.6f, 1.6f, 0.8f), Tv),
        new("room_item_arcade", "ARCADE", 1200, new(2.4f, 0, 4.1f), new(0.9f, 2f, 0.9f), Arcade),
    ];

    public static void Register(Engine engine) => engine.Scenes.Register(SceneName, BuildIndex, Build);

    static void Build(Scene _)
    {
        // The camera stands in front of the floor's near edge (z −3.5) and looks in through the
        // side that has no wall. From 6 up at 34 degrees, the middle of the view meets the floor
        // about 8.9 ahead, near z = 4.1, among the furniture.
        new SceneObject("Main Camera").Tagged(Camera.MainTag).At(0, 6f, -4.8f).Rotated(34, 0, 0).With<Camera>(c =>
        {
            c.FieldOfView = 60;
            c.BackgroundColor = Color.FromHex("#1B1F3B");
        });
        new SceneObject("Sun").Rotated(50f, -30f, 0f).With<Light>(l => l.Color = Color.FromHex("#FFF1D6"));
        new SceneObject("Vibrator").With<Vibrator>();
        // Opened straight from the command line there is no ad module yet; one carried over from the game keeps its place.
        AdsContent.Build(banner: LaunchOptions.Of(Engine.Require()).Banner);
        var room = Props.RoomShell(new SceneObject("Flat"), Palette);
        // The back wall's inner face is at z = 7, so things hung on it sit at 6.98 or nearer to
        // stand out from it.
        Props.NightWindow(room, new(0, 2.9f, 6.98f));
        MovingIn(room);

        var canvas = new SceneObject("RoomUI").With<Canvas>(c => c.SortOrder = LairUiContent.SortOrder);
        canvas.Rect("Title", 0, 720, 900, 120).Label("MY ROOM", 96, UiPalette.Gold);
        var hint = canvas.Rect("Hint", 0, -800, 1000, 130);
        hint.Picture(UiSprites.Pill);
        hint.Rect("Text", 0, 0, 960, 110).Label("TAP A PRICE TAG TO BUY", 54);
        // Tags live on their own canvas layer, not under the furniture, and follow their pieces by
        // WorldPointFollower.
        var tags = canvas.Stretch("PriceTags");
        foreach (var item in Items) BuildItem(room, tags, item);

        // The picture takes the pointer so that the button can be tapped; ReturnButton joins this
        // same object below, when the controller is wired.
        var back = canvas.Rect("BackButton", -420, 860, 150, 150);
        back.Picture(UiSprites.RoundButton, takesPointer: true);
        back.Rect("Icon", 0, 6, 90, 90).Picture(UiSprites.Home);
        back.Animate(UiLooks.Appearing(click: true));
        back.AddComponent<Button>();
        var wallet = LevelUiContent.BuildWallet(canvas);

        var blackScreen = FadeScreenContent.Build();
        new SceneObject("Room").With<RoomController>(r =>
        {
            r._blackScreen = blackScreen;
            r._wallet = wallet;
            r._backButton = back.AddComponent<ReturnButton>();
        });
    }

    /// <summary>
    /// Makes the two linked halves of one piece: the object in the room and its tag on the canvas.
    /// RoomItem comes last because it needs the model, the effect and the visualizer made before
    /// it.
    /// </summary>
    static void BuildItem(SceneObject room, SceneObject tags, Item item)
    {
        var o = room.Child(item.Key).At(item.At);
        // The disc reaches 0.15 past the tap box on each side, so the sofa's 2 by 1 box gets 2.3
        // by 1.3. Its height of 0.012 clears the planks, whose tops are at 0.007.
        o.Mesh("Spot", PrimitiveMesh.Cylinder, new(0, 0.012f, 0), new(item.Box.X + 0.3f, 0.004f, item.Box.Z + 0.3f), Color.White.WithAlpha(0.3f), unlit: true);
        // A child of its own lets RoomItem handle the model apart from the spot, the collider and
        // the effect.
        var model = o.Child("Model");
        item.Model(model);
        o.AddComponent<BoxCollider>().Also(c =>
        {
            // Raising the centre by half the height stands the box on the floor: the plant's 1.6
            // gives a centre of 0.8 and a span from 0 to 1.6.
            c.Size = item.Box;
            c.Center = new Vec3(0, item.Box.Y / 2, 0);
        });
        // Waits until something plays it. With a zero emission rate the burst of 50 at the start
        // is the whole effect, and the −90 turn about X points the emitter's Z axis upwards.
        var fx = o.Child("Spawn").At(0, 0.1f, 0).Rotated(-90, 0, 0).AddComponent<ParticleEffect>().Also(p =>
        {
            p.Loop = false;
            p.PlayOnEnable = false;
            p.Duration = 0.6f;
            p.EmissionRate = 0;
            p.Bursts.Add(new ParticleBurst(0, 50));
            p.StartLifetime = MinMaxCurve.Range(0.5f, 1f);
            p.StartSpeed = MinMaxCurve.Range(2f, 4f);
            p.StartSize = MinMaxCurve.Range(0.08f, 0.18f);
            p.StartColor = MinMaxGradient.Between(Color.FromHex("#FFC93C"), Color.FromHex("#FFF5D6"));
            p.GravityModifier = 0.8f;
            p.ShapeAngle = 45f;
            p.Additive = true;
        });

        // The tag floats over the middle of the tap box and lets the tap through to it.
        var tag = tags.Rect("Tag_" + item.Key, 0, 0, 250, 100);
        var back = tag.Picture(Tag, Affordable);
        tag.Rect("Coin", -75, 0, 70, 70).Picture(UiSprites.Coin);
        var cost = tag.Rect("Cost", 30, 0, 150, 90).Label(item.Cost.ToString(CultureInfo.InvariantCulture), 54);
        tag.Rect("Title", 0, 78, 250, 56).Label(item.Title, 40);
        // The offset repeats the collider's centre, which keeps the tag over the box that takes
        // the tap; change the two together.
        tag.AddComponent<WorldPointFollower>().Also(f =>
        {
            f.Target = o.Transform;
            f.WorldOffset = new Vec3(0, item.Box.Y / 2, 0);
        });
        var visualizer = tag.AddComponent<ItemCostVisualizer>();
        visualizer._costTextField = cost;
        visualizer._bgImage = back;
        visualizer._enoughMoneyCollor = Affordable;
        visualizer._notEnoughMoneyCollor = TooDear;

        o.AddComponent<RoomItem>().Also(r =>
        {
            r._itemModel = model;
            r._spawnFx = fx;
            r._costVisualizer = visualizer;
            r._saveKey = item.Key;
            r._cost = item.Cost;
        });
    }

    /// <summary>What a flat just moved into holds: a door, a radiator, a bare bulb and a stack of boxes.</summary>
    static void MovingIn(SceneObject room)
    {
        room.Box("Door", new(-2.6f, 1.05f, 6.98f), new(1f, 2.1f, 0.05f), Color.FromHex("#8B5A2B"));
        room.Mesh("DoorKnob", PrimitiveMesh.Sphere, new(-2.25f, 1f, 6.93f), new(0.1f, 0.1f, 0.06f), Color.FromHex("#FFC93C"));
        room.Box("Radiator", new(2.4f, 0.5f, 6.95f), new(1.3f, 0.6f, 0.1f), Color.FromHex("#E8F4FA"));
        // Fins at x 1.9 to 2.9 in steps of 0.25 centre on the radiator's 2.4, and their backs
        // touch its front face at z 6.9.
        for (int i = 0; i < 5; i++)
            room.Box("Fin", new(1.9f + i * 0.25f, 0.5f, 6.88f), new(0.08f, 0.56f, 0.04f), Color.FromHex("#C9D3DD"));
        room.Mesh("Bulb", PrimitiveMesh.Sphere, new(0.8f, 3.7f, 1.6f), new(0.25f, 0.25f, 0.25f), Color.FromHex("#FFE9A8"), unlit: true);
        room.Mesh("Flex", PrimitiveMesh.Cylinder, new(0.8f, 4.1f, 1.6f), new(0.02f, 0.3f, 0.02f), Color.FromHex("#1A1A1A"));
        // The parent lets the stack move as one. Box3 rests on Box, since 0.7 less half its 0.4
        // height is Box's top of 0.5, and the tape lies on that same top.
        var boxes = room.Child("Boxes").At(-0.6f, 0, 6.3f);
        boxes.Box("Box", new(0, 0.25f, 0), new(0.6f, 0.5f, 0.5f), Color.FromHex("#C8A165"));
        boxes.Box("Box2", new(0.55f, 0.2f, 0.1f), new(0.5f, 0.4f, 0.45f), Color.FromHex("#B88F55"));
        boxes.Box("Box3", new(0.15f, 0.7f, 0.02f), new(0.45f, 0.4f, 0.4f), Color.FromHex("#D4AE73")).Rotated(0, 15, 0);
        boxes.Box("Tape", new(0, 0.505f, 0), new(0.1f, 0.01f, 0.5f), Color.FromHex("#E8E2C8"));
    }

    /// <summary>
    /// The leaves end at about 1.58, just inside the 1.6 height of the tap box in this piece's row;
    /// a taller model needs a taller box there.
    /// </summary>
    static void Plant(SceneObject m)
    {
        m.Mesh("Pot", PrimitiveMesh.Cylinder, new(0, 0.25f, 0), new(0.5f, 0.25f, 0.5f), Color.FromHex("#C0392B"));
        m.Mesh("Leaves", PrimitiveMesh.Sphere, new(0, 0.95f, 0), new(0.8f, 0.9f, 0.8f), Color.FromHex("#3C9D3C"));
        m.Mesh("Leaves2", PrimitiveMesh.Sphere, new(0.15f, 1.3f, 0.05f), new(0.5f, 0.55f, 0.5f), Color.FromHex("#4CBB4C"));
    }

    static void Lamp(SceneObject m)
    {
        m.Mesh("Base", PrimitiveMesh.Cylinder, new(0, 0.04f, 0), new(0.45f, 0.04f, 0.45f), Color.FromHex("#2B2B2B"));
        m.Mesh("Pole", PrimitiveMesh.Cylinder, new(0, 0.85f, 0), new(0.06f, 0.8f, 0.06f), Color.FromHex("#C9D3DD"));
        // The shade looks lit because it is drawn unlit; no Light is added to the room with it.
        m.Mesh("Shade", PrimitiveMesh.Cylinder, new(0, 1.75f, 0), new(0.6f, 0.18f, 0.6f), Color.FromHex("#FFE9A8"), unlit: true);
    }

    static void Tv(SceneObject m)
    {
        m.Box("Stand", new(0, 0.3f, 0), new(1.6f, 0.6f, 0.6f), Color.FromHex("#5C3A1E"));
        m.Box("Screen", new(0, 1.15f, 0.05f), new(1.4f, 0.85f, 0.08f), Color.FromHex("#151833"));
        // The screen's front face is at z 0.01, so the picture, 0.02 thick and centred on 0, lies
        // against it and is not hidden inside.
        m.Box("Picture", new(0, 1.15f, 0f), new(1.28f, 0.73f, 0.02f), Color.FromHex("#3FA9F5"));
    }

    static void Arcade(SceneObject m)
    {
        m.Box("Cabinet", new(0, 0.95f, 0), new(0.8f, 1.9f, 0.8f), Color.FromHex("#7B61FF"));
        // The cabinet's front is at z −0.4; at −0.41 the screen sits directly on it, and the panel
        // with its controls juts out further towards the camera.
        m.Box("Screen", new(0, 1.35f, -0.41f), new(0.6f, 0.5f, 0.02f), Color.FromHex("#3BD16F"));
        m.Box("Panel", new(0, 0.95f, -0.5f), new(0.7f, 0.1f, 0.3f), Color.FromHex("#2B2B2B"));
        m.Mesh("Stick", PrimitiveMesh.Sphere, new(-0.15f, 1.05f, -0.55f), new(0.1f, 0.1f, 0.1f), Color.FromHex("#FF4B5C"));
        m.Mesh("Knob", PrimitiveMesh.Sphere, new(0.15f, 1.02f, -0.55f), new(0.08f, 0.08f, 0.08f), Color.FromHex("#FFC93C"));
    }
}
