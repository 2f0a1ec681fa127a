using NoTrace.Platform.Services;

namespace NoTrace.Game.Services;

/// <summary>The game's sound effects by name; most go with a haptic of the same event.</summary>
public static class Sounds
{
    /// <summary>A lid or door cut a limb off.</summary>
    public const string Cut = "Cut";
    /// <summary>A lid or door shut, or bounced off a part.</summary>
    public const string Thud = "Thud";
    /// <summary>A shredder or an extruder takes a part.</summary>
    public const string Grind = "Grind";
    /// <summary>A turbine takes a part.</summary>
    public const string Whoosh = "Whoosh";
    /// <summary>A part lands in water.</summary>
    public const string Splash = "Splash";
    /// <summary>A part lands in acid or fire.</summary>
    public const string Sizzle = "Sizzle";
    /// <summary>A coin arrives at a counter or the wallet.</summary>
    public const string Coin = "Coin";
    /// <summary>The cops are close: the last star of the countdown is left.</summary>
    public const string Siren = "Siren";
    /// <summary>A button or a handle was pressed.</summary>
    public const string Click = "Click";
    /// <summary>A star pops in on the win popup.</summary>
    public const string Star = "Star";
    /// <summary>The crime scene is won.</summary>
    public const string Win = "Win";
    /// <summary>The countdown ran out.</summary>
    public const string Lose = "Lose";

    public static void Play(string name) => PlatformServices.Sound.Play(name);
}
