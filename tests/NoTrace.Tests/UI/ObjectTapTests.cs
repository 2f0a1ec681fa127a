/*
 * Checks when a press reaches OnTapped on an object with a collider. The camera looks along z at
 * two boxes in line, so a press at the screen point of the origin could hit both, and the nearer
 * one must win. An interface image is then laid over the same point to show that it blocks the tap
 * while it is a raycast target.
 */
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.UI;

namespace NoTrace.Tests.UI;

public class ObjectTapTests
{
    sealed class TapCounter : Behaviour
    {
        public int Taps;
        protected override void OnTapped() => Taps++;
    }

    [Fact]
    public void APressOffTheInterfaceTapsTheObjectUnderThePointerAndOnlyThen()
    {
        using var host = UiKit.Host();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = new Vec3(0, 0, -10);
        camera.AddComponent<Camera>();
        var near = new SceneObject("Near");
        near.AddComponent<BoxCollider>();
        var nearTaps = near.AddComponent<TapCounter>();
        var far = new SceneObject("Far");
        far.Transform.Position = new Vec3(0, 0, 5);
        far.AddComponent<BoxCollider>();
        var farTaps = far.AddComponent<TapCounter>();
        var target = HeadlessHost.ScreenPoint(Vec3.Zero);

        host.Press(target);
        host.Frames(3); // held: no more taps
        host.Release();
        host.Tap(new Vector2(10, 10)); // misses everything
        // One press, held for three frames, counts once, and the box behind gets nothing.
        Assert.Equal((1, 0), (nearTaps.Taps, farTaps.Taps));

        // At half scale the cover spans 200 × 200 screen pixels around the centre, which includes
        // the target.
        var cover = UiKit.Element<Image>(UiKit.Canvas(), "Cover", Vector2.Zero, new(400, 400));
        host.Tap(target);
        Assert.Equal(1, nearTaps.Taps);
        Assert.True(host.Engine.Ui.PressBeganOnUi);

        // The image is still there and drawn, but the pointer now passes through it to the box.
        cover.RaycastTarget = false;
        host.Tap(target);
        Assert.Equal(2, nearTaps.Taps);
    }
}
