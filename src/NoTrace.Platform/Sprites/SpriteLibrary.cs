using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Platform.Sprites;

/// <summary>
/// The sprites by name, one library per engine. It starts with the built-in shapes ("Square",
/// "Button", "Panel", "Circle", "Ring", "Star", "RimmedDisc", "Gradient"); content registers more or
/// replaces them.
/// </summary>
public sealed class SpriteLibrary
{
    readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);
    readonly LogBook _log;
    readonly Sprite _missing = new() { Name = "Missing", Fill = new Color(1f, 0f, 1f) };

    internal SpriteLibrary(LogBook log)
    {
        _log = log;
        Register(new Sprite { Name = "Square" });
        Register(new Sprite { Name = "Button", Shape = SpriteShape.RoundedRect, NativeSize = new(420f, 160f), CornerRadius = 44f, EdgeThickness = 14f });
        Register(new Sprite { Name = "Panel", Shape = SpriteShape.RoundedRect, NativeSize = new(900f, 1100f), CornerRadius = 60f });
        Register(new Sprite { Name = "Circle", Shape = SpriteShape.Circle, NativeSize = new(110f) });
        Register(new Sprite { Name = "Ring", Shape = SpriteShape.Ring, NativeSize = new(110f), EdgeThickness = 10f, Accent = Color.White.WithAlpha(0.35f) });
        Register(new Sprite { Name = "Star", Shape = SpriteShape.Star, NativeSize = new(128f) });
        Register(new Sprite { Name = "RimmedDisc", Shape = SpriteShape.RimmedDisc, NativeSize = new(96f), EdgeThickness = 10f });
        Register(new Sprite { Name = "Gradient", Shape = SpriteShape.Gradient, NativeSize = new(1080f, 1920f), Accent = Color.White.WithAlpha(0f) });
    }

    /// <summary>Every registered sprite.</summary>
    public IReadOnlyCollection<Sprite> All => _byName.Values;

    /// <summary>Adds <paramref name="sprite"/>, replacing one of the same name.</summary>
    public void Register(Sprite sprite) => _byName[sprite.Name] = sprite;

    /// <summary>True when a sprite of that name is registered.</summary>
    public bool Contains(string name) => _byName.ContainsKey(name);

    /// <summary>The sprite named <paramref name="name"/>; an unknown name is logged and gives a magenta square so the gap shows.</summary>
    public Sprite Get(string name)
    {
        if (_byName.TryGetValue(name, out var sprite)) return sprite;
        _log.Write($"Sprite '{name}' is not registered; drawing a placeholder.");
        return _missing;
    }
}
