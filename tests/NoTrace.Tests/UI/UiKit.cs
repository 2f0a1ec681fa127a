using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Tests.UI;

/// <summary>Small user-interface scenes for the widget tests: a 540×960 screen shows the 1080×1920 canvas at half size.</summary>
internal static class UiKit
{
    public static HeadlessHost Host(int width = 540, int height = 960) =>
        new(engine => engine.Scenes.Register("Empty", 0, _ => { }), "Empty",
            new HostOptions { ScreenWidth = width, ScreenHeight = height });

    public static Canvas Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var canvas = new SceneObject(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An element of <paramref name="size"/> reference pixels at <paramref name="position"/> from the parent's centre.</summary>
    public static T Element<T>(Component parent, string name, Vector2 position, Vector2 size) where T : Component, new()
    {
        var o = new SceneObject(name, parent.Transform);
        var rect = o.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return o.AddComponent<T>();
    }
}
