using System.Collections.Concurrent;
using System.Globalization;

namespace NoTrace.Game.UI;

/// <summary>The one format of money on screen: thousands as "K", millions as "KK", one truncated decimal.</summary>
public static class NumbersPresentation
{
    // Counters climb coin by coin: the sums below a thousand are made once, together, and each
    // form above is made the first time it shows. Keyed by what is shown, so the cache stays
    // bounded however the sums grow.
    static readonly string[] _small = Enumerable.Range(0, 1000).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();
    static readonly ConcurrentDictionary<long, string> _large = new();

    public static string PresentNumber(int number)
    {
        if (number < 0) return number.ToString(CultureInfo.InvariantCulture);
        if (number < 1000) return _small[number];
        int v = number;
        int letters = 0;
        while (true)
        {
            letters++;
            if (v > 999999) v /= 1000;
            else break;
        }
        long key = ((long)letters << 32) | (uint)(v / 100);
        if (_large.TryGetValue(key, out var text)) return text;
        text = string.Create(CultureInfo.InvariantCulture, $"{v / 1000}.{v % 1000 / 100}{new string('K', letters)}");
        return _large.GetOrAdd(key, text);
    }
}
