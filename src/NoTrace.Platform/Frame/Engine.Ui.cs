using NoTrace.Platform.Input;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Sprites;
using NoTrace.Platform.UI;

namespace NoTrace.Platform.Frame;

public sealed partial class Engine
{
    UiSystem? _ui;
    SpriteLibrary? _sprites;

    /// <summary>The user interface: canvases, drawing order, pointer routing.</summary>
    public UiSystem Ui => _ui ??= new UiSystem(this);

    /// <summary>The named procedural sprites (built-in shapes plus those the content registers).</summary>
    public SpriteLibrary Sprites => _sprites ??= new SpriteLibrary(Log);

    /// <summary>Calls <paramref name="call"/> on every active and enabled <typeparamref name="T"/> of <paramref name="o"/>, absorbing faults.</summary>
    internal void DeliverPointer<T>(SceneObject o, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not T handler || !c.IsActiveAndEnabled || c.Faulted) continue;
            try { call(handler, pointer); }
            catch (Exception e) when (!RethrowExceptions) { ReportFault(c, typeof(T).Name, e); }
        }
    }
}
