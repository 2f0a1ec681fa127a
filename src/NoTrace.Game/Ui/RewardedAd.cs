using NoTrace.Platform;

namespace NoTrace.Game.Ui;

/// <summary>
/// The one way a reward is bought: the game pauses while the advertisement runs, comes back to
/// full speed on whatever result arrives, and grants only on "success".
/// </summary>
public static class RewardedAd
{
    public const string Success = "success";

    public static void Show(ILevelFlow flow, Action onSuccess, Action? onNoReward = null)
    {
        Time.Scale = 0;
        flow.ShowRewarded((result, _, _) =>
        {
            Time.Scale = 1;
            if (result == Success) onSuccess();
            else onNoReward?.Invoke();
        }, "", 0);
    }
}
