using NoTrace.Content.Building;
using NoTrace.Game;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// Balloon bundles in pink, violet and green, each tied to a weighted grip on the ground. The grips
/// are offered one by one; stuck on the body, a bundle pulls hard and lifts what it holds into the sky.
/// </summary>
internal static class BaloonsContent
{
    static readonly Color[] Colours = [Color.FromHex("#FF4D8D"), Color.FromHex("#7B61FF"), Color.FromHex("#3BD16F")];
    static readonly Color Weight = Color.FromHex("#3A3F4B");

    /// <summary>
    /// One grip for the body and one for each of up to three items, and one to spare: a bundle let go
    /// beside the body floats off and is not given back, yet every crime scene stays winnable.
    /// </summary>
    public const int Grips = 5;

    const float Spacing = 0.95f, BaloonRadius = 0.3f, GripMass = 0.3f;

    /// <summary>Heavy for a balloon, and weightless: under the strong lift its drag holds a lifted body to a slow, calm rise.</summary>
    const float BaloonMass = 1.5f;

    /// <summary>Where the strings are tied on the grip.</summary>
    static readonly Vec3 Knot = new(0f, 0.16f, 0f);

    static readonly Vec3[] BundleOffsets = [new(-0.3f, 1.3f, 0f), new(0.3f, 1.45f, 0.05f), new(0f, 1.75f, -0.05f)];

    public static Template Baloons() => new("Baloons", root =>
    {
        root.At(0f, 0f, 1.6f);
        var grips = new BaloonGrip[Grips];
        for (int i = 0; i < Grips; i++) grips[i] = Grip(root, i, new Vec3((i - (Grips - 1) * 0.5f) * Spacing, 0.12f, 0f));
        root.With(out Baloons device, b =>
        {
            b.baloons = grips;
            b.completeLevelDelay = 1.5f;
        });
        root.With<Walkthrough>(w =>
        {
            w.dropPoint = root.DropPoint(new Vec3(0f, 0.2f, 0f));
            w.finishSteps.Add(new TieBaloonsStep { baloons = device });
            // Nothing is carried anywhere: a part dragged to the drop point would be pulled down
            // against its balloons and under the bundles still waiting on the ground.
            w.isTakingParts = () => false;
        });
        root.Hint("STICK THE BALLOONS ON THE BODY!");
    });

    static BaloonGrip Grip(SceneObject root, int index, Vec3 at)
    {
        var grip = root.Child("Grip" + index).At(at).OnLayer(GameLayers.Grip)
            .With<Rigidbody>(b => { b.Mass = GripMass; b.AngularDrag = 2f; })
            .With<BoxCollider>(c => c.Size = new Vec3(0.26f, 0.22f, 0.26f));
        grip.Shape("Weight", Vec3.Zero, new Vec3(0.26f, 0.22f, 0.26f), Weight);
        grip.Shape("Knot", Knot, new Vec3(0.1f), Color.White, PrimitiveMesh.Sphere);
        grip.With<Shreddable>(s => s.shredParticlesColor = MinMaxGradient.Between(Colours[0], Colours[2]));
        var part = grip.AddComponent<PartOfBody>();
        // The handle comes before the grip, so that its first switching on, at the crime scene's start, is the one the grip hears.
        grip.With<CarryableCircle>();
        var baloons = new BaloonFlying[BundleOffsets.Length];
        var gripBody = grip.GetComponent<Rigidbody>()!;
        for (int b = 0; b < BundleOffsets.Length; b++)
        {
            var colour = Colours[(index + b) % Colours.Length];
            var baloon = grip.Child("Baloon" + b).At(BundleOffsets[b]).OnLayer(GameLayers.Grip)
                .With<Rigidbody>(r => { r.Mass = BaloonMass; r.UseGravity = false; })
                .With<SphereCollider>(c => c.Radius = BaloonRadius)
                .With<SpringJoint>(s =>
                {
                    // Tied at the grip's knot, not where the balloon floats: an anchor far off the grip's centre
                    // would spend the spring on turning the light grip instead of holding the balloon. The
                    // string is slack up to its length and the spring takes over past it.
                    var tie = new Vec3(0f, -BaloonRadius, 0f);
                    s.ConnectedBody = gripBody;
                    s.Anchor = tie;
                    s.AutoConfigureConnectedAnchor = false;
                    s.ConnectedAnchor = Knot;
                    s.MaxDistance = Vec3.Distance(BundleOffsets[b] + tie, Knot);
                })
                .With<LineRenderer>(l => { l.StartWidth = 0.025f; l.EndWidth = 0.025f; l.Color = Color.White; });
            baloon.Shape("Skin", Vec3.Zero, new Vec3(2f * BaloonRadius, 2.3f * BaloonRadius, 2f * BaloonRadius), colour, PrimitiveMesh.Sphere);
            baloon.Shape("Shine", new Vec3(-0.1f, 0.14f, -0.2f), new Vec3(0.09f, 0.12f, 0.06f), Color.White, PrimitiveMesh.Sphere);
            baloon.Shape("Tie", new Vec3(0f, -BaloonRadius * 1.15f, 0f), new Vec3(0.08f), colour.Shade(0.8f), PrimitiveMesh.Sphere);
            baloons[b] = baloon.AddComponent<BaloonFlying>();
        }
        return grip.AddComponent<BaloonGrip>().Also(g =>
        {
            g.baloons = baloons;
            g.part = part;
        });
    }

    static T Also<T>(this T value, Action<T> setup)
    {
        setup(value);
        return value;
    }
}
