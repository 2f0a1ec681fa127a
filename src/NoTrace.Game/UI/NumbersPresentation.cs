using System.Globalization;

namespace NoTrace.Game.UI;

/// <summary>The one format of money on screen: thousands as "K", millions as "KK", one truncated decimal.</summary>
public static class NumbersPresentation
{
    public static string PresentNumber(int number)
    {
        if (number < 1000) return number.ToString(CultureInfo.InvariantCulture);
        int v = number;
        int letters = 0;
        while (true)
        {
            letters++;
            if (v > 999999) v /= 1000;
            else break;
        }
        return string.Create(CultureInfo.InvariantCulture, $"{v / 1000}.{v % 1000 / 100}{new string('K', letters)}");
    }
}
