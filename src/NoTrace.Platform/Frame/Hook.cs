namespace NoTrace.Platform;

/// <summary>The engine's calls into components, named for fault reports.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    Frame,
    LateFrame,
    PhysicsStep,
    Disable,
    Destroy,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    Contact,
    Tapped,
}
