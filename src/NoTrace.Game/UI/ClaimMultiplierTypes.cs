/*
 * Names the multipliers that ClaimMultiplier.ToFloat turns into 1.5, 2 and 3.
 */
namespace NoTrace.Game.UI;

public enum ClaimMultiplierTypes
{
    X1h = 0,
    X2 = 1,
    X3 = 2,
}
