using NoTrace.Game.Body;
using NoTrace.Game.Services;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Devices;

/// <summary>A volume that reports every part that falls in; its device melts, eats or burns it.</summary>
public sealed class ToxicMeltZone : Behaviour
{
    public readonly Signal<PartOfBody> meltedEvent = new();

    /// <summary>A carryable part of the device itself (the barrel's lid) that the zone never takes.</summary>
    public PartOfBody? ignoredPart;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Enabled) return;
        var o = other.SceneObject;
        if (o.Layer != GameLayers.Carryable) return;
        var part = o.GetComponent<PartOfBody>();
        if (part is null || part.IsAboutToDestroy || part == ignoredPart) return;
        meltedEvent.Raise(part);
        Vibrator.Play(HapticTypes.MediumImpact);
    }
}
