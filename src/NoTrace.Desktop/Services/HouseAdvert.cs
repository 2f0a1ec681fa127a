using NoTrace.Platform.Rendering;

namespace NoTrace.Desktop.Services;

/// <summary>One of the game's own adverts: what its card says and shows.</summary>
public sealed record HouseAdvert(string Title, string Tagline, Color Colour, string Icon);
