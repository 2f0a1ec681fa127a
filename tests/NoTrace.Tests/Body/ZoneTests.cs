/*
 * Checks how zones notice body parts through trigger colliders: composite zones made of pieces,
 * the hide zone built on one, and the shredder mouth. Probe and Piece build small parts and
 * trigger boxes at known places, so overlaps can be worked out by hand. Parts are moved by writing
 * their positions, and frames must run afterwards before a zone can be expected to react. Tests
 * subscribe to the events before the first move, so the counts start from zero.
 */
using NoTrace.Content.Building;
using NoTrace.Game;
using NoTrace.Game.Body;
using NoTrace.Game.Flow;
using NoTrace.Game.Levels;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Body;

public class ZoneTests
{
    /// <summary>A weightless part with one small box collider per offset, on "Carryable".</summary>
    static PartOfBody Probe(SceneObject parent, string name, Vec3 at, params Vec3[] colliders)
    {
        // Without gravity the part stays at the height it is given, so only the moves a test makes
        // can carry it in or out.
        var o = parent.Child(name).At(at).OnLayer(GameLayers.Carryable);
        o.With<Rigidbody>(rb => rb.UseGravity = false);
        // With no offsets passed, the part still gets one collider at its centre.
        foreach (var c in colliders.Length == 0 ? [Vec3.Zero] : colliders)
            o.With<BoxCollider>(b => { b.Size = new Vec3(0.2f); b.Center = c; });
        return o.AddComponent<PartOfBody>();
    }

    static CompositeZonePart Piece(SceneObject parent, string name, Vec3 at, Vec3 size) =>
        parent.Child(name).At(at).With<BoxCollider>(b => { b.IsTrigger = true; b.Size = size; })
            .AddComponent<CompositeZonePart>();

    /// <summary>
    /// Moves in even steps with a frame after each, so contacts begin and end along the way instead
    /// of being jumped over. Half a second is 30 steps, and the last lands exactly on the target;
    /// less than one frame's time would move nothing.
    /// </summary>
    static void MoveTo(BodyScene scene, PartOfBody part, Vec3 to, float seconds)
    {
        var from = part.Transform.Position;
        int frames = (int)(seconds * 60);
        for (int i = 1; i <= frames; i++)
        {
            part.Transform.Position = Vec3.Lerp(from, to, i / (float)frames);
            scene.Host.Frame();
        }
    }

    [Fact]
    public void SlidingFromOnePieceIntoTheNextIsOneArrivalAndLeavingTheLastIsOneDeparture()
    {
        CompositeZoneManager zone = null!;
        PartOfBody probe = null!;
        using var scene = new BodyScene(world =>
        {
            var z = world.Child("Zone").At(0f, 5f, 0f);
            // A spans X from -1.05 to 0.05 and B from -0.05 to 1.05. In the shared strip the probe
            // enters B before it leaves A, so the zone as a whole is never empty during the slide.
            var a = Piece(z, "A", new Vec3(-0.5f, 0f, 0f), new Vec3(1.1f, 1f, 1f));
            var b = Piece(z, "B", new Vec3(0.5f, 0f, 0f), new Vec3(1.1f, 1f, 1f));
            z.With(out zone, m => m.zoneUnits = [a, b]);
            probe = Probe(world, "Probe", new Vec3(-3f, 5f, 0f));
        });
        int added = 0, left = 0;
        zone.partAddedEvent.Subscribe(_ => added++);
        zone.partLeavedEvent.Subscribe(_ => left++);

        MoveTo(scene, probe, new Vec3(-0.5f, 5f, 0f), 0.5f);
        // At 0.6 the probe's left edge is at 0.5, well clear of A, so only B still holds it.
        MoveTo(scene, probe, new Vec3(0.6f, 5f, 0f), 1f);
        Assert.Equal((1, 0), (added, left));
        Assert.Equal([probe], zone.partsInZone);

        MoveTo(scene, probe, new Vec3(3f, 5f, 0f), 0.5f);
        Assert.Equal((1, 1), (added, left));
        Assert.Empty(zone.partsInZone);
    }

    [Fact]
    public void APartWithTwoCollidersInsideLeavesOnlyWhenBothHaveLeft()
    {
        CompositeZoneManager zone = null!;
        CompositeZonePart piece = null!;
        PartOfBody probe = null!;
        using var scene = new BodyScene(world =>
        {
            var z = world.Child("Zone").At(0f, 5f, 0f);
            piece = Piece(z, "Piece", Vec3.Zero, new Vec3(2f, 1f, 1f));
            z.With(out zone, m => m.zoneUnits = [piece]);
            probe = Probe(world, "Probe", new Vec3(-0.3f, 5f, 0f), Vec3.Zero, new Vec3(0.6f, 0f, 0f));
        });
        int left = 0;
        zone.partLeavedEvent.Subscribe(_ => left++);
        scene.Host.Frames(2);
        // The piece keeps one entry per collider, so a single part counts twice here.
        Assert.Equal(2, piece.partsInZonePart.Count);

        // The piece spans -1 to 1. At -1.5 the first collider is outside, but the second, 0.6
        // further right, sits at -0.9 and is still in, so the part has not left yet.
        MoveTo(scene, probe, new Vec3(-1.5f, 5f, 0f), 0.5f);
        Assert.Single(piece.partsInZonePart);
        Assert.Equal(0, left);

        MoveTo(scene, probe, new Vec3(-3f, 5f, 0f), 0.5f);
        Assert.Empty(piece.partsInZonePart);
        Assert.Equal(1, left);
    }

    [Fact]
    public void AHideZoneKnowsWhenEveryRemainingPartIsInsideAndHidesTheirCircles()
    {
        HideZone hide = null!;
        CrimeScene crimeScene = null!;
        var boxes = new List<SceneObject>();
        using var scene = new BodyScene(world =>
        {
            world.With<GameManager>().With(out crimeScene);
            var z = world.Child("Freezer").At(0f, 0f, 3f);
            var piece = Piece(z, "Inside", new Vec3(0f, 1f, 0f), new Vec3(3f, 2f, 3f));
            z.With(out CompositeZoneManager zone, m => m.zoneUnits = [piece]);
            z.With(out hide, h => h.zone = zone);
        });
        GameManager.Instance!.currentCrimeScene = crimeScene;
        for (int i = 0; i < 5; i++) boxes.Add(scene.Add("Items/Box", new Vec3(-2f + i, 0f, -1f)));
        crimeScene.partsInCrimeScene = [.. boxes.Select(b => b.GetComponent<PartOfBody>()!)];
        // One part counts as already destroyed, so four of the five boxes are enough to make the
        // zone complete.
        crimeScene.secDestroyed = 1;
        scene.Host.Frames(2);
        // Called while the zone is still empty: hiding must also apply to parts that enter later,
        // as the loop checks box by box.
        hide.TurnOffAllCirclesInZone();

        for (int i = 0; i < 4; i++)
        {
            Assert.False(hide.AreAllPartsInside);
            // X runs through -0.9, -0.3, 0.3 and 0.9, all within the 3-wide freezer piece. The
            // fifth box stays outside throughout.
            boxes[i].Transform.Position = new Vec3(-0.9f + 0.6f * i, 0.5f, 3f);
            scene.Host.Frames(3);
            var part = boxes[i].GetComponent<PartOfBody>()!;
            Assert.True(part.IsInsideZone);
            Assert.True(part.circle!.IsHidden);
            Assert.False(part.circle.circleOnScreen!.SceneObject.ActiveSelf);
        }
        Assert.True(hide.AreAllPartsInside);

        // Leaving undoes both effects: the zone is no longer complete and the box's circle is
        // shown again.
        boxes[0].Transform.Position = new Vec3(-2f, 0.5f, -2f);
        scene.Host.Frames(3);
        Assert.False(hide.AreAllPartsInside);
        var leaver = boxes[0].GetComponent<PartOfBody>()!;
        Assert.False(leaver.IsInsideZone);
        Assert.True(leaver.circle!.circleOnScreen!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AShredderMouthReportsEachShreddablePartOnce()
    {
        ShredderTrigger mouth = null!;
        using var scene = new BodyScene(world =>
        {
            world.Child("Mouth").At(0f, 0.5f, 2f)
                .With<BoxCollider>(b => { b.IsTrigger = true; b.Size = new Vec3(2f, 1f, 2f); })
                .With(out mouth);
        });
        var reported = new List<Shreddable?>();
        mouth.shredpartEvent.Subscribe(reported.Add);
        var knife = scene.Add("Items/Knife", new Vec3(0f, 0f, -2f));
        var stranger = scene.Add("Items/Phone", new Vec3(1f, 0f, -2f));
        // Off the carryable layer, the phone must be ignored even though it goes into the mouth
        // beside the knife.
        stranger.Layer = Layers.Default;
        scene.Host.Frames(2);

        foreach (var item in new[] { knife, stranger }) item.Transform.Position = new Vec3(item.Transform.Position.X * 0.5f, 0.2f, 2f);
        scene.Host.Frames(3);
        // The knife leaves and comes back, which gives the trigger a second entry to report; the
        // list must still hold it once.
        knife.Transform.Position = new Vec3(0f, 0.2f, -2f);
        scene.Host.Frames(3);
        knife.Transform.Position = new Vec3(0f, 0.2f, 2f);
        scene.Host.Frames(3);

        Assert.Equal([knife.GetComponent<Shreddable>()], reported);
        Assert.True(knife.GetComponent<PartOfBody>()!.IsAboutToDestroy);
        Assert.False(stranger.GetComponent<PartOfBody>()!.IsAboutToDestroy);
    }
}
