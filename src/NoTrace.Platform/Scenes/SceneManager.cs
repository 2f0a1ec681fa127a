using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Scenes;

/// <summary>Scene loading for game code; loads take effect at the end of the frame.</summary>
public static class SceneManager
{
    /// <summary>Loads the scene registered under <paramref name="name"/> at the end of the frame.</summary>
    public static void LoadScene(string name) => Engine.Require().Scenes.Load(name);

    /// <summary>Loads the scene with <paramref name="buildIndex"/> at the end of the frame.</summary>
    public static void LoadScene(int buildIndex) => Engine.Require().Scenes.Load(buildIndex);

    /// <summary>The scene currently loaded.</summary>
    public static Scene ActiveScene => Engine.Require().Scenes.ActiveScene;
}
