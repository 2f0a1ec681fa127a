using NoTrace.Platform.Sprites;

namespace NoTrace.Content.UI;

/// <summary>
/// The pictograms icon sprites show, by name. The desktop paints each of these names; a new icon
/// is a name here and its drawing there.
/// </summary>
public static class Icons
{
    public const string Car = "Car";
    public const string Lock = "Lock";
    public const string Play = "Play";
    public const string Arrow = "Arrow";
    public const string Check = "Check";
    public const string Cross = "Cross";
    public const string Clock = "Clock";
    public const string Snowflake = "Snowflake";
    public const string Police = "Police";
    public const string Trash = "Trash";
    public const string Knife = "Knife";
    public const string Replay = "Replay";
    public const string Home = "Home";
    public const string Hand = "Hand";
    /// <summary>A film frame with a play mark: a rewarded advertisement.</summary>
    public const string Video = "Video";
    public const string Plus = "Plus";
    /// <summary>A shirt: a skin.</summary>
    public const string Shirt = "Shirt";
    /// <summary>A camera: the photo-sharing account.</summary>
    public const string Camera = "Camera";
    /// <summary>A speech bubble: the short-message account.</summary>
    public const string Chat = "Chat";

    /// <summary>Every pictogram.</summary>
    public static IReadOnlyList<string> All { get; } =
        [Car, Lock, Play, Arrow, Check, Cross, Clock, Snowflake, Police, Trash, Knife, Replay, Home, Hand, Video, Plus, Shirt, Camera, Chat];

    /// <summary>A white icon sprite of <paramref name="icon"/> ("Icon/Car"), 128 reference pixels, for an image to tint.</summary>
    public static Sprite Plain(string icon) => new() { Name = "Icon/" + icon, Shape = SpriteShape.Icon, Icon = icon, NativeSize = new(128f) };
}
