using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Random;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>Coins that burst out of one rectangle of the interface and fly along into another.</summary>
public sealed class FlyingCoins : Behaviour
{
    internal Template _coinPrefab = null!;
    // Burst radii times this are reference pixels: the popup's 8..15 burst 80..150 px out.
    internal float _burstScale = 10f;
    Transform _canvas = null!;
    readonly Stack<CoinFlight> _idle = new();
    int _made;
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
            var start = RandomPointBetween(emitterMin, emitterMax);
            float angle = GameRandom.Range(-MathF.PI, MathF.PI);
            float radius = GameRandom.Range(StartDiffMin, StartDiffMax) * _burstScale;
            var burst = origin + emitter.Transform.TransformDirection(new Vec3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0));
            float burstTime = GameRandom.Range(0.1f, 0.3f);
            var target = RandomPointBetween(recieverMin, recieverMax);
            // The way to the receiver bows to one side, so the coins fly along curves rather than a line.
            var across = Vec3.Cross(target - burst, Vec3.UnitZ) * GameRandom.Range(-0.35f, 0.35f);
            var bend = (burst + target) * 0.5f + across;
            float curveTime = GameRandom.Range(0.3f, 0.4f);
            TakeCoin().Fly(start, burst, burstTime, i / (float)count, bend, target, curveTime, onCoinArrived, i == count - 1 ? onLastCoinArrived : null);
        }
    }

    /// <summary>Makes coins, switched off, until <paramref name="count"/> exist: flights up to that many at once make nothing.</summary>
    public void Prepare(int count)
    {
        while (_made < count) _idle.Push(MakeCoin(active: false));
    }

    // A coin that has flown waits, switched off, for the next flight; new ones are made only past
    // the most ever in the air at once.
    CoinFlight TakeCoin()
    {
        if (!_idle.TryPop(out var flight)) return MakeCoin(active: true);
        flight.Coin.SetActive(true);
        // Drawn above the coins already flying, as a new one would be.
        flight.Coin.Transform.SetAsLastSibling();
        return flight;
    }

    CoinFlight MakeCoin(bool active)
    {
        _made++;
        var coin = _coinPrefab.Instantiate(_canvas);
        coin.SetActive(active);
        return new CoinFlight(this, coin);
    }

    internal void GiveBack(CoinFlight flight)
    {
        flight.Coin.SetActive(false);
        _idle.Push(flight);
    }

    static Vec3 RandomPointBetween(Vec3 min, Vec3 max) => new(
        GameRandom.Range(Math.Min(min.X, max.X), Math.Max(min.X, max.X)),
        GameRandom.Range(Math.Min(min.Y, max.Y), Math.Max(min.Y, max.Y)),
        GameRandom.Range(Math.Min(min.Z, max.Z), Math.Max(min.Z, max.Z)));
}
