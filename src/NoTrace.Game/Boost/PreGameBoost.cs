using NoTrace.Game.UI;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Signals;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Boost;

/// <summary>The offer of one random boost before a crime scene; pays at most once per offer.</summary>
public sealed class PreGameBoost : Behaviour
{
    internal Button _noThanksButton = null!;
    Popup _popup = null!;
    Boost? _currentBoost;

    /// <summary>What the offer reads of the game flow: the game manager unless a test says otherwise.</summary>
    public ILevelFlow Flow { get; set; } = new GameManagerFlow();

    public Signal noThanksButtonClickedEvent { get; } = new();
    public Signal<BoostType> boostSelectEvent { get; } = new();

    protected override void OnCreate()
    {
        _popup = GetComponent<Popup>()!;
        _noThanksButton.onClick.Subscribe(OnNoThanksbuttonClicked);
    }

    public void StartPreGameBoost()
    {
        _currentBoost = null;
        _popup.OpenPopup();
    }

    public void SelectBoost(BoostRandomizeSlot boostSlot)
    {
        if (_currentBoost is not null) return;
        var boost = boostSlot.GetCurrentBoost();
        if (boost?.CurrentTemplate is not { } template) return;
        _currentBoost = boost;
        _popup.ClosePopup();
        Log.Write("SELECT BOOST: " + boost.GetTitle());
        boostSelectEvent.Raise(template.Type);
    }

    public void OnNoThanksbuttonClicked() => noThanksButtonClickedEvent.Raise();
}
