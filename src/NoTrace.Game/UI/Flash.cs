using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.UI;

/// <summary>A full-screen flash; its look lives in the clips "Flash" and "Flash2".</summary>
public sealed class Flash : Behaviour
{
    Animator _animator = null!;

    public void Initialize(UIController controller)
    {
        _ = controller;
        _animator = GetComponent<Animator>()!;
    }

    public void FlashUp() => _animator.Play(UiFlags.Flash);

    public void FlashUp2() => _animator.Play(UiFlags.Flash2);
}
