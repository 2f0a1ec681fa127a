using NoTrace.Content.Sample;
using NoTrace.Game;
using NoTrace.Platform.Frame;

namespace NoTrace.Content;

/// <summary>Registers every scene, template and data asset of the game with an engine.</summary>
public static class GameContent
{
    /// <summary>The scene a fresh start opens.</summary>
    public const string FirstScene = "3";

    /// <summary>The scenes the command line may open directly: the lair and the room.</summary>
    public static readonly string[] OpenableScenes = [Lair.LairSceneContent.SceneName, Room.RoomSceneContent.SceneName];

    /// <summary>Registers the game's content. Each area adds its own registration here.</summary>
    public static void Register(Engine engine)
    {
        GameLayers.NameLayers(engine.Physics);
        SampleScene.Register(engine);
        Body.BodyContent.Register(engine);
        Flow.GameSceneContent.Register(engine);
        Devices.DeviceContent.Register(engine.Assets);
        Levels.LevelContent.Register(engine.Assets);
        Audio.SoundContent.Register(engine.Sounds);
        Lair.GangContent.Register(engine.Assets);
        Lair.LairSceneContent.Register(engine);
        Room.RoomSceneContent.Register(engine);
    }
}
