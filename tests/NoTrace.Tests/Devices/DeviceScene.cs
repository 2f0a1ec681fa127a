using NoTrace.Content.Building;
using NoTrace.Content.Devices;
using NoTrace.Game;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Game.Flow;
using NoTrace.Game.Levels;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Tests.Body;

namespace NoTrace.Tests.Devices;

/// <summary>
/// One device from its template on a crime scene that the test fills with parts: the body scene's
/// ground, camera and input controller, a current crime scene (the game manager stays idle), the
/// device switched on as gameplay starts.
/// </summary>
internal sealed class DeviceScene : IDisposable
{
    readonly BodyScene _scene;
    public readonly BoxAbstract Device;
    public readonly CrimeScene CrimeScene;

    public DeviceScene(string device)
    {
        CrimeScene? crimeScene = null;
        _scene = new BodyScene(world =>
        {
            var engine = Platform.Frame.Engine.Require();
            GameLayers.NameLayers(engine.Physics);
            DeviceContent.Register(engine.Assets);
            var manager = new SceneObject("GameManager").AddComponent<GameManager>();
            manager.Enabled = false;
            crimeScene = world.Child("CrimeScene").AddComponent<CrimeScene>();
            manager.currentCrimeScene = crimeScene;
        });
        CrimeScene = crimeScene!;
        Device = Assets.Instantiate(DeviceContent.Folder + device, CrimeScene.Transform)!.GetComponent<BoxAbstract>()!;
    }

    public HeadlessHost Host => _scene.Host;

    /// <summary>Adds an item from its template at <paramref name="at"/> as one of the parts to dispose of (and to the handled ones, as the game lists them).</summary>
    public PartOfBody AddPart(string template, Vec3 at)
    {
        var part = _scene.Add(template, at).GetComponent<PartOfBody>()!;
        Mover.Instance!.allPartsToHide.Add(part);
        if (part.GetComponent<CarryableCircle>() is not null) Mover.Instance.allPartsWithCircles.Add(part);
        CrimeScene.partsInCrimeScene = [.. CrimeScene.partsInCrimeScene, part];
        return part;
    }

    /// <summary>
    /// Victim <paramref name="victim"/> lying on the ground 1.5 units before the device's way in, gameplay
    /// started and the body settled; as the crime scene takes it from its device, a part carried in
    /// switches the carry to its zone plane.
    /// </summary>
    public BodyRoot BodyBeforeTheWayIn(int victim)
    {
        CrimeScene.ModifyBehaviourInZone = Device.ModifiesCarryBehaviourInZone;
        var body = AddBody("Bodies/" + victim, Device.GetComponent<Walkthrough>()!.approachPoint!.Position + new Vec3(0f, 0f, -1.5f));
        StartGameplay();
        Host.RunSeconds(1f);
        return body;
    }

    /// <summary>Adds a victim from its template at <paramref name="at"/>, turned by <paramref name="yaw"/> degrees, every part of it one to dispose of; it goes limp at once.</summary>
    public BodyRoot AddBody(string template, Vec3 at, float yaw = 0f)
    {
        var body = _scene.Add(template, at).GetComponent<BodyRoot>()!;
        body.Transform.LocalEulerAngles = new Vec3(0f, yaw, 0f);
        body.Initialize();
        foreach (var part in body.parts)
        {
            Mover.Instance!.allPartsToHide.Add(part);
            if (part.GetComponent<CarryableCircle>() is not null) Mover.Instance.allPartsWithCircles.Add(part);
        }
        CrimeScene.partsInCrimeScene = [.. CrimeScene.partsInCrimeScene, .. body.parts];
        body.OnCrimeSceneStarted();
        return body;
    }

    /// <summary>Switches the device on as the crime scene does when gameplay starts.</summary>
    public void StartGameplay()
    {
        Device.DeactivateOnStart();
        Device.Enabled = true;
        Device.StartGameplay();
    }

    public void Dispose() => _scene.Dispose();
}
