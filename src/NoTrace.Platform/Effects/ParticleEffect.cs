using System.Runtime.CompilerServices;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Random;
using NoTrace.Platform.Rendering;

namespace NoTrace.Platform.Effects;

/// <summary>
/// A particle effect simulated in world space, each frame after the tweens, in game time (a
/// time scale of 0 freezes it). While playing it emits at <see cref="EmissionRate"/> and in
/// <see cref="Bursts"/> for <see cref="Duration"/> seconds, starting over when
/// <see cref="Loop"/>; <see cref="Stop"/> ends the emission while live particles play out.
/// Deactivating its object clears it; activating plays it again when <see cref="PlayOnEnable"/>.
/// Renderers read <see cref="Particles"/> (no allocation) and draw by <see cref="SortingOrder"/>.
/// The object's scale (its mean over the axes) scales the shape, the sizes and the speeds.
/// </summary>
public sealed class ParticleEffect : Behaviour
{
    /// <summary>Downward acceleration of a gravity modifier of 1, in units per second squared.</summary>
    public const float Gravity = 9.81f;

    // Shared by Play and Stop to reach the effects below without a list each call; neither nests.
    [ThreadStatic] static List<ParticleEffect>? _tree;

    Particle[] _particles = Array.Empty<Particle>();
    int _count;
    float _time;
    float _emitDebt;
    bool _fresh;

    /// <summary>Seconds of one pass of emission.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>True: emission starts over after each pass.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>True: plays whenever the object becomes active (and when the component is enabled).</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds a new particle lives (over the pass).</summary>
    public MinMaxCurve StartLifetime { get; set; } = 5f;

    /// <summary>Speed of a new particle in units per second (over the pass).</summary>
    public MinMaxCurve StartSpeed { get; set; } = 5f;

    /// <summary>Diameter of a new particle in units (over the pass).</summary>
    public MinMaxCurve StartSize { get; set; } = 1f;

    /// <summary>Colour of a new particle.</summary>
    public MinMaxGradient StartColor { get; set; } = Color.White;

    /// <summary>Multiple of <see cref="Gravity"/> pulling particles down (0: none).</summary>
    public float GravityModifier { get; set; }

    /// <summary>Particles a second while emitting (over the pass).</summary>
    public MinMaxCurve EmissionRate { get; set; } = 10f;

    /// <summary>Bursts of each pass; edit in place.</summary>
    public List<ParticleBurst> Bursts { get; } = new();

    /// <summary>Multiplier of every particle's speed as it moves (slower or faster swimming).</summary>
    public float SpeedModifier { get; set; } = 1f;

    /// <summary>Multiplies each particle's start colour over its life (0..1); null leaves it.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Multiplies each particle's start size over its life (0..1); null leaves it.</summary>
    public MinMaxCurve? SizeOverLifetime { get; set; }

    /// <summary>Where particles appear and which way they fly.</summary>
    public EmitShape Shape { get; set; } = EmitShape.Cone;

    /// <summary>Radius of the sphere, hemisphere or cone base, in units.</summary>
    public float ShapeRadius { get; set; } = 0.5f;

    /// <summary>Half-angle of the cone in degrees (0: a straight jet).</summary>
    public float ShapeAngle { get; set; } = 25f;

    /// <summary>Size of the box shape in units.</summary>
    public Vec3 ShapeBox { get; set; } = Vec3.One;

    /// <summary>The most particles alive at once; more are not emitted.</summary>
    public int MaxParticles { get; set; } = 1000;

    /// <summary>Drawing order among effects: higher draws over lower.</summary>
    public int SortingOrder { get; set; }

    /// <summary>True: drawn added onto what is behind (glows, sparks); false: blended by alpha.</summary>
    public bool Additive { get; set; }

    /// <summary>True while emitting (from <see cref="Play"/> until <see cref="Stop"/> or the end of a non-looping pass).</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while emitting or while particles are alive.</summary>
    public bool IsAlive => IsPlaying || _count > 0;

    /// <summary>Number of live particles.</summary>
    public int ParticleCount => _count;

    /// <summary>The live particles, for drawing; valid until the next frame.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts emitting from the beginning of a pass (continues when already playing).</summary>
    public void Play(bool withChildren = true)
    {
        if (withChildren)
            foreach (var child in Below()) child.Play(false);
        if (IsPlaying) return;
        IsPlaying = true;
        _time = 0f;
        _emitDebt = 0f;
        _fresh = true;
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the live particles vanish too, otherwise they play out.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        if (withChildren)
            foreach (var child in Below()) child.Stop(false, clear);
        IsPlaying = false;
        if (clear) _count = 0;
    }

    /// <summary>Removes every live particle (emission goes on if playing).</summary>
    public void Clear() => _count = 0;

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        float t = Duration > 0f ? Math.Clamp(_time / Duration, 0f, 1f) : 0f;
        float scale = MeanScale();
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        for (int i = 0; i < count && _count < MaxParticles; i++) Spawn(t, scale, position, rotation);
    }

    // The active effects of this subtree but this one, in hierarchy order; valid until the next call.
    List<ParticleEffect> Below()
    {
        var tree = _tree ??= new List<ParticleEffect>();
        tree.Clear();
        SceneObject.CollectInChildren(tree);
        tree.Remove(this);
        return tree;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        SceneObject.Engine.Rendering.ParticleList.Add(this);
        int room = Room();
        if (_particles.Length < room) Array.Resize(ref _particles, room);
        if (PlayOnEnable) Play(withChildren: false);
    }

    // As many particles as the settings can keep alive at once. The array gets this room with the
    // object, and again at once when a setting changed in play fills it, instead of doubling frame after frame.
    int Room()
    {
        float lifetime = StartLifetime.Max;
        float passes = Loop ? MathF.Ceiling(lifetime / Math.Max(Duration, 1e-3f)) : 1f;
        float bursts = 0f;
        foreach (var b in Bursts) bursts += b.Count * Math.Max(1, b.Cycles);
        float most = EmissionRate.Max * (Loop ? lifetime : Math.Min(lifetime, Duration)) + bursts * passes;
        // A quarter spare: a particle outlives its lifetime by up to a frame, and emission comes in whole particles.
        return (int)Math.Min(MaxParticles, MathF.Ceiling(most * 1.25f) + 1);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        SceneObject.Engine.Rendering.ParticleList.Remove(this);
        IsPlaying = false;
        _count = 0;
    }

    /// <summary>One frame of <paramref name="seconds"/> game time: particles age and move, then new ones are emitted. Colour and size are worked out only when drawn.</summary>
    internal void Simulate(float seconds)
    {
        if (seconds <= 0f) return;
        Move(seconds);
        if (!IsPlaying) return;
        float from = _fresh ? -1f : _time;
        _fresh = false;
        float to = _time + seconds;
        float d = Math.Max(Duration, 1e-3f);
        _emitDebt += EmissionRate.Evaluate(Math.Clamp(_time / d, 0f, 1f), NextRandom()) * seconds;
        int due = (int)_emitDebt;
        _emitDebt -= due;
        Emit(due);
        EmitBursts(from, Math.Min(to, d));
        if (to < d)
        {
            _time = to;
            return;
        }
        if (!Loop)
        {
            _time = d;
            IsPlaying = false;
            return;
        }
        _time = to % d;
        EmitBursts(-1f, _time);
    }

    void EmitBursts(float from, float to)
    {
        foreach (var b in Bursts)
            for (int cycle = 0; cycle < Math.Max(1, b.Cycles); cycle++)
            {
                float at = b.Time + cycle * b.Interval;
                if (at > from && at <= to) Emit(b.Count);
            }
    }

    // Optimised at once: called a few times a frame but looping over every particle, it otherwise
    // waits in the unoptimised tiers behind the code each crime scene's load queues for tiering.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Move(float seconds)
    {
        var fall = new Vec3(0f, -Gravity * GravityModifier * seconds, 0f);
        float speed = SpeedModifier * seconds;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.Velocity += fall;
            p.Position += p.Velocity * speed;
        }
    }

    /// <summary>The colour of <paramref name="p"/> now: its start colour times the colour over lifetime at its age.</summary>
    public Color ColorOf(in Particle p) => ColorOverLifetime is { } over ? Multiply(p.StartColor, over.Evaluate(p.NormalizedAge)) : p.StartColor;

    /// <summary>The diameter of <paramref name="p"/> now, in units: its start size times the size over lifetime at its age.</summary>
    public float SizeOf(in Particle p) => SizeOverLifetime is { } size ? p.StartSize * size.Evaluate(p.NormalizedAge, 0.5f) : p.StartSize;

    void Spawn(float t, float scale, Vec3 position, Quaternion rotation)
    {
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(MaxParticles, Math.Max(Math.Max(16, _count * 2), Room())));
        var (offset, direction) = ShapePoint();
        var color = StartColor.Evaluate(NextRandom());
        float size = StartSize.Evaluate(t, NextRandom()) * scale;
        _particles[_count++] = new Particle
        {
            Position = position + Vec3.Transform(offset * scale, rotation),
            Velocity = Vec3.Transform(direction, rotation) * StartSpeed.Evaluate(t, NextRandom()) * scale,
            StartColor = color,
            StartSize = size,
            Lifetime = Math.Max(1e-3f, StartLifetime.Evaluate(t, NextRandom())),
        };
    }

    (Vec3 Offset, Vec3 Direction) ShapePoint()
    {
        switch (Shape)
        {
            case EmitShape.Sphere:
            case EmitShape.Hemisphere:
            {
                var dir = CosmeticRandom.OnUnitSphere();
                if (Shape == EmitShape.Hemisphere) dir.Y = MathF.Abs(dir.Y);
                return (dir * ShapeRadius * MathF.Cbrt(NextRandom()), dir);
            }
            case EmitShape.Cone:
            {
                float a = NextRandom() * 2f * MathF.PI, r = MathF.Sqrt(NextRandom());
                var rim = new Vec3(MathF.Cos(a), MathF.Sin(a), 0f) * r;
                float spread = MathF.Tan(Math.Clamp(ShapeAngle, 0f, 89f) * MathF.PI / 180f);
                return (rim * ShapeRadius, Vec3.Normalize(Vec3.UnitZ + rim * spread));
            }
            case EmitShape.Box:
                return (new Vec3(NextRandom() - 0.5f, NextRandom() - 0.5f, NextRandom() - 0.5f) * ShapeBox, Vec3.UnitZ);
            default:
                return (Vec3.Zero, CosmeticRandom.OnUnitSphere());
        }
    }

    float NextRandom() => CosmeticRandom.Value;

    RandomSource CosmeticRandom => SceneObject.Engine.Rendering.CosmeticRandom;

    float MeanScale()
    {
        var s = Transform.LossyScale;
        return (MathF.Abs(s.X) + MathF.Abs(s.Y) + MathF.Abs(s.Z)) / 3f;
    }

    static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
