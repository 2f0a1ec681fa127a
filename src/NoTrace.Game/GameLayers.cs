using NoTrace.Platform.Physics;

namespace NoTrace.Game;

/// <summary>
/// The game's layer table: which numbered engine layer each kind of collider sits on. The game
/// names these slots in every engine at start-up (<see cref="NameLayers"/>).
/// </summary>
public static class GameLayers
{
    /// <summary>"BodySurface": the body's visible meshes, what a balloon grip sticks to.</summary>
    public const int BodySurface = 6;

    /// <summary>"Carryable": body parts and items.</summary>
    public const int Carryable = 8;

    /// <summary>"Grip": balloon grips and their balloons, which pass through parts (a grip aimed at the body must not push it).</summary>
    public const int Grip = 9;

    /// <summary>"Lid": lids and doors a tap closes.</summary>
    public const int Lid = 14;

    /// <summary>"CarrySurface": what a dragged part slides on.</summary>
    public const int CarrySurface = 15;

    /// <summary>Names the game's layers in <paramref name="world"/> and keeps grips from touching parts.</summary>
    public static void NameLayers(PhysicsWorld world)
    {
        world.NameLayer(BodySurface, "BodySurface");
        world.NameLayer(Carryable, "Carryable");
        world.NameLayer(Lid, "Lid");
        world.NameLayer(CarrySurface, "CarrySurface");
        world.NameLayer(Grip, "Grip");
        world.IgnoreLayerCollision(Grip, Carryable);
    }
}
