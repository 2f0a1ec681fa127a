/*
 * Looks the game manager up anew on each read, so a replaced manager is picked up without
 * rewiring. Without a manager the members throw, except Hint, which gives null.
 */
using NoTrace.Game.Devices;
using NoTrace.Game.Flow;

namespace NoTrace.Game.UI;

/// <summary>The level's interface reading the running game manager.</summary>
public sealed class GameManagerFlow : ILevelFlow
{
    static GameManager Manager => GameManager.Instance ?? throw new InvalidOperationException("The level interface needs a game manager.");

    public bool IsWaitingForTap => Manager.IsWaitingForTap;

    public bool IsWon => Manager.IsWon;

    public bool ToUseAds => Manager.ToUseAds;

    public bool IsWaitingForScreenToTurnBlack => Manager.IsWaitingForScreenToTurnBlack;

    /// <summary>
    /// No current crime scene counts as 0 money, while a missing manager still throws.
    /// </summary>
    public int MoneyForScene => Manager.currentCrimeScene?.moneyForScene ?? 0;

    /// <summary>
    /// Goes round the throwing Manager property because the overlay asks every frame; any missing
    /// link in the chain means no hint.
    /// </summary>
    public DeviceHint? Hint => GameManager.Instance?.currentCrimeScene?.hideBox?.GetComponent<DeviceHint>();

    public void AddMoney(int sum) => Manager.AddMoney(sum);
}
