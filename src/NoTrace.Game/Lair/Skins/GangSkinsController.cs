/*
 * Keeps two selections among the loaded skin sets: the chosen one, whose figures stand on stage,
 * and the current one, whose name is stored. OnCreate subscribes to the view and loads the sets;
 * OnStart then restores the stored set and marks the locked ones. A press on the grid puts the set
 * on stage, then makes it current if it is open or shows the matching unlock button if not. Both
 * ways of paying end in Unlock, and leaving the view makes the current set the chosen one again.
 */
using NoTrace.Game.Flow;
using NoTrace.Game.UI;
using NoTrace.Game.Services;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Storage;

namespace NoTrace.Game.Lair.Skins;

/// <summary>
/// The gang skin sets: the one chosen on the grid stands on stage, the current one (stored) is the
/// gang's look; a locked set is unlocked for coins or an advert.
/// </summary>
public sealed class GangSkinsController : Behaviour
{
    /// <summary>
    /// The set on stage, which may still be locked; null until OnStart has restored one.
    /// </summary>
    GangSkinsSet? _chosenSkins;
    GangSkinsSet? _currentSkins;
    public Transform _characterPosition1 = null!;
    public Transform _characterPosition2 = null!;
    public GangSkinsUI _gangSkinsUI = null!;
    SceneObject? _character1;
    SceneObject? _character2;

    /// <summary>
    /// Keyed by set name. Of two sets with the same name the later one stays here, while
    /// AllSkinsList keeps both.
    /// </summary>
    public Dictionary<string, GangSkinsSet> AllSkinsDictionary { get; } = new();
    public List<GangSkinsSet> AllSkinsList { get; } = new();

    public GangSkinsSet? ChosenSkins => _chosenSkins;
    public GangSkinsSet? CurrentSkins => _currentSkins;

    protected override void OnCreate()
    {
        _gangSkinsUI.skinChosenFromButtonEvent.Subscribe(OnSkinChosenFromButtonEvent);
        _gangSkinsUI.unlockMoneyButonClickedEvent.Subscribe(OnUnlockForMoney);
        _gangSkinsUI.unlockRVButtonClickedEvent.Subscribe(OnUnlockForRV);
        _gangSkinsUI.disappearingEvent.Subscribe(OnDisappearing);
        foreach (var set in GangSkinsSet.LoadAll())
        {
            AllSkinsList.Add(set);
            AllSkinsDictionary[set.name] = set;
        }
    }

    protected override void OnStart()
    {
        // Null only when no loaded set has two killers; the stage then stays empty and no slot is
        // marked.
        if (CurrentFromStore() is not { } current) return;
        // The order matters: both marks draw on the slot's background, so the current mark must
        // come last. OpenSkins writes the set's key before the loop below looks for it, so the
        // restored set is not marked locked.
        ChoseSkins(current);
        SetCurrentSkins(current);
        OpenSkins(current);
        foreach (var set in AllSkinsDictionary.Values)
        {
            if (Preferences.HasKey(set.name))
            {
                Log.Write(set.name + " is opened");
                // Slots start out as open, so only locked sets need a call to the view.
                set.IsOpened = true;
            }
            else _gangSkinsUI.CloseSkin(set);
        }
    }

    /// <summary>The stored set; an unknown name, or a set that cannot fill the stage, falls back to the first set that can.</summary>
    GangSkinsSet? CurrentFromStore()
    {
        var stored = Preferences.GetString(GameManager.P_GANGSKINSET, GameManager.DefaultGangSkinSet);
        if (AllSkinsDictionary.TryGetValue(stored, out var set) && FillsStage(set)) return set;
        var fallback = AllSkinsList.FirstOrDefault(FillsStage);
        Log.Write($"Gang skin set '{stored}' is unknown or incomplete; using '{fallback?.name ?? "none"}'");
        return fallback;
    }

    static bool FillsStage(GangSkinsSet set) => set.Killers.Length >= 2;

    void ChoseSkins(GangSkinsSet s)
    {
        // The current set's slot is left alone, because unchoosing it would draw the plain sprite
        // over its current mark.
        if (_chosenSkins is not null && _chosenSkins != _currentSkins) _gangSkinsUI.UnchooseSkin(_chosenSkins);
        _gangSkinsUI.ChooseSkin(s);
        _chosenSkins = s;
        _character1?.Destroy();
        _character2?.Destroy();
        _character1 = PutOnStage(s, 0, _characterPosition1);
        _character2 = PutOnStage(s, 1, _characterPosition2);
    }

    static SceneObject? PutOnStage(GangSkinsSet s, int index, Transform position)
    {
        // Restoring picks only sets with two killers, but a press on the grid can choose a smaller
        // one; its missing figure leaves the place empty.
        if (index >= s.Killers.Length)
        {
            Log.Write($"Gang skin set '{s.name}' has no figure {index}");
            return null;
        }
        var figure = s.Killers[index].Instantiate(position);
        figure.Transform.LocalPosition = Vec3.Zero;
        figure.Transform.LocalRotation = Quaternion.Identity;
        return figure;
    }

    void SetCurrentSkins(GangSkinsSet s)
    {
        // The old mark comes off first, so a set that is already current still ends up marked.
        if (_currentSkins is not null) _gangSkinsUI.UnchoosePreviousCurrentSkins(_currentSkins);
        Preferences.SetString(GameManager.P_GANGSKINSET, s.name);
        _currentSkins = s;
        _gangSkinsUI.SetCurrentSkins(s);
    }

    void OpenSkins(GangSkinsSet s)
    {
        // OnStart checks only that this key exists, not its value.
        Preferences.SetInt(s.name, 1);
        s.IsOpened = true;
        _gangSkinsUI.OpenSkins(s);
    }

    void OnSkinChosenFromButtonEvent(GangSkinsSet s)
    {
        if (s == _currentSkins && s != _chosenSkins && _chosenSkins is not null) _gangSkinsUI.UnchooseSkin(_chosenSkins);
        ChoseSkins(s);
        // The set is on stage by now even if locked, so the player can preview it; the stored look
        // changes only for an open set.
        if (s.IsOpened) SetCurrentSkins(s);
        else if (s.IsForReward) _gangSkinsUI.ShowRvSkinUI(s);
        else _gangSkinsUI.ShowMoneySkinsUI(s);
    }

    void OnUnlockForMoney()
    {
        // A balance equal to the cost is enough. The check has to come first, because ChangeMoney
        // cuts a payment to the balance: with 200 coins and a cost of 300 it would take 200 and
        // the set would still open.
        if (_chosenSkins is not { } chosen || LairGeneralController.Money < chosen.Cost) return;
        LairGeneralController.ChangeMoney(-chosen.Cost);
        Unlock(chosen);
    }

    void OnUnlockForRV()
    {
        if (_chosenSkins is not { } chosen || !CorvaneMax.IsRewardedAdReady()) return;
        // The callback holds the set chosen at the press, so a later choice on the grid does not
        // change which set it unlocks.
        RewardedAd.Show(() => Unlock(chosen));
    }

    void Unlock(GangSkinsSet set)
    {
        OpenSkins(set);
        // Through the view, this also deactivates both unlock buttons.
        SetCurrentSkins(set);
    }

    // Leaving the view puts the gang's own look back on stage, and takes away the unlock button of the
    // locked set that was on show, so the view does not offer it again when it next opens.
    void OnDisappearing()
    {
        if (_currentSkins is null || _chosenSkins == _currentSkins) return;
        ChoseSkins(_currentSkins);
        _gangSkinsUI.SetCurrentSkins(_currentSkins);
    }
}
