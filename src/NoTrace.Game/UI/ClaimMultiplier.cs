/*
 * Pairs a multiplier type with two optional sprites and converts the type to its factor;
 * ClaimMultiButton multiplies the level's earnings by it.
 */
using NoTrace.Platform.Sprites;

namespace NoTrace.Game.UI;

/// <summary>One multiplier of the reward gauge with the multi claim button's pictures for it.</summary>
public sealed class ClaimMultiplier
{
    public ClaimMultiplierTypes MultiplierType;
    public Sprite? _claimButtonSprite;
    public Sprite? _claimButtonFreeSprite;

    /// <summary>
    /// Each read of these properties builds a new object without sprites, so compare MultiplierType
    /// rather than references.
    /// </summary>
    public static ClaimMultiplier X1h => new() { MultiplierType = ClaimMultiplierTypes.X1h };
    public static ClaimMultiplier X2 => new() { MultiplierType = ClaimMultiplierTypes.X2 };
    public static ClaimMultiplier X3 => new() { MultiplierType = ClaimMultiplierTypes.X3 };

    /// <summary>
    /// A type without a case gives 0, which makes the reward 0 too.
    /// </summary>
    public float ToFloat() => MultiplierType switch
    {
        ClaimMultiplierTypes.X1h => 1.5f,
        ClaimMultiplierTypes.X2 => 2f,
        ClaimMultiplierTypes.X3 => 3f,
        _ => 0f,
    };
}
