/*
 * Checks PartPull, which draws parts to a target over a set time and hands each to a callback on
 * arrival. Mouth owns one pull and records arrivals in order, and the tests start pulls, step the
 * host and compare positions. They cover overlapping pulls, memory use and a part destroyed on its
 * way.
 */
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Objects;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Devices;

[Collection(AllocationMeasurements.Name)]
public class PartPullTests
{
    // A device that pulls parts in and keeps the order they arrived in.
    sealed class Mouth : Behaviour
    {
        /// <summary>
        /// Room for eight is reserved up front, so adding an arrival does not grow the list during
        /// the allocation check.
        /// </summary>
        public readonly List<PartOfBody> Arrived = new(8);
        public readonly PartPull Pull;

        /// <summary>
        /// Built in the constructor because a field initializer cannot use this; Arrived is already
        /// set by then.
        /// </summary>
        public Mouth() => Pull = new PartPull(this, shrink: true, Arrived.Add);
    }

    static PartOfBody Part(string name, Vec3 at)
    {
        var part = new SceneObject(name).AddComponent<PartOfBody>();
        part.Transform.Position = at;
        return part;
    }

    [Fact]
    public void PartsPulledAtOnceEachReachTheTargetAndALaterPullMakesNothing()
    {
        using var host = TestScenes.Host();
        var mouth = new SceneObject("Mouth").AddComponent<Mouth>();
        var target = new SceneObject("Target").Transform;
        target.Position = new Vec3(0f, 2f, 0f);
        var a = Part("A", new Vec3(4f, 0f, 0f));
        var b = Part("B", new Vec3(-2f, 1f, 3f));
        host.Frame();

        mouth.Pull.Start(a, target, 0.5f);
        host.RunSeconds(0.2f);
        var aHalfway = a.Transform.Position;
        mouth.Pull.Start(b, target, 0.5f);
        // The target moving on does not move where a part under way goes.
        target.Position = new Vec3(9f, 9f, 9f);
        // A runs from 0 to 0.5 s and B from 0.2 to 0.7 s, so they overlap and both are done by 1.2
        // s.
        host.RunSeconds(1f);
        Assert.Equal([a, b], mouth.Arrived);
        Assert.InRange(aHalfway.X, 0.1f, 3.9f);
        Assert.Equal(new Vec3(0f, 2f, 0f), a.Transform.Position);
        Assert.Equal(new Vec3(0f, 2f, 0f), b.Transform.Position);
        Assert.Equal(Vec3.Zero, b.Transform.LocalScale);

        var c = Part("C", Vec3.Zero);
        host.Frame();
        // C's creation and first frame stay outside the measurement. The host's own frames are
        // inside it, so they must not allocate on this thread either.
        long before = GC.GetAllocatedBytesForCurrentThread();
        mouth.Pull.Start(c, target, 0.5f);
        host.RunSeconds(1f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(3, mouth.Arrived.Count);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void APartDestroyedOnTheWayIsNoLongerMovedButStillHandedOn()
    {
        using var host = TestScenes.Host();
        var mouth = new SceneObject("Mouth").AddComponent<Mouth>();
        var target = new SceneObject("Target").Transform;
        var part = Part("A", new Vec3(4f, 0f, 0f));
        host.Frame();
        mouth.Pull.Start(part, target, 0.5f);
        host.RunSeconds(0.2f);
        // Destroyed 0.2 s into a 0.5 s pull. The callback still receives the part when the time is
        // up, so it must cope with a destroyed one.
        part.Destroy();
        host.Frame();
        Assert.True(part.IsDestroyed);
        var left = part.Transform.Position;
        host.RunSeconds(1f);
        Assert.Equal(left, part.Transform.Position);
        Assert.Equal([part], mouth.Arrived);
    }
}
