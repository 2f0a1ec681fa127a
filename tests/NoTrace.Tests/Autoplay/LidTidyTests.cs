using NoTrace.Game.Autoplay;
using NoTrace.Game.Devices;
using NoTrace.Tests.Devices;

namespace NoTrace.Tests.Autoplay;

/// <summary>A lid stopped by the pile: the autoplayer tidies it as a person would, instead of tapping the handle for ever.</summary>
public class LidTidyTests
{
    [Fact]
    public void ABodyLyingOnAnItemIsMovedAsideUntilTheLidsShut()
    {
        using var scene = new DeviceScene("Dumpster");
        var dumpster = (Dumpster2)scene.Device;
        var walkthrough = dumpster.GetComponent<Walkthrough>()!;
        var drop = walkthrough.dropPoint.Position;
        scene.StartGameplay();
        scene.AddPart("Items/Box", drop + new Vec3(0f, 0f, -0.35f));
        scene.AddBody("Bodies/0", drop + new Vec3(0f, 0.45f, -0.35f), yaw: 90f);
        scene.Host.RunSeconds(2f);
        Assert.True(dumpster.partsInside == scene.CrimeScene.partsInCrimeScene.Length, $"everything lies inside, the body on the box ({dumpster.partsInside} in)");

        DeviceSolverTests.PlayUntil(scene.Host, new DeviceSolver(new Finger()).Solve(walkthrough),
            () => dumpster.cap1.IsClosed && dumpster.cap2.IsClosed, 40f, "both lids shut");
    }
}
