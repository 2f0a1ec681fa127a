using System.Collections.Concurrent;
using System.Globalization;

namespace NoTrace.Game.UI;

/// <summary>The one format of money on screen: thousands as "K", millions as "KK", one truncated decimal.</summary>
public static class NumbersPresentation
{
    // Counters climb coin by coin through the same few thousand forms, scene after scene: each
    // form is made once. Keyed by what is shown, so the cache stays bounded however the sums grow.
    static readonly ConcurrentDictionary<long, string> _shown = new();

    public static string PresentNumber(int number)
    {
        if (number < 0) return number.ToString(CultureInfo.InvariantCulture);
        if (number < 1000) return Cached(number, number);
        int v = number;
        int letters = 0;
        while (true)
        {
            letters++;
            if (v > 999999) v /= 1000;
            else break;
        }
        long key = ((long)letters << 32) | (uint)(v / 100);
        return Cached(key, v, letters);
    }

    static string Cached(long key, int v, int letters = 0)
    {
        if (_shown.TryGetValue(key, out var text)) return text;
        text = letters == 0
            ? v.ToString(CultureInfo.InvariantCulture)
            : string.Create(CultureInfo.InvariantCulture, $"{v / 1000}.{v % 1000 / 100}{new string('K', letters)}");
        return _shown.GetOrAdd(key, text);
    }
}
