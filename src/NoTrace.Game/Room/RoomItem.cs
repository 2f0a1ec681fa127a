using NoTrace.Game.Services;
using NoTrace.Platform.Effects;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Storage;

namespace NoTrace.Game.Room;

/// <summary>A piece of furniture of the room shop: a price tag until bought by a tap, its model after.</summary>
public sealed class RoomItem : Behaviour
{
    public SceneObject _itemModel = null!;
    public ParticleEffect? _spawnFx;
    public ItemCostVisualizer _costVisualizer = null!;
    public string _saveKey = "";
    public int _cost;
    bool _isOpen;

    public int Cost => _cost;

    protected override void OnEnable()
    {
        _isOpen = IsOpen();
        Show();
    }

    protected override void OnStart() => _costVisualizer.Initialize(this);

    protected override void OnTapped()
    {
        if (!_isOpen) TryBye();
    }

    public bool TryBye()
    {
        if (RoomController.Instance is not { } room || !room.TrySpendMoney(_cost))
        {
            Vibrator.Play(HapticTypes.Failure);
            return false;
        }
        // Stored in one flush with the payment, before anything shows: no moment charges without the item.
        Open();
        Preferences.Save();
        _spawnFx?.Play();
        Show();
        Vibrator.Play(HapticTypes.Success);
        return true;
    }

    /// <summary>Marks the item bought and stores it, without changing what shows.</summary>
    public void Open()
    {
        _isOpen = true;
        Preferences.SetInt(_saveKey, 1);
    }

    public bool IsOpen() => Preferences.GetInt(_saveKey, 0) == 1;

    void Show()
    {
        _itemModel.SetActive(_isOpen);
        _costVisualizer.SceneObject.SetActive(!_isOpen);
    }
}
