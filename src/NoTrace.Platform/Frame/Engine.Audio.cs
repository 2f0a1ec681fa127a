using NoTrace.Platform.Audio;

namespace NoTrace.Platform.Frame;

public sealed partial class Engine
{
    SoundLibrary? _sounds;

    /// <summary>The sound effects content registered; nothing plays them headless.</summary>
    public SoundLibrary Sounds => _sounds ??= new SoundLibrary();
}
