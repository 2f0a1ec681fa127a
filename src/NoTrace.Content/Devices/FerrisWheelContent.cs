using NoTrace.Content.Building;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// The ferris wheels: a big pink wheel strung with lights, and a small sky-blue fairground wheel
/// with a striped tent roof over its cabin and bulbs on the tips of its star of spokes. The cabin
/// waits at the bottom; with the whole body in it a button comes up, and its tap turns the wheel
/// and lifts the cabin away over the top.
/// </summary>
internal static class FerrisWheelContent
{
    static readonly Color Pink = Color.FromHex("#E84393");
    static readonly Color Lights = Color.FromHex("#FFD166");
    static readonly Color Sky = Color.FromHex("#1E9BE0");
    static readonly Color Stripe = Color.FromHex("#F4F6F8");
    static readonly Vec3 Inner = new(2.6f, 0.45f, 1.7f);
    const float Arm = 0.7f, TurnSeconds = 3f;

    public static Template FerrisWheel() => Build("FerrisWheel", Pink, Lights, radius: 2.6f, spokes: 8, isFairground: false);

    public static Template FairgroundWheel() => Build("FairgroundWheel", Sky, Stripe, radius: 1.9f, spokes: 6, isFairground: true);

    static Template Build(string name, Color body, Color lights, float radius, int spokes, bool isFairground) => new(name, root =>
    {
        root.At(0f, 0f, 2.2f);
        float wheelZ = Inner.Z * 0.5f + 0.5f, centreY = radius + Arm;
        // The fairground wheel's spokes reach past its rim, a bulb on each tip: a star, not a bicycle wheel.
        float reach = isFairground ? radius + 0.45f : radius;
        var wheel = root.Child("Wheel").At(0f, centreY, wheelZ);
        wheel.Shape("Hub", Vec3.Zero, new Vec3(0.6f, 0.2f, 0.6f), lights, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        for (int i = 0; i < spokes; i++)
        {
            float angle = 360f / spokes * i, rad = angle * MathF.PI / 180f;
            var along = new Vec3(MathF.Sin(rad), -MathF.Cos(rad), 0f);
            wheel.Shape("Spoke" + i, along * (reach * 0.5f), new Vec3(0.1f, reach, 0.1f), body).Rotated(0f, 0f, angle);
            wheel.Shape("Rim" + i, along * radius, new Vec3(0.16f, 2f * MathF.PI * radius / spokes + 0.1f, 0.16f), body.Shade(0.85f)).Rotated(0f, 0f, angle + 90f);
            var bulb = wheel.Shape("Light" + i, along * reach + new Vec3(0f, 0f, -0.22f), new Vec3(isFairground ? 0.3f : 0.22f), isFairground ? Lights : lights, PrimitiveMesh.Sphere);
            bulb.GetComponent<MeshRenderer>()!.Unlit = true;
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            root.Shape("Leg" + (side > 0 ? "R" : "L"), new Vec3(side * 1.1f, centreY * 0.5f, wheelZ + 0.25f), new Vec3(0.18f, centreY + 0.3f, 0.18f), body.Shade(0.6f))
                .Rotated(0f, 0f, side * 18f);

        var cabin = root.Child("Cabin");
        var (zone, rampFoot) = cabin.Bay(Inner, body, lights, rampOn: root);
        cabin.Shape("Hanger", new Vec3(0f, Arm * 0.5f + Inner.Y, wheelZ - 0.1f), new Vec3(0.12f, Arm * 2f, 0.12f), lights);
        if (isFairground) TentRoof(cabin, body);
        else cabin.Shape("Roof", new Vec3(0f, Inner.Y + 1.5f, 0.3f), new Vec3(Inner.X + 0.3f, 0.12f, Inner.Z * 0.6f), body.Shade(1.15f));

        // The cabin rides the rim from the bottom over the right to the top, staying upright.
        var ride = AnimationClip.Build("Turn", TurnSeconds).Rotate("Wheel", (0f, Vec3.Zero), (TurnSeconds, new Vec3(0f, 0f, 180f)));
        var keys = new (float, Vec3)[7];
        for (int k = 0; k < keys.Length; k++)
        {
            float rad = MathF.PI * k / (keys.Length - 1);
            keys[k] = (TurnSeconds * k / (keys.Length - 1), new Vec3(radius * MathF.Sin(rad), radius * (1f - MathF.Cos(rad)), 0f));
        }
        root.Playback(ride.Move("Cabin", keys).Done());
        var circle = root.Button("Button", new Vec3(-(Inner.X * 0.5f + 0.6f), 0.9f, -Inner.Z * 0.5f), isFairground ? body : lights);
        root.With(out FerrisWheel ferris, f =>
        {
            f.zone = zone;
            f.circleButton = circle;
            f.completeLevelDelay = TurnSeconds;
        });
        root.FillThenTap(new Vec3(0f, 0.2f, 0.1f), rampFoot, Inner.X, zone, circle, () => ferris.IsButtonEnabled, () => ferris.IsStartedRotating,
            "PUT IT ALL IN THE CABIN!", "TAP THE BUTTON TO TURN THE WHEEL!");
    });

    /// <summary>A peaked tent roof in stripes high over the cabin's back edge, the cabin's floor left in sight of the player.</summary>
    static void TentRoof(SceneObject cabin, Color body)
    {
        const int stripes = 5;
        float width = (Inner.X + 0.3f) / stripes, top = Inner.Y + 2.1f, ridge = Inner.Z * 0.5f;
        for (int i = 0; i < stripes; i++)
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                cabin.Shape($"Tent{i}{(side > 0 ? "B" : "F")}", new Vec3((i - (stripes - 1) * 0.5f) * width, top - 0.12f, ridge + side * 0.25f), new Vec3(width, 0.08f, 0.55f), i % 2 == 0 ? body : Stripe)
                    .Rotated(side * 28f, 0f, 0f);
        cabin.Shape("TentTop", new Vec3(0f, top + 0.05f, ridge), new Vec3(0.2f), Lights, PrimitiveMesh.Sphere);
    }
}
