using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Tweens;

namespace NoTrace.Game.Body;

/// <summary>Shakes the position of its object: once, or over and over with a pause between (the turbine).</summary>
public sealed class MyShakeCamera : Behaviour
{
    const int Vibrato = 10;
    const float Randomness = 90f;

    public float durability = 0.5f;
    public bool loop;
    public float delay = 1f;
    public Vec3 shakeForceAxes = new(0.1f, 0.1f, 0.1f);
    public float force = 1f;

    protected override void OnStart() => StartRoutine(ShakeRoutine());

    /// <summary>One shake of one second with the axes' strength times <paramref name="force"/>.</summary>
    public void Shake(float force) => Transform.TweenShakePosition(1f, shakeForceAxes * force, Vibrato, Randomness);

    IEnumerator<Wait> ShakeRoutine()
    {
        if (!loop)
        {
            Transform.TweenShakePosition(durability, shakeForceAxes, Vibrato, Randomness);
            yield return Wait.ForSeconds(delay);
            yield return Wait.Frame;
            yield break;
        }
        while (true)
        {
            Transform.TweenShakePosition(durability, shakeForceAxes * force, Vibrato, Randomness);
            yield return Wait.ForSeconds(delay);
        }
    }
}
