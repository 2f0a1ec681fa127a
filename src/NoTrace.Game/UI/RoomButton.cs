using NoTrace.Game.Flow;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>The start screen's button to the lair; with the lair feature on it shows the lair's picture.</summary>
public sealed class RoomButton : Behaviour
{
    internal Sprite? _lairFeatureSprite;
    Animator? _animator;

    public Signal clickedEvent { get; } = new();

    public void Initialize(UIController controller)
    {
        _ = controller;
        _animator = GetComponent<Animator>();
        OnValuesFetched();
    }

    public void OnValuesFetched()
    {
        var image = GetComponent<Image>()!;
        if (StaticData.IsFeatureOn(GameManager.F_LAIR))
        {
            image.Sprite = _lairFeatureSprite;
            if (_animator is not null) _animator.Enabled = true;
            if (Transform.Parent is { } parent) parent.LocalScale = new Vec3(0.75f);
        }
        image.SetNativeSize();
    }

    /// <summary>Bound to the button's click; a disabled room button (already taken) ignores it.</summary>
    public void OnButtonClicked()
    {
        if (Enabled) clickedEvent.Raise();
    }
}
