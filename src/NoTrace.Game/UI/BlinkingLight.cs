/*
 * Recomputes the image's alpha each frame from the game time, keeping no state between frames;
 * lights with different offsets blink out of step.
 */
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>A screen light whose alpha runs 0 → 1 → 0 twice a second, phase-shifted by <see cref="offset"/>.</summary>
public sealed class BlinkingLight : Behaviour
{
    public float offset;
    Image _image = null!;

    protected override void OnCreate() => _image = GetComponent<Image>()!;

    protected override void OnFrame() => _image.Color = _image.Color.WithAlpha(PingPong(offset + (float)Time.GameTime * 4, 1));

    static float PingPong(float t, float length)
    {
        // The remainder keeps the sign of t, so a negative one is moved up a period. With length
        // 1, t = 1.5 gives 1 - 0.5 = 0.5, on the way down.
        float m = t % (2 * length);
        if (m < 0) m += 2 * length;
        return length - MathF.Abs(m - length);
    }
}
