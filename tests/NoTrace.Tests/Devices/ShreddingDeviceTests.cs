/*
 * Exercises the turbine, its jet variant and the extruder with loose items and a whole body,
 * mostly through the running scene. Parts are placed relative to the device's drop point, zone or
 * transform, then fall, are sucked in or are dragged by a press and moves on screen. The checks
 * follow a part until it is destroyed or counted in shreddedPartsCount, and look at what the
 * device shows meanwhile: smoke, spray, filled cans and the win flag. Two of the extruder tests
 * instead check where parts that must stay outside come to lie.
 */
using NoTrace.Game.Devices;
using NoTrace.Tests.Body;

namespace NoTrace.Tests.Devices;

public class ShreddingDeviceTests
{
    /// <summary>
    /// The rows fit shredded × stepCount / disposalCount, rounded down and capped at the last
    /// index. Three parts give 0.9 and so 0, four give 1.2 and so 1, seven give 2.1 and so 2. Ten
    /// would give 3, one past the end of a table of three, and is held at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(9, 2)]
    [InlineData(10, 2)]
    [InlineData(14, 2)]
    public void TurbineDamageStepsClimbWithThePartsAndStayInTheTable(int shredded, int step) =>
        Assert.Equal(step, Turbine.DamageStep(shredded, stepCount: 3, disposalCount: 10));

    [Fact]
    public void TheTurbineSucksPartsInItsZoneIntoTheBladesAndItsSmokeThickens()
    {
        using var scene = new DeviceScene("Turbine");
        var turbine = (Turbine)scene.Device;
        var walkthrough = turbine.GetComponent<Walkthrough>()!;
        // The drop point is lowered to 0.3 above the ground so the parts begin low in front of the
        // blades and have to be sucked in, not dropped.
        var near = walkthrough.dropPoint.Position with { Y = 0.3f };
        scene.AddPart("Items/Box", near);
        scene.AddPart("Items/Bag", near + new Vec3(0.6f, 0f, -0.4f));
        scene.AddPart("Items/Phone", near + new Vec3(-0.6f, 0f, -0.4f));
        scene.StartGameplay();
        Assert.False(turbine.constantParticles.SceneObject.ActiveSelf);
        scene.Host.RunUntil(() => turbine.shreddedPartsCount == 1, 5f, "the first part reaches the blades");
        Assert.True(turbine.constantParticles.SceneObject.ActiveSelf);
        // The smoke's rate must equal the table entry for the current step: entry 1 after the
        // first of three parts, and entry 2 once all three are gone.
        Assert.Equal(turbine.gradation[1].emissionRate.Max, turbine.constantParticles.EmissionRate.Max);
        scene.Host.RunUntil(() => turbine.IsBodyHiddenTrigger, 8f, "every part is shredded and the win holds");
        Assert.Equal(turbine.gradation[2].emissionRate.Max, turbine.constantParticles.EmissionRate.Max);
        Assert.Equal(1.3f, turbine.shake!.force, 3);
    }

    [Theory]
    [InlineData("Turbine")]
    [InlineData("TurbineJet")]
    public void ALightItemAtTheEdgeOfTheSuckZoneComesInSlowEnoughForTheBladesToTakeIt(string device)
    {
        using var scene = new DeviceScene(device);
        var turbine = (Turbine)scene.Device;
        var zone = turbine.zone.Transform.Position;
        // The offset is taken from the suck zone's centre, not the drop point, so the phone starts
        // near the zone's edge in both turbine models and has the longest way to gather speed.
        var phone = scene.AddPart("Items/Phone", new Vec3(zone.X + 0.8f, 0.1f, zone.Z - 0.9f));
        scene.StartGameplay();
        float fastest = 0f;
        scene.Host.RunUntil(() =>
        {
            // The speed is sampled while the phone still exists; after it is destroyed its body is
            // no longer read. The highest value counts, since the phone may be fastest just before
            // the blades.
            if (!phone.IsDestroyed) fastest = MathF.Max(fastest, phone.Rigidbody!.Velocity.Length());
            return turbine.shreddedPartsCount == 1;
        }, 4f, "the phone reaches the blades");
        // Faster than this a part crosses the blades' trigger between two physics steps.
        Assert.True(fastest < 15f, $"the phone came in at {fastest:0.0} units/s");
    }

    [Theory]
    [InlineData("Turbine")]
    [InlineData("TurbineJet")]
    public void AThinItemDraggedAlongTheGroundIntoTheIntakeIsTakenByTheBlades(string device)
    {
        using var scene = new DeviceScene(device);
        var turbine = (Turbine)scene.Device;
        var drop = turbine.GetComponent<Walkthrough>()!.dropPoint.Position;
        // The knife lies on the ground, off to one side and in front of the intake, so the drag
        // brings it in at a slant.
        var part = scene.AddPart("Items/Knife", new Vec3(drop.X + 1.5f, 0f, drop.Z - 2.5f));
        scene.StartGameplay();
        scene.Host.Frames(3);

        scene.Host.Press(BodyScene.CircleOf(part.SceneObject));
        scene.Host.Move(BodyScene.ScreenOf(drop));
        // The pointer stays pressed during the wait, so the knife must be taken while it is still
        // held. A release first would test a different path.
        scene.Host.RunUntil(() => part.IsDestroyed, 2f, "the item held at the intake is taken, not pushed under the housing");
        scene.Host.Release();
        Assert.Equal(1, turbine.shreddedPartsCount);
    }

    [Fact]
    public void TheExtruderSpraysForASecondAfterTheLastPartAndCansFillOnlyUnderTheNozzle()
    {
        using var scene = new DeviceScene("Extruder");
        var extruder = (Extruder)scene.Device;
        var cans = extruder.GetComponentsInChildren<Can>();
        var above = extruder.Transform.Position + new Vec3(0f, 1.4f, 0f);
        var first = scene.AddPart("Items/Box", above);
        // Starting three units higher, the second part arrives clearly later, so the spray can be
        // checked after the first part alone.
        scene.AddPart("Items/Bag", above + new Vec3(0f, 3f, 0f));
        scene.StartGameplay();
        scene.Host.RunUntil(() => first.IsDestroyed, 3f, "the first part falls in");
        Assert.True(extruder.AreParticlesOn);
        scene.Host.RunUntil(() => extruder.shreddedPartsCount == 2, 3f, "the second part falls in");
        // 0.95 and then 0.1 seconds put the two checks on either side of one second after the last
        // part: the spray is on at 0.95 and off at 1.05.
        scene.Host.RunSeconds(0.95f);
        Assert.True(extruder.AreParticlesOn);
        scene.Host.RunSeconds(0.1f);
        Assert.False(extruder.AreParticlesOn);
        Assert.True(extruder.IsBodyHiddenTrigger);
        Assert.Contains(cans, c => c.discMesh.Enabled);
        // Cans travel towards larger z, so those at or beyond -7.962 have reached the nozzle. An
        // empty can passes wherever it is; the line before makes sure at least one is filled.
        Assert.All(cans, c => Assert.True(!c.discMesh.Enabled || c.Transform.LocalPosition.Z >= -7.962f, "only cans that passed the nozzle are filled"));
    }

    [Fact]
    public void ACanPastTheReturnLineStartsAgainEmpty()
    {
        using var scene = new DeviceScene("Extruder");
        var can = scene.Device.GetComponentInChildren<Can>()!;
        can.Fill();
        // The can is filled and put at the return line by hand, which spares the test the whole
        // ride along the belt.
        can.Transform.LocalPosition = can.Transform.LocalPosition with { Z = -3.81f };
        scene.Host.Frames(2);
        // One decimal leaves room for the distance the can has moved on since it was sent back.
        Assert.Equal(can.startPosition.Z, can.Transform.LocalPosition.Z, 1);
        Assert.False(can.discMesh.Enabled);
    }

    [Fact]
    public void ATorsoDraggedFastIntoTheHopperLeavesTheRestOfTheBodyInFrontOfIt()
    {
        using var scene = new DeviceScene("Extruder");
        var body = scene.AddBody("Bodies/1", new Vec3(0f, 0.05f, -1.6f), yaw: 90f);
        scene.StartGameplay();
        scene.Host.RunSeconds(0.5f);
        // Single throws unless exactly one part is called Spine, so a renamed model fails here and
        // not in a later, less clear check.
        var spine = body.parts.Single(p => p.SceneObject.Name == "Spine");
        var hopper = scene.Device.GetComponent<Walkthrough>()!.dropPoint.Position;

        // The half-second drag is the fast pull under test, and the further second of holding
        // keeps the torso at the hopper long enough to go in.
        scene.Host.Drag(BodyScene.CircleOf(spine.SceneObject), BodyScene.ScreenOf(hopper), 0.5f, holdSeconds: 1f);
        scene.Host.RunSeconds(2f);

        Assert.True(spine.IsDestroyed, "the torso went in");
        // Parts that went in with the torso, or are on their way out, are left aside. Whatever
        // remains must lie on the near side of the hopper and low enough to be picked up.
        Assert.All(body.parts.Where(p => !p.IsDestroyed && !p.IsAboutToDestroy),
            p => Assert.True(p.Transform.Position.Z < hopper.Z && p.Transform.Position.Y < 1f, $"{p.SceneObject.Name} at {p.Transform.Position} lies before the hopper, within reach"));
    }

    [Theory]
    [InlineData("Items/Knife")]
    [InlineData("Items/Bottle")]
    public void AThingBehindTheExtruderDraggedAtTheHopperStaysOutOfItsBackWall(string item)
    {
        using var scene = new DeviceScene("Extruder");
        var walk = scene.Device.GetComponent<Walkthrough>()!;
        var device = scene.Device.Transform;
        var board = scene.Device.GetComponentsInChildren<NoTrace.Platform.Physics.BoxCollider>().Single(c => c.SceneObject.Name == "Backboard");
        // Working in the device's own space lets z mean "towards the back" however the device is
        // turned in the scene.
        var back = device.InverseTransformPoint(board.Transform.Position);
        // Half the board's depth plus 0.15 puts the thing just behind the back face, 0.1 above the
        // board's centre.
        var thing = scene.AddPart(item, device.TransformPoint(back + new Vec3(0f, 0.1f, board.Size.Z * 0.5f + 0.15f)));
        scene.StartGameplay();
        scene.Host.RunSeconds(1f);

        // Pulled hard straight at the hopper, it is pressed forwards and down against the board.
        scene.Host.Press(BodyScene.CircleOf(thing.SceneObject));
        // The move is repeated ninety times to keep pressing the thing against the board, since a
        // single move would not show whether it works its way in slowly.
        for (int frame = 0; frame < 90; frame++) scene.Host.Move(BodyScene.ScreenOf(walk.dropPoint.Position));
        scene.Host.Release();
        scene.Host.RunSeconds(1f);

        // The hopper's back wall and the board behind it, from the inside face back, down into the ground.
        var at = device.InverseTransformPoint(thing.Transform.Position);
        // Width and depth are measured as half sizes around the board's centre. The starting
        // place, 0.15 beyond the back face, therefore counts as outside. There is no lower bound
        // on height, so a thing pushed down below the ground still counts as inside.
        bool inTheBack = MathF.Abs(at.X - back.X) < board.Size.X * 0.5f && at.Z > back.Z - board.Size.Z * 0.5f - 0.1f
            && at.Z < back.Z + board.Size.Z * 0.5f && at.Y < board.Transform.Position.Y + board.Size.Y * 0.5f;
        Assert.False(inTheBack, $"the {item} went into the back of the hopper, to {at}");
    }
}
