using NoTrace.Platform.Sprites;

namespace NoTrace.Game.Boost;

/// <summary>One kind of boost as the reel shows it: its picture and title.</summary>
public sealed class BoostTemplate(BoostType type, Sprite prwSprite, string title)
{
    public BoostType Type { get; } = type;
    public Sprite PrwSprite { get; } = prwSprite;
    public string Title { get; } = title;

    public override string ToString() => Title;
}
