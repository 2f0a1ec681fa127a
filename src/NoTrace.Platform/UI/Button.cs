using NoTrace.Platform.Input;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Services;
using NoTrace.Platform.Signals;

namespace NoTrace.Platform.UI;

/// <summary>
/// A pressable element: raises <see cref="onClick"/> when the pointer goes down on its object's
/// raycast target and comes up over it. A button that is not <see cref="Interactable"/>, disabled or
/// inactive does nothing (its graphic still blocks the pointer).
/// </summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    bool _interactable = true;

    /// <summary>Whether the button reacts to the pointer. Default true.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value) IsPressed = false;
        }
    }

    /// <summary>The sound effect a click plays; null: none.</summary>
    public string? ClickSound { get; set; } = "Click";

    /// <summary>Raised on a click, after the pointer's up.</summary>
    public Signal onClick { get; } = new();

    /// <summary>True while the pointer that went down on the button is held (the renderer shows the pressed look).</summary>
    public bool IsPressed { get; private set; }

    /// <inheritdoc />
    public void OnPointerDown(PointerEvent pointer) => IsPressed = _interactable;

    /// <inheritdoc />
    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    /// <inheritdoc />
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_interactable) return;
        if (ClickSound is not null) PlatformServices.Sound.Play(ClickSound);
        onClick.Raise();
    }

    /// <summary>A button switched off mid-press is no longer pressed.</summary>
    protected override void OnDisable() => IsPressed = false;
}
