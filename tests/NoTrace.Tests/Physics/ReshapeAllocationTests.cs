/*
 * Shrinks a floating body with four colliders a little before each physics step and checks that,
 * after a warm-up, stepping it allocates no managed memory on the test's thread. The body's width
 * is compared too, so the test cannot pass with shapes that were never resized.
 */
using NoTrace.Content.Building;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Physics;

[Collection(AllocationMeasurements.Name)]
public class ReshapeAllocationTests
{
    /// <summary>A part shrinking away is reshaped every step; its shapes are resized, not made anew.</summary>
    [Fact]
    public void ABodyShrinkingEveryStepAllocatesNothingOnceItsFirstReshapeIsDone()
    {
        using var host = PhysicsScenes.Host();
        var part = new SceneObject("Part").At(0, 1, 0);
        part.With<BoxCollider>(c => c.Size = new Vec3(0.4f, 0.2f, 0.3f));
        part.Child("Knob").At(0.3f, 0, 0).With<SphereCollider>(c => c.Radius = 0.1f);
        part.Child("Limb").At(-0.3f, 0, 0).With<CapsuleCollider>(c => { c.Radius = 0.08f; c.Height = 0.5f; });
        part.Child("Disc").At(0, 0.2f, 0).With<CylinderCollider>(c => { c.Radius = 0.1f; c.Height = 0.05f; });
        // Afloat: a body touching something loses and remakes its contacts with each reshape, which is Jitter2's.
        var body = part.AddComponent<Rigidbody>();
        body.UseGravity = false;
        float scale = 1f;
        void Shrink(int steps)
        {
            for (int i = 0; i < steps; i++)
            {
                scale *= 0.995f;
                part.Transform.LocalScale = new Vec3(scale);
                host.Steps(1);
            }
        }
        // Twenty steps of warm-up put the allocations of the first reshape before the counter is
        // read.
        Shrink(20);
        float wide = Width(body);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Shrink(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(4, body.Body!.Shapes.Count);
        // Sixty steps at 0.995 each leave 0.995^60, about 0.74, of the width measured after the
        // warm-up.
        Assert.InRange(Width(body) / wide, 0.7f, 0.8f);
    }

    /// <summary>
    /// Reads world bounds, so the object's scale shows in the result.
    /// </summary>
    static float Width(Rigidbody body)
    {
        var box = body.Body!.Shapes[0].WorldBoundingBox;
        return box.Max.X - box.Min.X;
    }
}
