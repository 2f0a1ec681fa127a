using NoTrace.Content.Building;
using NoTrace.Platform;

namespace NoTrace.Content.Devices;

/// <summary>The devices' palette and the chunky blocks they are made of.</summary>
internal static class DeviceLook
{
    public static readonly Color FreezerWhite = Color.FromHex("#E8F4FA");
    public static readonly Color FreezerRim = Color.FromHex("#3FD0E8");
    public static readonly Color Steel = Color.FromHex("#8A94A6");
    public static readonly Color Hazard = Color.FromHex("#FFC93C");
    public static readonly Color TurbineGrey = Color.FromHex("#4A5568");
    public static readonly Color Blade = Color.White;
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
        parent.Block("Floor", new Vec3(0f, wall * 0.5f, 0f), new Vec3(w + 2 * wall, wall, d + 2 * wall), color.Shade(0.85f));
        parent.Block("WallFront", new Vec3(0f, h * 0.5f, -(d + wall) * 0.5f), new Vec3(w + 2 * wall, h, wall), color);
        parent.Block("WallBack", new Vec3(0f, h * 0.5f, (d + wall) * 0.5f), new Vec3(w + 2 * wall, h, wall), color);
        parent.Block("WallLeft", new Vec3(-(w + wall) * 0.5f, h * 0.5f, 0f), new Vec3(wall, h, d), color.Shade(0.92f));
        parent.Block("WallRight", new Vec3((w + wall) * 0.5f, h * 0.5f, 0f), new Vec3(wall, h, d), color.Shade(0.92f));
    }

    /// <summary>Where the autoplayer lets parts go: a marker child at <paramref name="at"/>.</summary>
    public static Transform DropPoint(this SceneObject parent, Vec3 at) => parent.Child("DropPoint").At(at).Transform;
}
