using NoTrace.Platform;

namespace NoTrace.Content.Sample;

/// <summary>A scene that shows everything the renderer draws: a ragdoll falling on a floor under a UI panel.</summary>
public static class SampleScene
{
    public const string Name = "Sample";
    public const int BuildIndex = 100;

    public static void Register(Engine engine) => engine.Scenes.Register(Name, BuildIndex, Build);

    public static void Build(Scene scene)
    {
        _ = scene;
    }
}
