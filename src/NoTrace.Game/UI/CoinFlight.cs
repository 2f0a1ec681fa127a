using NoTrace.Platform.Objects;
using NoTrace.Platform.Tweens;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>
/// One coin's flight, kept with its coin: it fades and swells in while bursting out, waits its
/// turn, curves into the receiver, arrives, and gives the coin back to its <see cref="FlyingCoins"/>.
/// </summary>
internal sealed class CoinFlight : ReusableTween
{
    const float FadeInSeconds = 0.2f;
    // Seconds an arrived, faded coin stays before it goes.
    const float StayAfterArrival = 0.5f;

    readonly FlyingCoins _owner;
    readonly Transform _transform;
    readonly Image _image;
    Vec3 _start, _burst, _bend, _target;
    float _burstTime, _curveStart, _curveTime, _arrival;
    Ease _fadeEase, _swellEase;
    Action<Transform>? _onArrived;
    Action? _onLast;

    public CoinFlight(FlyingCoins owner, SceneObject coin)
    {
        _owner = owner;
        Coin = coin;
        _transform = coin.Transform;
        _image = coin.GetComponent<Image>()!;
        this.SetLink(coin);
        this.OnComplete(GiveBack);
    }

    public SceneObject Coin { get; }

    /// <summary>
    /// Shows the coin at <paramref name="start"/>, unseen and unscaled, and flies it: out to
    /// <paramref name="burst"/> in <paramref name="burstTime"/>, then after <paramref name="wait"/>
    /// along a curve bowed through <paramref name="bend"/> into <paramref name="target"/> in <paramref name="curveTime"/>.
    /// </summary>
    public void Fly(Vec3 start, Vec3 burst, float burstTime, float wait, Vec3 bend, Vec3 target, float curveTime, Action<Transform>? onArrived, Action? onLast)
    {
        _start = start;
        _burst = burst;
        _bend = bend;
        _target = target;
        _burstTime = Math.Max(0f, burstTime);
        _curveStart = _burstTime + Math.Max(0f, wait);
        _curveTime = Math.Max(0f, curveTime);
        _arrival = _curveStart + _curveTime;
        _fadeEase = _swellEase = Tweens.DefaultEase;
        _onArrived = onArrived;
        _onLast = onLast;
        _transform.Position = start;
        _transform.LocalScale = Vec3.Zero;
        _image.Color = _image.Color.WithAlpha(0);
        PlayFromStart(_arrival + StayAfterArrival);
    }

    protected override void Show(float previous, float time)
    {
        if (previous < FadeInSeconds) _image.Color = _image.Color.WithAlpha(Easing.Evaluate(_fadeEase, Progress(time, 0f, FadeInSeconds)));
        if (previous < _burstTime)
        {
            float p = Progress(time, 0f, _burstTime);
            _transform.Position = Vec3.Lerp(_start, _burst, Easing.Evaluate(Ease.OutCubic, p));
            _transform.LocalScale = Vec3.Lerp(Vec3.Zero, Vec3.One, Easing.Evaluate(_swellEase, p));
        }
        if (_curveStart <= time && previous < _arrival)
            _transform.Position = Curve(Easing.Evaluate(Ease.InCubic, Progress(time, _curveStart, _curveTime)));
        if (_arrival > previous && _arrival <= time) Arrive();
    }

    void Arrive()
    {
        _image.Color = _image.Color.WithAlpha(0);
        _onArrived?.Invoke(_transform);
        _onLast?.Invoke();
    }

    void GiveBack() => _owner.GiveBack(this);

    static float Progress(float time, float from, float length) => length > 0f ? Math.Clamp(time - from, 0f, length) / length : 1f;

    Vec3 Curve(float t)
    {
        float u = 1 - t;
        return u * u * _burst + 2 * u * t * _bend + t * t * _target;
    }
}
