using NoTrace.Platform;

namespace NoTrace.Game.Ui;

/// <summary>The popup of a lost crime scene: ropes, shakes and one try-again button.</summary>
public sealed class LosePopup : Behaviour
{
    public Signal tryAgainButtonClickedEvent { get; } = new();

    public void Initialize(UIController controller)
    {
        _ = controller;
    }

    public void Appear()
    {
    }

    public void Disappear()
    {
    }

    public void Deactivate()
    {
    }
}
