using NoTrace.Platform.Assets;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Input;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;
using NoTrace.Platform.Random;
using NoTrace.Platform.Routines;
using NoTrace.Platform.Scenes;

namespace NoTrace.Platform.Frame;

/// <summary>
/// One game instance: objects, the frame loop, time, routines, physics, scenes, assets and log.
/// Runs on one thread; <see cref="Current"/> is the engine of the calling thread.
/// </summary>
public sealed partial class Engine
{
    [ThreadStatic] static Engine? _current;

    // Each hook visits only the components whose type overrides it; a component waits in the start
    // list until it has started.
    readonly HookList _starting = new(), _framing = new(), _lateFraming = new(), _stepping = new();
    readonly List<SceneObject> _destroyObjects = new();
    readonly List<Component> _destroyComponents = new();
    readonly List<SceneObject> _builtObjects = new();
    readonly List<Component> _builtComponents = new();
    int _buildDepth;
    static int _localCount;
    object?[] _locals = new object?[16];

    /// <summary>Creates an engine and makes it the current one of this thread.</summary>
    public Engine(ulong seed = 1)
    {
        Random = new RandomSource(seed);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneRegistry(this);
        _current = this;
    }

    /// <summary>A new index for an <see cref="EngineLocal{T}"/>: slots are made once, as static fields, from any thread.</summary>
    internal static int NewLocalIndex() => Interlocked.Increment(ref _localCount) - 1;

    internal object? GetLocal(int index) => index < _locals.Length ? _locals[index] : null;

    internal void SetLocal(int index, object value)
    {
        if (index >= _locals.Length) Array.Resize(ref _locals, Math.Max(index + 1, _locals.Length * 2));
        _locals[index] = value;
    }

    /// <summary>The engine of the calling thread, or null.</summary>
    public static Engine? Current => _current;

    /// <summary>The engine of the calling thread; throws when none runs.</summary>
    public static Engine Require() => _current ?? throw new InvalidOperationException("No engine is running on this thread.");

    /// <summary>Makes this engine the current one of the calling thread.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Time state.</summary>
    public Clock Clock { get; } = new();

    /// <summary>The shared random generator.</summary>
    public RandomSource Random { get; }

    /// <summary>The pointer, fed by the host before each frame.</summary>
    public PointerState Pointer { get; } = new();

    /// <summary>The log.</summary>
    public LogBook Log { get; } = new();

    /// <summary>Scenes.</summary>
    public SceneRegistry Scenes { get; }

    /// <summary>The asset store.</summary>
    public AssetStore Assets { get; } = new();

    /// <summary>The physics world.</summary>
    public PhysicsWorld Physics { get; } = new();

    internal RoutineScheduler Routines { get; }

    /// <summary>Width of the drawing area in pixels.</summary>
    public int ScreenWidth { get; set; } = 540;

    /// <summary>Height of the drawing area in pixels.</summary>
    public int ScreenHeight { get; set; } = 960;

    /// <summary>How the player asked the game to start, in the game's own record; set by the host before the first scene loads and carried unread. Null: nothing was asked.</summary>
    public object? Launch { get; init; }

    /// <summary>
    /// True: an exception from a hook propagates (tests see it). False: it is logged and the
    /// component is taken out of the frame (a player's game keeps running).
    /// </summary>
    public bool RethrowExceptions { get; set; }

    /// <summary>
    /// Runs one frame of <paramref name="realSeconds"/>: starts, physics steps, input, frame hooks
    /// and routines, animation, late hooks, then destroys, a requested scene load, and the log's flush.
    /// </summary>
    public void Frame(float realSeconds)
    {
        _current = this;
        int steps = Clock.BeginFrame(realSeconds);
        SnapshotFrameComponents();

        RunStarts();
        for (int i = 0; i < steps; i++) PhysicsStep();

        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Services.Tick(realSeconds);
        Ui.Frame();

        Visit(Hook.Frame);
        Routines.AfterFrame();
        AdvancePresentation();
        Visit(Hook.LateFrame);

        ApplyDestroys();
        Scenes.ApplyPending();
        SaveStorage();
        Log.Flush();
    }

    void PhysicsStep()
    {
        Visit(Hook.PhysicsStep);
        if (Physics.AutoStep) Physics.Step(Clock.PhysicsStep);
        Routines.AfterPhysicsStep();
    }

    void SnapshotFrameComponents()
    {
        CompactFrameList();
        _starting.Snapshot();
        _framing.Snapshot();
        _lateFraming.Snapshot();
        _stepping.Snapshot();
    }

    void RunStarts()
    {
        bool started = false;
        for (int i = 0; i < _starting.Count; i++)
        {
            var c = _starting[i];
            if (c.Started || !c.Live || c.Faulted || c.IsDestroyed) continue;
            c.Started = started = true;
            if (c.Hooks.Start) Call(c, Hook.Start);
        }
        if (started) _starting.RemoveAll(static c => c.Started || c.IsDestroyed);
    }

    void Visit(Hook hook)
    {
        var list = hook switch
        {
            Hook.Frame => _framing,
            Hook.LateFrame => _lateFraming,
            _ => _stepping,
        };
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.Live || c.Faulted || c.IsDestroyed) continue;
            if (!c.Started)
            {
                // Woken during this frame: its first frame waits for the next frame's starts.
                continue;
            }
            Call(c, hook);
        }
    }
}
