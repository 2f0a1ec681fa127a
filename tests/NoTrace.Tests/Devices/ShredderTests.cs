/*
 * Drops three items above a shredder, with or without a box, and checks what each pull changes and
 * when the level is won. Drop builds the scene, starts play and hands both scene and device to the
 * test, which then runs the host until shreddedPartsCount reaches the number it needs. With a box
 * the win waits for a tap on the handle; without one it follows the last pull.
 */
using NoTrace.Game.Devices;

namespace NoTrace.Tests.Devices;

/// <summary>
/// Test classes sharing a collection do not run in parallel with each other, which keeps the
/// allocation measurement apart from the other classes that measure.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public class ShredderTests
{
    static readonly string[] Items = ["Items/Box", "Items/Bottle", "Items/Bag"];

    /// <summary>
    /// The scene is returned undisposed, so the caller owns it and must dispose it; the tests do so
    /// with a using declaration on a discard-like name.
    /// </summary>
    static (DeviceScene scene, Shredder shredder) Drop(string device)
    {
        var scene = new DeviceScene(device);
        var shredder = (Shredder)scene.Device;
        var above = shredder.Transform.Position + new Vec3(0f, 1.6f, 0f);
        // The items sit at x of -0.5, 0 and 0.5 and at rising heights of 0, 0.6 and 1.2, so they
        // arrive one after another and the count can be caught at 1 and 2.
        for (int i = 0; i < Items.Length; i++) scene.AddPart(Items[i], above + new Vec3(0.5f * i - 0.5f, 0.6f * i, 0f));
        scene.StartGameplay();
        return (scene, shredder);
    }

    [Fact]
    public void WithABoxTheHandleComesAfterTheThirdPullAndTheFirstFlapClosedWins()
    {
        var (scene, shredder) = Drop("ShredderWithBox");
        using var _ = scene;
        var box = shredder.box!;
        var handle = box._circle;
        int wins = 0;
        shredder.onWonEvent.Subscribe(() => wins++);
        scene.Host.RunUntil(() => shredder.shreddedPartsCount == 2, 5f, "two parts are shredded");
        Assert.False(handle.CircleOnScreen!.SceneObject.ActiveSelf);
        // The height is taken after two pulls, so the later comparison shows a rise that includes
        // the third.
        float bottom = shredder.boxBottom!.LocalPosition.Y;
        scene.Host.RunUntil(() => shredder.shreddedPartsCount == 3, 5f, "the third part is shredded");
        Assert.True(handle.CircleOnScreen!.SceneObject.ActiveSelf);
        scene.Host.RunSeconds(2f);
        Assert.True(shredder.boxBottom.LocalPosition.Y > bottom, "the junk rose");
        Assert.Equal(0, wins);

        scene.Host.TapUi(handle.CircleOnScreen.SceneObject);
        Assert.True(box.IsClosing);
        scene.Host.RunUntil(() => box.cap1.IsClosed, 2f, "the first flap closes");
        Assert.True(box.IsClosed);
        // The win is raised some time after the flap closes. The extra half second also gives a
        // second raise the chance to show up in the count.
        scene.Host.RunSeconds(0.5f);
        Assert.Equal(1, wins);
    }

    [Fact]
    public void WithoutABoxTheLastPullWins()
    {
        var (scene, shredder) = Drop("Shredder");
        using var _ = scene;
        scene.Host.RunUntil(() => shredder.shreddedPartsCount == 3, 5f, "every part is shredded");
        // The flag is still down in the frame of the last pull and must be up 0.4 seconds later.
        Assert.False(shredder.IsBodyHiddenTrigger);
        scene.Host.RunSeconds(0.4f);
        Assert.True(shredder.IsBodyHiddenTrigger);
        Assert.True(scene.Host.Engine.Log.Contains("shredder paretas count = 3"));
        Assert.Equal(3, scene.Host.Engine.Log.Lines.Count(l => l == "Shred NoTrace.Game.Body.Shreddable"));
    }

    [Fact]
    public void APartPulledInWritesItsCountAndGoesWithoutAllocating()
    {
        var (scene, shredder) = Drop("Shredder");
        using var _ = scene;
        // The first part's end warms the engine's lists; the second's frame is measured.
        scene.Host.RunUntil(() => shredder.shreddedPartsCount == 1, 5f, "the first part is shredded");
        // -1 means the second pull has not been seen, so a part that is not shredded within 300
        // frames also fails the check for zero.
        long ending = -1;
        for (int i = 0; i < 300 && ending < 0; i++)
        {
            // The reading is renewed before each frame, so the difference covers just the frame in
            // which the count reaches 2. The log is searched after the measurement.
            long before = GC.GetAllocatedBytesForCurrentThread();
            scene.Host.Frame();
            if (shredder.shreddedPartsCount == 2) ending = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, ending);
        Assert.True(scene.Host.Engine.Log.Contains("shredder paretas count = 2"));
    }
}
