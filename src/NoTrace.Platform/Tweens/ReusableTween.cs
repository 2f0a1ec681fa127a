namespace NoTrace.Platform.Tweens;

/// <summary>
/// A tween that draws its own timeline and is played again instead of made again: something that
/// keeps its objects for reuse keeps one of these each, so playing it once more allocates nothing.
/// It runs like a tween just made (from the frame it is played, game time, linear, once).
/// </summary>
public abstract class ReusableTween : Tween
{
    float _duration;
    float _shown = -1f;

    /// <summary>A tween not yet playing.</summary>
    protected ReusableTween() : base(Ease.Linear)
    {
    }

    /// <inheritdoc />
    public override float Duration => _duration;

    /// <summary>Plays from the start for <paramref name="duration"/> seconds, whether it finished, was killed or still runs.</summary>
    protected void PlayFromStart(float duration)
    {
        ResetToStart();
        _duration = Math.Max(0f, duration);
        _shown = -1f;
        Tweens.Runner.Add(this);
    }

    private protected override void Render(float time)
    {
        float previous = _shown;
        _shown = time;
        Show(previous, time);
    }

    /// <summary>Shows the moment <paramref name="time"/> seconds in; <paramref name="previous"/> is the moment shown before (−1 at first).</summary>
    protected abstract void Show(float previous, float time);
}
