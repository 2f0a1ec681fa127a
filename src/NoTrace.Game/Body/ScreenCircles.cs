using NoTrace.Game.Flow;
using NoTrace.Game.UI;
using NoTrace.Platform.Diagnostics;

namespace NoTrace.Game.Body;

/// <summary>What carry and tap handles share about their screen circles: making one, keeping it over a world point, and taking it away.</summary>
static class ScreenCircles
{
    /// <summary>
    /// Makes a screen circle from the settings' template on the in-game screen layer, named after
    /// its handle: a carry circle beneath all others, a tap circle (its own look) on top.
    /// </summary>
    public static CarryableCircleOnScreen? Spawn(string handleName, bool tap)
    {
        var template = tap ? GeneralSettings.TapCircle : GeneralSettings.PartCircle;
        if (template is null)
        {
            Log.Write("No screen-circle template");
            return null;
        }
        var circle = template.Instantiate(GameUiScreen.Instance?.Transform);
        circle.Name = template.Name + handleName;
        if (tap) circle.Transform.SetAsLastSibling();
        else circle.Transform.SetAsFirstSibling();
        return circle.GetComponent<CarryableCircleOnScreen>();
    }

    /// <summary>Takes a handle's circle off the screen and out of the Mover's list; nothing when it is already gone.</summary>
    public static void Remove(CarryableCircleOnScreen? circle)
    {
        if (circle is null || circle.IsDestroyed) return;
        Mover.Instance?.allCirclesOnScreen.Remove(circle);
        circle.SceneObject.Destroy();
    }

    /// <summary>Puts the circle over <paramref name="world"/>: x and y in screen pixels, z the depth.</summary>
    public static void Follow(CarryableCircleOnScreen circle, Vec3 world)
    {
        var camera = MainCamera.Camera;
        if (camera is not null) circle.Transform.Position = camera.WorldToScreenPoint(world);
    }
}
