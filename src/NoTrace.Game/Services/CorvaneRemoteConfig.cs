using NoTrace.Platform.Services;

namespace NoTrace.Game.Services;

/// <summary>The publisher layer's remote values: defaults, a fetch that always completes, and the values by key as texts.</summary>
public static class CorvaneRemoteConfig
{
    public static void SetDefaultValues(IReadOnlyDictionary<string, string> defaults) => PlatformServices.RemoteValues.SetDefaults(defaults);

    /// <summary>Fetches the values and then runs <paramref name="action"/> once, also when the fetch fails.</summary>
    public static void FetchValues(Action action)
    {
        bool done = false;
        PlatformServices.RemoteValues.Fetch(() =>
        {
            if (done) return;
            done = true;
            action();
        });
    }

    public static IReadOnlyDictionary<string, string> GetValuesDictionary() => PlatformServices.RemoteValues.Values;
}
