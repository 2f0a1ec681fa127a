using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Body;

/// <summary>
/// What makes one victim look like someone: skin, clothes, hair and build. <see cref="Girth"/>
/// scales widths and <see cref="Stature"/> lengths (1 = average).
/// </summary>
public sealed record VictimLook(
    string Name,
    Color Skin,
    Color Top,
    Color Sleeves,
    Color Forearms,
    Color Trousers,
    Color Shoes,
    Color Hair,
    Color? Tie,
    float Girth,
    float Stature);
