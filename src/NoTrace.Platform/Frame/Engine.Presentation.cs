using NoTrace.Platform.Animation;
using NoTrace.Platform.Audio;
using NoTrace.Platform.Input;
using NoTrace.Platform.Rendering;
using NoTrace.Platform.Tweens;

namespace NoTrace.Platform.Frame;

public sealed partial class Engine
{
    readonly List<Animator> _animatorsThisFrame = new();
    SoundLibrary? _sounds;

    /// <summary>The sound effects content registered; nothing plays them headless.</summary>
    public SoundLibrary Sounds => _sounds ??= new SoundLibrary();

    /// <summary>The keyboard, fed by the host before each frame.</summary>
    public KeyboardState Keyboard { get; } = new();

    /// <summary>What the renderer draws: cameras, meshes, lights, particles, lines, trails and the ambient light.</summary>
    public RenderRegistry Rendering { get; } = new();

    /// <summary>Live animators, in the order they were enabled.</summary>
    internal List<Animator> Animators { get; } = new();

    /// <summary>Running tweens.</summary>
    internal TweenRunner Tweens { get; } = new();

    /// <summary>
    /// Frame step 5: animators advance (clip events fire), then tweens, particles and trails. A clip event that throws
    /// takes its animator out of the frame and a tween callback that throws kills its tween,
    /// both logged, unless exceptions are rethrown.
    /// </summary>
    void AdvancePresentation()
    {
        float game = Clock.FrameDelta;
        _animatorsThisFrame.Clear();
        _animatorsThisFrame.AddRange(Animators);
        foreach (var a in _animatorsThisFrame)
        {
            if (!a.IsActiveAndEnabled || a.Faulted) continue;
            try { a.Advance(a.UsesRealTime ? Clock.UnscaledFrameDelta : game); }
            catch (Exception e) when (!RethrowExceptions) { ReportFault(a, "a clip event", e); }
        }
        Tweens.Advance(game, Clock.UnscaledFrameDelta, RethrowExceptions);
        foreach (var p in Rendering.ParticleList) p.Simulate(game);
        foreach (var t in Rendering.TrailList) t.Advance(game);
    }
}
