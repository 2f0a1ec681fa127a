using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;

namespace NoTrace.Platform.Physics;

public sealed partial class PhysicsWorld
{
    ContactSum[] _sums = new ContactSum[64];
    int _sumCount;
    int _substepsSummed;
    readonly Snapshots<Component> _notified = new();

    void BeginContacts()
    {
        _sumCount = 0;
        _substepsSummed = 0;
    }

    /// <summary>How many components in the world hear contacts; while none does, contacts cost nothing.</summary>
    internal int ContactListeners;

    /// <summary>
    /// Jitter2 keeps only the last substep's impulse per contact point, so each substep's impulses
    /// are added up here, for the pairs someone hears. Runs inside the step: it reads, never
    /// changes, the world.
    /// </summary>
    void SumContactImpulses()
    {
        if (ContactListeners == 0) return;
        var contacts = _world!.RawData.ActiveContacts;
        bool firstSubstep = _substepsSummed++ == 0;
        int seen = 0;
        for (int i = 0; i < contacts.Length; i++)
        {
            ref var cd = ref contacts[i];
            uint used = (cd.UsageMask >> 4) & 0xF;
            if (used == 0) continue;
            int index = firstSubstep ? -1 : FindSum(seen, cd.Key.Key1, cd.Key.Key2);
            seen++;
            if (index < 0)
            {
                if (!_shapes.TryGetValue(cd.Key.Key1, out var shape1) || !_shapes.TryGetValue(cd.Key.Key2, out var shape2)) continue;
                index = _sumCount++;
                if (index == _sums.Length) Array.Resize(ref _sums, index * 2);
                _sums[index] = new ContactSum
                {
                    Key1 = cd.Key.Key1,
                    Key2 = cd.Key.Key2,
                    FirstBodyIsFirstShape = Unsafe.AreSame(ref cd.Body1.Data, ref shape1.RigidBody!.Data),
                    Heard = Heard(shape1.Owner) || Heard(shape2.Owner),
                };
            }
            ref var sum = ref _sums[index];
            if (!sum.Heard) continue;
            var impulse = Vec3.Zero;
            Vec3 point = default, normal = default;
            bool first = true;
            for (int k = 0; k < 4; k++)
            {
                if ((used & (1u << k)) == 0) continue;
                ref var c = ref Slot(ref cd, k);
                var n = c.Normal.ToV();
                impulse += n * c.Impulse + c.Tangent1.ToV() * c.TangentImpulse1 + c.Tangent2.ToV() * c.TangentImpulse2;
                if (!first) continue;
                first = false;
                normal = n;
                point = cd.Body1.Data.Position.ToV() + c.RelativePosition1.ToV();
            }
            sum.Impulse += impulse;
            sum.Point = point;
            sum.Normal = normal;
        }
    }

    /// <summary>Whether a contact of <paramref name="c"/> reaches a component that hears it (on its own object or its body's).</summary>
    static bool Heard(Collider c) => c.SceneObject.ContactListeners > 0 || c.Host?.SceneObject.ContactListeners > 0;

    /// <summary>
    /// The sum of a shape pair, or −1. Contacts come in the same order in every substep of a
    /// step, so the pair is nearly always at <paramref name="hint"/>.
    /// </summary>
    int FindSum(int hint, ulong key1, ulong key2)
    {
        if (hint < _sumCount && _sums[hint].Key1 == key1 && _sums[hint].Key2 == key2) return hint;
        for (int j = 0; j < _sumCount; j++)
            if (_sums[j].Key1 == key1 && _sums[j].Key2 == key2) return j;
        return -1;
    }

    static ref ContactData.Contact Slot(ref ContactData cd, int k)
    {
        switch (k)
        {
            case 0: return ref cd.Contact0;
            case 1: return ref cd.Contact1;
            case 2: return ref cd.Contact2;
            default: return ref cd.Contact3;
        }
    }

    /// <summary>Turns the step's summed impulses into contact events, one per touching collider pair.</summary>
    void CollectContacts()
    {
        for (int i = 0; i < _sumCount; i++)
        {
            ref var sum = ref _sums[i];
            if (!sum.Heard) continue;
            if (!_shapes.TryGetValue(sum.Key1, out var s1) || !_shapes.TryGetValue(sum.Key2, out var s2)) continue;
            // The impulse and normal act on the contact's second body; A below is that side.
            var (a, b) = sum.FirstBodyIsFirstShape ? (s2.Owner, s1.Owner) : (s1.Owner, s2.Owner);
            _events.Add(new PhysicsEvent(Hook.Contact, a, b, sum.Impulse, sum.Point, sum.Normal));
        }
    }

    /// <summary>Delivers the step's trigger and contact events to both sides, in the order they were found.</summary>
    void DeliverEvents()
    {
        for (int i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            Deliver(e.A, e.Kind, new Contact(e.B, e.Impulse, e.Point, e.Normal));
            Deliver(e.B, e.Kind, new Contact(e.A, -e.Impulse, e.Point, -e.Normal));
        }
        _events.Clear();
    }

    /// <summary>Delivers one side of an event to the collider's object and, when it is another, to its body's object.</summary>
    void Deliver(Collider self, Hook hook, in Contact touch)
    {
        if (!self.InWorld) return;
        var own = self.SceneObject;
        var host = self.Host?.SceneObject;
        if (own.ActiveInHierarchy) Notify(own, hook, touch);
        if (host is not null && host != own && host.ActiveInHierarchy) Notify(host, hook, touch);
    }

    /// <summary>Calls the object's components as they are now: handlers may add or remove some while we deliver.</summary>
    void Notify(SceneObject o, Hook hook, in Contact touch)
    {
        if (!o.Hears(hook)) return;
        // Not the shared array pool: what it hands a thread depends on other threads and on its trims
        // after collections, so a frame of play allocated now and then.
        int from = _notified.Take(o.Components, out int to);
        for (int i = from; i < to; i++) o.Engine.DeliverPhysics(_notified[i], hook, touch);
        _notified.Release(from);
    }
}
