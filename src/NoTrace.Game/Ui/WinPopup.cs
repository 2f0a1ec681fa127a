using NoTrace.Platform;

namespace NoTrace.Game.Ui;

/// <summary>The popup of a won crime scene: stars, flying coins, the reward gauge and two claims.</summary>
public sealed class WinPopup : Behaviour
{
    public Signal goToNextLevelEvent { get; } = new();

    public bool IsClaimButtonClicked;

    public void Initialize(UIController controller)
    {
        _ = controller;
    }

    public void Appear(int starsCount)
    {
        _ = starsCount;
    }

    public void Deactivate()
    {
    }

    public void PrepareForNewScene() => IsClaimButtonClicked = false;
}
