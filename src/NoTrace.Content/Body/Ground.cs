using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Body;

/// <summary>
/// The crime scene's ground tile: asphalt on "CarrySurface" (what dragged parts slide over) with
/// a pavement and kerb along the back, lane marks and a street lamp, so no scene is an empty plane.
/// </summary>
public static class Ground
{
    public const float Size = 24f;

    public static SceneObject Build(SceneObject parent)
    {
        var ground = parent.Child("Ground").OnLayer(GameLayers.CarrySurface);
        Slab(ground, new Vec3(Size, 1f, Size), new Vec3(0f, -0.5f, 0f), Color.FromHex("#3C3F47"));
        for (int i = -2; i <= 2; i++)
            Mark(ground, "LaneMark", new Vec3(0.18f, 0.01f, 1.1f), new Vec3(-2.4f, 0.005f, i * 2.2f), Color.FromHex("#E8E2C8"));

        var pavement = ground.Child("Pavement").At(0f, 0f, 6.5f).OnLayer(GameLayers.CarrySurface);
        Slab(pavement, new Vec3(Size, 0.16f, 3f), new Vec3(0f, 0.08f, 1.5f), Color.FromHex("#6E7280"));
        Slab(pavement.Child("Kerb").OnLayer(GameLayers.CarrySurface), new Vec3(Size, 0.2f, 0.25f), new Vec3(0f, 0.1f, 0f), Color.FromHex("#A7ABB5"));

        var lamp = pavement.Child("StreetLamp").At(3.2f, 0.16f, 1.2f);
        Mark(lamp, "Post", new Vec3(0.14f, 1.6f, 0.14f), new Vec3(0f, 1.6f, 0f), Color.FromHex("#2B2E36"), PrimitiveMesh.Cylinder);
        Mark(lamp, "Arm", new Vec3(0.7f, 0.08f, 0.1f), new Vec3(-0.3f, 3.15f, 0f), Color.FromHex("#2B2E36"));
        var bulb = Mark(lamp, "Bulb", new Vec3(0.32f, 0.18f, 0.32f), new Vec3(-0.6f, 3.05f, 0f), Color.FromHex("#FFE7A3"), PrimitiveMesh.Sphere);
        bulb.GetComponent<MeshRenderer>()!.Unlit = true;
        lamp.Box(new Vec3(0.2f, 3.2f, 0.2f), new Vec3(0f, 1.6f, 0f));
        return ground;
    }

    /// <summary>A solid block: drawn and collidable.</summary>
    static void Slab(SceneObject o, Vec3 size, Vec3 center, Color color)
    {
        o.Box(size, center);
        o.With<MeshRenderer>(r =>
        {
            r.Mesh = PrimitiveMesh.Cube;
            r.Size = size;
            r.Offset = center;
            r.Color = color;
        });
    }

    /// <summary>A drawn detail without a collider.</summary>
    static SceneObject Mark(SceneObject parent, string name, Vec3 size, Vec3 at, Color color, PrimitiveMesh mesh = PrimitiveMesh.Cube) =>
        parent.Child(name).At(at).With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Size = size;
            r.Color = color;
        });
}
