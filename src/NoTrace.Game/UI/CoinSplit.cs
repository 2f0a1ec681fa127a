namespace NoTrace.Game.UI;

/// <summary>
/// How a sum travels as flying coins: <see cref="Count"/> coins of <see cref="Value"/> each.
/// A sum too small for one coin flies none (count 0): the caller pays it directly instead of dividing by zero.
/// </summary>
public readonly record struct CoinSplit(int Count, int Value)
{
    /// <summary>The coins of one star of a win worth <paramref name="earned"/>: earned / 30 coins sharing a third.</summary>
    public static CoinSplit ForStar(int earned)
    {
        int count = earned / 30;
        return count <= 0 ? new CoinSplit(0, 0) : new CoinSplit(count, earned / 3 / count);
    }

    /// <summary>The coins of a claim of <paramref name="sum"/>: one coin per ten.</summary>
    public static CoinSplit ForClaim(int sum)
    {
        int count = sum / 10;
        return count <= 0 ? new CoinSplit(0, 0) : new CoinSplit(count, sum / count);
    }
}
