namespace NoTrace.Platform;

public sealed partial class Engine
{
    /// <summary>The keyboard, fed by the host before each frame.</summary>
    public KeyboardState Keyboard { get; } = new();

    /// <summary>What the renderer draws: cameras, meshes, lights and the ambient light.</summary>
    public RenderRegistry Rendering { get; } = new();
}
