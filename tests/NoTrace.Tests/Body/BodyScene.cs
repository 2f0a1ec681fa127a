using NoTrace.Content.Body;
using NoTrace.Content.Building;
using NoTrace.Game.Body;
using NoTrace.Game.Flow;
using NoTrace.Game.UI;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Tests.Body;

/// <summary>
/// A crime scene without a device: the ground, the camera rig, the input controller and the screen
/// layer, initialised as the game manager does, with whatever the test adds.
/// </summary>
internal sealed class BodyScene : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly SceneObject World;

    public BodyScene(Action<SceneObject>? populate = null)
    {
        SceneObject? world = null;
        CameraPoint? pivot = null;
        MainCamera? camera = null;
        Mover? mover = null;
        Host = new HeadlessHost(engine =>
        {
            BodyContent.Register(engine);
            engine.Scenes.Register("Body", 0, _ =>
            {
                world = new SceneObject("World");
                BodyContent.ConfigureCircles(world.AddComponent<GeneralSettings>());
                Ground.Build(world);
                (pivot, camera) = CameraRig.Build(world);
                mover = InputController.Build(world);
                new SceneObject("GameScreen").With<Canvas>().With<GameUiScreen>();
                populate?.Invoke(world);
            });
        }, "Body");
        World = world!;
        camera!.Initialize();
        pivot!.Initialize();
        mover!.Initialize();
        camera.OnGameplayStarted();
    }

    public static Mover Mover => Mover.Instance!;

    public static MainCamera Camera => MainCamera.Instance!;

    public SceneObject Add(string template, Vec3 at)
    {
        var o = Assets.Instantiate(template, World.Transform)!;
        o.Transform.Position = at;
        return o;
    }

    /// <summary>The screen point of a world point, through the main camera.</summary>
    public static Vector2 ScreenOf(Vec3 world) => HeadlessHost.ScreenPoint(world);

    /// <summary>Where a handle's circle is on the screen now.</summary>
    public static Vector2 CircleOf(SceneObject part)
    {
        var p = part.GetComponent<CarryableCircle>()!.circleOnScreen!.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    public void Dispose() => Host.Dispose();
}
