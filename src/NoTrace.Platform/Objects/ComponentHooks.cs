using System.Collections.Concurrent;
using System.Reflection;

namespace NoTrace.Platform.Objects;

/// <summary>Which per-frame hooks a component type overrides, so the frame only visits those.</summary>
internal sealed class ComponentHooks
{
    static readonly ConcurrentDictionary<Type, ComponentHooks> Cache = new();

    public bool Frame, LateFrame, PhysicsStep, Start;

    public bool Any => Frame || LateFrame || PhysicsStep || Start;

    public static ComponentHooks For(Type type) => Cache.GetOrAdd(type, t => new ComponentHooks
    {
        Frame = Overrides(t, "OnFrame"),
        LateFrame = Overrides(t, "OnLateFrame"),
        PhysicsStep = Overrides(t, "OnPhysicsStep"),
        Start = Overrides(t, "OnStart"),
    });

    static bool Overrides(Type t, string name) =>
        t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
