using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Random;
using NoTrace.Platform.Tweens;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>Coins that burst out of one rectangle of the interface and fly along into another.</summary>
public sealed class FlyingCoins : Behaviour
{
    internal Template _coinPrefab = null!;
    // Burst radii times this are reference pixels: the popup's 8..15 burst 80..150 px out.
    internal float _burstScale = 10f;
    // Seconds an arrived, faded coin stays before it goes.
    const float DestroyDelay = 0.5f;
    Transform _canvas = null!;
    readonly Vec3[] _corners = new Vec3[4];

    public float StartDiffMax { get; set; }
    public float StartDiffMin { get; set; }

    protected override void OnCreate() => _canvas = Transform;

    /// <summary>
    /// Flies <paramref name="count"/> coins from <paramref name="emitter"/> to <paramref name="reciever"/>;
    /// each arrival calls <paramref name="onCoinArrived"/>, the last one then <paramref name="onLastCoinArrived"/>.
    /// </summary>
    public void SpawnMoney(int count, RectTransform emitter, RectTransform reciever, Action? onLastCoinArrived, Action<Transform>? onCoinArrived)
    {
        var origin = emitter.Transform.Position;
        emitter.GetWorldCorners(_corners);
        Vec3 emitterMin = _corners[0], emitterMax = _corners[2];
        reciever.GetWorldCorners(_corners);
        Vec3 recieverMin = _corners[0], recieverMax = _corners[2];
        if (count <= 0) return;

        for (int i = 0; i < count; i++)
        {
            var coin = _coinPrefab.Instantiate(_canvas);
            coin.Transform.Position = RandomPointBetween(emitterMin, emitterMax);
            coin.Transform.LocalScale = Vec3.Zero;
            var image = coin.GetComponent<Image>()!;
            image.Color = image.Color.WithAlpha(0);
            image.TweenFade(1, 0.2f).SetLink(coin);

            float angle = GameRandom.Range(-MathF.PI, MathF.PI);
            float radius = GameRandom.Range(StartDiffMin, StartDiffMax) * _burstScale;
            var burst = origin + emitter.Transform.TransformDirection(new Vec3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0));
            float burstTime = GameRandom.Range(0.1f, 0.3f);
            var target = RandomPointBetween(recieverMin, recieverMax);
            // The way to the receiver bows to one side, so the coins fly along curves rather than a line.
            var across = Vec3.Cross(target - burst, Vec3.UnitZ) * GameRandom.Range(-0.35f, 0.35f);
            var bend = (burst + target) * 0.5f + across;
            bool isLast = i == count - 1;
            // The whole flight, the coin's end included, is made here: an arrival allocates nothing.
            Tweens.Sequence()
                .Append(coin.Transform.TweenMove(burst, burstTime).SetEase(Ease.OutCubic))
                .Join(coin.Transform.TweenScale(1f, burstTime))
                .AppendInterval(i / (float)count)
                .Append(Tweens.Float(0, 1, GameRandom.Range(0.3f, 0.4f), t => coin.Transform.Position = Curve(burst, bend, target, t)).SetEase(Ease.InCubic))
                .AppendCallback(() =>
                {
                    image.Color = image.Color.WithAlpha(0);
                    onCoinArrived?.Invoke(coin.Transform);
                    if (isLast) onLastCoinArrived?.Invoke();
                })
                .AppendInterval(DestroyDelay)
                .SetLink(coin)
                .OnComplete(coin.Destroy);
        }
    }

    static Vec3 Curve(Vec3 from, Vec3 bend, Vec3 to, float t)
    {
        float u = 1 - t;
        return u * u * from + 2 * u * t * bend + t * t * to;
    }

    static Vec3 RandomPointBetween(Vec3 min, Vec3 max) => new(
        GameRandom.Range(Math.Min(min.X, max.X), Math.Max(min.X, max.X)),
        GameRandom.Range(Math.Min(min.Y, max.Y), Math.Max(min.Y, max.Y)),
        GameRandom.Range(Math.Min(min.Z, max.Z), Math.Max(min.Z, max.Z)));
}
