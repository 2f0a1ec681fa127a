using System.Collections.Concurrent;
using System.Reflection;
using NoTrace.Platform.Physics;

namespace NoTrace.Platform.Objects;

/// <summary>Which hooks a component type overrides, so the frame only visits those and the physics world only gathers contacts someone hears.</summary>
internal sealed class ComponentHooks
{
    static readonly ConcurrentDictionary<Type, ComponentHooks> Cache = new();

    public bool Frame, LateFrame, PhysicsStep, Start, Contact;

    public bool Any => Frame || LateFrame || PhysicsStep || Start;

    public static ComponentHooks For(Type type) => Cache.GetOrAdd(type, t => new ComponentHooks
    {
        Frame = Overrides(t, "OnFrame"),
        LateFrame = Overrides(t, "OnLateFrame"),
        PhysicsStep = Overrides(t, "OnPhysicsStep"),
        Start = Overrides(t, "OnStart"),
        Contact = Overrides(t, "OnContact", typeof(Contact)),
    });

    static bool Overrides(Type t, string name, params Type[] parameters) =>
        t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters)?.DeclaringType != typeof(Component);
}
