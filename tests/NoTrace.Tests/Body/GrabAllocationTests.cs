using NoTrace.Game.Body;
using NoTrace.Platform.Services;

namespace NoTrace.Tests.Body;

[Collection(AllocationMeasurements.Name)]
public class GrabAllocationTests
{
    [Fact]
    public void GrabbingAPartForTheFirstTimeAndHoldingItAllocatesNothing()
    {
        using var scene = new BodyScene();
        var box = scene.Add("Items/Box", new Vec3(1f, 0f, -1f));
        var bag = scene.Add("Items/Bag", new Vec3(-1f, 0f, 1f));
        scene.Host.Frames(3);

        // The first grab warms the pointer, the carry and the physics queries; the bag has never been held.
        scene.Host.Press(BodyScene.CircleOf(box));
        scene.Host.Frames(10);
        scene.Host.Release();
        scene.Host.Frames(10);
        // The fake's record grows as calls come in: emptied so its growth is not counted.
        ((FakeHaptics)scene.Host.Engine.Services.Haptics).Played.Clear();

        long before = GC.GetAllocatedBytesForCurrentThread();
        scene.Host.Press(BodyScene.CircleOf(bag));
        scene.Host.Frames(10);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(bag.GetComponent<PartOfBody>(), BodyScene.Mover.carryBodyBehaviour.part);
        Assert.Equal(0, allocated);
    }
}
