using NoTrace.Platform.Signals;

namespace NoTrace.Game.Lair;

/// <summary>A back button that always passes its press on; its owner decides whether a second press matters.</summary>
public sealed class ReturnButton : PoppingButton
{
    public Signal clickedEvent { get; } = new();

    protected override bool IgnoresPressesWhileUninteractable => false;

    protected override void OnPressed()
    {
        clickedEvent.Raise();
        PlayClick();
    }
}
