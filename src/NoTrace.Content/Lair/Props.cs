using NoTrace.Content.Building;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Lair;

/// <summary>Furniture of the lair and the room, made of primitives.</summary>
internal static class Props
{
    /// <summary>A child drawn as one primitive of <paramref name="size"/>.</summary>
    public static SceneObject Mesh(this SceneObject parent, string name, PrimitiveMesh mesh, Vec3 at, Vec3 size, Color colour, bool unlit = false, Vec3 rotated = default) =>
        parent.Child(name).At(at).Rotated(rotated.X, rotated.Y, rotated.Z).With<MeshRenderer>(m =>
        {
            m.Mesh = mesh;
            m.Size = size;
            m.Color = colour;
            m.Unlit = unlit;
        });

    public static SceneObject Box(this SceneObject parent, string name, Vec3 at, Vec3 size, Color colour) =>
        parent.Mesh(name, PrimitiveMesh.Cube, at, size, colour);

    /// <summary>The colours of one room: walls, floor and trim.</summary>
    public sealed record Palette(Color Wall, Color Floor, Color Trim);

    /// <summary>
    /// Floor, back and side walls of a room 8 wide and 8 deep whose floor centre is the origin's
    /// (0, 0, 3); the camera looks in from −Z.
    /// </summary>
    public static SceneObject RoomShell(SceneObject parent, Palette p)
    {
        var room = parent.Child("Room");
        room.Box("Floor", new(0, -0.1f, 2), new(8.4f, 0.2f, 11), p.Floor);
        for (int i = 0; i < 8; i++)
            room.Box("Plank", new(-3.5f + i, 0.002f, 2), new(0.04f, 0.01f, 11), p.Floor.Shade(0.88f));
        room.Box("BackWall", new(0, 2.2f, 7.1f), new(8.4f, 4.4f, 0.2f), p.Wall);
        room.Box("WallL", new(-4.1f, 2.2f, 3), new(0.2f, 4.4f, 9), p.Wall.Shade(0.85f));
        room.Box("WallR", new(4.1f, 2.2f, 3), new(0.2f, 4.4f, 9), p.Wall.Shade(0.85f));
        room.Box("Skirting", new(0, 0.1f, 6.98f), new(8.2f, 0.2f, 0.06f), p.Trim);
        room.Box("SkirtingL", new(-3.98f, 0.1f, 3), new(0.06f, 0.2f, 9), p.Trim);
        room.Box("SkirtingR", new(3.98f, 0.1f, 3), new(0.06f, 0.2f, 9), p.Trim);
        return room;
    }

    /// <summary>An oval rug with a rim, centred on <paramref name="at"/>.</summary>
    public static void Rug(SceneObject room, Vec3 at, Color colour, Color rim)
    {
        room.Mesh("Rug", PrimitiveMesh.Cylinder, at + new Vec3(0, 0.01f, 0), new(4.2f, 0.01f, 2.6f), colour);
        room.Mesh("RugRim", PrimitiveMesh.Cylinder, at + new Vec3(0, 0.005f, 0), new(4.5f, 0.01f, 2.9f), rim);
    }

    /// <summary>A lamp hanging from the ceiling over <paramref name="at"/> on the floor.</summary>
    public static void HangingLamp(SceneObject room, Vec3 at)
    {
        room.Mesh("LampCord", PrimitiveMesh.Cylinder, at + new Vec3(0, 4.1f, 0), new(0.03f, 0.4f, 0.03f), Color.FromHex("#1A1A1A"));
        room.Mesh("LampShade", PrimitiveMesh.Cylinder, at + new Vec3(0, 3.6f, 0), new(0.7f, 0.12f, 0.7f), Color.FromHex("#2B2B2B"));
        room.Mesh("LampBulb", PrimitiveMesh.Sphere, at + new Vec3(0, 3.45f, 0), new(0.32f, 0.32f, 0.32f), Color.FromHex("#FFE9A8"), unlit: true);
    }

    /// <summary>A window on the back wall with the night outside and a moon.</summary>
    public static void NightWindow(SceneObject room, Vec3 at)
    {
        room.Box("WindowFrame", at, new(1.7f, 1.3f, 0.06f), Color.FromHex("#2B2B2B"));
        room.Box("WindowSky", at + new Vec3(0, 0, -0.04f), new(1.5f, 1.1f, 0.02f), Color.FromHex("#23285A"));
        room.Mesh("Moon", PrimitiveMesh.Sphere, at + new Vec3(0.4f, 0.25f, -0.06f), new(0.26f, 0.26f, 0.02f), Color.FromHex("#FFF5D6"), unlit: true);
        room.Box("WindowBar", at + new Vec3(0, 0, -0.07f), new(0.05f, 1.1f, 0.02f), Color.FromHex("#2B2B2B"));
        room.Box("WindowBarH", at + new Vec3(0, 0, -0.07f), new(1.5f, 0.05f, 0.02f), Color.FromHex("#2B2B2B"));
    }

    public static void Sofa(SceneObject parent, string name, Vec3 at, Color colour, float yaw = 0)
    {
        var sofa = parent.Child(name).At(at).Rotated(0, yaw, 0);
        sofa.Box("Seat", new(0, 0.35f, 0), new(1.9f, 0.4f, 0.8f), colour);
        sofa.Box("Back", new(0, 0.8f, 0.32f), new(1.9f, 0.6f, 0.22f), colour.Shade(0.9f));
        sofa.Box("ArmL", new(-0.9f, 0.55f, 0), new(0.22f, 0.5f, 0.85f), colour.Shade(0.85f));
        sofa.Box("ArmR", new(0.9f, 0.55f, 0), new(0.22f, 0.5f, 0.85f), colour.Shade(0.85f));
        sofa.Box("Cushion", new(-0.4f, 0.62f, 0), new(0.8f, 0.14f, 0.7f), colour.Shade(1.12f));
        sofa.Box("Cushion2", new(0.4f, 0.62f, 0), new(0.8f, 0.14f, 0.7f), colour.Shade(1.12f));
    }
}
