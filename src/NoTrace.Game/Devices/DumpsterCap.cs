/*
 * A tap triggers the movement opposite to IsClosed and blocks further taps until OnClosed or
 * OnOpened records the new state and unblocks them.
 */
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;

namespace NoTrace.Game.Devices;

/// <summary>An animated dumpster lid: a tap on it opens or closes it; clip events report the ends.</summary>
public sealed class DumpsterCap : Behaviour
{
    public SceneObject[] _cutters = [];
    public Animator _animator = null!;
    public DumpsterCapTouchDetector _signalizer = null!;
    public bool IsClosed;
    public bool IsClickable = true;

    protected override void OnCreate() => _signalizer.clickedEvent.Subscribe(OnClicked);

    public void OnClicked()
    {
        if (!IsClickable) return;
        _animator.SetTrigger(IsClosed ? "Open" : "Close");
        IsClickable = false;
    }

    /// <summary>
    /// Within this class only OnClosed switches the cutters off again, so a movement that calls
    /// this has to end there, not in OnOpened.
    /// </summary>
    public void ActivateCutters() => SetCutters(true);

    public void OnClosed()
    {
        SetCutters(false);
        IsClosed = true;
        IsClickable = true;
    }

    public void OnOpened()
    {
        IsClosed = false;
        IsClickable = true;
    }

    void SetCutters(bool on)
    {
        foreach (var cutter in _cutters) cutter.SetActive(on);
    }
}
