using System.Collections;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Routines;

/// <summary>
/// A routine written as numbered segments and made once, so that starting it again makes nothing:
/// segment 0 runs at the start, each segment returns the wait before the next, and returning no
/// wait ends the run. Each start is a run of its own, as with <see cref="Behaviour.StartRoutine"/>;
/// a run that ended is reused by a later start, and only runs that overlap make another.
/// </summary>
public sealed class SteppedRoutine
{
    readonly Behaviour _owner;
    readonly Func<int, Wait?> _segment;
    readonly List<Run> _runs = new(1);

    /// <summary>A routine of <paramref name="owner"/> whose segment n is <paramref name="segment"/>(n).</summary>
    public SteppedRoutine(Behaviour owner, Func<int, Wait?> segment)
    {
        _owner = owner;
        _segment = segment;
        _runs.Add(new Run(this));
    }

    /// <summary>True while any run is under way.</summary>
    public bool IsRunning
    {
        get
        {
            foreach (var run in _runs) if (run.IsRunning) return true;
            return false;
        }
    }

    /// <summary>Starts a run: segment 0 now, the rest after their waits; it ends with the owner's deactivation or destruction, like any routine.</summary>
    public void Start()
    {
        Run? free = null;
        foreach (var run in _runs)
        {
            if (run.IsRunning) continue;
            free = run;
            break;
        }
        if (free is null) _runs.Add(free = new Run(this));
        free.Begin();
    }

    /// <summary>Ends every run under way.</summary>
    public void Stop()
    {
        foreach (var run in _runs) run.End();
    }

    // One run's place in its segments. Its handle is never given out, so a later run reusing it is
    // out of reach of anything that held on to an earlier one.
    sealed class Run : IEnumerator<Wait>
    {
        readonly SteppedRoutine _routine;
        // Made with the run, ended until it begins: a run's first start makes nothing either.
        readonly Routine _handle;
        int _next;
        Wait _current;

        public Run(SteppedRoutine routine)
        {
            _routine = routine;
            _handle = new Routine(routine._owner, this);
            _handle.Stop();
        }

        public bool IsRunning => !_handle.IsDone;

        public void Begin()
        {
            _next = 0;
            _routine._owner.SceneObject.Engine.Routines.Start(_routine._owner, this, _handle);
        }

        public void End() => _handle.Stop();

        Wait IEnumerator<Wait>.Current => _current;

        object IEnumerator.Current => _current;

        bool IEnumerator.MoveNext()
        {
            if (_routine._segment(_next++) is not { } wait) return false;
            _current = wait;
            return true;
        }

        void IEnumerator.Reset() => _next = 0;

        void IDisposable.Dispose()
        {
        }
    }
}
