/*
 * Tries the thresholds from largest to smallest and uses the first one the number's magnitude
 * reaches, so 2500000 skips "b" and gives "2m". Magnitudes below 1000 are printed unshortened.
 */
using System.Globalization;

namespace NoTrace.Game.UI;

/// <summary>A shorter abbreviation (1500 → "1k"); no display of the game uses it.</summary>
public static class AbbrevationUtility
{
    static readonly SortedList<int, string> Abbrevations = new()
    {
        { 1000, "k" },
        { 1000000, "m" },
        { 1000000000, "b" },
    };

    public static string AbbreviateNumber(float number)
    {
        // SortedList keeps its keys ascending, so counting down meets the largest threshold first.
        for (int i = Abbrevations.Count - 1; i >= 0; i--)
        {
            int threshold = Abbrevations.Keys[i];
            if (MathF.Abs(number) >= threshold)
                return MathF.Floor(number / threshold).ToString(CultureInfo.InvariantCulture) + Abbrevations.Values[i];
        }
        return number.ToString(CultureInfo.InvariantCulture);
    }
}
