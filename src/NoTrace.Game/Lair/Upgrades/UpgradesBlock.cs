/*
 * Shows and hides the panel through one animator flag; OnCreate must fetch the animator before
 * Appear or Disappear can run.
 */
using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Lair.Upgrades;

/// <summary>The panel behind the upgrade slots.</summary>
public sealed class UpgradesBlock : Behaviour
{
    Animator _animator = null!;

    protected override void OnCreate() => _animator = GetComponent<Animator>()!;

    public void Appear() => _animator.SetBool(UiFlags.Appear, true);

    public void Disappear() => _animator.SetBool(UiFlags.Appear, false);
}
