using NoTrace.Game.Body;
using NoTrace.Game.Services;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Game.Devices;

/// <summary>
/// A crocodile that turns its head to the part the player carries, opens its jaws wider the nearer
/// it comes and bites whatever is in its mouth while something is carried; it swallows one part a bite.
/// </summary>
public sealed class Crocodile : BoxAbstract
{
    /// <summary>Degrees per second the head turns towards the carried part.</summary>
    public const float TurnSpeed = 360f;

    /// <summary>Within this distance (units) of the neck the jaws are fully open.</summary>
    public const float OpenDistance = 1.25f;

    /// <summary>Over this many units beyond <see cref="OpenDistance"/> the jaws close.</summary>
    public const float ClosingSpan = 1.75f;

    public Transform foodTarget = null!;
    public Transform neck = null!;
    public CompositeZoneManager zone = null!;
    public ParticleEffect shredParticles1 = null!;
    public ParticleEffect shredParticles2 = null!;
    public readonly List<PartOfBody> partsInMouth = new(CompositeZoneManager.ExpectedParts);
    public float timeToSuckIntoShredder = 0.5f;
    public Transform upperJaw = null!;
    public float upperJawMaxYAngle;
    public float upperJawMinYAngle;
    public Transform lowerJaw = null!;
    public float lowerJawMaxXAngle;
    public float lowerJawMinXAngle;
    public bool CanBite;
    public bool IsChewing;
    public int eatenParts;
    Animator? _animator;
    Vec3 _upperJawEulers;
    Vec3 _lowerJawEulers;
    readonly PartPull _pull;

    public Crocodile() => _pull = new PartPull(this, shrink: true, Swallowed);

    protected override void OnCreate()
    {
        _animator = GetComponent<Animator>();
        if (_animator is not null) _animator.Enabled = false;
        _upperJawEulers = upperJaw.LocalEulerAngles;
        _lowerJawEulers = lowerJaw.LocalEulerAngles;
        zone.partAddedEvent.Subscribe(partsInMouth.Add);
        zone.partLeavedEvent.Subscribe(p => partsInMouth.Remove(p));
    }

    public override bool IsVictoryAchieved() => eatenParts == DisposalCount;

    public override void StartGameplay() => CanBite = true;

    public override void DeactivateOnStart() => CanBite = false;

    /// <summary>How far the jaws are shut for a part <paramref name="distance"/> units from the neck: 0 open … 1 closed.</summary>
    public static float Closedness(float distance) => Math.Clamp((distance - OpenDistance) / ClosingSpan, 0f, 1f);

    protected override void OnFrame()
    {
        if (Mover.Instance?.carryBodyBehaviour.carry is { IsDestroyed: false } carried && !IsChewing)
        {
            var toPart = carried.Transform.Position - neck.Position;
            neck.Rotation = TurnTowards(neck.Rotation, toPart, Time.FrameDelta * TurnSpeed);
            SetJaws(Closedness(toPart.Length()));
            if (CanBite && partsInMouth.Count > 0) Bite();
        }
        base.OnFrame();
    }

    /// <summary>
    /// <paramref name="from"/> turned by at most <paramref name="maxDegrees"/> towards looking along
    /// <paramref name="direction"/> with world up; unchanged for a zero direction, which has no rotation to look along.
    /// </summary>
    public static Quaternion TurnTowards(Quaternion from, Vec3 direction, float maxDegrees)
    {
        if (direction.LengthSquared() < 1e-10f) return from;
        var to = Transform.LookRotation(direction, Vec3.UnitY);
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1f);
        float angle = 2f * MathF.Acos(dot) * 180f / MathF.PI;
        if (angle <= maxDegrees || angle < 1e-4f) return to;
        return Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    void SetJaws(float closed)
    {
        float open = 1f - closed;
        upperJaw.LocalEulerAngles = _upperJawEulers with { Y = upperJawMinYAngle + (upperJawMaxYAngle - upperJawMinYAngle) * open };
        lowerJaw.LocalEulerAngles = _lowerJawEulers with { Y = lowerJawMinXAngle + (lowerJawMaxXAngle - lowerJawMinXAngle) * open };
    }

    public void Bite()
    {
        var first = partsInMouth[0];
        partsInMouth.Clear();
        Eat(first);
    }

    void Eat(PartOfBody p)
    {
        Vibrator.Play(HapticTypes.MediumImpact);
        p.DestroySeparate();
        if (p.Collider is { } collider) collider.Enabled = false;
        if (p.Rigidbody is { } body)
        {
            body.CollisionDetection = CollisionDetectionMode.Discrete;
            body.IsKinematic = true;
        }
        p.Transform.SetParent(neck);
        if (_animator is not null)
        {
            _animator.Enabled = true;
            _animator.Play(ChewState);
        }
        IsChewing = true;
        var s = p.GetComponent<Shreddable>();
        if (s is not null)
        {
            Burst(shredParticles1, s);
            Burst(shredParticles2, s);
        }
        _pull.Start(p, foodTarget, timeToSuckIntoShredder);
    }

    /// <summary>The animator state that chews; its last event calls <see cref="OnFinishedChewing"/>.</summary>
    public const string ChewState = "Chew";

    static void Burst(ParticleEffect effect, Shreddable s)
    {
        effect.StartColor = s.shredParticlesColor;
        effect.Bursts.Clear();
        effect.Bursts.Add(new ParticleBurst(0f, (int)s.particlesBurstCount));
        effect.Stop(withChildren: false);
        effect.Play();
    }

    void Swallowed(PartOfBody part)
    {
        part.DestroyMesh();
        eatenParts++;
        if (!part.IsDestroyed) part.SceneObject.Destroy();
    }

    /// <summary>The chewing animation's end event.</summary>
    public void OnFinishedChewing()
    {
        IsChewing = false;
        if (_animator is not null) _animator.Enabled = false;
    }
}
