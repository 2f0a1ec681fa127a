/*
 * Identifies the boost kind that PreGameBoost announces on selection.
 */
namespace NoTrace.Game.Boost;

public enum BoostType
{
    Add200Coins = 0,
    FrozenCops = 1,
    SliceTheBody = 2,
    SlowCop = 3,
    TrashItem = 4,
}
