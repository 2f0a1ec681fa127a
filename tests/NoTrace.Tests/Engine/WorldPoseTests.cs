/*
 * Guards the kept world poses of transforms against going stale. A three-level chain is read once,
 * one thing in it is changed, and the leaf is read again. The result is compared with a newly
 * built copy of the chain, which has no earlier reads to be stale from.
 */
using NoTrace.Platform.Objects;

namespace NoTrace.Tests.Engine;

/// <summary>World poses are kept between reads: every change up the chain must show in the next read.</summary>
public class WorldPoseTests
{
    [Theory]
    [InlineData("the root moves")]
    [InlineData("the middle turns")]
    [InlineData("the root is scaled")]
    [InlineData("the leaf itself moves")]
    [InlineData("the leaf changes parent")]
    [InlineData("the middle changes parent")]
    [InlineData("the root is put under another")]
    public void AChangeAnywhereUpTheChainShowsInTheNextReadOfTheLeaf(string change)
    {
        using var host = TestScenes.Host();
        var other = Chain("Other", new Vec3(-4, 1, 2), Quaternion.CreateFromYawPitchRoll(1.1f, 0f, 0.3f), new Vec3(1.5f));
        var (root, middle, leaf) = Chain("Main", new Vec3(1, 2, 3), Quaternion.CreateFromYawPitchRoll(0.4f, 0.2f, 0f), new Vec3(2f, 1f, 1f));
        // These reads must come before the change: they fill the kept poses that the change then
        // has to invalidate, in the leaf and in the middle.
        Read(leaf);
        Read(middle);

        switch (change)
        {
            case "the root moves": root.LocalPosition += new Vec3(0.5f, 0f, -1f); break;
            case "the middle turns": middle.LocalRotation *= Quaternion.CreateFromAxisAngle(Vec3.UnitX, 0.7f); break;
            case "the root is scaled": root.LocalScale = new Vec3(0.5f, 3f, 1f); break;
            case "the leaf itself moves": leaf.LocalPosition = new Vec3(0f, -2f, 5f); break;
            // With keepWorld false the locals stay as they are, so the new parent must alter the
            // world pose. In all three reparenting cases the leaf ends up in a chain of four
            // transforms.
            case "the leaf changes parent": leaf.SetParent(other.Leaf, keepWorld: false); break;
            case "the middle changes parent": middle.SetParent(other.Middle, keepWorld: false); break;
            case "the root is put under another": root.SetParent(other.Root, keepWorld: false); break;
        }

        // The same locals on a fresh chain, never read before, compose the expected pose.
        var expected = Fresh(leaf);
        // The comparison is exact, without tolerance, so the reused chain must compose its locals
        // just as the fresh one does.
        Assert.Equal(Read(expected), Read(leaf));
    }

    /// <summary>
    /// Rotations on all levels and uneven scales on root and leaf make a missed update at any level
    /// change the result.
    /// </summary>
    static (Transform Root, Transform Middle, Transform Leaf) Chain(string name, Vec3 position, Quaternion rotation, Vec3 scale)
    {
        var root = new SceneObject(name).Transform;
        root.LocalPosition = position;
        root.LocalRotation = rotation;
        root.LocalScale = scale;
        var middle = new SceneObject(name + "Middle", root).Transform;
        middle.LocalPosition = new Vec3(0f, 1f, 0.5f);
        middle.LocalRotation = Quaternion.CreateFromAxisAngle(Vec3.UnitY, 0.9f);
        var leaf = new SceneObject(name + "Leaf", middle).Transform;
        leaf.LocalPosition = new Vec3(0.3f, 0f, 1f);
        leaf.LocalRotation = Quaternion.CreateFromAxisAngle(Vec3.UnitZ, -0.5f);
        leaf.LocalScale = new Vec3(1f, 2f, 1f);
        return (root, middle, leaf);
    }

    /// <summary>
    /// Copies from the top down: the recursion ends at the transform without a parent, and each
    /// copy is made under its copied parent. It follows the current parents, so it has to be called
    /// after the change.
    /// </summary>
    static Transform Fresh(Transform t)
    {
        var copy = new SceneObject("Copy of " + t.SceneObject.Name, t.Parent is null ? null : Fresh(t.Parent)).Transform;
        copy.LocalPosition = t.LocalPosition;
        copy.LocalRotation = t.LocalRotation;
        copy.LocalScale = t.LocalScale;
        return copy;
    }

    /// <summary>
    /// Reads position, rotation, scale and point conversion in both directions, so that a single
    /// stale value is enough to fail the comparison.
    /// </summary>
    static (Vec3, Quaternion, Vec3, Vec3, Vec3) Read(Transform t) =>
        (t.Position, t.Rotation, t.LossyScale, t.TransformPoint(new Vec3(1f, 2f, 3f)), t.InverseTransformPoint(Vec3.Zero));
}
