using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Signals;
using NoTrace.Platform.Tweens;

namespace NoTrace.Game.Devices;

/// <summary>A sheet of ice that shatters at the first knock and lets whatever lies on it fall through.</summary>
public sealed class Ice : Behaviour
{
    const float RespawnSeconds = 1f;

    public ParticleEffect breakParticles = null!;
    public MeshRenderer _iceCrack = null!;
    public MeshRenderer _ice = null!;
    public Collider? meshCollider;

    /// <summary>Raised once, as the sheet shatters.</summary>
    public readonly Signal brokenEvent = new();

    public bool IsBroken { get; private set; }

    protected override void OnCreate() => meshCollider = GetComponent<Collider>();

    protected override void OnContact(Contact contact)
    {
        if (IsBroken || contact.Impulse.Length() <= 0f) return;
        IsBroken = true;
        breakParticles.SceneObject.SetActive(true);
        _iceCrack.Enabled = false;
        if (meshCollider is not null) meshCollider.Enabled = false;
        _ice.Color = _ice.Color.WithAlpha(0f);
        brokenEvent.Raise();
    }

    /// <summary>Brings the picture of the ice back; the sheet stays broken (parts still fall through).</summary>
    public void RespawnIce()
    {
        _ice.Enabled = true;
        _ice.TweenFade(1f, RespawnSeconds);
    }
}
