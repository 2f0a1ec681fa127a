using NoTrace.Content.Body;
using NoTrace.Content.Building;
using NoTrace.Content.Devices;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Game.Levels;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;

namespace NoTrace.Content.Levels;

/// <summary>
/// A crime scene of a level: its diorama, the camera placement, the countdown and the reward;
/// hand-made ones also get their device, victim and loose items here.
/// </summary>
internal static class CrimeSceneContent
{
    /// <summary>The camera stands behind and above the scene's middle, looking down at about 52 degrees.</summary>
    static readonly Vec3 CameraAt = new(0f, 10.4f, -7.4f);
    static readonly Vec3 LookAt = new(0f, 0f, 0.6f);

    /// <summary>Where a hand-made victim lies unless the scene says otherwise (scene-local).</summary>
    public static readonly Vec3 BodyAt = new(0f, 0.05f, -1.6f);

    public static CrimeScene Build(SceneObject level, int index, int seconds, int money)
    {
        var o = level.Child("CrimeScene" + index);
        Diorama.Build(o, index + level.Name.Length);
        var camera = o.Child("CameraPosition").At(CameraAt);
        camera.Transform.LocalRotation = Transform.LookRotation(LookAt - CameraAt, Vec3.UnitY);
        return o.AddComponent<CrimeScene>().With(scene =>
        {
            scene.cameraPosition = camera.Transform;
            scene.timeOnScene = seconds;
            scene.moneyForScene = money;
        });
    }

    /// <summary>Puts a device, a victim (lying turned by <paramref name="yaw"/> degrees) and loose items into a hand-made crime scene.</summary>
    public static CrimeScene Furnish(this CrimeScene scene, string device, int victim, float yaw, params (string Item, Vec3 At)[] items)
    {
        var parent = scene.Transform;
        scene.hideBox = Assets.Instantiate(DeviceContent.Folder + device, parent)!.GetComponent<BoxAbstract>()!;
        var body = Assets.Instantiate(Ragdolls.Folder + victim, parent)!.GetComponent<BodyRoot>()!;
        body.Transform.LocalPosition = BodyAt;
        body.Transform.LocalEulerAngles = new Vec3(0f, yaw, 0f);
        body.Initialize();
        scene.mainBody = body;
        var secondaries = new PartOfBody[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            var item = Assets.Instantiate(SecondaryItems.Folder + items[i].Item, parent)!;
            item.Transform.LocalPosition = items[i].At;
            item.Transform.LocalEulerAngles = new Vec3(0f, 37f * i + 20f, 0f);
            secondaries[i] = item.GetComponent<PartOfBody>()!;
        }
        scene.secondaries = secondaries;
        scene.partsInCrimeScene = [.. body.parts, .. secondaries];
        return scene;
    }

    static T With<T>(this T value, Action<T> setup)
    {
        setup(value);
        return value;
    }
}
