using NoTrace.Game.Body;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;

namespace NoTrace.Game.Devices;

/// <summary>An oven: a part that touches the fire burns for two seconds under flames that follow it, then is gone.</summary>
public sealed class Oven : BoxAbstract
{
    public const float BurnSeconds = 2f;

    public ToxicMeltZone _meltZone = null!;
    public int incCount;
    public Template _incParticles = null!;

    protected override void OnCreate() => _meltZone.meltedEvent.Subscribe(OnBurn);

    public override bool IsVictoryAchieved() => incCount == DisposalCount;

    public override void StartGameplay() { }

    public override void DeactivateOnStart() { }

    void OnBurn(PartOfBody p)
    {
        if (p.IsAboutToDestroy) return;
        var fireObject = _incParticles.Instantiate();
        fireObject.Name += " " + p.SceneObject.Name;
        float size = p.GetComponent<Shreddable>()?.particlesDuration ?? 1f;
        fireObject.Transform.LocalScale = new Vec3(size);
        fireObject.GetComponent<CopyPosition>()!.target = p.Transform;
        Log.Write("Set target");
        fireObject.SetActive(true);
        // The fire has no parent, so it is timed on itself: it goes with the last of its flames even
        // when the oven is gone before the part has burnt (a lost level), instead of logging its way after it for ever.
        var fire = fireObject.GetComponent<ParticleEffect>()!;
        DestroyTimer.After(fireObject, BurnSeconds + fire.StartLifetime.Max);
        p.IsAboutToDestroy = true;
        StartRoutine(Burn(p, fireObject));
    }

    IEnumerator<Wait> Burn(PartOfBody p, SceneObject fireObject)
    {
        yield return Wait.ForSeconds(BurnSeconds);
        var fire = fireObject.GetComponent<ParticleEffect>()!;
        fire.Stop();
        fireObject.GetComponent<CopyPosition>()!.target = null;
        // The flames already in the air fade on their own.
        if (!p.IsDestroyed)
        {
            p.DestroySeparate();
            p.DestroyMesh();
            // Nothing is left to see, and an unseen body lying in the oven would block the next part.
            p.SceneObject.Destroy();
        }
        incCount++;
    }
}
