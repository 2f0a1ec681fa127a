namespace NoTrace.Platform.Services;

/// <summary>Short sound effects, played by name. A name the backend does not know plays nothing.</summary>
public interface ISoundEffects
{
    /// <summary>Plays the effect <paramref name="name"/> once, from its start.</summary>
    void Play(string name);
}
