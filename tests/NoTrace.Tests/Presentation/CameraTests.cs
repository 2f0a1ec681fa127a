/*
 * Checks the conversions between world, screen and viewport space, the choice of the main camera
 * and the frames on which key states are reported. Each test opens a headless host before it makes
 * scene objects, and disposes it at the end. The tests then read results through static members
 * such as the current main camera and the key states, while the host advances frames and exposes
 * the engine behind those statics.
 */
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Input;
using NoTrace.Platform.Objects;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Presentation;

public class CameraTests
{
    /// <summary>
    /// The main tag is set before the camera component is added, so a camera made here is preferred
    /// over untagged ones.
    /// </summary>
    static Camera MakeCamera(Vec3 position, Vec3 euler)
    {
        var o = new SceneObject("Camera") { Tag = Camera.MainTag };
        o.Transform.Position = position;
        o.Transform.EulerAngles = euler;
        return o.AddComponent<Camera>();
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 10f)]
    [InlineData(1f, 5f, -4f, 50f, 30f, 0f)]
    [InlineData(-3f, 2f, 7f, 20f, 200f, 10f)]
    public void WorldToScreenToRayRoundTripsOntoTheSamePoint(float x, float y, float z, float pitch, float yaw, float roll)
    {
        using var host = TestScenes.Host();
        var camera = MakeCamera(new Vec3(x, y, z), new Vec3(pitch, yaw, roll));
        // Only the 8 units along the forward axis count as depth. The offsets to the right and
        // down are perpendicular to it, so the screen Z below must still be 8.
        var world = camera.Transform.Position + camera.Transform.Forward * 8f + camera.Transform.Right * 1.5f - camera.Transform.Up * 2f;

        var screen = camera.WorldToScreenPoint(world);
        Assert.InRange(screen.X, 0f, Screen.Width);
        Assert.InRange(screen.Y, 0f, Screen.Height);
        Assert.Equal(8f, screen.Z, 3);

        var ray = camera.ScreenPointToRay(screen);
        var toPoint = world - ray.Origin;
        // The cross product of two unit vectors has the sine of their angle as its length, so near
        // zero means parallel. Opposite directions pass this too, hence the dot product check that
        // follows.
        Assert.True(Vec3.Cross(ray.Direction, Vec3.Normalize(toPoint)).Length() < 1e-4f, "the ray passes through the point");
        Assert.True(Vec3.Dot(ray.Direction, toPoint) > 0f, "the point lies ahead on the ray");
        // The ray starts on the near plane, not at the camera, so its origin measured along the
        // forward axis is the near clip distance.
        Assert.Equal(camera.NearClip, Vec3.Dot(ray.Origin - camera.Transform.Position, camera.Transform.Forward), 3);
        Assert.True(Vec3.Distance(world, camera.ScreenToWorldPoint(screen)) < 1e-3f);
    }

    [Fact]
    public void ScreenHasItsOriginBottomLeftAndYUp()
    {
        using var host = TestScenes.Host();
        var camera = MakeCamera(Vec3.Zero, Vec3.Zero);
        var centre = camera.WorldToScreenPoint(new Vec3(0, 0, 5));
        Assert.Equal(Screen.Width / 2f, centre.X, 2);
        Assert.Equal(Screen.Height / 2f, centre.Y, 2);
        var above = camera.WorldToScreenPoint(new Vec3(0, 1, 5));
        var right = camera.WorldToScreenPoint(new Vec3(1, 0, 5));
        Assert.True(above.Y > centre.Y && right.X > centre.X);
        Assert.True(camera.WorldToScreenPoint(new Vec3(0, 0, -5)).Z < 0f, "behind the camera has negative depth");

        // X and Y are divided by the screen size while depth passes through: a quarter of the
        // width gives 0.25, the full height gives 1, and 3 stays 3.
        var viewport = camera.ScreenToViewportPoint(new Vec3(Screen.Width / 4f, Screen.Height, 3f));
        Assert.Equal(new Vec3(0.25f, 1f, 3f), viewport);
        Assert.Equal(new Vec3(Screen.Width / 4f, Screen.Height, 3f), camera.ViewportToScreenPoint(viewport));
    }

    [Fact]
    public void MainIsTheLiveCameraTaggedMain()
    {
        using var host = TestScenes.Host();
        Assert.Null(Camera.Main);
        // An untagged camera serves as the main one only until a tagged camera is live.
        var other = new SceneObject("UiCamera").AddComponent<Camera>();
        Assert.Same(other, Camera.Main);
        var main = MakeCamera(Vec3.Zero, Vec3.Zero);
        Assert.Same(main, Camera.Main);
        // Deactivation takes effect at once: no frame runs before the fallback and the camera list
        // are checked.
        main.SceneObject.SetActive(false);
        Assert.Same(other, Camera.Main);
        Assert.DoesNotContain(main, host.Engine.Rendering.Cameras);
    }

    [Fact]
    public void KeysReadDownHeldAndUpOnTheRightFrames()
    {
        using var host = TestScenes.Host();
        var keys = host.Engine.Keyboard;
        // A fed state becomes visible at the next frame. The key then reads as down for that one
        // frame and as held until a release is fed.
        keys.Feed(Key.Space, held: true);
        host.Frame();
        Assert.True(Input.GetKeyDown(Key.Space) && Input.GetKey(Key.Space));
        host.Frame();
        Assert.False(Input.GetKeyDown(Key.Space));
        Assert.True(Input.GetKey(Key.Space));
        keys.Feed(Key.Space, held: false);
        host.Frame();
        Assert.True(Input.GetKeyUp(Key.Space));
        Assert.False(Input.GetKey(Key.Space));

        // A tap that begins and ends between two frames is no longer held when sampled, so the
        // extra flag makes it read as both down and up in one frame.
        keys.Feed(Key.F11, held: false, pressedSinceLastFrame: true);
        host.Frame();
        Assert.True(Input.GetKeyDown(Key.F11) && Input.GetKeyUp(Key.F11));
    }
}
