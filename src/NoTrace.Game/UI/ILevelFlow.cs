using NoTrace.Game.Devices;

namespace NoTrace.Game.UI;

/// <summary>
/// What the level's interface reads of the game flow. <see cref="GameManagerFlow"/> reads the game
/// manager; tests hand the interface a small fake so popups run without a whole level.
/// </summary>
public interface ILevelFlow
{
    /// <summary>The start screen takes a tap only while this is true.</summary>
    bool IsWaitingForTap { get; }

    /// <summary>The crime scene was won: the overlay then leaves the wallet for the win popup.</summary>
    bool IsWon { get; }

    /// <summary>Advertisements are in use: claims, retries and distractions go through them.</summary>
    bool ToUseAds { get; }

    /// <summary>The fade screen is closing after a claim (the scene counter has already moved on).</summary>
    bool IsWaitingForScreenToTurnBlack { get; }

    /// <summary>The money of the current crime scene, after the lair's modifiers.</summary>
    int MoneyForScene { get; }

    /// <summary>The current device's hint, if its template gives one.</summary>
    DeviceHint? Hint { get; }

    /// <summary>Adds to the saved money and saves it.</summary>
    void AddMoney(int sum);
}
