/*
 * Each part the trigger reports is destroyed and counted, and victory needs the count to equal
 * DisposalCount. The same report starts the particles and a timer, which OnFrame runs down to
 * clear AreParticlesOn.
 */
using NoTrace.Game.Body;
using NoTrace.Game.Services;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Frame;

namespace NoTrace.Game.Devices;

/// <summary>Destroys each part that falls into its hopper and sprays for a second, filling the cans passing below.</summary>
public sealed class Extruder : BoxAbstract
{
    const float SpraySeconds = 1f;

    public ParticleEffect shredParticles = null!;
    public ShredderTrigger shredderTrigger = null!;
    public int shreddedPartsCount;
    public bool AreParticlesOn;
    public float particlesTimer;

    protected override void OnCreate() => shredderTrigger.shredpartEvent.Subscribe(OnShred);

    public override bool IsVictoryAchieved() => shreddedPartsCount == DisposalCount;

    public override void StartGameplay() { }

    public override void DeactivateOnStart() { }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Zero or less means idle, so the flag is cleared once, in the frame the timer runs out.
        if (particlesTimer <= 0f) return;
        particlesTimer -= Time.FrameDelta;
        if (particlesTimer <= 0f) AreParticlesOn = false;
    }

    void OnShred(Shreddable? s)
    {
        if (s is null) return;
        s.GetComponent<PartOfBody>()!.DestroyImmidiatly();
        shreddedPartsCount++;
        shredParticles.StartColor = s.shredParticlesColor;
        Vibrator.Instance?.VibrateLong(shredParticles.Duration, HapticTypes.LightImpact);
        shredParticles.Play();
        // Restarts the second instead of adding one: parts 0.4 s apart keep the flag on for about
        // 1.4 s.
        particlesTimer = SpraySeconds;
        AreParticlesOn = true;
    }
}
