using System.Collections.Concurrent;
using System.Globalization;

namespace NoTrace.Game.UI;

/// <summary>The one format of money on screen: thousands as "K", millions as "KK", one truncated decimal.</summary>
public static class NumbersPresentation
{
    // Counters climb coin by coin: the sums below a thousand are made once, together, and the
    // forms above a thousand at a time. Keyed by what is shown, so the cache stays bounded however the sums grow.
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
        if (_large.TryGetValue(Key(v / 100, letters), out var text)) return text;
        // The ten forms of the thousand are made together: a counter climbing through it finds the rest ready.
        int thousands = v / 1000;
        var suffix = new string('K', letters);
        for (int tenth = 0; tenth < 10; tenth++)
            _large.TryAdd(Key(thousands * 10 + tenth, letters), string.Create(CultureInfo.InvariantCulture, $"{thousands}.{tenth}{suffix}"));
        return _large[Key(v / 100, letters)];
    }

    static long Key(int tenths, int letters) => ((long)letters << 32) | (uint)tenths;
}
