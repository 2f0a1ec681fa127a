namespace NoTrace.Platform.Services;

/// <summary>
/// A service that needs the game thread once a frame, to deliver what happened since (advert
/// events, finished downloads). The engine ticks every service of its <see cref="ServiceSet"/>
/// that implements this, each frame after input is read and before the interface handles it.
/// </summary>
public interface ITickedService
{
    /// <summary>Advances the service by one frame of <paramref name="realSeconds"/> (unscaled: a paused game still ticks).</summary>
    void Tick(float realSeconds);
}
