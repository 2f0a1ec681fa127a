using NoTrace.Platform.Rendering;
using NoTrace.Platform.Sprites;

namespace NoTrace.Desktop.Services;

/// <summary>One of the game's own adverts: what its card says and shows.</summary>
public sealed record HouseAdvert(string Title, string Tagline, Color Colour, SpriteIcon Icon);
