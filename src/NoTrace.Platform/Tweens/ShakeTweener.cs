using NoTrace.Platform.Random;

namespace NoTrace.Platform.Tweens;

/// <summary>
/// Shakes a vector value by a moving offset that starts and ends at zero: a zig-zag through
/// random offsets within <c>strength</c> per axis, <c>vibrato</c> swings a second, each swing
/// turning back by 180° give or take up to <c>randomness</c> degrees, shrinking to nothing when
/// fading out. Each frame it moves the value by the change of its own offset only, so shakes that
/// overlap add up while they run and the value comes back to where it was once all have ended
/// (a shake that kept its starting value would end wherever an earlier, unfinished shake had put
/// it). The offsets are drawn from the engine's cosmetic random source when the shake is made.
/// </summary>
public sealed class ShakeTweener : Tween
{
    readonly Action<Vec3, Vec3> _move;
    readonly Vec3[] _offsets;
    readonly float _duration;
    Vec3 _applied;

    // move(from, to) moves the value from offset from to offset to.
    internal ShakeTweener(Action<Vec3, Vec3> move, float duration, Vec3 strength, int vibrato, float randomness, bool fadeOut, RandomSource random)
        : base(Ease.Linear)
    {
        _move = move;
        _duration = Math.Max(0f, duration);
        int swings = Math.Max(1, (int)MathF.Round(Math.Max(1, vibrato) * _duration));
        // The path: the origin, one offset per swing, the origin again.
        _offsets = new Vec3[swings + 2];
        // Swings stay on the axes that shake, so a flat shake never wastes a swing along its still axis.
        var axes = new Vec3(strength.X != 0f ? 1f : 0f, strength.Y != 0f ? 1f : 0f, strength.Z != 0f ? 1f : 0f);
        var direction = OnAxes(random.OnUnitSphere(), axes);
        for (int i = 1; i <= swings; i++)
        {
            float fade = fadeOut ? 1f - (i - 1) / (float)swings : 1f;
            _offsets[i] = direction * strength * fade;
            direction = OnAxes(Turn(-direction, randomness, random), axes);
        }
    }

    /// <inheritdoc />
    public override float Duration => _duration;

    private protected override void Render(float time)
    {
        int last = _offsets.Length - 1;
        float at = (_duration > 0f ? Math.Clamp(time / _duration, 0f, 1f) : 1f) * last;
        int i = Math.Min((int)at, last - 1);
        // The path ends exactly at zero, so a finished shake takes back all it moved.
        var offset = at >= last ? Vec3.Zero : Vec3.Lerp(_offsets[i], _offsets[i + 1], Easing.Evaluate(Ease.InOutSine, at - i));
        _move(_applied, offset);
        _applied = offset;
    }

    static Vec3 OnAxes(Vec3 direction, Vec3 axes)
    {
        var d = direction * axes;
        return d.LengthSquared() > 1e-6f ? Vec3.Normalize(d) : axes;
    }

    static Vec3 Turn(Vec3 direction, float maxDegrees, RandomSource random)
    {
        var axis = Vec3.Cross(direction, random.OnUnitSphere());
        if (axis.LengthSquared() < 1e-8f) return direction;
        float angle = random.Range(-maxDegrees, maxDegrees) * MathF.PI / 180f;
        return Vec3.Transform(direction, Quaternion.CreateFromAxisAngle(Vec3.Normalize(axis), angle));
    }
}
