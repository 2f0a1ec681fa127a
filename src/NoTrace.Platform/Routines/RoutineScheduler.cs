using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Routines;

/// <summary>Resumes routines when their waits are over. One per engine.</summary>
internal sealed class RoutineScheduler
{
    readonly Engine _engine;
    readonly List<Routine> _routines = new();
    long _pass;

    public RoutineScheduler(Engine engine) => _engine = engine;

    public Routine Start(Behaviour owner, IEnumerator<Wait> body, Routine? reuse = null)
    {
        var r = reuse ?? new Routine(owner, body);
        r.Rearm();
        r.StartedInPass = _pass;
        if (!owner.SceneObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            r.Stop();
            return r;
        }
        if (Advance(r) && !r.Listed)
        {
            r.Listed = true;
            _routines.Add(r);
        }
        return r;
    }

    // Stopping runs the bodies' finally blocks, which may start routines: index to the live count,
    // so those are seen (and stopped too when they belong to what is being stopped).
    public void StopAll(Behaviour owner)
    {
        for (int i = 0; i < _routines.Count; i++)
            if (_routines[i].Owner == owner) _routines[i].Stop();
    }

    /// <summary>Stops the routines of every behaviour on <paramref name="obj"/>.</summary>
    public void StopAllOn(SceneObject obj)
    {
        for (int i = 0; i < _routines.Count; i++)
            if (_routines[i].Owner.SceneObject == obj) _routines[i].Stop();
    }

    /// <summary>Resumes routines waiting for a physics step.</summary>
    public void AfterPhysicsStep() => Resume(physics: true);

    /// <summary>Resumes routines waiting for a frame, seconds or a condition.</summary>
    public void AfterFrame() => Resume(physics: false);

    void Resume(bool physics)
    {
        var clock = _engine.Clock;
        int count = _routines.Count;
        _pass++;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsDone || r.StartedInPass == _pass) continue;
            var w = r.Current;
            bool due = w.Kind switch
            {
                WaitKind.PhysicsStep => physics,
                WaitKind.Frame => !physics && clock.FrameCount > r.ResumeAfterFrame,
                WaitKind.Seconds => !physics && clock.FrameCount > r.ResumeAfterFrame && clock.GameTime >= r.ResumeAt - 1e-6,
                WaitKind.RealSeconds => !physics && clock.FrameCount > r.ResumeAfterFrame && clock.RealTime >= r.ResumeAt - 1e-6,
                WaitKind.Until => !physics && clock.FrameCount > r.ResumeAfterFrame && SafeCondition(r, w.Condition!),
                _ => false,
            };
            if (due) Advance(r);
        }
        _routines.RemoveAll(static r =>
        {
            if (!r.IsDone) return false;
            r.Listed = false;
            return true;
        });
    }

    bool SafeCondition(Routine r, Func<bool> condition)
    {
        try { return condition(); }
        catch (Exception e) when (!_engine.RethrowExceptions)
        {
            _engine.ReportFault(r.Owner, "routine condition", e);
            r.Stop();
            return false;
        }
    }

    /// <summary>Runs the body to its next wait; false when it has finished.</summary>
    bool Advance(Routine r)
    {
        bool more;
        try { more = r.Body.MoveNext(); }
        catch (Exception e) when (!_engine.RethrowExceptions)
        {
            _engine.ReportFault(r.Owner, "routine", e);
            more = false;
        }
        if (!more || r.IsDone)
        {
            r.Stop();
            return false;
        }
        var clock = _engine.Clock;
        r.Current = r.Body.Current;
        r.ResumeAfterFrame = clock.FrameCount;
        r.ResumeAt = r.Current.Kind == WaitKind.RealSeconds ? clock.RealTime + r.Current.Seconds : clock.GameTime + r.Current.Seconds;
        return true;
    }
}
