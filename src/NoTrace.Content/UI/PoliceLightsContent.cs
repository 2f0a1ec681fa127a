using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.UI;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.UI;

namespace NoTrace.Content.UI;

/// <summary>The police mood: blinking red and blue glows at the screen's top corners and two rotating beacons in the world.</summary>
public static class PoliceLightsContent
{
    static readonly Color BeaconRed = Color.FromHex("#FF2E4D");
    static readonly Color BeaconBlue = Color.FromHex("#2E7BFF");

    /// <summary>
    /// Makes <paramref name="root"/> the in-game screen: a canvas for the handles' circles whose police
    /// glows, hidden until the lights are turned on, blink in turn.
    /// </summary>
    public static GameUiScreen BuildGameScreen(SceneObject root, int sortOrder)
    {
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        var screen = root.AddComponent<GameUiScreen>();
        screen.polLoghts = [Glow(root, "PoliceGlowRed", -1, BeaconRed, 0f), Glow(root, "PoliceGlowBlue", 1, BeaconBlue, 1f)];
        return screen;
    }

    static SceneObject Glow(SceneObject screen, string name, float side, Color color, float offset)
    {
        var anchor = screen.Child(name + "Anchor");
        var rect = anchor.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(side < 0 ? 0 : 1, 1);
        rect.SizeDelta = new Vector2(10);
        rect.AnchoredPosition = Vector2.Zero;
        var glow = anchor.Rect(name, 0, 0, 560, 560).Inactive();
        glow.Picture(UiSprites.Glow, color.WithAlpha(0.7f));
        glow.With<BlinkingLight>(b => b.offset = offset);
        return glow;
    }

    // On the pavement behind the crime scene's corners, clear of the device and the body.
    static readonly Vec3 LeftBeacon = new(-3.1f, 0f, 4.4f);
    static readonly Vec3 RightBeacon = new(3.1f, 0f, 4.4f);
    const float PoleHeight = 1.5f;

    /// <summary>Two beacons on poles behind the scene, and the controller that turns the mood on.</summary>
    public static PoliceLightsController BuildBeacons(SceneObject parent)
    {
        var root = parent.Child("PoliceLights");
        var controller = root.AddComponent<PoliceLightsController>();
        controller.dirLightOn = Color.FromHex("#FFF1D6");
        controller.dirLightOff = Color.FromHex("#C9C2E8");
        controller.polLight = [Beacon(root, "Beacon1", LeftBeacon, 1.1f), Beacon(root, "Beacon2", RightBeacon, -1.3f)];
        return controller;
    }

    static SceneObject Beacon(SceneObject root, string name, Vec3 at, float speed)
    {
        var beacon = root.Child(name).At(at).Inactive();
        beacon.Child("Pole").At(0, PoleHeight / 2, 0).With<MeshRenderer>(m => { m.Mesh = PrimitiveMesh.Cylinder; m.Size = new Vec3(0.09f, PoleHeight, 0.09f); m.Color = Color.FromHex("#3C3F47"); });
        beacon.Child("Base").At(0, PoleHeight, 0).With<MeshRenderer>(m => { m.Size = new Vec3(0.7f, 0.14f, 0.3f); m.Color = Color.FromHex("#2B2F3A"); });
        var lamps = beacon.Child("Lamps").At(0, PoleHeight + 0.14f, 0);
        Lamp(lamps, "Red", -0.18f, BeaconRed);
        Lamp(lamps, "Blue", 0.18f, BeaconBlue);
        beacon.With<PoliceLight>(p => { p.lights = [lamps.Transform]; p.moveSpeed = speed; });
        return beacon;
    }

    static void Lamp(SceneObject lamps, string name, float x, Color color)
    {
        var lamp = lamps.Child(name).At(x, 0, 0);
        lamp.With<MeshRenderer>(m => { m.Mesh = PrimitiveMesh.Sphere; m.Size = new Vec3(0.26f); m.Color = color; m.Unlit = true; });
        lamp.Child("Light").At(x * 4, 0.3f, 0).With<Light>(l => { l.Kind = LightKind.Point; l.Color = color; l.Intensity = 1.6f; l.Range = 7f; });
    }
}
