namespace NoTrace.Platform.Tweens;

/// <summary>
/// A tween of one value from where it is when the tween starts to <see cref="EndValue"/>:
/// it reads the value through a getter once, then writes eased values through a setter.
/// </summary>
public sealed class Tweener<T> : Tween
{
    readonly Func<T> _get;
    readonly Action<T> _set;
    readonly Func<T, T, float, T> _lerp;
    readonly float _duration;
    T _from = default!;
    bool _captured;

    internal Tweener(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp, Ease ease)
        : base(ease)
    {
        _get = get;
        _set = set;
        _lerp = lerp;
        EndValue = to;
        _duration = Math.Max(0f, duration);
    }

    /// <inheritdoc />
    public override float Duration => _duration;

    /// <summary>The value the tween ends at.</summary>
    public T EndValue { get; }

    private protected override void Render(float time)
    {
        if (!_captured)
        {
            _from = _get();
            _captured = true;
        }
        float progress = _duration > 0f ? time / _duration : 1f;
        _set(_lerp(_from, EndValue, Easing.Evaluate(Ease, progress)));
    }
}
