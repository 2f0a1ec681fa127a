using NoTrace.Content.Building;
using NoTrace.Game;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Devices;

/// <summary>The lids and doors of the container templates closing on what lies in their way.</summary>
public class LidOnPartTests
{
    static bool IsMoving(Closable lid) => lid is BoxCap { IsClickable: false };

    /// <summary>Closes <paramref name="lid"/> as its handle would and waits for it to end its swing, shut or blocked.</summary>
    static void Close(DeviceScene scene, Closable lid)
    {
        switch (lid)
        {
            case BoxCap cap:
                cap.Close();
                scene.Host.RunUntil(() => !IsMoving(cap) || !cap.IsClosingRN, 3f, "the lid ends its closing");
                break;
            case CarDoor door:
                door.CloseDoor();
                scene.Host.RunUntil(() => door.IsClosed, 3f, "the door shuts");
                break;
        }
    }

    /// <summary>Opens <paramref name="lid"/> again and waits for it to stand open.</summary>
    static void Open(DeviceScene scene, Closable lid)
    {
        bool opened = false;
        lid.openedEvent.Subscribe(() => opened = true);
        switch (lid)
        {
            case BoxCap cap:
                cap.Open();
                scene.Host.RunUntil(() => cap.IsClickable, 3f, "the lid stands open");
                break;
            case CarDoor door:
                door.OnCircleClicked();
                scene.Host.RunUntil(() => opened, 3f, "the door stands open");
                break;
        }
    }

    static SceneObject Cutter(Closable lid) => lid is BoxCap cap ? cap._cutters[0] : ((CarDoor)lid).cutters!;

    /// <summary>
    /// Where the lid's cutting edge sweeps past last: its cutter's centre when shut, moved a little
    /// back towards where it stands open, so a part there is in the way but clear of the walls.
    /// </summary>
    static Vec3 InTheWay(DeviceScene scene, Closable lid)
    {
        var open = Cutter(lid).Transform.Position;
        Close(scene, lid);
        var shut = Cutter(lid).Transform.Position;
        Open(scene, lid);
        return shut + Vector3.Normalize(open - shut) * 0.2f;
    }

    /// <summary>A loose part floating at <paramref name="at"/> (no gravity: it stays where the lid meets it).</summary>
    static PartOfBody Part(DeviceScene scene, Vec3 at, Vec3 size, float mass, bool detachable)
    {
        var o = new SceneObject(detachable ? "Arm" : "Torso").At(at).OnLayer(GameLayers.Carryable)
            .With<Rigidbody>(b => { b.Mass = mass; b.UseGravity = false; b.Drag = 5f; b.AngularDrag = 5f; })
            .With<BoxCollider>(c => c.Size = size)
            .With(out PartOfBody part, p => p.IsDetachable = detachable);
        o.Transform.SetParent(scene.CrimeScene.Transform, true);
        return part;
    }

    static IEnumerable<Closable> Lids(DeviceScene scene) => scene.Device.GetComponentsInChildren<Closable>();

    [Theory]
    [InlineData("Freezer")]
    [InlineData("Locker")]
    [InlineData("Taxi")]
    [InlineData("WashingMachine")]
    [InlineData("Dumpster")]
    [InlineData("Car")]
    [InlineData("Van")]
    [InlineData("Minicab")]
    [InlineData("Dryer")]
    [InlineData("RecyclingBin")]
    public void ALimbInTheWayIsCutOffAndTheLidShuts(string device)
    {
        using var scene = new DeviceScene(device);
        scene.StartGameplay();
        foreach (var lid in Lids(scene))
        {
            var arm = Part(scene, InTheWay(scene, lid), new Vec3(0.15f, 0.15f, 0.15f), 0.5f, detachable: true);
            Close(scene, lid);
            Assert.True(lid.IsClosed, $"{lid.SceneObject.Name} shuts over the limb");
            Assert.True(arm.IsDetached, $"{lid.SceneObject.Name} cuts the limb off");
        }
    }

    [Theory]
    [InlineData("Freezer")]
    [InlineData("Locker")]
    [InlineData("Taxi")]
    [InlineData("WashingMachine")]
    [InlineData("Dumpster")]
    [InlineData("Minicab")]
    [InlineData("Dryer")]
    [InlineData("RecyclingBin")]
    public void ATorsoInTheWayStopsTheLidWhichSwingsBackOpen(string device)
    {
        using var scene = new DeviceScene(device);
        scene.StartGameplay();
        foreach (var cap in Lids(scene).Cast<BoxCap>())
        {
            var torso = Part(scene, InTheWay(scene, cap), new Vec3(0.4f, 0.4f, 0.4f), 5f, detachable: false);
            int openings = 0;
            cap.startOpeningEvent.Subscribe(() => openings++);
            Close(scene, cap);
            scene.Host.RunUntil(() => cap.IsClickable, 3f, "the lid swings back");
            Assert.Equal(1, openings);
            Assert.False(cap.IsClosed, $"{cap.SceneObject.Name} does not shut through the torso");
            Assert.Equal(0f, cap.turnedAngle);
            Assert.False(torso.IsDetached || torso.IsDestroyed);
            torso.SceneObject.Destroy();
            scene.Host.RunSeconds(0.1f);
        }
    }
}
