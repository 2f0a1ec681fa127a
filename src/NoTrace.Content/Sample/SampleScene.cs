/*
 * Builds a small demo scene entirely in code. Register hands Build to the engine's scene list, and
 * Build creates the camera, light, ad module, street, body and interface in turn. Mesh makes the
 * solid objects, with Limb and Part adding colliders and mass for the body, while Element does the
 * matching job for the canvas. Mesh and Element return what they made, so a caller can chain more
 * components onto it or nest children under it. The class holds only constant colours; what acts
 * later is the play button's callback, which keeps a reference to the bar it fills.
 */
using NoTrace.Content.Services;
using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Content.UI;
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

namespace NoTrace.Content.Sample;

/// <summary>
/// A scene that shows everything the renderer draws: a ragdoll falling on a small street diorama
/// under a UI panel with a title, a button and a filled bar.
/// </summary>
public static class SampleScene
{
    public const string Name = "Sample";
    public const int BuildIndex = 100;

    static readonly Color Asphalt = Color.FromHex("#3C3F47");
    static readonly Color Kerb = Color.FromHex("#8A8F9C");
    static readonly Color Skin = Color.FromHex("#F1C27D");
    static readonly Color Shirt = Color.FromHex("#E23B3B");
    static readonly Color Jeans = Color.FromHex("#2F5DAA");
    static readonly Color Cone = Color.FromHex("#FF7A1A");
    static readonly Color Gold = Color.FromHex("#FFC93C");

    /// <summary>
    /// Passes Build as a delegate, so registering creates no objects by itself.
    /// </summary>
    public static void Register(Engine engine) => engine.Scenes.Register(Name, BuildIndex, Build);

    public static void Build(Scene scene)
    {
        _ = scene;
        // From 8.5 up and 8.8 back, a 47 degree downward pitch meets the ground about 7.9 ahead
        // (8.5 / tan 47), near z = -0.9, which keeps the body and street in the middle of the
        // view.
        new SceneObject("Main Camera").Tagged(Camera.MainTag).At(0, 8.5f, -8.8f).Rotated(47, 0, 0)
            .With<Camera>(c => c.FieldOfView = 50);
        // Leaves the banner strip off and the interstitial cooldown at its default of 45 seconds.
        AdsContent.Build(banner: false);
        new SceneObject("Light").Rotated(50, 30, 0).With<Light>(l => l.Color = Color.FromHex("#FFF1D6"));

        var street = new SceneObject("Street");
        // The slab is 0.2 thick and centred at -0.1, so its top face lies exactly at y = 0 and the
        // other street heights can be read as heights above ground. It is the one street object
        // with a collider: without it the body parts would fall through.
        Mesh(street, "Ground", PrimitiveMesh.Cube, new(0, -0.1f, 0), new(9, 0.2f, 9), Asphalt).With<BoxCollider>(c => c.Size = new(9, 0.2f, 9));
        Mesh(street, "Kerb", PrimitiveMesh.Cube, new(0, 0.08f, 3.6f), new(9, 0.16f, 0.6f), Kerb);
        // Centred at 0.005 and 0.02 thick, the line rises 0.015 above the ground. That small
        // offset keeps its top from sharing a plane with the asphalt, which would flicker.
        Mesh(street, "Line", PrimitiveMesh.Cube, new(0, 0.005f, -1.5f), new(3, 0.02f, 0.18f), Color.FromHex("#E8E2C8"));
        Mesh(street, "Lamp", PrimitiveMesh.Cylinder, new(-3.4f, 1.6f, 3.6f), new(0.16f, 1.6f, 0.16f), Color.FromHex("#4A5568"));
        Mesh(street, "Lamp Head", PrimitiveMesh.Sphere, new(-3.4f, 3.3f, 3.6f), new(0.5f, 0.5f, 0.5f), Color.FromHex("#FFE9A8"), unlit: true);
        for (int i = 0; i < 2; i++)
        {
            // Puts the cones at (2.6, 0, 2.2) and (3.5, 0, 1.8). The stripe below is 0.47 wide
            // against the cone's 0.45, so it shows as a band around the outside instead of being
            // hidden inside.
            var at = new Vec3(2.6f + i * 0.9f, 0, 2.2f - i * 0.4f);
            Mesh(street, "Cone", PrimitiveMesh.Cylinder, at + new Vec3(0, 0.35f, 0), new(0.45f, 0.35f, 0.45f), Cone);
            Mesh(street, "Cone Stripe", PrimitiveMesh.Cylinder, at + new Vec3(0, 0.45f, 0), new(0.47f, 0.06f, 0.47f), Color.White);
        }
        Mesh(street, "Puddle", PrimitiveMesh.Cylinder, new(-1.2f, 0.01f, -0.4f), new(1.5f, 0.005f, 1f), Color.FromHex("#B3001B"));
        Mesh(street, "Tarp", PrimitiveMesh.Plane, new(2.4f, 0.01f, -0.8f), new(1.3f, 1f, 1f), Color.FromHex("#6B7F4A"), rotated: new(0, 20, 0));
        Mesh(street, "Sign", PrimitiveMesh.Quad, new(-2.6f, 1.2f, 2.6f), new(1.2f, 0.8f, 1f), Color.FromHex("#3FA9F5"), rotated: new(0, -15, 0));
        Mesh(street, "Shelter Glass", PrimitiveMesh.Cube, new(1.2f, 0.7f, 3.3f), new(1.8f, 1.4f, 0.06f), Color.FromHex("#BFE3FF").WithAlpha(0.35f));
        Mesh(street, "Bin", PrimitiveMesh.Cube, new(3.3f, 0.55f, 3.6f), new(0.8f, 1.1f, 0.8f), Color.FromHex("#2E7D4F"));
        street.Child("Police Tape").With<LineRenderer>(l =>
        {
            l.SetPositions([new(-3.8f, 0.9f, -2.8f), new(-1f, 0.8f, -3.2f), new(2f, 0.85f, -3f), new(3.8f, 0.9f, -2.6f)]);
            l.StartWidth = l.EndWidth = 0.12f;
            l.Color = Gold;
        });
        // At 30 particles a second living 1.2 seconds each, about 36 are alive at once. Size,
        // speed and colour are given as ranges, so the particles differ from one another.
        street.Child("Splash").At(0.4f, 0.1f, 0.3f).Rotated(-90, 0, 0).With<ParticleEffect>(p =>
        {
            p.StartColor = MinMaxGradient.Between(Color.FromHex("#B3001B"), Color.FromHex("#FF2E4D"));
            p.StartSize = MinMaxCurve.Range(0.12f, 0.3f);
            p.StartSpeed = MinMaxCurve.Range(2f, 3.5f);
            p.StartLifetime = 1.2f;
            p.GravityModifier = 0.8f;
            p.EmissionRate = 30f;
        });

        // Part positions are relative to this object, so moving or turning it places the whole
        // body. It starts 1.6 above the ground to leave room for the fall.
        Ragdoll(new SceneObject("Body").At(0, 1.6f, 0.5f).Rotated(0, 25, 0));
        Ui();
    }

    // Loose parts for now: each falls on its own.
    static void Ragdoll(SceneObject body)
    {
        // The collider repeats the mesh size because Mesh sets the size on the renderer and not on
        // the object's transform; change both together. At mass 4 the torso weighs four times as
        // much as the head or any limb.
        Part(Mesh(body, "Torso", PrimitiveMesh.Cube, new(0, 0, 0), new(0.8f, 0.35f, 1f), Shirt).With<BoxCollider>(c => c.Size = new(0.8f, 0.35f, 1f)), 4f);
        // The collider radius of 0.275 is half the 0.55 diameter of the drawn sphere. The trail
        // follows the head as it falls.
        Part(Mesh(body, "Head", PrimitiveMesh.Sphere, new(0, 0.05f, 0.85f), new(0.55f, 0.55f, 0.55f), Skin)
            .With<SphereCollider>(c => c.Radius = 0.275f)
            .With<TrailRenderer>(t =>
            {
                t.StartWidth = 0.25f;
                t.StartColor = Color.White.WithAlpha(0.6f);
            }), 1f);
        Limb(body, "Arm L", new(-0.65f, 0, 0.2f), 0.11f, 0.8f, Skin, new(0, 0, 70));
        Limb(body, "Arm R", new(0.65f, 0, 0.25f), 0.11f, 0.8f, Skin, new(0, 0, -70));
        Limb(body, "Leg L", new(-0.22f, 0, -0.95f), 0.14f, 0.9f, Jeans, new(90, 0, 0));
        Limb(body, "Leg R", new(0.25f, 0, -0.95f), 0.14f, 0.9f, Jeans, new(90, 10, 0));
    }

    /// <summary>
    /// Turns a radius and full length into a capsule's mesh size and a matching collider. The mesh
    /// takes half the length, the collider all of it: an arm with radius 0.11 and length 0.8 gets
    /// mesh size (0.22, 0.4, 0.22) and a collider of radius 0.11 and height 0.8.
    /// </summary>
    static void Limb(SceneObject body, string name, Vec3 at, float radius, float length, Color colour, Vec3 rotated) =>
        Part(Mesh(body, name, PrimitiveMesh.Capsule, at, new(radius * 2, length / 2, radius * 2), colour, rotated: rotated)
            .With<CapsuleCollider>(c =>
            {
                c.Radius = radius;
                c.Height = length;
            }), 1f);

    static void Part(SceneObject part, float mass) => part.With<Rigidbody>(r => r.Mass = mass);

    /// <summary>
    /// Creates a named child with a renderer and returns the child, not the renderer, so colliders
    /// can be chained on. Omitting the rotation gives the zero vector, meaning no turn relative to
    /// the parent.
    /// </summary>
    static SceneObject Mesh(SceneObject parent, string name, PrimitiveMesh mesh, Vec3 at, Vec3 size, Color colour, bool unlit = false, Vec3 rotated = default) =>
        parent.Child(name).At(at).Rotated(rotated.X, rotated.Y, rotated.Z).With<MeshRenderer>(m =>
        {
            m.Mesh = mesh;
            m.Size = size;
            m.Color = colour;
            m.Unlit = unlit;
        });

    static void Ui()
    {
        var canvas = new SceneObject("Canvas").With<Canvas>();
        var panel = Element<Image>(canvas, "Panel", new(0, 640), new(960, 520), i =>
        {
            i.Sprite = Sprites.Get("Panel");
            i.Color = Color.FromHex("#2A2450").WithAlpha(0.88f);
        });
        Element<TextLabel>(panel.SceneObject, "Title", new(0, 170), new(900, 120), t =>
        {
            t.Text = "Crime scene 1";
            t.FontSize = 84;
            t.Bold = true;
            t.Outline = true;
        });
        var track = Element<Image>(panel.SceneObject, "Time Track", new(0, 40), new(800, 56), i =>
        {
            i.Sprite = Sprites.Get("Button");
            i.Color = Color.FromHex("#15122B");
        });
        // Kept in a variable because the play button's callback below sets its fill amount. It
        // matches the track's size, so a fill of 1 covers the track completely; it starts at 65
        // percent.
        var fill = Element<Image>(track.SceneObject, "Time Fill", Vector2.Zero, new(800, 56), i =>
        {
            i.Sprite = Sprites.Get("Button");
            i.Color = Color.FromHex("#3BD16F");
            i.FillMethod = ImageFill.Horizontal;
            i.FillAmount = 0.65f;
        });
        // Centres the stars at -267, 0 and 267, a third of the 800-wide track apart.
        for (int s = 0; s < 3; s++)
            Element<Image>(track.SceneObject, "Star", new(-267 + s * 267, 0), new(96, 96), i =>
            {
                i.Sprite = Sprites.Get("Star");
                i.Color = Gold;
            });
        var button = Element<Image>(panel.SceneObject, "Play Button", new(0, -130), new(480, 160), i =>
        {
            i.Sprite = Sprites.Get("Button");
            i.Color = Color.FromHex("#3BD16F");
        });
        // The button plays a rewarded advert; watching it to the end fills the bar.
        button.SceneObject.With<Button>(b => b.onClick.Subscribe(() => CorvaneMax.ShowRewarded((result, _, _) =>
        {
            // A result other than "success" leaves the bar as it was.
            if (result == "success") fill.FillAmount = 1f;
        }, "", 0)));
        Element<TextLabel>(button.SceneObject, "Label", new(0, 8), new(440, 140), t =>
        {
            t.Text = "PLAY";
            t.FontSize = 72;
            t.Bold = true;
            t.Shadow = true;
        });
        Element<Image>(canvas, "Coin", new(-400, 880), new(96, 96), i => i.Sprite = UiSprites.Coin);
        Element<TextLabel>(canvas, "Money", new(-200, 880), new(300, 96), t =>
        {
            t.Text = "1,250";
            t.FontSize = 64;
            t.Bold = true;
            t.Alignment = TextAlignment.Left;
            t.Shadow = true;
        });
        // Every icon, two rows along the bottom, however many there are.
        var icons = Icons.All;
        // Rounds up so that two rows always hold the whole list: 19 icons give 10 per row, with 9
        // in the second. An empty list gives 0, but the loop holding the integer division then
        // never runs.
        int perRow = (icons.Count + 1) / 2;
        // Shrinks the spacing when a row would pass 1040 units, keeping a gap of at least 8. Ten
        // per row gives a step of 104 and a size of 96.
        float step = MathF.Min(120f, 1040f / perRow), size = MathF.Min(96f, step - 8f);
        for (int k = 0; k < icons.Count; k++)
        {
            int row = k / perRow, column = k % perRow;
            // Centres a full row on x = 0: with 10 icons and a step of 104 it runs from -468 to
            // 468. A shorter second row starts at the same left edge. The setup reads the loop
            // variable, which works because Element calls it at once.
            Element<Image>(canvas, "Icon", new(-(perRow - 1) * step / 2 + column * step, -760 - row * 120), new(size, size), i =>
            {
                i.Sprite = Icons.Plain(icons[k]);
                i.Color = row == 0 ? Color.White : Gold;
            });
        }
        Element<Image>(canvas, "Hand Circle", new(-120, -420), new(110, 110), i => i.Sprite = Sprites.Get("Ring"));
        Element<Image>(canvas, "Leg Circle", new(160, -560), new(110, 110), i => i.Sprite = Sprites.Get("Ring"));
    }

    static SpriteLibrary Sprites => Engine.Require().Sprites;

    /// <summary>
    /// Adds a child, sizes and places its rectangle, then adds the component and runs the setup on
    /// it before returning. Callers get the component, and reach the new object through its
    /// SceneObject to nest more elements.
    /// </summary>
    static T Element<T>(SceneObject parent, string name, Vector2 position, Vector2 size, Action<T> setup) where T : Component, new()
    {
        var o = parent.Child(name);
        var rect = o.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        var component = o.AddComponent<T>();
        setup(component);
        return component;
    }
}
