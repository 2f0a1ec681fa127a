using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Routines;

/// <summary>A running routine: a body of code that waits between its segments.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        Body = body;
    }

    /// <summary>The behaviour that started the routine.</summary>
    public Behaviour Owner { get; }

    /// <summary>True once the body has finished or the routine was stopped.</summary>
    public bool IsDone { get; private set; }

    internal IEnumerator<Wait> Body { get; }
    internal Wait Current;
    internal double ResumeAt;
    internal long ResumeAfterFrame;

    // True while the scheduler's list holds it; a handle started again keeps its one place there.
    internal bool Listed;

    // The resume pass it was started in: a pass does not resume what began during it.
    internal long StartedInPass;

    /// <summary>Makes a handle that ended stand for a new run of its body.</summary>
    internal void Rearm() => IsDone = false;

    /// <summary>Ends the routine; it never resumes.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        Body.Dispose();
    }
}
