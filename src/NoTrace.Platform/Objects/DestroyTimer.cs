using NoTrace.Platform.Routines;

namespace NoTrace.Platform.Objects;

/// <summary>Destroys its object after a delay of game time (a puff, a spent effect).</summary>
public sealed class DestroyTimer : Behaviour
{
    float _seconds;

    /// <summary>Destroys <paramref name="target"/> after <paramref name="seconds"/> of game time (paused at time scale 0).</summary>
    public static void After(SceneObject target, float seconds) => target.AddComponent<DestroyTimer>().Begin(seconds);

    void Begin(float seconds)
    {
        _seconds = seconds;
        StartRoutine(Run());
    }

    IEnumerator<Wait> Run()
    {
        yield return Wait.ForSeconds(_seconds);
        SceneObject.Destroy();
    }
}
