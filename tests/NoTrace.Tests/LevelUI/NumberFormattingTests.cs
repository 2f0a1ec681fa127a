/*
 * Pins the integer arithmetic behind the sums the player sees. One pair of theories covers how
 * numbers are shortened to text, the other how an earned sum is split into flying coins. Each row
 * is a pure call without host or scene, so rows can be added freely. The win popup tests build on
 * the same coin splits.
 */
using NoTrace.Game.UI;

namespace NoTrace.Tests.LevelUI;

public class NumberFormattingTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(-5, "-5")]
    [InlineData(-123456, "-123456")]
    [InlineData(1000, "1.0K")]
    [InlineData(1550, "1.5K")]
    [InlineData(1999, "1.9K")]
    [InlineData(12345, "12.3K")]
    [InlineData(999999, "999.9K")]
    [InlineData(1000000, "1.0KK")]
    [InlineData(1234567, "1.2KK")]
    [InlineData(2147483647, "2.1KKK")]
    public void PresentNumberTruncatesToOneDecimalWithAKPerThousand(int number, string shown) =>
        Assert.Equal(shown, NumbersPresentation.PresentNumber(number));

    /// <summary>
    /// Flooring goes downwards, not toward zero: -1500 becomes -1.5 and shows as -2k.
    /// </summary>
    [Theory]
    [InlineData(1500f, "1k")]
    [InlineData(2500000f, "2m")]
    [InlineData(3000000000f, "3b")]
    [InlineData(-1500f, "-2k")]
    [InlineData(999f, "999")]
    [InlineData(12.5f, "12.5")]
    public void AbbreviateNumberFloorsByTheLargestFittingThreshold(float number, string shown) =>
        Assert.Equal(shown, AbbrevationUtility.AbbreviateNumber(number));

    /// <summary>
    /// 100 gives 100 / 30 = 3 coins; its third, 33, shared by 3 makes 11.
    /// </summary>
    [Theory]
    [InlineData(100, 3, 11)]
    [InlineData(55, 1, 18)]
    [InlineData(30, 1, 10)]
    [InlineData(29, 0, 0)]
    [InlineData(0, 0, 0)]
    public void AStarPaysEarnedOver30CoinsSharingAThird(int earned, int count, int value) =>
        Assert.Equal(new CoinSplit(count, value), CoinSplit.ForStar(earned));

    [Theory]
    [InlineData(100, 10, 10)]
    [InlineData(150, 15, 10)]
    [InlineData(82, 8, 10)]
    [InlineData(9, 0, 0)]
    public void AClaimPaysOneCoinPerTen(int sum, int count, int value) =>
        Assert.Equal(new CoinSplit(count, value), CoinSplit.ForClaim(sum));
}
