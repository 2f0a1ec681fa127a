using NoTrace.Platform;

namespace NoTrace.Game.Ui;

/// <summary>A full-screen flash; its look lives in the clips "Flash" and "Flash2".</summary>
public sealed class Flash : Behaviour
{
    public void Initialize(UIController controller)
    {
        _ = controller;
    }

    public void FlashUp()
    {
    }

    public void FlashUp2()
    {
    }
}
