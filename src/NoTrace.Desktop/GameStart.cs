using NoTrace.Content;
using NoTrace.Content.Sample;
using NoTrace.Platform;

namespace NoTrace.Desktop;

/// <summary>What the program registers and opens, windowed or headless.</summary>
public static class GameStart
{
    public static string FirstScene => GameContent.FirstScene;

    /// <summary>The game's content; until the game scene exists, the sample scene stands in for it.</summary>
    public static void Register(Engine engine)
    {
        GameContent.Register(engine);
        if (!engine.Scenes.Has(GameContent.FirstScene)) engine.Scenes.Register(GameContent.FirstScene, 0, SampleScene.Build);
    }
}
