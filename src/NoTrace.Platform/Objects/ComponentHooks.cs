using System.Collections.Concurrent;
using System.Reflection;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Physics;

namespace NoTrace.Platform.Objects;

/// <summary>Which hooks a component type overrides, so the frame only visits those and the physics world only calls and gathers what someone hears.</summary>
internal sealed class ComponentHooks
{
    static readonly ConcurrentDictionary<Type, ComponentHooks> Cache = new();

    public bool Frame, LateFrame, PhysicsStep, Start, Contact, TriggerEnter, TriggerStay, TriggerExit;

    public bool Any => Frame || LateFrame || PhysicsStep || Start;

    /// <summary>True when the type overrides the trigger or contact hook <paramref name="hook"/>.</summary>
    public bool Hears(Hook hook) => hook switch
    {
        Hook.TriggerEnter => TriggerEnter,
        Hook.TriggerStay => TriggerStay,
        Hook.TriggerExit => TriggerExit,
        _ => Contact,
    };

    public static ComponentHooks For(Type type) => Cache.GetOrAdd(type, t => new ComponentHooks
    {
        Frame = Overrides(t, "OnFrame"),
        LateFrame = Overrides(t, "OnLateFrame"),
        PhysicsStep = Overrides(t, "OnPhysicsStep"),
        Start = Overrides(t, "OnStart"),
        Contact = Overrides(t, "OnContact", typeof(Contact)),
        TriggerEnter = Overrides(t, "OnTriggerEnter", typeof(Collider)),
        TriggerStay = Overrides(t, "OnTriggerStay", typeof(Collider)),
        TriggerExit = Overrides(t, "OnTriggerExit", typeof(Collider)),
    });

    static bool Overrides(Type t, string name, params Type[] parameters) =>
        t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters)?.DeclaringType != typeof(Component);
}
