using NoTrace.Platform.Signals;

namespace NoTrace.Game.Lair;

/// <summary>A button that pops in and out; a press passes on only between its appearance and <see cref="PoppingButton.SetUnInteractable"/>.</summary>
public sealed class PopButton : PoppingButton
{
    public Signal clickedEvent { get; } = new();

    public void GoSuper() => SetSuperState(true);

    public void GoNormal() => SetSuperState(false);

    protected override void OnPressed()
    {
        clickedEvent.Raise();
        PlayClick();
    }
}
