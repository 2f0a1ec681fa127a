using NoTrace.Game.Body;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;

namespace NoTrace.Game.Devices;

/// <summary>Hiding a device's tap handle before it is first seen, whichever of the two starts first.</summary>
internal static class HandleHiding
{
    /// <summary>
    /// Hides <paramref name="circle"/> now, or, when it has not made its screen circle yet (it
    /// shows it as it does), in the frame it does, before anything is drawn.
    /// </summary>
    public static void HideOnceStarted(Behaviour owner, ClickableCircle circle)
    {
        if (circle.IsinitializedAtStart) circle.SetInactive();
        else owner.StartRoutine(HideWhenStarted(circle));
    }

    static IEnumerator<Wait> HideWhenStarted(ClickableCircle circle)
    {
        yield return Wait.Until(() => circle.IsinitializedAtStart);
        circle.SetInactive();
    }
}
