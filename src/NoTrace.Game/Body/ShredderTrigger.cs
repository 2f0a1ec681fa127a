/*
 * Two sources feed one signal: colliders entering this trigger, and parts added to an optional
 * composite zone. The collider path filters, marks the part, buzzes and plays the sound before
 * raising; the zone path only forwards the part's component, which may be null.
 */
using NoTrace.Game.Services;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Body;

/// <summary>The mouth of a shredding device: reports each shreddable part that falls in, once.</summary>
public sealed class ShredderTrigger : Behaviour
{
    const float BuzzSeconds = 0.6f;

    public CompositeZoneManager? altZone;
    /// <summary>The sound of a part going in.</summary>
    public string sound = Sounds.Grind;
    public readonly Signal<Shreddable?> shredpartEvent = new();

    protected override void OnCreate() => altZone?.partAddedEvent.Subscribe(part => shredpartEvent.Raise(part.GetComponent<Shreddable>()));

    protected override void OnTriggerEnter(Collider other)
    {
        var o = other.SceneObject;
        if (o.Layer != GameLayers.Carryable) return;
        var part = o.GetComponent<PartOfBody>();
        if (part is null || part.IsAboutToDestroy) return;
        var shreddable = o.GetComponent<Shreddable>();
        if (shreddable is null) return;
        // Marked before the event goes out, so another contact by the same part stops at the check
        // above.
        part.IsAboutToDestroy = true;
        Vibrator.Instance?.VibrateLong(BuzzSeconds, HapticTypes.LightImpact);
        Sounds.Play(sound);
        shredpartEvent.Raise(shreddable);
    }
}
