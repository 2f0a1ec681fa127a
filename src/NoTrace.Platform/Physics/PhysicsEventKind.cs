namespace NoTrace.Platform;

/// <summary>What a <see cref="PhysicsEvent"/> reports; the trigger values match <c>Engine.DeliverTrigger</c>'s phases.</summary>
internal enum PhysicsEventKind
{
    TriggerEnter = 0,
    TriggerStay = 1,
    TriggerExit = 2,
    Contact = 3,
}
