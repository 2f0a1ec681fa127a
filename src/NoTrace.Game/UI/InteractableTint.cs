using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.UI;

namespace NoTrace.Game.UI;

/// <summary>Greys a button's image while the button takes no clicks, so a waiting button looks it.</summary>
public sealed class InteractableTint : Behaviour
{
    public Color interactableColor = Color.White;
    public Color notInteractableColor = new(0.6f, 0.6f, 0.6f);
    Button _button = null!;
    Image _image = null!;

    protected override void OnCreate()
    {
        _button = GetComponent<Button>()!;
        _image = GetComponent<Image>()!;
    }

    protected override void OnLateFrame() => _image.Color = _button.Interactable ? interactableColor : notInteractableColor;
}
