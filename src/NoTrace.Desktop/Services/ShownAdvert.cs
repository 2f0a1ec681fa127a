using NoTrace.Platform.Services;

namespace NoTrace.Desktop.Services;

/// <summary>An advert on screen: its kind, its card and how far its countdown has run (real seconds).</summary>
public sealed class ShownAdvert(AdKind kind, HouseAdvert advert, float length)
{
    public AdKind Kind { get; } = kind;
    public HouseAdvert Advert { get; } = advert;
    public float Length { get; } = length;
    public float Elapsed { get; set; }
    public float Remaining => MathF.Max(0, Length - Elapsed);
}
