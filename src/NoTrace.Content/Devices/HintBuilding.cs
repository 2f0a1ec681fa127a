using NoTrace.Content.Building;
using NoTrace.Game.Devices;
using NoTrace.Platform.Objects;

namespace NoTrace.Content.Devices;

/// <summary>Gives a device template the words of the overlay's hint.</summary>
internal static class HintBuilding
{
    /// <summary>
    /// The device's hint: <paramref name="text"/> to begin with, then the first of
    /// <paramref name="steps"/> that is due.
    /// </summary>
    public static void Hint(this SceneObject root, string text, params HintStep[] steps) =>
        root.With<DeviceHint>(h =>
        {
            h.text = text;
            h.steps = steps;
        });
}
