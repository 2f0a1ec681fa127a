using NoTrace.Platform.Objects;

namespace NoTrace.Game.Flow;

/// <summary>An object the game manager initialises once at start-up, in the order of its list.</summary>
public abstract class Initializable : Behaviour
{
    public abstract void Initialize();
}
