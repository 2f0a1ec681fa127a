using NoTrace.Content;
using NoTrace.Content.Levels;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Flow;
using NoTrace.Platform.Hosting;

namespace NoTrace.Tests.WholeGame;

/// <summary>The real game and its content on a headless host, played by the autoplayer.</summary>
internal sealed class AutoplayGame : IDisposable
{
    public AutoplayGame(string dataFolder, LaunchOptions? launch = null, ulong seed = 1)
    {
        Host = new HeadlessHost(GameContent.Register, GameContent.FirstScene,
            new HostOptions { DataFolder = dataFolder, Seed = seed, Launch = launch ?? new LaunchOptions() });
        Autoplayer.CrimeSceneEnded += Results.Add;
    }

    public HeadlessHost Host { get; }

    public Autoplayer Autoplayer { get; } = new();

    /// <summary>Every crime scene the autoplayer saw end, in order.</summary>
    public List<CrimeSceneResult> Results { get; } = new();

    public static GameManager Manager => GameManager.Instance!;

    /// <summary>The autoplayer plays until <paramref name="condition"/> holds; after <paramref name="hostSeconds"/> the test fails with what it played.</summary>
    public void PlayUntil(Func<bool> condition, float hostSeconds, string because)
    {
        int limit = (int)(hostSeconds / Host.FrameSeconds);
        for (int i = 0; i < limit && !condition(); i++) Autoplayer.Step(Host);
        Assert.True(condition(), $"within {hostSeconds} s: {because}; played: {string.Join("; ", Results)}");
    }

    /// <summary>Runs the game without the autoplayer until the current crime scene waits for the start tap and no loading screen covers it.</summary>
    public void WaitForTap() => Host.RunUntil(() => GameManager.Instance is { IsWaitingForTap: true, _uiController._loadingScreen.SceneObject.ActiveSelf: false }, 30f, "the start popup takes the tap");

    /// <summary>The number of hand-made levels, as the game scene counts them.</summary>
    public static int HandMadeLevels()
    {
        using var probe = new AutoplayGame(NewFolder());
        return GeneralSettings.LevelsCount;
    }

    /// <summary>A fresh start on the hand-made crime scene where <paramref name="device"/> first appears.</summary>
    public static LaunchOptions StartAt(string device)
    {
        var (level, scene) = LevelContent.FirstCrimeSceneOf(device);
        return new LaunchOptions { Level = level, Scene = scene, Reset = true };
    }

    public static string NewFolder() => TestFolders.New("autoplay-");

    public void Dispose() => Host.Dispose();
}
