namespace NoTrace.Content.Levels;

/// <summary>
/// Countdowns and rewards of the campaign: a device's first crime scene gives a minute with at
/// most one loose item; later crime scenes start a little shorter and lose a second per level down
/// to a floor, which the generated levels keep; the reward climbs by a step every crime scene.
/// </summary>
internal static class CampaignCurve
{
    public const int IntroductionSeconds = 60;
    public const int LaterSeconds = 58;
    public const int SecondsLostPerLevel = 1;
    public const int FloorSeconds = 52;

    /// <summary>At most this many loose items beside a device shown for the first time.</summary>
    public const int IntroductionItems = 1;

    public const int FirstReward = 100;
    public const int RewardStep = 10;

    /// <summary>Seconds on the countdown of a crime scene of hand-made level <paramref name="level"/>.</summary>
    public static int Seconds(bool introduction, int level) =>
        introduction ? IntroductionSeconds : Math.Max(FloorSeconds, LaterSeconds - SecondsLostPerLevel * level);

    /// <summary>Coins for the <paramref name="index"/>-th crime scene of the campaign, from 0.</summary>
    public static int Reward(int index) => FirstReward + RewardStep * index;
}
