/*
 * Keeps the colliders and contacts its hooks receive in the order of the calls, and counts stays;
 * nothing is cleared, so a test reads totals for the listener's whole life.
 */
using NoTrace.Platform.Objects;
using NoTrace.Platform.Physics;

namespace NoTrace.Tests.Physics;

/// <summary>Counts the trigger and contact notifications its object hears.</summary>
internal sealed class TriggerListener : Behaviour
{
    public readonly List<Collider> Entered = new();
    public readonly List<Collider> Exited = new();
    public int Stays;
    public readonly List<Contact> Contacts = new();

    protected override void OnTriggerEnter(Collider other) => Entered.Add(other);
    protected override void OnTriggerStay(Collider other) => Stays++;
    protected override void OnTriggerExit(Collider other) => Exited.Add(other);
    protected override void OnContact(Contact contact) => Contacts.Add(contact);
}
