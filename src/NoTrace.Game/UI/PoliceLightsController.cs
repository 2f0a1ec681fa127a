/*
 * Switches the police mood of a scene on and off as one unit. OnStart first takes the screen
 * lights from GameUiScreen, if there is one, and then turns the mood on. Both public switches go
 * through Switch, which recolours the key light, toggles the two arrays of objects and records the
 * state in IsLightsOn.
 */
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Scenes;

namespace NoTrace.Game.UI;

/// <summary>The police mood of a crime scene: a dimmed key light, beacons in the world and blinking screen lights.</summary>
public sealed class PoliceLightsController : Behaviour
{
    public const string DirLightTag = "DirLight";

    public Color dirLightOn = Color.FromHex("#FFF1D6");
    public Color dirLightOff = Color.FromHex("#B8B4D8");
    public SceneObject[] polLightUI = [];
    public SceneObject[] polLight = [];
    public bool IsLightsOn;

    protected override void OnStart()
    {
        if (GameUiScreen.Instance is { } screen) polLightUI = screen.polLoghts;
        TurnLightsOn();
    }

    /// <summary>
    /// The colour names speak of the key light, not of the beacons: with the police lights on, the
    /// key light takes dirLightOff.
    /// </summary>
    public void TurnLightsOn() => Switch(dirLightOff, true);

    public void TurnLightsOff() => Switch(dirLightOn, false);

    void Switch(Color keyLight, bool on)
    {
        // Looked up anew on each switch. A missing light is only logged, and the beacons still
        // change.
        var light = FindTagged(SceneObject.Scene, DirLightTag)?.GetComponent<Light>();
        if (light is null) Log.Write("No object tagged \"DirLight\" with a light");
        else light.Color = keyLight;
        foreach (var o in polLightUI) o.SetActive(on);
        foreach (var o in polLight) o.SetActive(on);
        IsLightsOn = on;
    }

    static SceneObject? FindTagged(Scene scene, string tag)
    {
        foreach (var root in scene.Roots)
        {
            var found = FindTagged(root.Transform, tag);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Depth first, a parent before its children; the first match wins.
    /// </summary>
    static SceneObject? FindTagged(Transform t, string tag)
    {
        if (t.SceneObject.Tag == tag) return t.SceneObject;
        foreach (var child in t.Children)
        {
            var found = FindTagged(child, tag);
            if (found is not null) return found;
        }
        return null;
    }
}
