using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Physics;

public class PairTableTests
{
    /// <summary>
    /// Jitter2 walks its whole pair table every step, so the layer keeps it sized to its pairs;
    /// resizing rehashes, and a pair lost on the way would let a resting box sink through the floor.
    /// </summary>
    [Fact]
    public void ThePairTableGrowsWithItsPairsAndShrinksBackWithoutLosingOne()
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor();
        var boxes = new List<Rigidbody>();
        for (int x = 0; x < 30; x++)
            for (int z = 0; z < 30; z++)
                boxes.Add(PhysicsScenes.Box(new Vec3(-18 + x * 1.2f, 0.25f, -18 + z * 1.2f), 0.5f));
        host.Steps(2);
        var tree = host.Engine.Physics.World.DynamicTree;
        Assert.True(tree.HashSetInfo.Count >= 900);
        Assert.True(tree.HashSetInfo.TotalSize >= 2 * tree.HashSetInfo.Count);

        foreach (var box in boxes.Skip(10)) box.SceneObject.Destroy();
        boxes.RemoveRange(10, boxes.Count - 10);
        foreach (var box in boxes) box.Velocity = new Vec3(0, 0.5f, 0);
        host.Steps(300);

        Assert.Equal(JitterInternals.MinPairSlots, tree.HashSetInfo.TotalSize);
        Assert.All(boxes, b => Assert.InRange(b.Transform.Position.Y, 0.2f, 0.3f));
    }
}
