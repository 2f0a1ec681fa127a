/*
 * Turns hooks into text entries that tests compare by order; physics steps are only counted and
 * leave no entry.
 */
using NoTrace.Platform.Objects;

namespace NoTrace.Tests.Engine;

/// <summary>A behaviour that writes every hook it receives into a shared journal.</summary>
internal sealed class Recorder : Behaviour
{
    /// <summary>
    /// Tests that compare several recorders replace this list with a common one.
    /// </summary>
    public List<string> Journal = new();
    public string Label = "";
    public int Frames, PhysicsSteps;

    /// <summary>
    /// Label "child" and hook "Start" give "child.Start".
    /// </summary>
    void Note(string hook) => Journal.Add($"{Label}.{hook}");

    protected override void OnCreate() => Note("Create");
    protected override void OnEnable() => Note("Enable");
    protected override void OnStart() => Note("Start");
    protected override void OnFrame() { Frames++; Note("Frame"); }
    protected override void OnPhysicsStep() => PhysicsSteps++;
    protected override void OnDisable() => Note("Disable");
    protected override void OnDestroy() => Note("Destroy");
}
