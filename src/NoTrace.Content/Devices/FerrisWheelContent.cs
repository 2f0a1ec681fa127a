using NoTrace.Content.Building;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>
/// The ferris wheel: a pink wheel strung with lights, its cabin waiting at the bottom. With the
/// whole body in the cabin a button comes up; its tap turns the wheel and lifts the cabin away over the top.
/// </summary>
internal static class FerrisWheelContent
{
    static readonly Color Pink = Color.FromHex("#E84393");
    static readonly Color Lights = Color.FromHex("#FFD166");
    static readonly Vec3 Inner = new(2.6f, 0.45f, 1.7f);
    const float Radius = 2.6f, Arm = 0.7f, Spokes = 8, TurnSeconds = 3f;

    public static Template FerrisWheel() => new("FerrisWheel", root =>
    {
        root.At(0f, 0f, 2.2f);
        float wheelZ = Inner.Z * 0.5f + 0.5f, centreY = Radius + Arm;
        var wheel = root.Child("Wheel").At(0f, centreY, wheelZ);
        wheel.Shape("Hub", Vec3.Zero, new Vec3(0.6f, 0.2f, 0.6f), Lights, PrimitiveMesh.Cylinder).Rotated(90f, 0f, 0f);
        for (int i = 0; i < Spokes; i++)
        {
            float angle = 360f / Spokes * i, rad = angle * MathF.PI / 180f;
            wheel.Shape("Spoke" + i, new Vec3(MathF.Sin(rad), -MathF.Cos(rad), 0f) * (Radius * 0.5f), new Vec3(0.1f, Radius, 0.1f), Pink).Rotated(0f, 0f, angle);
            wheel.Shape("Rim" + i, new Vec3(MathF.Sin(rad), -MathF.Cos(rad), 0f) * Radius, new Vec3(0.16f, 2f * MathF.PI * Radius / Spokes + 0.1f, 0.16f), Pink.Shade(0.85f)).Rotated(0f, 0f, angle + 90f);
            var bulb = wheel.Shape("Light" + i, new Vec3(MathF.Sin(rad), -MathF.Cos(rad), -0.12f) * Radius + new Vec3(0f, 0f, -0.1f), new Vec3(0.22f), Lights, PrimitiveMesh.Sphere);
            bulb.GetComponent<MeshRenderer>()!.Unlit = true;
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            root.Shape("Leg" + (side > 0 ? "R" : "L"), new Vec3(side * 1.1f, centreY * 0.5f, wheelZ + 0.25f), new Vec3(0.18f, centreY + 0.3f, 0.18f), Pink.Shade(0.6f))
                .Rotated(0f, 0f, side * 18f);

        var cabin = root.Child("Cabin");
        var (zone, rampFoot) = cabin.Bay(Inner, Pink, Lights, rampOn: root);
        cabin.Shape("Hanger", new Vec3(0f, Arm * 0.5f + Inner.Y, wheelZ - 0.1f), new Vec3(0.12f, Arm * 2f, 0.12f), Lights);
        cabin.Shape("Roof", new Vec3(0f, Inner.Y + 1.5f, 0.3f), new Vec3(Inner.X + 0.3f, 0.12f, Inner.Z * 0.6f), Pink.Shade(1.15f));

        // The cabin rides the rim from the bottom over the right to the top, staying upright.
        var ride = AnimationClip.Build("Turn", TurnSeconds).Rotate("Wheel", (0f, Vec3.Zero), (TurnSeconds, new Vec3(0f, 0f, 180f)));
        var keys = new (float, Vec3)[7];
        for (int k = 0; k < keys.Length; k++)
        {
            float rad = MathF.PI * k / (keys.Length - 1);
            keys[k] = (TurnSeconds * k / (keys.Length - 1), new Vec3(Radius * MathF.Sin(rad), Radius * (1f - MathF.Cos(rad)), 0f));
        }
        root.Playback(ride.Move("Cabin", keys).Done());
        var circle = root.Button("Button", new Vec3(-(Inner.X * 0.5f + 0.6f), 0.9f, -Inner.Z * 0.5f), Lights);
        root.With(out FerrisWheel ferris, f =>
        {
            f.zone = zone;
            f.circleButton = circle;
            f.completeLevelDelay = TurnSeconds;
        });
        root.WalkIntoBay(new Vec3(0f, 0.2f, 0.1f), rampFoot, Inner.X, zone,
            new TapHandleStep { handle = circle, isStarted = () => ferris.IsStartedRotating });
        root.Hint("PUT IT ALL IN THE CABIN!",
            new HintStep("TAP THE BUTTON TO TURN THE WHEEL!", () => ferris.IsButtonEnabled && !ferris.IsStartedRotating));
    });
}
