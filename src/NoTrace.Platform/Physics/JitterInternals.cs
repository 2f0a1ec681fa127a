using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using NoTrace.Platform.Diagnostics;

namespace NoTrace.Platform.Physics;

/// <summary>
/// What Jitter2 2.13 keeps to itself that costs us a step's time or a frame's allocations. Each step
/// it walks every slot of its pair table, which never shrinks below 16,384 slots, though a crime
/// scene holds a few hundred pairs; it sweeps continuous bodies against other moving bodies through
/// the same broad-phase filter as the narrow phase, with no public way to tell the two apart; it
/// makes a body's contact and connection sets empty, so every body of a new scene grew them at its
/// first touches in play; and its arbiter table grew in frames that changed from run to run. All
/// are reached by reflection or unsafe accessors; if a Jitter2 update renames them, the layer logs
/// it once and runs without them (slower, same results).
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

    /// <summary>Contacts a new body has room for: Jitter2 makes its contact set empty, so a body's first touches in play grew it.</summary>
    public const int BodyContactRoom = 16;

    /// <summary>Bodies an island has room for: islands are pooled, so the room is made once per island.</summary>
    public const int IslandRoom = 32;

    /// <summary>Arbiters each shard of the world's arbiter table has room for from the start.</summary>
    public const int ArbiterRoomPerShard = 64;

    static readonly FieldInfo? Arbiters = typeof(World).GetField("arbiters", BindingFlags.NonPublic | BindingFlags.Instance);
    static readonly FieldInfo? ArbiterShards = Arbiters?.FieldType.GetField("dictionaries", BindingFlags.NonPublic | BindingFlags.Instance);

    static bool _missingLogged;

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    static extern ref HashSet<Arbiter> ContactsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    static extern ref HashSet<RigidBody> BodiesOf(Island island);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    static extern ref List<RigidBody> ConnectionsOf(RigidBody body);

    /// <summary>Gives a body just made room for its contacts and connections, so it touches things in play without growing them.</summary>
    public static void MakeRoom(RigidBody body)
    {
        try
        {
            ContactsOf(body).EnsureCapacity(BodyContactRoom);
            var connections = ConnectionsOf(body);
            if (connections.Capacity < BodyContactRoom) connections.Capacity = BodyContactRoom;
            // Its island takes in the islands of what it comes to rest against: a ragdoll and its load.
            BodiesOf(body.Island).EnsureCapacity(IslandRoom);
        }
        catch (MissingFieldException)
        {
            LogMissing("RigidBody.InternalContacts, RigidBody.InternalConnections or Island.InternalBodies");
        }
    }

    /// <summary>
    /// Gives a new world's arbiter table room from the start. Jitter2 spreads it over shards by a hash
    /// seeded anew in every process, so which frame a shard grew in changed from run to run.
    /// </summary>
    public static void MakeArbiterRoom(World world)
    {
        if (ArbiterShards?.GetValue(Arbiters!.GetValue(world)) is not Dictionary<ArbiterKey, Arbiter>[] shards)
        {
            LogMissing("the arbiter table's shards");
            return;
        }
        foreach (var shard in shards) shard.EnsureCapacity(ArbiterRoomPerShard);
    }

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
        Log.Write($"Physics: Jitter2 has no {what}; stepping without the pair-table, sweep and body-room savings");
    }
}
