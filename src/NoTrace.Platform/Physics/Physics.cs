using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Physics;

/// <summary>Game code's door to the running engine's <see cref="PhysicsWorld"/>: ray casts, gravity, the layer matrix, stepping.</summary>
public static class Physics
{
    /// <summary>Every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << Layers.IgnoreRaycast);

    /// <summary>Every layer.</summary>
    public const int AllLayers = -1;

    static PhysicsWorld World => Engine.Require().Physics;

    /// <summary>Whether the frame steps the world (default true). When off, call <see cref="Simulate"/>.</summary>
    public static bool AutoStep { get => World.AutoStep; set => World.AutoStep = value; }

    /// <summary>Gravity in units/s² (default (0, −9.81, 0)).</summary>
    public static Vec3 Gravity { get => World.Gravity; set => World.Gravity = value; }

    /// <summary>
    /// Casts <paramref name="ray"/> up to <paramref name="maxDistance"/> units against colliders on the
    /// layers of <paramref name="layerMask"/>; triggers are ignored. True with the nearest hit.
    /// </summary>
    public static bool Raycast(Ray ray, float maxDistance, int layerMask, out RaycastHit hit) =>
        World.Raycast(ray, maxDistance, layerMask, out hit);

    /// <summary>Casts <paramref name="ray"/> against every layer but "Ignore Raycast".</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity) =>
        World.Raycast(ray, maxDistance, DefaultRaycastLayers, out hit);

    /// <summary>Switches collisions between layers <paramref name="a"/> and <paramref name="b"/> off or back on.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => World.IgnoreLayerCollision(a, b, ignore);

    /// <summary>True when layers <paramref name="a"/> and <paramref name="b"/> do not collide.</summary>
    public static bool GetIgnoreLayerCollision(int a, int b) => !World.LayersCollide(a, b);

    /// <summary>Steps the world by <paramref name="dt"/> game seconds now (for use with <see cref="AutoStep"/> off).</summary>
    public static void Simulate(float dt) => World.Simulate(dt);
}
