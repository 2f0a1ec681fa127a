/*
 * Maps each skin set to its slot button, passes state changes to that button and merges the slots'
 * presses into one signal. The map is filled in OnCreate, so a state change made earlier reaches
 * no button. Appear and Disappear start routines that animate the panel and its slots in steps.
 */
using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Lair.Skins;

/// <summary>The grid of gang skin sets.</summary>
public sealed class GangSkinsCollectionBlock : Behaviour
{
    public Signal<GangSkinsSet> skinChosenFromButtonEvent { get; } = new();
    public SkinSlotButton[] _skinSlots = [];
    Animator _animator = null!;
    readonly Dictionary<GangSkinsSet, SkinSlotButton> _skinSetToButton = new();

    protected override void OnCreate()
    {
        _animator = GetComponent<Animator>()!;
        foreach (var slot in _skinSlots)
        {
            // If two slots hold the same set, the later one replaces the earlier in the map and
            // alone gets state changes, though both still raise their presses.
            _skinSetToButton[slot.SkinsSet] = slot;
            slot.skinChosenFromButtonEvent.Subscribe(skinChosenFromButtonEvent.Raise);
        }
    }

    // A set without a button on the grid has nothing to show.
    void On(GangSkinsSet set, Action<SkinSlotButton> change)
    {
        if (_skinSetToButton.TryGetValue(set, out var button)) change(button);
    }

    public void ChooseSkin(GangSkinsSet s) => On(s, b => b.SetChosen(true));

    public void UnchooseSkin(GangSkinsSet s) => On(s, b => b.SetChosen(false));

    public void UnchoosePreviousChosenSkins(GangSkinsSet s) => On(s, b => b.SetChosen(false));

    public void SetCurrentSkins(GangSkinsSet s) => On(s, b => b.SetCurrent(true));

    public void UnchoosePreviousCurrentSkins(GangSkinsSet s) => On(s, b => b.SetCurrent(false));

    public void OpenSkin(GangSkinsSet s) => On(s, b => b.SetOpened(true));

    public void CloseSkin(GangSkinsSet s) => On(s, b => b.SetOpened(false));

    public void Appear() => StartRoutine(AppearRoutine());

    public void Disappear() => StartRoutine(DisappearRoutine());

    IEnumerator<Wait> AppearRoutine()
    {
        _animator.SetBool(UiFlags.Appear, true);
        // Slots appear in pairs, 0.1 s apart. Five slots come as 0 and 1, then 2 and 3, then 4
        // alone, which is why i + 1 is checked against the length.
        for (int i = 0; i < _skinSlots.Length; i += 2)
        {
            _skinSlots[i].Appear();
            if (i + 1 < _skinSlots.Length) _skinSlots[i + 1].Appear();
            yield return Wait.ForSeconds(0.1f);
        }
    }

    IEnumerator<Wait> DisappearRoutine()
    {
        foreach (var slot in _skinSlots) slot.Disappear();
        // Lets the slots pop out before the panel's flag drops.
        yield return Wait.ForSeconds(0.2f);
        _animator.SetBool(UiFlags.Appear, false);
    }
}
