using NoTrace.Platform.Signals;

namespace NoTrace.Game.Body;

/// <summary>One input behaviour the <see cref="Mover"/> runs: a carry or a camera rotation.</summary>
public interface IBehaviour
{
    Signal behaviourStoppedEvent { get; }

    void Initialize();

    /// <summary>Prepares a new run; <paramref name="data"/> is the part to carry, or a boxed 0 for the camera.</summary>
    void Setup(object data);

    void Invoke();

    void InvokePhysics();

    void StopBehaviour();
}
