using NoTrace.Game.Services;
using NoTrace.Platform.Frame;

namespace NoTrace.Game.UI;

/// <summary>
/// The one way a reward is bought: the game pauses while the advertisement runs, comes back to full
/// speed on whatever result arrives (not only "success" and "fail"), and grants only on "success".
/// </summary>
public static class RewardedAd
{
    public const string Success = "success";

    public static void Show(Action onSuccess, Action? onNoReward = null)
    {
        Time.Scale = 0;
        CorvaneMax.ShowRewarded((result, _, _) => OnResult(result, onSuccess, onNoReward), "", 0);
    }

    public static void OnResult(string result, Action onSuccess, Action? onNoReward)
    {
        Time.Scale = 1;
        if (result == Success) onSuccess();
        else onNoReward?.Invoke();
    }
}
