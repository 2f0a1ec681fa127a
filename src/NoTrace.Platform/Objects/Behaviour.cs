using NoTrace.Platform.Routines;

namespace NoTrace.Platform.Objects;

/// <summary>
/// A component that can be switched on and off. Frame and physics-step hooks run only while it is
/// enabled and its object is active; trigger and contact notifications arrive either way.
/// </summary>
public abstract class Behaviour : Component
{
    bool _enabled = true;

    /// <summary>Whether the behaviour is switched on. Turning it off calls <see cref="Component.OnDisable"/> and stops frame hooks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!IsDestroyed) SceneObject.Engine.RefreshLive(this);
        }
    }

    internal override bool IsEnabledSelf => _enabled;

    /// <summary>Starts a routine; its body runs at once up to its first wait. Ends with the object's deactivation or destruction.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body) => SceneObject.Engine.Routines.Start(this, body);

    /// <summary>Stops a routine started by this behaviour (no effect when it has ended).</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this) routine.Stop();
    }

    /// <summary>Stops every routine this behaviour started.</summary>
    public void StopAllRoutines() => SceneObject.Engine.Routines.StopAll(this);
}
