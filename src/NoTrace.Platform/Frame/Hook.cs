namespace NoTrace.Platform.Frame;

/// <summary>The engine's calls into components, named for fault reports; the trigger and contact ones also tag physics notifications.</summary>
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
