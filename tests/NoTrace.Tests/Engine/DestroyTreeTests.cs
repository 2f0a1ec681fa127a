/*
 * Destroys small trees of objects during play and checks that every object ends exactly once, even
 * if the tree changes while it is being ended. Tree returns the Ends components in creation order,
 * and their counters are read after the frame that carries out the destruction.
 */
using NoTrace.Platform.Objects;

namespace NoTrace.Tests.Engine;

/// <summary>
/// Sharing this collection keeps the class from running in parallel with the others that measure
/// allocations.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public class DestroyTreeTests
{
    sealed class Ends : Behaviour
    {
        public int Destroyed;
        public Transform? MoveOut;

        protected override void OnDestroy()
        {
            // A counter, unlike a flag, also reveals an object that is ended twice.
            Destroyed++;
            MoveOut?.SetParent(null);
        }
    }

    // Root with two children of two children each, an Ends on every object.
    static List<Ends> Tree()
    {
        var all = new List<Ends>();
        var root = new SceneObject("Root");
        all.Add(root.AddComponent<Ends>());
        for (int i = 0; i < 2; i++)
        {
            var child = new SceneObject("Child", root.Transform);
            all.Add(child.AddComponent<Ends>());
            for (int j = 0; j < 2; j++) all.Add(new SceneObject("Leaf", child.Transform).AddComponent<Ends>());
        }
        return all;
    }

    [Fact]
    public void DestroyingATreeInPlayEndsEveryObjectOnceAndAllocatesNothingAfterTheFirst()
    {
        using var host = TestScenes.Host();
        host.Frame();
        // The first round may allocate while the engine's lists grow; the second, with a tree of
        // the same size, must not.
        for (int round = 0; round < 2; round++)
        {
            var tree = Tree();
            host.Frame();
            tree[0].SceneObject.Destroy();
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Frame();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.All(tree, e => Assert.Equal(1, e.Destroyed));
            Assert.All(tree, e => Assert.True(e.SceneObject.IsDestroyed));
            if (round == 1) Assert.Equal(0, allocated);
        }
    }

    [Fact]
    public void AChildMovingItsSiblingOutWhileItEndsStillEndsTheSibling()
    {
        using var host = TestScenes.Host();
        // The list runs root, first child, its two leaves, second child, its two leaves, so
        // indexes 2 and 3 are siblings.
        var tree = Tree();
        host.Frame();
        // The first child's first leaf moves the second leaf out of their parent as it ends.
        tree[2].MoveOut = tree[3].Transform;
        tree[0].SceneObject.Destroy();
        host.Frame();
        Assert.All(tree, e => Assert.Equal(1, e.Destroyed));
        Assert.All(tree, e => Assert.True(e.SceneObject.IsDestroyed));
    }
}
