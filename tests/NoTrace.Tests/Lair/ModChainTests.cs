/*
 * Checks the chain of modifiers that turns lair upgrades into crime scene figures, and the
 * rounding of the countdown. A modifier wraps the provider before it, and GetStats on the
 * outermost one gathers the total. No scene or host is needed.
 */
using NoTrace.Game.Lair.Mods;

namespace NoTrace.Tests.Lair;

public class ModChainTests
{
    [Fact]
    public void TheChainAppliesFromTheBaseOutwardsAndEveryCallStartsAFreshRecord()
    {
        ICrimeSceneStatsProvider chain = new DefaultMod(null);
        Assert.Equal((0f, 0, 0), Read(chain));

        chain = new MoneyAddMod(chain, 50);
        chain = new SlowDownModificationDecorator(chain, -20);
        chain = new UtilizeItemsMod(chain, 2);
        chain = new MoneyAddMod(chain, 25);
        chain = new SlowDownModificationDecorator(chain, 5);
        // Slow-down amounts count against the time, so -20 and then 5 give 20 - 5 = 15 percent,
        // and the money adds up to 50 + 25 = 75.
        Assert.Equal((15f, 75, 2), Read(chain));
        // The second read must match the first; a record kept between calls would give 30, 150 and
        // 4.
        Assert.Equal((15f, 75, 2), Read(chain));

        // A base placed on top of modifiers forgets them: it starts every chain.
        Assert.Equal((0f, 0, 0), Read(new DefaultMod(chain)));
        // A slow-down after an items modifier keeps the items.
        Assert.Equal((-10f, 0, 2), Read(new SlowDownModificationDecorator(new UtilizeItemsMod(new DefaultMod(null), 2), 10)));
    }

    /// <summary>
    /// The result is seconds × (100 + percent) / 100, cut to a whole number and held at 1 or more:
    /// 25 at 10 percent is 27.5 and gives 27, while -100 percent gives 1. The 13 percent case
    /// guards against a product just under 113 being cut to 112.
    /// </summary>
    [Theory]
    [InlineData(0f, 60, 60)]
    [InlineData(20f, 60, 72)]
    [InlineData(-20f, 60, 48)]
    [InlineData(5f, 60, 63)]
    [InlineData(13f, 100, 113)]
    [InlineData(-30f, 90, 63)]
    [InlineData(10f, 25, 27)]
    [InlineData(-0.1f, 60, 59)]
    [InlineData(-100f, 60, 1)]
    [InlineData(-250f, 60, 1)]
    public void TheCountdownIsScaledRoundedDownExactlyAndNeverReachesZero(float percent, int seconds, int expected) =>
        Assert.Equal(expected, new CrimeSceneStats { TimePercent = percent }.ApplyToTime(seconds));

    static (float, int, int) Read(ICrimeSceneStatsProvider chain)
    {
        var s = chain.GetStats();
        return (s.TimePercent, s.MoneyAdd, s.ItemsToUtilize);
    }
}
