/*
 * Checks that a canvas element follows a target in the world. The follower projects the target's
 * position plus its offset through the main camera on each frame, so every check runs a frame
 * first and compares with the camera's own projection of the expected point.
 */
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.UI;

public class WorldPointFollowerTests
{
    [Fact]
    public void AnElementStaysOverItsWorldPointAsTheTargetAndTheCameraMoveAndHoldsStillWithoutATarget()
    {
        using var host = TestScenes.Host();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vec3(0, 4, -6);
        camera.Transform.EulerAngles = new Vec3(30, 0, 0);
        var target = new SceneObject("Chair");
        target.Transform.Position = new Vec3(1, 0, 3);
        var tag = new SceneObject("Tag", new SceneObject("Canvas").AddComponent<Canvas>().Transform);
        tag.AddComponent<RectTransform>();
        var follower = tag.AddComponent<WorldPointFollower>();
        follower.Target = target.Transform;
        follower.WorldOffset = new Vec3(0, 1, 0);

        host.Frame();
        // The target at (1, 0, 3) plus the offset (0, 1, 0) gives the projected point (1, 1, 3).
        Near(camera.WorldToScreenPoint(new Vec3(1, 1, 3)), tag.Transform.Position);

        target.Transform.Position = new Vec3(-2, 0, 5);
        camera.Transform.Position = new Vec3(1, 5, -7);
        host.Frame();
        Near(camera.WorldToScreenPoint(new Vec3(-2, 1, 5)), tag.Transform.Position);

        var held = tag.Transform.Position;
        target.Destroy();
        host.Frame();
        // The camera moves after the target is gone, so an element still projecting the last known
        // point would shift here.
        camera.Transform.Position = new Vec3(3, 2, -2);
        host.Frame();
        Assert.Equal(held, tag.Transform.Position);
    }

    static void Near(Vec3 expected, Vec3 actual) => Assert.True(Vec3.Distance(expected, actual) < 1e-3f, $"{actual} is not at {expected}");
}
