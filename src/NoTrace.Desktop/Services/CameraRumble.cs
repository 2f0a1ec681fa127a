using NoTrace.Platform.Services;

namespace NoTrace.Desktop.Services;

/// <summary>
/// Haptics of the desktop: a brief shake of the view, stronger for heavier kinds. The renderer
/// adds <see cref="Offset"/> to the camera; the game's camera itself never moves.
/// </summary>
public sealed class CameraRumble : IHaptics
{
    float _strength, _left, _length, _time;

    public void Play(HapticKind kind)
    {
        var (strength, seconds) = kind switch
        {
            HapticKind.Selection => (0.015f, 0.06f),
            HapticKind.LightImpact => (0.025f, 0.08f),
            HapticKind.MediumImpact => (0.05f, 0.12f),
            HapticKind.HeavyImpact => (0.09f, 0.18f),
            HapticKind.Success => (0.04f, 0.2f),
            HapticKind.Warning => (0.05f, 0.2f),
            _ => (0.07f, 0.25f), // failure
        };
        // The strongest running rumble wins; a sustained buzz keeps it going frame after frame.
        if (strength >= _strength * (_left / MathF.Max(_length, 1e-3f)))
        {
            _strength = strength;
            _left = _length = seconds;
        }
    }

    /// <summary>Advances the shake by <paramref name="realSeconds"/> and returns the view's offset in world units.</summary>
    public Vec3 Offset(float realSeconds)
    {
        _time += realSeconds;
        if (_left <= 0) return Vec3.Zero;
        _left = MathF.Max(0, _left - realSeconds);
        float fade = _strength * _left / _length;
        return new Vec3(MathF.Sin(_time * 97f), MathF.Sin(_time * 71f + 1.3f), 0) * fade;
    }
}
