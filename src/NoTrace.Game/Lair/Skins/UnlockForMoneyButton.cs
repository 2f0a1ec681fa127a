using System.Globalization;
using NoTrace.Platform.Signals;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Lair.Skins;

/// <summary>The button that unlocks the chosen gang skin set for its price.</summary>
public sealed class UnlockForMoneyButton : PoppingButton
{
    public Signal clickedEvent { get; } = new();
    public TextLabel _text = null!;

    public void SetCost(int cost) => _text.Text = cost.ToString(CultureInfo.InvariantCulture);

    protected override void OnPressed()
    {
        clickedEvent.Raise();
        PlayClick();
    }
}
