namespace NoTrace.Platform.Services;

/// <summary>The seven kinds of tactile feedback of the haptics service.</summary>
public enum HapticKind
{
    /// <summary>A selection tick.</summary>
    Selection,
    /// <summary>A success notification.</summary>
    Success,
    /// <summary>A warning notification.</summary>
    Warning,
    /// <summary>A failure notification.</summary>
    Failure,
    /// <summary>A light impact.</summary>
    LightImpact,
    /// <summary>A medium impact.</summary>
    MediumImpact,
    /// <summary>A heavy impact.</summary>
    HeavyImpact,
}
