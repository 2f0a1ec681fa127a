using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game;
using NoTrace.Game.Body;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Body;

/// <summary>
/// What every disposable part is made of: a rigid body on "Carryable", a <see cref="PartOfBody"/>,
/// its debris look, and a mesh child on "BodySurface" that the part's removal can take away.
/// </summary>
static class PartBuilding
{
    public static PartOfBody MakePart(this SceneObject o, float mass, bool detachable, MinMaxGradient debris, bool frozen)
    {
        o.Layer = GameLayers.Carryable;
        o.With<Rigidbody>(rb =>
        {
            rb.Mass = mass;
            rb.Drag = 0.1f;
            rb.AngularDrag = 0.8f;
            rb.IsKinematic = frozen;
        });
        o.With<Shreddable>(s => s.shredParticlesColor = debris);
        o.With(out PartOfBody part, p => p.IsDetachable = detachable);
        var mesh = o.Child("Mesh").OnLayer(GameLayers.BodySurface).With<BodyMeshPart>();
        o.With<BlobShadow>(s => s.Radius = ShadowRadius(mass));
        part.meshObject = mesh;
        return part;
    }

    // Heavier parts are bigger: a torso's shadow is wide, a hand's small.
    static float ShadowRadius(float mass) => Math.Clamp(0.12f + 0.05f * mass, 0.14f, 0.4f);

    /// <summary>Adds a drawn shape to the part's mesh (a sleeve, a hand, an eye).</summary>
    public static SceneObject Shape(this PartOfBody part, string name, PrimitiveMesh mesh, Vec3 size, Color color, Vec3 at)
    {
        var o = part.meshObject!.Child(name).At(at).OnLayer(GameLayers.BodySurface);
        o.With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Size = size;
            r.Color = color;
        });
        return o;
    }

    public static SceneObject Box(this SceneObject o, Vec3 size, Vec3 center = default) =>
        o.With<BoxCollider>(c =>
        {
            c.Size = size;
            c.Center = center;
        });

    public static SceneObject Capsule(this SceneObject o, float radius, float height, CapsuleDirection direction, Vec3 center = default) =>
        o.With<CapsuleCollider>(c =>
        {
            c.Radius = radius;
            c.Height = height;
            c.Direction = direction;
            c.Center = center;
        });

    public static SceneObject Sphere(this SceneObject o, float radius) => o.With<SphereCollider>(c => c.Radius = radius);

    /// <summary>
    /// Gives every part at or below <paramref name="root"/> its body surface: a query-only copy of
    /// each of its colliders on its mesh, which a ray aimed at the body finds (a balloon grip's aim)
    /// without the copy pushing or weighing anything. Call once the parts have their colliders.
    /// </summary>
    public static void AddBodySurfaces(this SceneObject root)
    {
        foreach (var part in root.GetComponentsInChildren<PartOfBody>(includeInactive: true))
            foreach (var collider in part.SceneObject.GetComponents<Collider>())
                if (!collider.IsTrigger && !collider.IsQueryOnly) AddSurface(part.meshObject!, collider);
    }

    static void AddSurface(SceneObject mesh, Collider solid)
    {
        Action<Collider> surface = c => { c.IsQueryOnly = true; c.Center = solid.Center; };
        switch (solid)
        {
            case BoxCollider box: mesh.With<BoxCollider>(c => { c.Size = box.Size; surface(c); }); break;
            case SphereCollider ball: mesh.With<SphereCollider>(c => { c.Radius = ball.Radius; surface(c); }); break;
            case CapsuleCollider capsule: mesh.With<CapsuleCollider>(c => { c.Radius = capsule.Radius; c.Height = capsule.Height; c.Direction = capsule.Direction; surface(c); }); break;
        }
    }
}
