using NoTrace.Content.Flow;
using NoTrace.Game.Flow;
using NoTrace.Game.UI;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;

namespace NoTrace.Tests.Flow;

/// <summary>The real game scene on a headless host, over fixture levels, with the steps a player takes.</summary>
internal sealed class FlowGame : IDisposable
{
    public FlowGame(string dataFolder, int levels = 2, int scenesPerLevel = 2, int items = 0, int shells = 0,
        IReadOnlyDictionary<string, string>? remote = null, LaunchOptions? launch = null, Action<Platform.Frame.Engine>? moreContent = null, bool victim = false)
    {
        Host = new HeadlessHost(engine =>
        {
            moreContent?.Invoke(engine);
            FixtureLevels.Register(engine, levels, scenesPerLevel, items, victim);
            FixtureLevels.RegisterShells(engine, shells, scenesPerShell: 3);
            GameSceneContent.Register(engine);
        }, GameSceneContent.SceneName, new HostOptions { DataFolder = dataFolder, Launch = launch ?? new LaunchOptions() });
        foreach (var (key, value) in remote ?? new Dictionary<string, string>()) Remote.Remote[key] = value;
    }

    public HeadlessHost Host { get; }

    public GameManager Manager => GameManager.Instance!;

    public UIController Ui => Manager._uiController!;

    public FakeRemoteValues Remote => (FakeRemoteValues)Host.Engine.Services.RemoteValues;

    public FakeAnalytics Analytics => (FakeAnalytics)Host.Engine.Services.Analytics;

    public ScriptedBox Box => (ScriptedBox)Manager.currentCrimeScene!.hideBox;

    public Vector2 ScreenCentre => new(Host.Engine.ScreenWidth / 2f, Host.Engine.ScreenHeight / 2f);

    /// <summary>Runs until the current crime scene waits for the start tap and no loading screen covers it.</summary>
    public void WaitForTap() =>
        Host.RunUntil(() => GameManager.Instance is { IsWaitingForTap: true, _uiController._loadingScreen.SceneObject.ActiveSelf: false }, 10f, "the start popup takes the tap");

    /// <summary>The player taps the start screen (and the tutorial, when it shows).</summary>
    public void TapToPlay()
    {
        TapStart();
        if (StaticData.IsNeededTutorial && Manager.tutorial is { } tutorial && tutorial.SceneObject.ActiveInHierarchy)
            Host.Tap(ScreenCentre);
    }

    /// <summary>The player taps the start screen.</summary>
    public void TapStart() => Host.Tap(ScreenCentre);

    /// <summary>Waits for the tap, plays, and lets the device's rule hold until the win popup shows.</summary>
    public void PlayAndWin()
    {
        WaitForTap();
        TapToPlay();
        Box.Solved = true;
        Host.RunUntil(() => Manager.IsWon, 5f, "the device announces the win");
    }

    /// <summary>Wins the crime scene and claims the coins on the win popup, which moves the game on (the reload is left to the caller).</summary>
    public void WinAndMoveOn()
    {
        PlayAndWin();
        ClaimCoins();
    }

    /// <summary>The player taps the win popup's plain claim once it takes taps, and the fade to the next crime scene begins.</summary>
    public void ClaimCoins()
    {
        TapWhenReady(Ui.WinPopup.SceneObject, "ClaimDefaultButton");
        Host.RunUntil(() => Manager.IsWaitingForScreenToTurnBlack, 10f, "the claim moves the game on");
    }

    /// <summary>The player taps the lose popup's try-again once it takes taps, and the fade to the retry begins.</summary>
    public void TryAgain()
    {
        TapWhenReady(Ui._losePopup.SceneObject, "TryAgainButton");
        Host.RunUntil(() => Manager.IsWaitingForScreenToTurnBlack, 10f, "the try-again fades to the retry");
    }

    /// <summary>The countdown runs out; the player tries again and the same crime scene is loaded again.</summary>
    public void LoseAndRetry()
    {
        Ui.timeOutEvent.Raise();
        TryAgain();
        WaitForReload(Manager);
    }

    void TapWhenReady(SceneObject popup, string button)
    {
        Host.RunUntil(() => popup.Transform.Find(button) is { } b && Host.CanTapUi(b.SceneObject), 10f, $"{button} takes taps");
        // Let the popup finish growing in, so the press and the release land on the same button.
        Host.RunSeconds(0.5f);
        Host.TapUi(popup.Transform.Find(button)!.SceneObject);
    }

    /// <summary>A fresh data folder of its own.</summary>
    public static string NewFolder() => TestFolders.New("flow-");

    /// <summary>Runs until the game scene has been loaded again (a new game manager waits for its tap).</summary>
    public void WaitForReload(GameManager before) =>
        Host.RunUntil(() => GameManager.Instance is { IsWaitingForTap: true } m && m != before, 20f, "the game scene is loaded again");

    public void Dispose() => Host.Dispose();
}
