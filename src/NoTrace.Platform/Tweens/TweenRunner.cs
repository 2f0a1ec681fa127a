using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Tweens;

/// <summary>The running tweens of one engine, advanced once a frame after the animators.</summary>
internal sealed class TweenRunner
{
    readonly List<Tween> _tweens = new();

    Ease _defaultEase = Ease.OutQuad;

    /// <summary>The ease given to tweeners made with <see cref="Ease.Default"/>; setting <see cref="Ease.Default"/> restores out-quad.</summary>
    public Ease DefaultEase
    {
        get => _defaultEase;
        set => _defaultEase = value == Ease.Default ? Ease.OutQuad : value;
    }

    /// <summary>Top-level tweens still alive (for diagnostics and tests).</summary>
    public int Count => _tweens.Count;

    public Ease Resolve(Ease ease) => ease == Ease.Default ? _defaultEase : ease;

    public T Add<T>(T tween) where T : Tween
    {
        // A tween played again before the list let go of it is still in the list: once is enough.
        if (tween.InRunner) return tween;
        tween.InRunner = true;
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>
    /// Advances every top-level tween; tweens made meanwhile start next frame. A tween whose
    /// callback throws is killed and logged, unless <paramref name="rethrow"/>.
    /// </summary>
    public void Advance(float gameSeconds, float realSeconds, bool rethrow)
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t.IsActive || t.Parent is not null) continue;
            try { t.Tick(t.UsesRealTime ? realSeconds : gameSeconds); }
            catch (Exception e) when (!rethrow)
            {
                t.Kill();
                Log.Write($"A tween failed and was killed: {e}");
            }
        }
        _tweens.RemoveAll(static t =>
        {
            if (t.IsActive && t.Parent is null) return false;
            t.InRunner = false;
            return true;
        });
    }

    /// <summary>Kills every top-level tween linked to <paramref name="target"/>, without completing.</summary>
    public void KillLinked(SceneObject target)
    {
        foreach (var t in _tweens)
            if (t.Link == target && t.Parent is null) t.Kill();
    }
}
