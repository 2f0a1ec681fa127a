using NoTrace.Content.Lair;
using NoTrace.Content.Room;
using NoTrace.Game.Flow;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;
using NoTrace.Platform.Storage;

namespace NoTrace.Tests.Lair;

/// <summary>The real lair and room scenes on a headless host, opened on stored progress, driven through the pointer.</summary>
internal sealed class LairRig : IDisposable
{
    public LairRig(string scene, int money, params string[] keys) : this(TestFolders.New("lair-"), scene, money, keys)
    {
    }

    public LairRig(string folder, string scene, int money, params string[] keys)
    {
        Folder = folder;
        Host = new HeadlessHost(engine =>
        {
            GangContent.Register(engine.Assets);
            LairSceneContent.Register(engine);
            RoomSceneContent.Register(engine);
        }, scene, new HostOptions { RethrowExceptions = true, DataFolder = folder });
        if (money < 0) return;
        // The scene reads the store when it loads (and writes the balance back before its first frame):
        // let it start, write the store, then open the scene again on it.
        Host.Frame();
        Preferences.SetInt(GameManager.P_MONEY, money);
        foreach (var key in keys) Preferences.SetInt(key, 1);
        Host.Engine.Scenes.Load(scene);
        Host.Frames(2);
    }

    public string Folder { get; }

    public HeadlessHost Host { get; }

    public FakeAdMediation Ads => (FakeAdMediation)Host.Engine.Services.Ads;

    public FakeHaptics Haptics => (FakeHaptics)Host.Engine.Services.Haptics;

    public SceneObject Ui(string path) => Host.Find("LairUI/UI/" + path) ?? throw new InvalidOperationException($"No '{path}' in the lair's interface.");

    /// <summary>Waits until <paramref name="element"/> takes a press, lets it finish popping in, and taps it.</summary>
    public void TapWhenReady(SceneObject element)
    {
        Host.RunUntil(() => Host.CanTapUi(element), 5f, element.Name + " takes taps");
        Host.RunSeconds(0.4f);
        Host.TapUi(element);
    }

    public void Dispose() => Host.Dispose();
}
