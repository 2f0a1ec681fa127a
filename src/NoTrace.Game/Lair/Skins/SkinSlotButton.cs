/*
 * Shows one skin set's state on its slot and raises that set when pressed. The chosen and current
 * marks share the background image, so the latest change wins and callers must order their calls;
 * the lock state has an icon of its own.
 */
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Lair.Skins;

/// <summary>One gang skin set on the grid: its background tells chosen and current, its icon locked or open.</summary>
public sealed class SkinSlotButton : PoppingButton
{
    public Signal<GangSkinsSet> skinChosenFromButtonEvent { get; } = new();
    public Sprite? _unchosenSprite;
    public Sprite? _chosenSrite;
    public Sprite? _currentSetSprite;
    public Sprite? _openedIcon;
    public Sprite? _unopenedIcon;
    public GangSkinsSet _gangSkinsSet = null!;
    bool _IsChosen;
    /// <summary>
    /// Starts as open, so the first SetOpened(false) swaps the icon, while SetOpened(true) on a
    /// fresh slot does nothing.
    /// </summary>
    bool _IsOpened = true;
    bool _IsCurrent;
    Image _imgBack = null!;
    Image _imgIcon = null!;

    public GangSkinsSet SkinsSet => _gangSkinsSet;

    protected override void OnCreate()
    {
        // Finds the animator and subscribes to the click; without it the slot would get no
        // presses.
        base.OnCreate();
        _imgBack = GetComponent<Image>()!;
        // The icon must be on the first child.
        _imgIcon = Transform.GetChild(0).SceneObject.GetComponent<Image>()!;
    }

    protected override void OnPressed()
    {
        PlayClick();
        skinChosenFromButtonEvent.Raise(_gangSkinsSet);
    }

    public void SetChosen(bool v)
    {
        // An unchanged value must not redraw: choosing the current set again would otherwise cover
        // its current sprite.
        if (v == _IsChosen) return;
        _IsChosen = v;
        _imgBack.Sprite = v ? _chosenSrite : _unchosenSprite;
    }

    public void SetCurrent(bool v)
    {
        if (v == _IsCurrent) return;
        _IsCurrent = v;
        _imgBack.Sprite = v ? _currentSetSprite : _unchosenSprite;
    }

    public void SetOpened(bool v)
    {
        if (v == _IsOpened) return;
        _IsOpened = v;
        _imgIcon.Sprite = v ? _openedIcon : _unopenedIcon;
    }
}
