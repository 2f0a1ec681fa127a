/*
 * Steps a test host frame by frame and checks camera pitch, roll and shake through transforms and
 * target angles. The camera tests open a host, get a started camera from MakeCamera and drive it
 * with viewport pushes. The angle test calls the static LerpAngle without a scene, and the shake
 * test puts MyShakeCamera on a bare object.
 */
using NoTrace.Game.Body;
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Objects;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Body;

public class MainCameraTests
{
    static MainCamera MakeCamera(Vec3 euler)
    {
        var o = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        o.AddComponent<Camera>();
        o.Transform.LocalEulerAngles = euler;
        var main = o.AddComponent<MainCamera>();
        main.Initialize();
        main.OnGameplayStarted();
        return main;
    }

    // The band's edges; the pointer tests cover the middle of it.
    [Theory]
    [InlineData(0.95f, 40f)]
    [InlineData(0.85f, 50f)]
    [InlineData(0.875f, 47.5f)]
    public void PushBandTiltsTheTargetPitchUpToTenDegrees(float viewportY, float pitch)
    {
        using var host = TestScenes.Host();
        var main = MakeCamera(new Vec3(50f, 0f, 0f));

        // Pitch falls evenly as the height goes from 0.85 to 0.95: 0.875 is a quarter of the way,
        // so 2.5 of the 10 degrees come off.
        main.PushBorderUp(new Vec3(0.5f, viewportY, 0f));

        Assert.Equal(pitch, main.targetEulerAngles.X, 3);
    }

    [Fact]
    public void CameraEasesAtTwiceTheFrameTimeLevelsTheRollAndStopsAfterGameplay()
    {
        using var host = TestScenes.Host();
        var main = MakeCamera(new Vec3(50f, 10f, 20f));
        main.PushBorderUp(new Vec3(0.5f, 1f, 0f));

        host.Frame();
        var after = main.Transform.LocalEulerAngles;
        // The target lies 10 degrees away and a frame lasts 1/60 s, so one step covers 2/60 of the
        // gap and leaves about 49.667. The roll gets no easing: it goes from 20 to 0 in that
        // frame.
        Assert.Equal(50f - 10f * 2f / 60f, after.X, 3);
        Assert.Equal(0f, after.Z, 3);

        main.DontPushNowhere();
        host.RunSeconds(5f);
        Assert.Equal(50f, main.Transform.LocalEulerAngles.X, 1);

        main.PushBorderUp(new Vec3(0.5f, 1f, 0f));
        main.OnGameplayEnded();
        host.RunSeconds(1f);
        Assert.Equal(50f, main.Transform.LocalEulerAngles.X, 1);
    }

    [Theory]
    [InlineData(350f, 10f, 0.5f, 0f)]
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(0f, 90f, 2f, 90f)]
    public void AngleInterpolationTakesTheShortWayAndClamps(float from, float to, float t, float expected)
    {
        // Adding 360 before the remainder brings equal angles to one value, so a result of 360 or
        // 0 passes as 0.
        Assert.Equal(expected, (MainCamera.LerpAngle(from, to, t) + 360f) % 360f, 3);
    }

    [Fact]
    public void ANonLoopingShakeShakesOnceWithoutTheForceMultiplier()
    {
        using var host = TestScenes.Host();
        var o = new SceneObject("Turbine");
        var shake = o.AddComponent<MyShakeCamera>();
        shake.durability = 0.5f;
        shake.delay = 0.1f;
        shake.shakeForceAxes = new Vec3(0.2f, 0f, 0f);
        shake.force = 10f;

        float widest = 0f;
        for (int i = 0; i < 60; i++)
        {
            host.Frame();
            widest = MathF.Max(widest, MathF.Abs(o.Transform.Position.X));
        }

        // Sixty frames outlast the 0.1 delay plus 0.5 durability, so the object must be back at
        // its start by now.
        Assert.InRange(widest, 0.01f, 0.2f + 1e-4f);
        Assert.True(o.Transform.Position.Length() < 1e-6f, $"ends at {o.Transform.Position}");
    }
}
