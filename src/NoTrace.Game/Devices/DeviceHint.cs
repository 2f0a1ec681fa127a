using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>
/// What the overlay's hint tells the player to do next on this device: the text of the first
/// step that is due, else the opening text. Templates fill it in; a device without one keeps the
/// overlay's own text.
/// </summary>
public sealed class DeviceHint : Component
{
    /// <summary>The opening instruction, shown while no later step is due.</summary>
    public string text = "DRAG IT ALL IN!";

    /// <summary>Later instructions, the first one due wins; each is checked every frame, so keep the tests cheap.</summary>
    public HintStep[] steps = [];

    /// <summary>The instruction for the device's present state.</summary>
    public string Current
    {
        get
        {
            foreach (var step in steps)
                if (step.isDue()) return step.text;
            return text;
        }
    }
}
