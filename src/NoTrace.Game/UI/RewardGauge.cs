using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;
using NoTrace.Platform.Tweens;

namespace NoTrace.Game.UI;

/// <summary>
/// A half dial whose arrow swings over five sections (×1.5, ×2, ×3, ×2, ×1.5); stopping it slows the
/// swing to rest and the section under the arrow is the multiplier.
/// </summary>
public sealed class RewardGauge : Behaviour
{
    const float SwingAngle = 85f;
    const float StopDuration = 2f;

    internal float _moveOneSideDuration = 0.6f;
    internal Transform _arrow = null!;
    // Ascending section boundaries in degrees, symmetric about the top: ×1.5, ×2, ×3, ×2, ×1.5.
    internal float[] _sectionAngles = [-85f, -50f, -16f, 16f, 50f, 85f];
    public ClaimMultiplier _x1h = ClaimMultiplier.X1h;
    public ClaimMultiplier _x2 = ClaimMultiplier.X2;
    public ClaimMultiplier _x3 = ClaimMultiplier.X3;
    // Made ahead and held; the swing runs, and answers Stop, from the gauge's first showing.
    Sequence? _prepared, _swing;

    public Signal gaugeStoppedEvent { get; } = new();

    /// <summary>Makes the swing, held, before the gauge first shows, so that showing it makes nothing.</summary>
    public void Prepare()
    {
        if (_prepared is not null || _swing is not null) return;
        _prepared = MakeSwing();
        _prepared.Pause();
    }

    protected override void OnCreate()
    {
        Tweens.DefaultEase = Ease.Linear;
        // The arrow starts at one end so that the looping swing never jumps.
        SetArrowAngle(-SwingAngle);
        _swing = _prepared ?? MakeSwing();
        _swing.Play();
    }

    Sequence MakeSwing() => Tweens.Sequence()
        .Append(Tweens.Float(-SwingAngle, SwingAngle, _moveOneSideDuration, SetArrowAngle).SetEase(Ease.Linear))
        .Append(Tweens.Float(SwingAngle, -SwingAngle, _moveOneSideDuration, SetArrowAngle).SetEase(Ease.Linear))
        .SetLoops(-1)
        .SetLink(SceneObject);

    void SetArrowAngle(float degrees) => _arrow.LocalEulerAngles = new Vec3(0, 0, degrees);

    /// <summary>Slows the swing to rest over two seconds, then raises <see cref="gaugeStoppedEvent"/>.</summary>
    public void Stop()
    {
        _swing?.TweenTimeScale(0, StopDuration).SetEase(Ease.OutCubic).OnComplete(OnArrowStopped);
    }

    public void OnArrowStopped() => gaugeStoppedEvent.Raise();

    public void DeactivateGauge()
    {
        if (_swing is not null) _swing.TimeScale = 0;
    }

    public ClaimMultiplier CurrentCoef() => SectionIndex(_arrow.LocalEulerAngles.Z, _sectionAngles) switch
    {
        0 or 4 => _x1h,
        1 or 3 => _x2,
        _ => _x3,
    };

    /// <summary>
    /// The section (0..count − 2) holding <paramref name="z"/> degrees (0..360 or signed). An angle past
    /// the outer boundaries counts as the nearest outer section rather than as no multiplier at all.
    /// </summary>
    public static int SectionIndex(float z, float[] boundaries)
    {
        if (z > 180) z -= 360;
        for (int i = 0; i < boundaries.Length - 1; i++)
            if (boundaries[i] < z && z <= boundaries[i + 1]) return i;
        return z <= boundaries[0] ? 0 : boundaries.Length - 2;
    }
}
