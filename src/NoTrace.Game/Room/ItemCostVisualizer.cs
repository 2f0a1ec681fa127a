/*
 * Shows an item's price and tints the tag by whether the room's balance covers it. Initialize sets
 * the text and first colour; OnFrame then compares again and recolours only when the answer
 * changes.
 */
using System.Globalization;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.UI;

namespace NoTrace.Game.Room;

/// <summary>A room item's price tag, coloured by whether the balance covers it.</summary>
public sealed class ItemCostVisualizer : Behaviour
{
    public TextLabel _costTextField = null!;
    public Image _bgImage = null!;
    public Color _enoughMoneyCollor = Color.White;
    public Color _notEnoughMoneyCollor = Color.White;
    RoomItem? _item;
    bool _isEnoughMoney;

    public void Initialize(RoomItem item)
    {
        _item = item;
        _costTextField.Text = item.Cost.ToString(CultureInfo.InvariantCulture);
        _isEnoughMoney = IsEnoughMoney(item);
        Recolour();
    }

    protected override void OnFrame()
    {
        if (_item is null || _isEnoughMoney == IsEnoughMoney(_item)) return;
        // The check above lets only a changed answer through, so flipping the flag stores the new
        // one.
        _isEnoughMoney = !_isEnoughMoney;
        Recolour();
    }

    /// <summary>
    /// A balance equal to the price is enough; without a RoomController the answer is false.
    /// </summary>
    static bool IsEnoughMoney(RoomItem item) => RoomController.Instance is { } room && room.MoneyCount >= item.Cost;

    void Recolour() => _bgImage.Color = _isEnoughMoney ? _enoughMoneyCollor : _notEnoughMoneyCollor;
}
