using System.Reflection;
using Jitter2;
using Jitter2.Collision;
using NoTrace.Platform.Diagnostics;

namespace NoTrace.Platform.Physics;

/// <summary>
/// Two things Jitter2 2.13 keeps to itself that cost us most of a step. Each step it walks every
/// slot of its pair table, which never shrinks below 16,384 slots, though a crime scene holds a few
/// hundred pairs; and it sweeps continuous bodies against other moving bodies through the same
/// broad-phase filter as the narrow phase, with no public way to tell the two apart. Both are
/// reached by reflection once; if a Jitter2 update renames them, the layer logs it and runs
/// without them (slower, same results).
/// </summary>
internal static class JitterInternals
{
    /// <summary>Fewest slots the pair table keeps (a power of two, as Jitter2's hashing needs).</summary>
    public const int MinPairSlots = 1024;

    static readonly FieldInfo? PotentialPairs =
        typeof(DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance);
    static readonly MethodInfo? Resize =
        PotentialPairs?.FieldType.GetMethod("Resize", BindingFlags.NonPublic | BindingFlags.Instance, [typeof(int)]);
    static readonly Func<World, bool>? Sweeping = SweepingGetter();

    static bool _missingLogged;

    /// <summary>Whether <paramref name="world"/> is finding sweep contacts now (false if that can't be told).</summary>
    public static bool IsSweeping(World world) => Sweeping is not null && Sweeping(world);

    /// <summary>
    /// Sizes the pair table to its pairs: a quarter full when it is an eighth full or less (Jitter2
    /// itself doubles it at half full). Rehashes, so call it between steps only.
    /// </summary>
    public static void FitPairTable(DynamicTree tree)
    {
        var (slots, pairs) = tree.HashSetInfo;
        if (slots <= MinPairSlots || pairs * 8 > slots) return;
        if (Resize is null)
        {
            LogMissing("the pair table's Resize");
            return;
        }
        int size = MinPairSlots;
        while (size < pairs * 4) size *= 2;
        Resize.Invoke(PotentialPairs!.GetValue(tree), [size]);
    }

    static Func<World, bool>? SweepingGetter()
    {
        var getter = typeof(World).GetProperty("IsDiscoveringCcdContacts", BindingFlags.NonPublic | BindingFlags.Instance)?.GetMethod;
        if (getter?.ReturnType == typeof(bool)) return getter.CreateDelegate<Func<World, bool>>();
        LogMissing("World.IsDiscoveringCcdContacts");
        return null;
    }

    static void LogMissing(string what)
    {
        if (_missingLogged) return;
        _missingLogged = true;
        Log.Write($"Physics: Jitter2 has no {what}; stepping without the pair-table and sweep savings");
    }
}
