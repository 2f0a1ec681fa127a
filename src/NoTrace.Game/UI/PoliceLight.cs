using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.UI;

/// <summary>A rotating beacon: each of its lights turns about its own up axis.</summary>
public sealed class PoliceLight : Behaviour
{
    public Transform[] lights = [];
    public float moveSpeed = 1f;

    /// <summary>The beacon needs no start: it turns from its first frame.</summary>
    public void Launch()
    {
    }

    protected override void OnFrame()
    {
        float degrees = moveSpeed * 360 * Time.FrameDelta;
        foreach (var light in lights) light.Rotate(Vec3.UnitY, degrees, Space.Self);
    }
}
