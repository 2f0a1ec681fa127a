/*
 * Runs the closing of a two-lid box as a chain: AllowClose shows the tap handle, its tap calls
 * CloseBox, and the first lid's closed event sets IsClosed, which the shredder's win check reads.
 */
using NoTrace.Game.Body;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>The two-lid box around a shredder's output; its tap handle is offered once every part is shredded.</summary>
public sealed class ShredderBox : Behaviour
{
    public BoxCap cap1 = null!;
    public BoxCap cap2 = null!;
    public ClickableCircle _circle = null!;
    public bool IsClosed { get; private set; }
    public bool IsClosing { get; private set; }

    protected override void OnStart()
    {
        _circle.clickedEvent.Subscribe(CloseBox);
        HandleHiding.HideOnceStarted(this, _circle);
        // IsClosed follows cap1 alone, without waiting for cap2, and nothing here sets it back to
        // false.
        cap1.closedEvent.Subscribe(() => IsClosed = true);
    }

    public void AllowClose() => _circle.SetActive();

    public void CloseBox()
    {
        cap1.Close();
        cap2.Close();
        IsClosing = true;
    }

    public void Activate() => SetCaps(true);

    public void Deactivate() => SetCaps(false);

    void SetCaps(bool on)
    {
        cap1.Enabled = on;
        cap2.Enabled = on;
    }
}
