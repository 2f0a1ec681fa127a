namespace NoTrace.Content.Levels;

/// <summary>
/// One hand-made crime scene: the device template, whether it is that device's first appearance,
/// the victim, the victim's turn in degrees and the loose items (left, right, front, in order).
/// </summary>
internal sealed record CampaignScene(string Device, bool Introduction, int Victim, float Yaw, string[] Items)
{
    /// <summary>A device's first crime scene: few items, the whole introduction time.</summary>
    public static CampaignScene Introduce(string device, int victim, float yaw, params string[] items) => new(device, true, victim, yaw, items);

    /// <summary>A later crime scene of a device already shown.</summary>
    public static CampaignScene Again(string device, int victim, float yaw, params string[] items) => new(device, false, victim, yaw, items);
}
