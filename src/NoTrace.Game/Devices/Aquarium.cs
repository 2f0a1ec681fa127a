using NoTrace.Game.Body;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;

namespace NoTrace.Game.Devices;

/// <summary>
/// A fish tank: parts that fall into the water are eaten at once, leaving a splash on the surface
/// and a cloud in their colour below it. The fish grow livelier as a carried part nears the water.
/// </summary>
public sealed class Aquarium : BoxAbstract
{
    public ToxicMeltZone meltZone = null!;
    public ParticleEffect jumpingFishParticles = null!;
    public ParticleEffect swimmingFishParticles = null!;
    public ParticleEffect bubblesParticles = null!;
    public Template eatenPartUpperSplashPrefab = null!;
    public Template eatenParUnderwaterSplashPrefab = null!;
    public float pushDownForce;
    public Plane waterPlane;
    public readonly List<Rigidbody> partsToPushDown = new();
    public int eatenParts;
    EffectPool _upperSplashes = null!, _underwaterSplashes = null!;

    /// <summary>The last power given to the effects, 0 (at rest) … 1 (a part just over the water).</summary>
    public float ParticlesPower { get; private set; }

    protected override void OnCreate()
    {
        meltZone.meltedEvent.Subscribe(OnEaten);
        _upperSplashes = new EffectPool(eatenPartUpperSplashPrefab, Transform);
        _underwaterSplashes = new EffectPool(eatenParUnderwaterSplashPrefab, Transform);
        waterPlane = new Plane(Vec3.UnitY, -jumpingFishParticles.Transform.Position.Y);
        SetParticlesPower(0f);
    }

    public override bool IsVictoryAchieved() => eatenParts == DisposalCount;

    public override void StartGameplay() { }

    public override void DeactivateOnStart() { }

    public void SetParticlesPower(float power)
    {
        ParticlesPower = power;
        bubblesParticles.StartSize = MinMaxCurve.Range(Lerp(0.1f, 0.4f, power), Lerp(0.3f, 0.6f, power));
        bubblesParticles.EmissionRate = Lerp(100f, 350f, power);
        swimmingFishParticles.SpeedModifier = Lerp(0.2f, 1.5f, power);
        swimmingFishParticles.EmissionRate = Lerp(10f, 15f, power);
        jumpingFishParticles.EmissionRate = Lerp(5f, 30f, power);
        jumpingFishParticles.StartSpeed = MinMaxCurve.Range(Lerp(0.5f, 1f, power), Lerp(2f, 3.5f, power));
    }

    /// <summary>The effects' power for a carried part at <paramref name="height"/>: full 1 unit above the bubbles, none from 2 units off that.</summary>
    public static float PowerAt(float height, float bubblesHeight) =>
        1f - Math.Clamp(MathF.Abs(height - (bubblesHeight + 1f)) * 0.5f, 0f, 1f);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Mover.Instance?.carryBodyBehaviour.carry is { } carried)
            SetParticlesPower(PowerAt(carried.Transform.Position.Y, bubblesParticles.Transform.Position.Y));
    }

    protected override void OnPhysicsStep()
    {
        foreach (var body in partsToPushDown)
            if (body is { IsDestroyed: false }) body.AddForce(new Vec3(0f, -pushDownForce, 0f), ForceMode.Impulse);
        partsToPushDown.Clear();
    }

    void OnEaten(PartOfBody p)
    {
        if (p.parentPart?.Rigidbody is { } parent) partsToPushDown.Add(parent);
        foreach (var child in p.childParts)
            if (child?.Rigidbody is { } body) partsToPushDown.Add(body);
        var surface = OnWater(p.Transform.Position);
        Splash(_upperSplashes, surface);
        Splash(_underwaterSplashes, surface).StartColor = p.GetComponent<Shreddable>()?.shredParticlesColor ?? Color.White;
        p.DestroyImmidiatly();
        eatenParts++;
    }

    Vec3 OnWater(Vec3 point) => point - waterPlane.Normal * (Vec3.Dot(waterPlane.Normal, point) + waterPlane.D);

    static ParticleEffect Splash(EffectPool splashes, Vec3 at)
    {
        var splash = splashes.Play().GetComponentInChildren<ParticleEffect>()!;
        splash.Transform.Position = at;
        return splash;
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
