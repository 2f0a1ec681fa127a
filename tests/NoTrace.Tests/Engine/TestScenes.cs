using NoTrace.Platform.Hosting;
using NoTrace.Platform.Scenes;

namespace NoTrace.Tests.Engine;

/// <summary>Hosts on small registered scenes for engine tests.</summary>
internal static class TestScenes
{
    /// <summary>A headless host whose scene "Empty" (index 0) and "Other" (index 1) run <paramref name="build"/>.</summary>
    public static HeadlessHost Host(SceneBuilder? build = null, HostOptions? options = null) =>
        new(engine =>
        {
            engine.Scenes.Register("Empty", 0, build ?? (_ => { }));
            engine.Scenes.Register("Other", 1, build ?? (_ => { }));
        }, "Empty", options);
}
