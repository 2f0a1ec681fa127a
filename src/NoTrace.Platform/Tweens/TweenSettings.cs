using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Tweens;

/// <summary>Fluent settings of a tween, each returning the tween; set them in the frame the tween is made.</summary>
public static class TweenSettings
{
    /// <summary>Sets the easing (<see cref="Ease.Default"/> takes the engine's default ease).</summary>
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = Tweens.Runner.Resolve(ease);
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before starting (inside a sequence: shifts the tween's place).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (−1: forever), restarting or going back and forth.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Advances in real seconds, unaffected by <see cref="Time.Scale"/> (a paused game's menus).</summary>
    public static T SetRealTime<T>(this T tween, bool realTime = true) where T : Tween
    {
        tween.UsesRealTime = realTime;
        return tween;
    }

    /// <summary>Sets the tween's own speed multiplier (see <see cref="Tween.TimeScale"/>).</summary>
    public static T SetTimeScale<T>(this T tween, float scale) where T : Tween
    {
        tween.TimeScale = scale;
        return tween;
    }

    /// <summary>Kills the tween, without completing, when <paramref name="target"/> is destroyed.</summary>
    public static T SetLink<T>(this T tween, SceneObject target) where T : Tween
    {
        tween.Link = target;
        return tween;
    }

    /// <summary>Calls <paramref name="action"/> when the tween completes (never when killed without completing).</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.SetOnComplete(action);
        return tween;
    }

    /// <summary>Calls <paramref name="action"/> after every change the tween makes.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween.SetOnUpdate(action);
        return tween;
    }

    /// <summary>Tweens this tween's own <see cref="Tween.TimeScale"/> to <paramref name="to"/>: a swing that slows to a stop.</summary>
    public static Tweener<float> TweenTimeScale(this Tween tween, float to, float duration)
    {
        var t = Tweens.To(() => tween.TimeScale, v => tween.TimeScale = v, to, duration);
        if (tween.Link is not null) t.Link = tween.Link;
        return t;
    }
}
