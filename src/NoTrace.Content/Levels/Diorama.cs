/*
 * Dresses a crime scene with ground and edge props, driven by one integer and nothing random, so a
 * given variant yields the same set each time. Build lays the ground, then each group helper
 * places its parts through Piece under a shared "Props" child. The choices rest on the remainders
 * of variant by 2 and by 3, so the arrangement repeats after six; variant is expected to be zero
 * or more.
 */
using NoTrace.Content.Body;
using NoTrace.Content.Building;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Levels;

/// <summary>
/// The set of a crime scene: the asphalt tile with its kerb and lamp, and a few props along the
/// edges (cones, bins, a fence, police tape), varied by the scene's number so that no two look the same.
/// </summary>
internal static class Diorama
{
    static readonly Color Cone = Color.FromHex("#FF7A1A");
    static readonly Color Bin = Color.FromHex("#2E7D4F");
    static readonly Color Fence = Color.FromHex("#8C6A4A");
    static readonly Color Tape = Color.FromHex("#FFC93C");

    public static void Build(SceneObject crimeScene, int variant)
    {
        Ground.Build(crimeScene);
        var props = crimeScene.Child("Props");
        // Mirrors the layout: even variants put cones and fence at negative X and bins at positive
        // X, odd ones the reverse.
        float side = variant % 2 == 0 ? 1f : -1f;
        // Variant 4, for example, gives three cones, bins at z 4.6, no fence (4 % 3 is 1) and a
        // tape 4.6 wide.
        Cones(props, new Vec3(-2.7f * side, 0f, -3.6f), count: 2 + variant % 3);
        Bins(props, new Vec3(2.9f * side, 0f, 4.6f - variant % 2));
        if (variant % 3 != 1) FenceRow(props, new Vec3(-3f * side, 0f, 1.2f));
        PoliceTape(props, new Vec3(0f, 0f, -4.4f), width: 4.6f + 0.4f * (variant % 2));
    }

    static void Cones(SceneObject props, Vec3 at, int count)
    {
        // The row drifts towards +X on either side, since the step is not multiplied by side.
        for (int i = 0; i < count; i++)
        {
            var cone = props.Child("Cone" + i).At(at + new Vec3(0.15f * i, 0f, 0.75f * i));
            Piece(cone, "Base", new Vec3(0f, 0.03f, 0f), new Vec3(0.42f, 0.06f, 0.42f), Cone.Shade(0.8f), PrimitiveMesh.Cube);
            Piece(cone, "Body", new Vec3(0f, 0.3f, 0f), new Vec3(0.24f, 0.27f, 0.24f), Cone, PrimitiveMesh.Cylinder);
            Piece(cone, "Band", new Vec3(0f, 0.34f, 0f), new Vec3(0.26f, 0.05f, 0.26f), Color.White, PrimitiveMesh.Cylinder);
        }
    }

    static void Bins(SceneObject props, Vec3 at)
    {
        for (int i = 0; i < 2; i++)
        {
            var bin = props.Child("Bin" + i).At(at + new Vec3(0f, 0f, -0.8f * i));
            Piece(bin, "Can", new Vec3(0f, 0.45f, 0f), new Vec3(0.6f, 0.9f, 0.6f), Bin.Shade(1f - 0.1f * i), PrimitiveMesh.Cube);
            Piece(bin, "Lid", new Vec3(0f, 0.93f, 0f), new Vec3(0.66f, 0.08f, 0.66f), Bin.Shade(0.7f), PrimitiveMesh.Cube);
        }
    }

    static void FenceRow(SceneObject props, Vec3 at)
    {
        var fence = props.Child("Fence").At(at);
        // Posts stand at z 0, 0.9, 1.8 and 2.7, so the rails centre on 1.35 and overhang each end
        // by 0.1; change the count or spacing and the rails must follow.
        for (int i = 0; i < 4; i++) Piece(fence, "Post" + i, new Vec3(0f, 0.45f, i * 0.9f), new Vec3(0.1f, 0.9f, 0.1f), Fence.Shade(0.8f), PrimitiveMesh.Cube);
        Piece(fence, "RailTop", new Vec3(0f, 0.75f, 1.35f), new Vec3(0.06f, 0.1f, 2.9f), Fence, PrimitiveMesh.Cube);
        Piece(fence, "RailLow", new Vec3(0f, 0.35f, 1.35f), new Vec3(0.06f, 0.1f, 2.9f), Fence, PrimitiveMesh.Cube);
    }

    static void PoliceTape(SceneObject props, Vec3 at, float width)
    {
        var tape = props.Child("Tape").At(at);
        Piece(tape, "PostL", new Vec3(-width * 0.5f, 0.45f, 0f), new Vec3(0.08f, 0.9f, 0.08f), Color.White, PrimitiveMesh.Cube);
        Piece(tape, "PostR", new Vec3(width * 0.5f, 0.45f, 0f), new Vec3(0.08f, 0.9f, 0.08f), Color.White, PrimitiveMesh.Cube);
        // Piece has no unlit option, so the renderer it has just added is fetched back to set the
        // flag.
        Piece(tape, "Band", new Vec3(0f, 0.8f, 0f), new Vec3(width, 0.1f, 0.02f), Tape, PrimitiveMesh.Cube).GetComponent<MeshRenderer>()!.Unlit = true;
    }

    static SceneObject Piece(SceneObject parent, string name, Vec3 at, Vec3 size, Color color, PrimitiveMesh mesh) =>
        parent.Child(name).At(at).With<MeshRenderer>(m => { m.Mesh = mesh; m.Size = size; m.Color = color; });
}
