using NoTrace.Game.Lair.Mods;
using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Lair.Upgrades;

/// <summary>One upgrade's card with its buy button; it occupies one of the three slot positions while offered.</summary>
public sealed class UpgradeSlot : Behaviour
{
    /// <summary>Seconds a card refilling an emptied slot waits, so the star burst shows first.</summary>
    public const float AppearDelay = 5f / 12f;

    public CrimeSceneStatsModComponent _mod = null!;
    public Signal<CrimeSceneStatsModComponent, int> buttonClickedEvent { get; } = new();
    Animator _animator = null!;
    public int Index;
    public PopButton _rewardButton = null!;
    public bool _IsInteractable;

    public CrimeSceneStatsModComponent Mod => _mod;

    protected override void OnCreate()
    {
        _animator = GetComponent<Animator>()!;
        _rewardButton.clickedEvent.Subscribe(OnButtonClicked);
    }

    public void Appear()
    {
        _IsInteractable = true;
        _animator.SetBool(UiFlags.Appear, true);
        _rewardButton.Appear();
    }

    public void AppearDelayed() => StartRoutine(AppearDelayedRoutine());

    IEnumerator<Wait> AppearDelayedRoutine()
    {
        yield return Wait.ForSeconds(AppearDelay);
        Appear();
    }

    public void Disappear()
    {
        _animator.SetBool(UiFlags.Appear, false);
        _rewardButton.Disappear();
    }

    public void SetUninteractable() => _IsInteractable = false;

    void OnButtonClicked()
    {
        if (_IsInteractable) buttonClickedEvent.Raise(_mod, Index);
    }
}
