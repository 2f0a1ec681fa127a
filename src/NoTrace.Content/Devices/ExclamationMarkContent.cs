/*
 * Builds the template of a short-lived warning mark from two glowing primitives under one "Mark"
 * child. A single clip, started as the controller's default state, moves that child and ends by
 * destroying the object.
 */
using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;

namespace NoTrace.Content.Devices;

/// <summary>The red exclamation mark that pops up over a part a lid could not close on, facing the camera, gone after a second.</summary>
internal static class ExclamationMarkContent
{
    const float Seconds = 1.2f;
    static readonly Color Red = Color.FromHex("#FF4B5C");

    /// <summary>
    /// The tracks find their target by the child name "Mark", so it must match the one in Create.
    /// The mark grows to full size in 0.25 s while rising from 0.4 to 0.9 over the whole 1.2 s.
    /// </summary>
    static readonly AnimatorController Controller = new AnimatorController()
        .State("Pop", AnimationClip.Build("Pop", Seconds)
            .Scale("Mark", Ease.OutBack, (0f, 0f), (0.25f, 1f))
            .Move("Mark", Ease.OutQuad, (0f, new Vec3(0f, 0.4f, 0f)), (Seconds, new Vec3(0f, 0.9f, 0f)))
            .Event(Seconds, a => a.SceneObject.Destroy())
            .Done())
        .Default("Pop");

    public static Template Create() => new("ExclamationMark", root =>
    {
        root.With<ExclamatinMarkParticle>().With<Animator>(a => a.Controller = Controller);
        var mark = root.Child("Mark").At(0f, 0.4f, 0f);
        Glow(mark.Child("Bar").At(0f, 0.22f, 0f), PrimitiveMesh.Capsule, new Vec3(0.14f, 0.2f, 0.14f));
        Glow(mark.Child("Dot").At(0f, -0.08f, 0f), PrimitiveMesh.Sphere, new Vec3(0.15f));
    });

    static void Glow(SceneObject o, PrimitiveMesh mesh, Vec3 size) => o.With<MeshRenderer>(m =>
    {
        m.Mesh = mesh;
        m.Size = size;
        m.Color = Red;
        // Unlit keeps the red equally bright whatever the level's lighting.
        m.Unlit = true;
    });
}
