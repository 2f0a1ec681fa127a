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

    /// <summary>Shown once the device's job is done, in the moment before the win: no step is due any more, and the opening text would ask again for what is done.</summary>
    public const string DoneText = "NO TRACE LEFT!";

    BoxAbstract? _device;

    protected override void OnCreate() => _device = GetComponent<BoxAbstract>();

    /// <summary>The instruction for the device's present state.</summary>
    public string Current
    {
        get
        {
            if (_device is { Enabled: true } device && device.IsVictoryAchieved()) return DoneText;
            foreach (var step in steps)
                if (step.isDue()) return step.text;
            return text;
        }
    }
}
