namespace NoTrace.Game.Lair.Mods;

/// <summary>What the bought upgrades do to a crime scene; a fresh record changes nothing.</summary>
public sealed class CrimeSceneStats
{
    /// <summary>Change of the countdown in percent: +20 gives 20 % more time, −20 gives 20 % less.</summary>
    public float TimePercent;

    /// <summary>Coins added to the crime scene's reward.</summary>
    public int MoneyAdd;

    /// <summary>Secondary items destroyed when the crime scene's gameplay starts.</summary>
    public int ItemsToUtilize;

    /// <summary>
    /// <paramref name="seconds"/> changed by <see cref="TimePercent"/>, rounded down. Computed in double with
    /// a small tolerance, so exact cases such as +5 % of 60 s give 63 rather than 62.999…; never below one second,
    /// so stacked slow-downs cannot end a crime scene before it starts.
    /// </summary>
    public int ApplyToTime(int seconds)
    {
        double changed = (TimePercent + 100.0) / 100.0 * seconds;
        return Math.Max(1, (int)Math.Floor(changed + 1e-4));
    }

    public override string ToString() => $"time {TimePercent:+0.##;-0.##;0}%, money +{MoneyAdd}, items {ItemsToUtilize}";
}
