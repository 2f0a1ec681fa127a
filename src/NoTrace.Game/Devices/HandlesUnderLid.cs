using NoTrace.Game.Body;
using NoTrace.Platform.Signals;

namespace NoTrace.Game.Devices;

/// <summary>A container whose lid or door closes over the parts hides their handles from the start of the closing until it opens again.</summary>
internal static class HandlesUnderLid
{
    public static void Follow(BoxAbstract device, HideZone zone, Signal startClosingEvent, Signal startOpeningEvent)
    {
        startClosingEvent.Subscribe(() =>
        {
            device.AreCirclesHidden = true;
            zone.TurnOffAllCirclesInZone();
        });
        startOpeningEvent.Subscribe(() =>
        {
            device.AreCirclesHidden = false;
            zone.TurnOnAllSirclesInZone();
        });
    }
}
