/*
 * Checks trigger notifications, ray casts and layers by running small scenes on a headless host. A
 * typical test makes the host first, places colliders, advances the world with Steps, and then
 * reads what a TriggerListener collected or what a ray hit. Zone builds the trigger volume most
 * overlap tests share, while the nested behaviours hear single hooks or take objects out of the
 * world from inside a hook. Each step is 0.02 s, so step counts stand for simulated time.
 */
using NoTrace.Content.Building;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Physics;

public class TriggerAndQueryTests
{
    /// <summary>
    /// Indices, not masks: a ray cast needs Layers.Mask or a shifted bit, such as 1 &lt;&lt; 15 =
    /// 0x8000 for FloorLayer.
    /// </summary>
    const int ItemLayer = 8, LidLayer = 14, FloorLayer = 15;

    /// <summary>
    /// Makes a trigger box without a Rigidbody, so it is static and stays where it is put. The
    /// listener is on the same object as the collider and hears the zone's side of each overlap.
    /// </summary>
    static TriggerListener Zone(Vec3 at, Vec3 size) =>
        new SceneObject("Zone").At(at).With<BoxCollider>(c => { c.Size = size; c.IsTrigger = true; }).With<TriggerListener>().GetComponent<TriggerListener>()!;

    /// <summary>
    /// The zone spans y from 4.5 to 5.5 and there is no floor, so the box passes right through in
    /// the 2.4 s simulated. Comparing whole lists makes a repeated enter or exit fail, and the
    /// box's own listener must hear the same pair once from its side.
    /// </summary>
    [Fact]
    public void ABoxFallingThroughATriggerEntersAndExitsExactlyOnce()
    {
        using var host = PhysicsScenes.Host();
        var zone = Zone(new Vec3(0, 5, 0), new Vec3(2, 1, 2));
        var box = PhysicsScenes.Box(new Vec3(0, 8, 0), 0.5f);
        var onBox = box.SceneObject.AddComponent<TriggerListener>();
        host.Steps(120);
        var collider = box.GetComponent<Collider>();
        Assert.Equal(new[] { collider }, zone.Entered);
        Assert.Equal(new[] { collider }, zone.Exited);
        Assert.True(zone.Stays > 0);
        Assert.Single(onBox.Entered);
        Assert.Single(onBox.Exited);
        Assert.True(box.Transform.Position.Y < 3, "a trigger does not hold the box up");
    }

    [Fact]
    public void AComponentThatHearsOneTriggerHookGetsThatOne()
    {
        using var host = PhysicsScenes.Host();
        var zone = Zone(new Vec3(0, 5, 0), new Vec3(2, 1, 2)).SceneObject;
        var heard = new List<string>();
        // All three components append to one list, so the order of hooks across components can be
        // checked.
        zone.AddComponent<EnterOnly>().Heard = zone.AddComponent<StayOnly>().Heard = zone.AddComponent<ExitOnly>().Heard = heard;
        // The box's object hears no other hook, so it is reached for its one.
        var boxHeard = new List<string>();
        PhysicsScenes.Box(new Vec3(0, 8, 0), 0.5f).SceneObject.AddComponent<ExitOnly>().Heard = boxHeard;

        host.Steps(120);

        Assert.Equal("enter", heard[0]);
        Assert.Equal("exit", heard[^1]);
        // More than two entries means at least one stay was heard, and everything between the
        // first and the last entry must be a stay.
        Assert.True(heard.Count > 2 && heard.Skip(1).SkipLast(1).All(h => h == "stay"), string.Join(" ", heard));
        Assert.Equal(new[] { "exit" }, boxHeard);
    }

    sealed class EnterOnly : Behaviour
    {
        public List<string> Heard = null!;
        protected override void OnTriggerEnter(Collider other) => Heard.Add("enter");
    }

    sealed class StayOnly : Behaviour
    {
        public List<string> Heard = null!;
        protected override void OnTriggerStay(Collider other) => Heard.Add("stay");
    }

    sealed class ExitOnly : Behaviour
    {
        public List<string> Heard = null!;
        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");
    }

    /// <summary>
    /// Entries must come in creation order even when many colliders enter in the same step, so that
    /// results do not depend on how the broad phase stores them.
    /// </summary>
    [Fact]
    public void CollidersEnteringATriggerInOneStepAreHeardInTheOrderTheyWereMade()
    {
        using var host = PhysicsScenes.Host();
        var zone = Zone(Vec3.Zero, new Vec3(12, 4, 12));
        // Scattered so that the broad phase's layout does not follow the order they were made in.
        var made = new List<Collider>();
        for (int i = 0; i < 16; i++)
        {
            // 7 and 16 share no factor, so the sixteen values of i fill every slot once, in the
            // order 0, 7, 14, 5, 12 and so on. Slot 14 is column 6 of row 1, which puts box 2 at x
            // = 3.4, z = -0.9. Neighbours stay too far apart to touch, and all of them lie within
            // the zone's 6 units each way.
            int slot = i * 7 % 16;
            var box = PhysicsScenes.Box(new Vec3(-5 + 1.4f * (slot % 8), 0, -4 + 2.5f * (slot / 8) + 0.3f * (i % 3)), 0.4f, name: $"Box{i}");
            box.UseGravity = false;
            made.Add(box.GetComponent<Collider>()!);
        }
        host.Steps(2);
        Assert.Equal(made, zone.Entered);
    }

    /// <summary>
    /// Overlaps are counted per collider, not per body: one Rigidbody with a box and a sphere gives
    /// two enters and two exits.
    /// </summary>
    [Fact]
    public void ABodyWithTwoCollidersInOneTriggerEntersTwiceAndLeavesWhenBothAreOut()
    {
        using var host = PhysicsScenes.Host();
        var zone = Zone(new Vec3(0, 0, 0), new Vec3(4, 4, 4));
        var part = new SceneObject("Part").At(0, 0, 0)
            .With<BoxCollider>(c => c.Center = new Vec3(-0.5f, 0, 0))
            .With<SphereCollider>(c => c.Center = new Vec3(0.5f, 0, 0));
        var rb = part.AddComponent<Rigidbody>();
        rb.UseGravity = false;
        host.Steps(2);
        Assert.Equal(2, zone.Entered.Count);
        // At 10 units a second for 0.8 s the part travels about 8 units, well past the zone's
        // half-width of 2, so both colliders get out.
        rb.Velocity = new Vec3(10, 0, 0);
        host.Steps(40);
        Assert.Equal(2, zone.Exited.Count);
    }

    /// <summary>
    /// Nothing moves here: the exit and the second enter come only from the collider's Enabled
    /// flag. The listener's lists keep growing, so the last count is 2 and not 1.
    /// </summary>
    [Fact]
    public void SwitchingAColliderOffInsideATriggerGivesAnExit()
    {
        using var host = PhysicsScenes.Host();
        var zone = Zone(Vec3.Zero, new Vec3(4, 4, 4));
        var box = PhysicsScenes.Box(Vec3.Zero);
        box.UseGravity = false;
        host.Steps(2);
        Assert.Single(zone.Entered);
        box.GetComponent<BoxCollider>()!.Enabled = false;
        host.Steps(2);
        Assert.Single(zone.Exited);
        box.GetComponent<BoxCollider>()!.Enabled = true;
        host.Steps(2);
        Assert.Equal(2, zone.Entered.Count);
    }

    [Fact]
    public void TriggersFindRestingBodiesAndMovedStaticTriggers()
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor();
        var box = PhysicsScenes.Box(new Vec3(0, 0.5f, 0));
        host.Steps(150);
        // The case is only worth testing if the body is asleep before the zone appears, so that
        // its own motion cannot be what brings the overlap to light.
        Assert.True(box.IsSleeping);
        // At x = 5 the zone reaches from 4.5 to 5.5 and misses the box, which ends at 0.5. Moving
        // it to x = 0 makes them overlap while the box rests.
        var zone = Zone(new Vec3(5, 0.6f, 0), new Vec3(1, 1, 1));
        host.Steps(2);
        Assert.Empty(zone.Entered);
        zone.Transform.Position = new Vec3(0, 0.6f, 0);
        host.Steps(2);
        Assert.Single(zone.Entered);
    }

    /// <summary>
    /// Neither side has a Rigidbody, and the collider sits on a child of the object being moved.
    /// The overlap must still be found, and it is reported with the child that owns the collider.
    /// </summary>
    [Fact]
    public void AStaticColliderMovedByCodeIntoAStaticTriggerIsReported()
    {
        using var host = PhysicsScenes.Host();
        var zone = Zone(new Vec3(0, 0, 0), new Vec3(1, 1, 1));
        var can = new SceneObject("Can").At(-3, 0, 0);
        can.Child("Body").With<BoxCollider>(c => c.Size = new Vec3(0.4f));
        for (int i = 0; i < 60; i++)
        {
            // Sixty moves of 0.1 take the can from x = -3 to 3. Its collider is 0.4 wide, so it
            // overlaps the zone only while its centre is within 0.7 of the origin.
            can.Transform.Position += new Vec3(0.1f, 0, 0);
            host.Steps(1);
        }
        Assert.Equal("Body", Assert.Single(zone.Entered).SceneObject.Name);
        Assert.Single(zone.Exited);
    }

    // A ball just inside the corner of a zone comes to rest; then one side changes, or nothing
    // does. Every change leaves the two bounding boxes overlapping, so only the exact test can
    // tell the ball is out. Exits are counted on the zone's side and on the ball's (a side out of
    // the world hears none).
    public static TheoryData<string, int, int> RestingOverlapChanges => new()
    {
        { "nothing", 0, 0 },
        { "ball shrinks in place", 1, 1 },
        { "zone shrinks in place", 1, 1 },
        { "ball moved by code", 1, 1 },
        { "zone moved by code", 1, 1 },
        { "ball switched off", 1, 0 },
        { "zone switched off", 0, 1 },
        { "zone destroyed", 0, 1 },
    };

    [Theory]
    [MemberData(nameof(RestingOverlapChanges))]
    public void AnOverlapAtRestStaysUntilOneSideChanges(string change, int zoneExits, int ballExits)
    {
        using var host = PhysicsScenes.Host();
        var zone = Zone(Vec3.Zero, new Vec3(2, 2, 2));
        // 0.43 from the zone's corner, with a radius of 0.5.
        var ball = new SceneObject("Ball").At(1.25f, 1.25f, 1.25f).With<SphereCollider>().With<TriggerListener>();
        var rb = ball.AddComponent<Rigidbody>();
        rb.UseGravity = false;
        var onBall = ball.GetComponent<TriggerListener>()!;
        host.Steps(100);
        // Both sides must be at rest before the change, or ordinary motion could account for the
        // result.
        Assert.True(rb.IsSleeping);
        Assert.Single(zone.Entered);
        int stays = zone.Stays;

        // The ball's centre is 0.433 from the zone's corner, which is 0.25 times the root of 3.
        // Shrinking the ball to 0.8 gives it a radius of 0.4, too short to reach. The other shrink
        // and both moves widen the gap on each axis to 0.3, so the distance becomes 0.52, beyond
        // the radius of 0.5. "nothing" matches no case and leaves the scene alone.
        switch (change)
        {
            case "ball shrinks in place": ball.Transform.LocalScale = new Vec3(0.8f); break;
            case "zone shrinks in place": zone.Transform.LocalScale = new Vec3(0.95f); break;
            case "ball moved by code": ball.Transform.Position = new Vec3(1.3f, 1.3f, 1.3f); break;
            case "zone moved by code": zone.Transform.Position = new Vec3(-0.05f, -0.05f, -0.05f); break;
            case "ball switched off": ball.GetComponent<SphereCollider>()!.Enabled = false; break;
            case "zone switched off": zone.GetComponent<BoxCollider>()!.Enabled = false; break;
            case "zone destroyed": zone.SceneObject.Destroy(); break;
        }
        host.Steps(3);

        Assert.Equal(zoneExits, zone.Exited.Count);
        Assert.Equal(ballExits, onBall.Exited.Count);
        Assert.Single(zone.Entered);
        // A sleeping pair still gets one stay for each step.
        if (change == "nothing") Assert.Equal(stays + 3, zone.Stays);
    }

    // A turned zone whose box is off its object's centre: a small ball at a point given in the
    // zone's frame. Every point is inside the zone's world bounds; only those inside the box enter.
    [Theory]
    [InlineData(45f, 0.3f, 1f, 0f, 0f, true)]
    [InlineData(45f, 0.3f, 2.7f, 0f, 0f, true)]
    [InlineData(45f, 0.3f, -0.7f, 0.8f, 0.3f, true)]
    [InlineData(45f, 0.3f, 3.2f, 0f, 0f, false)]
    [InlineData(45f, 0.3f, 1f, 0f, 0.7f, false)]
    [InlineData(45f, 0.3f, -1.2f, 0f, 0f, false)]
    [InlineData(45f, 0.3f, 2.5f, 1.2f, 0f, false)]
    // 1.7 along the world's x from the box's centre: inside the box were it not turned.
    [InlineData(30f, 0f, 2.472f, 0f, 0.85f, false)]
    public void ABallEntersATurnedZoneOnlyInsideItsBox(float turnDegrees, float tilt, float x, float y, float z, bool enters)
    {
        using var host = PhysicsScenes.Host();
        // In the zone's own frame the box covers x from -1 to 3, y from -1 to 1 and z from -0.5 to
        // 0.5. The ball's radius is 0.1, so points 0.2 beyond a face, such as x = 3.2 or z = 0.7,
        // must not enter.
        var zone = new SceneObject("Zone").With<BoxCollider>(c => { c.Size = new Vec3(4, 2, 1); c.Center = new Vec3(1, 0, 0); c.IsTrigger = true; })
            .With<TriggerListener>();
        zone.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vec3.UnitY, turnDegrees * MathF.PI / 180) * Quaternion.CreateFromAxisAngle(Vec3.UnitX, tilt);
        // The zone has to be turned before this line, because TransformPoint uses its current
        // rotation to place the ball.
        var ball = new SceneObject("Ball").At(zone.Transform.TransformPoint(new Vec3(x, y, z))).With<SphereCollider>(c => c.Radius = 0.1f);
        ball.AddComponent<Rigidbody>().UseGravity = false;
        host.Steps(2);
        Assert.Equal(enters ? 1 : 0, zone.GetComponent<TriggerListener>()!.Entered.Count);
    }

    [Fact]
    public void RayCastsHonourTheMaskAndLengthAndIgnoreTriggers()
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor(FloorLayer);
        new SceneObject("Trigger").At(0, 2, 0).With<BoxCollider>(c => { c.Size = new Vec3(3); c.IsTrigger = true; });
        var item = new SceneObject("Item").At(0, 1, 0).OnLayer(ItemLayer).With<SphereCollider>(c => c.Radius = 0.5f);
        var down = new Ray(new Vec3(0, 10, 0), -Vec3.UnitY);

        // No step has run since the objects were made, so a ray must find new colliders at once.
        // The floor's mask leaves out the sphere in between, and the hit has no Rigidbody because
        // the floor is static.
        Assert.True(Platform.Physics.Physics.Raycast(down, 100, Layers.Mask(FloorLayer), out var hit));
        Assert.Equal("Floor", hit.Collider.SceneObject.Name);
        Assert.Equal(0f, hit.Point.Y, 3);
        Assert.Equal(10f, hit.Distance, 3);
        Assert.Equal(Vec3.UnitY, hit.Normal);
        Assert.Null(hit.Rigidbody);

        Assert.True(Platform.Physics.Physics.Raycast(down, 100, Platform.Physics.Physics.AllLayers, out hit));
        // With every layer allowed the sphere is hit first. The trigger reaches up to y = 3.5,
        // above the sphere's top at 1.5, and would be hit before it if triggers counted.
        Assert.Same(item.GetComponent<SphereCollider>(), hit.Collider);
        // A length of 8 from y = 10 ends at y = 2, short of the floor at 0.
        Assert.False(Platform.Physics.Physics.Raycast(down, 8, Layers.Mask(FloorLayer), out _));
        Assert.False(Platform.Physics.Physics.Raycast(down, 100, Layers.Mask(LidLayer), out _));

        // A layer changed at run time must count for the very next ray, with no step between.
        item.Layer = LidLayer;
        Assert.True(Platform.Physics.Physics.Raycast(down, 100, Layers.Mask(LidLayer), out hit));
        Assert.Equal("Item", hit.Collider.SceneObject.Name);
    }

    [Theory]
    [InlineData(CapsuleDirection.X, 1, 0, 0)]
    [InlineData(CapsuleDirection.Y, 0, 1, 0)]
    [InlineData(CapsuleDirection.Z, 0, 0, 1)]
    public void ACapsuleLiesAlongItsDirectionAndScalesWithItsObject(CapsuleDirection direction, float x, float y, float z)
    {
        using var host = PhysicsScenes.Host();
        var axis = new Vec3(x, y, z);
        new SceneObject("Capsule").Scaled(2, 2, 2).With<CapsuleCollider>(c => { c.Direction = direction; c.Height = 2; c.Radius = 0.25f; });
        // Overall length 2 at scale 2: the tip is 2 units out along the axis, the side 0.5 across it.
        Assert.True(Platform.Physics.Physics.Raycast(new Ray(axis * 10, -axis), 20, -1, out var hit));
        Assert.Equal(8f, hit.Distance, 3);
        // Rotating the components gives a direction at right angles to the axis: (1, 0, 0) becomes
        // (0, 0, 1).
        var across = new Vec3(y, z, x);
        Assert.True(Platform.Physics.Physics.Raycast(new Ray(across * 10, -across), 20, -1, out hit));
        Assert.Equal(9.5f, hit.Distance, 3);
    }

    [Fact]
    public void AStaticColliderMovedByCodeIsHitWhereItNowIs()
    {
        using var host = PhysicsScenes.Host();
        var wall = new SceneObject("Wall").At(0, 0, 5).With<BoxCollider>();
        var ray = new Ray(new Vec3(3, 0, 0), Vec3.UnitZ);
        host.Steps(1);
        Assert.False(Platform.Physics.Physics.Raycast(ray, 20, -1, out _));
        // The ray runs along x = 3 and missed the wall at x = 0. After the move it meets the near
        // face at z = 4.5, half the wall's thickness before its centre.
        wall.Transform.Position = new Vec3(3, 0, 5);
        host.Steps(1);
        Assert.True(Platform.Physics.Physics.Raycast(ray, 20, -1, out var hit));
        Assert.Equal(4.5f, hit.Distance, 3);
    }

    [Fact]
    public void IgnoredLayersPassThroughEachOther()
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor(FloorLayer);
        var box = PhysicsScenes.Box(new Vec3(0, 1, 0));
        box.SceneObject.Layer = ItemLayer;
        Platform.Physics.Physics.IgnoreLayerCollision(ItemLayer, FloorLayer);
        // The layers are asked for in the opposite order to show that the setting holds both ways
        // round.
        Assert.True(Platform.Physics.Physics.GetIgnoreLayerCollision(FloorLayer, ItemLayer));
        host.Steps(50);
        // The floor is 1 thick with its top at 0, so a box below -2 has gone right through it.
        Assert.True(box.Transform.Position.Y < -2);
    }

    /// <summary>
    /// Removes whatever it meets from inside the notification itself. Entering colliders are
    /// switched off or have their whole object deactivated by turns, and anything touched is
    /// destroyed.
    /// </summary>
    sealed class Consumer : Behaviour
    {
        public int Eaten;

        protected override void OnTriggerEnter(Collider other)
        {
            Eaten++;
            if (Eaten % 2 == 0) other.SceneObject.SetActive(false);
            else other.Enabled = false;
        }

        protected override void OnContact(Contact contact) => contact.Other.SceneObject.Destroy();
    }

    /// <summary>
    /// A query-only collider must show up for rays yet stay out of contacts, triggers and the
    /// body's mass.
    /// </summary>
    [Fact]
    public void AQueryOnlySurfaceIsHitByRaysButTouchesNothingAndWeighsNothing()
    {
        using var host = PhysicsScenes.Host();
        PhysicsScenes.Floor();
        var zone = Zone(new Vec3(0, 0.5f, 0), new Vec3(3, 1, 3));
        var box = PhysicsScenes.Box(new Vec3(0, 0.5f, 0), 0.5f, mass: 2f);
        // A surface far bigger than the box and off to one side: were it solid it would hold the box up on the floor and tip it.
        var surface = box.SceneObject.Child("Surface").OnLayer(6).At(0.4f, 0f, 0f)
            .With<BoxCollider>(c => { c.Size = new Vec3(1.5f, 3f, 1.5f); c.IsQueryOnly = true; });
        host.Steps(60);
        Assert.InRange(box.Transform.Position.Y, 0.2f, 0.3f);
        Assert.InRange(box.Transform.Position.X, -0.01f, 0.01f);
        Assert.Equal(2f, box.Mass);
        // The surface also lies across the zone, so a second entry here would mean that it takes
        // part in triggers.
        Assert.Equal(new[] { box.GetComponent<Collider>() }, zone.Entered);
        var down = new Ray(new Vec3(0.4f, 5, 0), -Vec3.UnitY);
        Assert.True(host.Engine.Physics.Raycast(down, 10, 1 << 6, out var hit));
        Assert.Same(surface.GetComponent<Collider>(), hit.Collider);
        // The box rests with its centre near y = 0.25 and the surface reaches 1.5 above that, so
        // the ray meets its top near 1.75.
        Assert.InRange(hit.Point.Y, 1.7f, 1.8f);
    }

    [Fact]
    public void HandlersMayTakeObjectsOutOfTheWorldWhileNotificationsAreDelivered()
    {
        using var host = PhysicsScenes.Host();
        var mouth = new SceneObject("Mouth").At(0, 2, 0).With<BoxCollider>(c => { c.Size = new Vec3(4, 1, 4); c.IsTrigger = true; }).With<Consumer>();
        var floor = PhysicsScenes.Floor();
        floor.AddComponent<Consumer>();
        // The six boxes start at heights 4 to 9, so they reach the mouth one after another.
        // "Outside", at x = 8, misses the mouth's half-width of 2 and lands on the floor, whose
        // Consumer destroys it.
        for (int i = 0; i < 6; i++) PhysicsScenes.Box(new Vec3(-1.5f + 0.6f * i, 4 + i, 0), 0.4f);
        PhysicsScenes.Box(new Vec3(8, 1, 0), 0.4f, name: "Outside");
        host.Steps(150);
        Assert.Equal(6, mouth.GetComponent<Consumer>()!.Eaten);
        Assert.Null(host.Engine.Scenes.ActiveScene.FindRoot("Outside"));
        // Three boxes lost only their colliders: still bodies, they fell through the floor.
        Assert.Equal(3, host.Engine.Physics.BodyCount);
    }

    [Fact]
    public void LayersAreNamedByTheGameAndMapToIndicesAndMasks()
    {
        using var host = PhysicsScenes.Host();
        Assert.Equal(Layers.Default, Layers.NameToLayer("Default"));
        Assert.Equal("Ignore Raycast", Layers.LayerToName(Layers.IgnoreRaycast));
        Assert.Equal(-1, Layers.NameToLayer("Floor"));
        Assert.Equal("", Layers.LayerToName(FloorLayer));

        Layers.Name(FloorLayer, "Floor");
        Layers.Name(LidLayer, "Lid");
        // Giving a layer the name it already has is allowed and changes nothing.
        Layers.Name(FloorLayer, "Floor");
        Assert.Equal(FloorLayer, Layers.NameToLayer("Floor"));
        Assert.Equal("Lid", Layers.LayerToName(LidLayer));
        Assert.Equal(0x8000, Layers.GetMask("Floor"));
        // An unknown name adds no bit to the mask and does not throw.
        Assert.Equal(0x4000 | 0x8000, Layers.GetMask("Lid", "Floor", "NoSuchLayer"));
        Assert.Equal(-1, Layers.NameToLayer("NoSuchLayer"));
        Assert.Equal("", Layers.LayerToName(32));

        // A name belongs to one index and an index keeps one name, so both kinds of clash throw.
        // Reading index 32 gives an empty string, but naming it is out of range.
        Assert.Throws<InvalidOperationException>(() => Layers.Name(ItemLayer, "Floor"));
        Assert.Throws<InvalidOperationException>(() => Layers.Name(FloorLayer, "Ground"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Layers.Name(32, "Beyond"));

        // Names belong to one engine: a second one starts with only the engine's own.
        using var other = PhysicsScenes.Host();
        Assert.Equal(-1, Layers.NameToLayer("Floor"));
    }
}
