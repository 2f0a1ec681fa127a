/*
 * Checks where Walkthrough.AimFor sends a part from different sides of a bare device, built by
 * hand with a drop point, a ramp foot and a half width.
 */
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Objects;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Devices;

public class WalkthroughTests
{
    // The opening's floor at the origin, the ramp's foot two units towards −z, the way in one unit wide.
    [Theory]
    [InlineData(0f, -1f, 0f, 0f)]
    [InlineData(0.4f, -2.3f, 0f, 0f)]
    [InlineData(0f, -3f, 0f, -2f)]
    [InlineData(2f, -1f, 0f, -2f)]
    [InlineData(0.3f, 1f, 1.7f, -1f)]
    [InlineData(-1f, 0.5f, -1.7f, -1f)]
    public void APartIsTakenInByTheRampAndAroundTheDeviceNeverStraightIntoAWall(float x, float z, float aimX, float aimZ)
    {
        using var host = TestScenes.Host();
        var device = new SceneObject("Device");
        var walkthrough = device.AddComponent<Walkthrough>();
        walkthrough.dropPoint = new SceneObject("Drop", device.Transform).Transform;
        walkthrough.approachPoint = new SceneObject("Foot", device.Transform) { Transform = { LocalPosition = new Vec3(0f, 0f, -2f) } }.Transform;
        walkthrough.approachHalfWidth = 0.5f;
        var part = new SceneObject("Part") { Transform = { Position = new Vec3(x, 0.2f, z) } }.AddComponent<PartOfBody>();

        // At (0.4, -2.3) the part is within the 0.5 half width and aims straight at the drop
        // point; at (2, -1) it is beside the way in and goes to the foot first. From behind, it is
        // sent round the side it is on.
        var aim = walkthrough.AimFor(part);
        Assert.Equal(aimX, aim.X, 3);
        Assert.Equal(aimZ, aim.Z, 3);
    }
}
