using System.Globalization;

namespace NoTrace.Game.Autoplay;

/// <summary>
/// How one played crime scene ended: which it was, its device, won or lost, the game seconds from
/// the start of play to the end and the seconds its countdown gave.
/// </summary>
public readonly record struct CrimeSceneResult(int Level, int Scene, string Device, bool Won, float Seconds, int TimeOnScene)
{
    /// <summary>One line for a log: "level 0 scene 1 Freezer won 12.4 of 60 s".</summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"level {Level} scene {Scene} {Device} {(Won ? "won" : "lost")} {Seconds:0.0} of {TimeOnScene} s");
}
