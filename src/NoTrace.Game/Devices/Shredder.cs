using NoTrace.Game.Body;
using NoTrace.Game.Flow;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Routines;

namespace NoTrace.Game.Devices;

/// <summary>
/// Pulls every part that falls in to its suck target under a cloud of junk in the part's colour.
/// With a box, the box bottom rises with the junk and the player closes the box at the end.
/// </summary>
public sealed class Shredder : BoxAbstract
{
    const float JunkRiseDelay = 0.2f;

    public Transform? boxBottom;
    public Template shredParticlesPrefab = null!;
    public ShredderTrigger shredderTrigger = null!;
    public float boxBottomMaxLocalHeight;
    public float timeToSuckIntoShredder = 0.5f;
    public ShredderBox? box;
    public Transform suckTarget = null!;
    public float boxBottomStart;
    public int shreddedPartsCount;
    public ParticleEffect? lastJunkParticles;
    public int lastParticleOrderInLayer;
    // The count lines for a body's parts and loose items twice over, made with the shredder, so a
    // part going in writes its line without making it.
    string[] _countLines = [];
    readonly PartPull _pull;
    EffectPool _junk = null!;
    string? _shredLine;

    public Shredder() => _pull = new PartPull(this, shrink: false, Shredded);

    protected override void OnCreate()
    {
        _junk = new EffectPool(shredParticlesPrefab, null);
        _countLines = new string[2 * CompositeZoneManager.ExpectedParts];
        for (int n = 0; n < _countLines.Length; n++) _countLines[n] = CountLine(n);
        if (box is not null && boxBottom is not null) boxBottomStart = boxBottom.LocalPosition.Y;
        shredderTrigger.shredpartEvent.Subscribe(OnShred);
        Log.Write("Awake shredder");
    }

    public override bool IsVictoryAchieved() => shreddedPartsCount == DisposalCount && (box is null || box.IsClosed);

    public override void StartGameplay() => SwitchParts(true);

    public override void DeactivateOnStart() => SwitchParts(false);

    void SwitchParts(bool on)
    {
        if (box is not null) box.Enabled = on;
        shredderTrigger.Enabled = on;
    }

    void OnShred(Shreddable? s)
    {
        if (s is null) return;
        var p = s.GetComponent<PartOfBody>()!;
        Log.Write(ShredLine(s));
        p.DestroyLogical();
        if (p.GetComponent<Collider>() is { } collider) collider.Enabled = false;
        if (p.GetComponent<Rigidbody>() is { } body)
        {
            body.CollisionDetection = CollisionDetectionMode.Discrete;
            body.IsKinematic = true;
        }
        PlayJunk(s);
        _pull.Start(p, suckTarget, timeToSuckIntoShredder);
        if (box is not null) StartRoutine(RaiseUpJunk(s.particlesDuration));
    }

    // The cloud rises where the parts go in; each new cloud draws over the older ones.
    void PlayJunk(Shreddable s)
    {
        var junk = _junk.Play().GetComponent<ParticleEffect>()!;
        junk.Transform.Position = suckTarget.Position;
        lastJunkParticles = junk;
        junk.StartColor = s.shredParticlesColor;
        junk.Duration = s.particlesDuration;
        junk.SortingOrder = lastParticleOrderInLayer++;
        junk.Play();
    }

    void Shredded(PartOfBody part)
    {
        shreddedPartsCount++;
        Log.Write(shreddedPartsCount < _countLines.Length ? _countLines[shreddedPartsCount] : CountLine(shreddedPartsCount));
        if (!part.IsDestroyed)
        {
            part.DestroyMesh();
            part.SceneObject.Destroy();
        }
        if (box is not null && shreddedPartsCount == DisposalCount)
        {
            Log.Write("shreddedPartsCount = " + shreddedPartsCount);
            Log.Write("secDestroyed = " + GameManager.Instance?.currentCrimeScene?.secDestroyed);
            box.AllowClose();
        }
    }

    // A shreddable's text form is its type's, the same for every one, so the line is made once.
    string ShredLine(Shreddable s) => _shredLine ??= "Shred " + s;

    static string CountLine(int count) => "shredder paretas count = " + count;

    IEnumerator<Wait> RaiseUpJunk(float duration)
    {
        float rise = (boxBottomMaxLocalHeight - boxBottomStart) / DisposalCount;
        yield return Wait.ForSeconds(JunkRiseDelay);
        for (float elapsed = 0f; elapsed < duration; elapsed += Time.PhysicsStep)
        {
            if (boxBottom is not null) boxBottom.LocalPosition += new Vec3(0f, rise * Time.PhysicsStep, 0f);
            yield return Wait.PhysicsStep;
        }
    }
}
