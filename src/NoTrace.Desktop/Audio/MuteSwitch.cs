using NoTrace.Platform.Storage;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Audio;

/// <summary>
/// The M key's sound switch: the choice is kept in the preference store, and `--mute` starts a
/// run silent without changing it. A toggle shows a short note on screen.
/// </summary>
public sealed class MuteSwitch(RaylibSoundEffects sound, PreferenceStore preferences)
{
    /// <summary>The preference key: 1 while the player wants no sound.</summary>
    public const string MutedKey = "soundMuted";
    const float NoteSeconds = 1.2f;
    float _noteLeft;

    public void Start(bool forceMute) => sound.IsMuted = forceMute || preferences.GetInt(MutedKey) == 1;

    public void Toggle()
    {
        sound.IsMuted = !sound.IsMuted;
        preferences.SetInt(MutedKey, sound.IsMuted ? 1 : 0);
        _noteLeft = NoteSeconds;
    }

    public void Draw(Window.Letterbox area, float seconds)
    {
        if (_noteLeft <= 0f) return;
        _noteLeft -= seconds;
        string text = sound.IsMuted ? "SOUND OFF" : sound.IsReady ? "SOUND ON" : "SOUND ON (NO AUDIO DEVICE)";
        int size = Math.Max(12, area.Height / 30);
        int width = MeasureText(text, size);
        int x = area.X + (area.Width - width) / 2, y = area.Y + area.Height / 2 - size;
        DrawRectangle(x - 14, y - 10, width + 28, size + 20, new Color(0, 0, 0, 180));
        DrawText(text, x, y, size, Color.White);
    }
}
