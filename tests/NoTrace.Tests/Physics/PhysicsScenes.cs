using NoTrace.Content.Building;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Physics;

/// <summary>Small physics set-ups on a headless host: a floor, boxes, counting listeners.</summary>
internal static class PhysicsScenes
{
    /// <summary>A host on an empty scene; objects made afterwards wake at once.</summary>
    public static HeadlessHost Host()
    {
        var host = TestScenes.Host();
        host.Frame(0.001f);
        return host;
    }

    /// <summary>A static 40 × 1 × 40 floor whose top face is at y = 0.</summary>
    public static SceneObject Floor(int layer = 0) =>
        new SceneObject("Floor").At(0, -0.5f, 0).OnLayer(layer).With<BoxCollider>(c => c.Size = new Vec3(40, 1, 40));

    /// <summary>A dynamic box of edge <paramref name="size"/> at <paramref name="position"/>.</summary>
    public static Rigidbody Box(Vec3 position, float size = 1f, float mass = 1f, string name = "Box")
    {
        var o = new SceneObject(name).At(position).With<BoxCollider>(c => c.Size = new Vec3(size));
        var rb = o.AddComponent<Rigidbody>();
        rb.Mass = mass;
        return rb;
    }

    /// <summary>Runs physics steps of 0.02 s, one per frame.</summary>
    public static void Steps(this HeadlessHost host, int count)
    {
        for (int i = 0; i < count; i++) host.Frame(0.02f);
    }
}
