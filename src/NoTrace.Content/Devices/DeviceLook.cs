using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>The devices' palette and the chunky blocks they are made of.</summary>
internal static class DeviceLook
{
    public static readonly Color FreezerWhite = Color.FromHex("#E8F4FA");
    public static readonly Color FreezerRim = Color.FromHex("#36D1E0");
    public static readonly Color LockerBlue = Color.FromHex("#5B7DB1");
    public static readonly Color Steel = Color.FromHex("#8A94A6");
    public static readonly Color Hazard = Color.FromHex("#FFC93C");
    public static readonly Color TurbineGrey = Color.FromHex("#4A5568");
    public static readonly Color Blade = Color.White;
    public static readonly Color ExtruderRed = Color.FromHex("#D9534F");
    public static readonly Color Nozzle = Color.FromHex("#F2F2F2");
    public static readonly Color CarBlue = Color.FromHex("#2F80ED");
    public static readonly Color Chrome = Color.FromHex("#C9D3DD");
    public static readonly Color TaxiYellow = Color.FromHex("#FFCC00");
    public static readonly Color Checker = Color.FromHex("#1A1A1A");
    public static readonly Color WasherWhite = Color.FromHex("#F4F6F8");
    public static readonly Color WasherGlass = Color.FromHex("#4FC3F7");
    public static readonly Color WheelchairFrame = Color.FromHex("#3A3F4B");
    public static readonly Color WheelchairSeat = Color.FromHex("#FF7A00");
    public static readonly Color DumpsterGreen = Color.FromHex("#2E8B57");
    public static readonly Color DumpsterLid = Color.FromHex("#1F5E3B");
    public static readonly Color Concrete = Color.FromHex("#5A5F66");
    public static readonly Color RustCover = Color.FromHex("#8C7B6B");
    public static readonly Color Glass = Color.FromHex("#2B3A55");
    public static readonly Color Tyre = Color.FromHex("#1C1D21");
    public static readonly Color Dark = Color.FromHex("#2A2D35");
    public static readonly Color Pointer = Color.FromHex("#FFC93C");

    /// <summary>A solid box: drawn, and a static collider of the same size.</summary>
    public static SceneObject Block(this SceneObject parent, string name, Vec3 at, Vec3 size, Color color) =>
        parent.Child(name).At(at)
            .With<MeshRenderer>(m => { m.Size = size; m.Color = color; })
            .With<BoxCollider>(c => c.Size = size);

    /// <summary>A drawn shape without a collider.</summary>
    public static SceneObject Shape(this SceneObject parent, string name, Vec3 at, Vec3 size, Color color, PrimitiveMesh mesh = PrimitiveMesh.Cube) =>
        parent.Child(name).At(at).With<MeshRenderer>(m => { m.Mesh = mesh; m.Size = size; m.Color = color; });

    /// <summary>An invisible trigger volume.</summary>
    public static SceneObject Trigger(this SceneObject parent, string name, Vec3 at, Vec3 size) =>
        parent.Child(name).At(at).With<BoxCollider>(c => { c.Size = size; c.IsTrigger = true; });

    /// <summary>
    /// An open-topped tub: floor and four walls of <paramref name="wall"/> thickness around an inside
    /// of <paramref name="inner"/> (width, height, depth), standing on the object's origin.
    /// </summary>
    public static void Tub(this SceneObject parent, Vec3 inner, float wall, Color color)
    {
        float w = inner.X, h = inner.Y, d = inner.Z;
        parent.Floor(new Vec3(w + 2 * wall, wall, d + 2 * wall), color.Shade(0.85f));
        parent.Block("WallFront", new Vec3(0f, h * 0.5f, -(d + wall) * 0.5f), new Vec3(w + 2 * wall, h, wall), color);
        parent.Block("WallBack", new Vec3(0f, h * 0.5f, (d + wall) * 0.5f), new Vec3(w + 2 * wall, h, wall), color);
        parent.Block("WallLeft", new Vec3(-(w + wall) * 0.5f, h * 0.5f, 0f), new Vec3(wall, h, d), color.Shade(0.92f));
        parent.Block("WallRight", new Vec3((w + wall) * 0.5f, h * 0.5f, 0f), new Vec3(wall, h, d), color.Shade(0.92f));
    }

    /// <summary>
    /// A container's floor, <paramref name="size"/>.Y thick above the ground, on the carry surface:
    /// a part dragged inside is pulled onto the floor, not through it towards the ground below.
    /// It reaches deep into the ground, so that no part can end up wedged under it.
    /// </summary>
    public static void Floor(this SceneObject parent, Vec3 size, Color color)
    {
        const float sunk = 0.5f;
        var full = size with { Y = size.Y + sunk };
        parent.Block("Floor", new Vec3(0f, (size.Y - sunk) * 0.5f, 0f), full, color).OnLayer(GameLayers.CarrySurface);
    }

    /// <summary>
    /// A loading ramp over a container's front wall, on the carry surface: a part dragged at the
    /// device slides up it, off its end above the rim and drops in. <paramref name="endZ"/> is the
    /// inner face of the front wall, <paramref name="rim"/> the wall's top. It wears the device's
    /// own body colour, striped and railed in its accent, so no two devices share a front.
    /// </summary>
    /// <returns>The foot of the ramp, for the walkthrough's approach point.</returns>
    public static Transform Ramp(this SceneObject parent, float endZ, float width, float rim, Color body, Color accent)
    {
        const float run = 1.4f, thickness = 0.25f, lip = 0.12f;
        float height = rim + lip, frontZ = endZ;
        float slope = MathF.Atan2(height, run), length = MathF.Sqrt(height * height + run * run);
        var along = new Vec3(0f, MathF.Sin(slope), MathF.Cos(slope));
        var up = new Vec3(0f, MathF.Cos(slope), -MathF.Sin(slope));
        var centre = new Vec3(0f, 0f, frontZ - run) + along * (length * 0.5f) - up * (thickness * 0.5f);
        var ramp = parent.Child("Ramp").At(centre).Rotated(-slope * 180f / MathF.PI, 0f, 0f).OnLayer(GameLayers.CarrySurface)
            .With<MeshRenderer>(m => { m.Size = new Vec3(width, thickness, length); m.Color = body.Shade(0.75f); })
            .With<BoxCollider>(c => c.Size = new Vec3(width, thickness, length));
        for (int i = 0; i < 3; i++)
            ramp.Shape("Stripe" + i, new Vec3(0f, thickness * 0.5f + 0.005f, (i - 1) * length * 0.3f), new Vec3(width * 0.9f, 0.01f, 0.1f), accent);
        // Side rails reaching down into the ground close the space under the ramp.
        const float railDepth = 1f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            ramp.Block("Rail", new Vec3(side * (width * 0.5f + 0.04f), thickness * 0.5f + 0.04f - railDepth * 0.5f, 0f), new Vec3(0.08f, railDepth, length), accent);
        return parent.Child("RampFoot").At(0f, 0.15f, frontZ - run - 0.4f).Transform;
    }

    /// <summary>A tall board along a hopper's back edge that catches parts flung over the opening.</summary>
    public static void Backboard(this SceneObject parent, Vec3 inner, float wall, Color color)
    {
        // Thick, so that a part pulled hard against it cannot pass through within one physics step;
        // sunk into the ground like the floor, so that no part is pressed in under its foot.
        const float height = 1.7f, thickness = 0.35f, sunk = 0.5f;
        parent.Block("Backboard", new Vec3(0f, (height - sunk) * 0.5f, inner.Z * 0.5f + wall + thickness * 0.5f), new Vec3(inner.X + 2 * wall, height + sunk, thickness), color.Shade(0.8f));
    }

    /// <summary>A wheel: a tyre turned to roll along <paramref name="rollAlongX"/> (else along Z), with a hub.</summary>
    public static void Wheel(this SceneObject parent, string name, Vec3 at, float diameter, float width, bool rollAlongX, Color hub)
    {
        var turn = rollAlongX ? new Vec3(90f, 0f, 0f) : new Vec3(0f, 0f, 90f);
        parent.Shape(name, at, new Vec3(diameter, width, diameter), Tyre, PrimitiveMesh.Cylinder).Rotated(turn.X, turn.Y, turn.Z);
        parent.Shape(name + "Hub", at, new Vec3(diameter * 0.5f, width + 0.04f, diameter * 0.5f), hub, PrimitiveMesh.Cylinder).Rotated(turn.X, turn.Y, turn.Z);
    }

    /// <summary>Where the autoplayer lets parts go: a marker child at <paramref name="at"/>.</summary>
    public static Transform DropPoint(this SceneObject parent, Vec3 at) => parent.Child("DropPoint").At(at).Transform;
}
