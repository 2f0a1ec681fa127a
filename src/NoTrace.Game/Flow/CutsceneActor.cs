/*
 * Hangs a gun under the figure's hand and passes the effect on the gun's first child to
 * ParticleAttacher, which plays it when the animation asks. Without such a child or effect, the
 * earlier effect stays.
 */
using NoTrace.Platform.Animation;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Flow;

/// <summary>A cutscene figure that can be handed a gun, whose muzzle effect becomes the figure's shot effect.</summary>
public sealed class CutsceneActor : Behaviour
{
    public Transform _rightHand = null!;
    ParticleAttacher? _shotParticles;

    protected override void OnCreate() => _shotParticles = GetComponent<ParticleAttacher>();

    public void SetGun(Template gun)
    {
        // Looked up again in case a gun is handed over before OnCreate has run.
        _shotParticles ??= GetComponent<ParticleAttacher>();
        var instance = gun.Instantiate(_rightHand);
        if (instance.Transform.ChildCount > 0 && instance.Transform.GetChild(0).SceneObject.GetComponent<ParticleEffect>() is { } effect)
            _shotParticles?.SetParticles(effect);
    }

    public void TurnOffAnimator()
    {
        if (GetComponent<Animator>() is not { } animator) return;
        animator.Speed = 0f;
        animator.Destroy();
    }
}
