using NoTrace.Platform.Audio;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Services;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Audio;

/// <summary>
/// Sound effects through raylib's audio: every recipe of the sound library is rendered once at
/// start-up. A machine without an audio device plays nothing and says so once in the log.
/// </summary>
public sealed class RaylibSoundEffects : ISoundEffects, IDisposable
{
    const int SampleRate = 44100;
    readonly Dictionary<string, Sound> _sounds = new(StringComparer.Ordinal);

    /// <summary>While true, nothing plays.</summary>
    public bool IsMuted { get; set; }

    /// <summary>True once a device opened and the sounds are loaded.</summary>
    public bool IsReady => _sounds.Count > 0;

    /// <summary>Opens the audio device and loads every recipe of <paramref name="library"/>; without a device, logs one line and stays silent.</summary>
    public void Load(SoundLibrary library, LogBook log)
    {
        InitAudioDevice();
        if (!IsAudioDeviceReady())
        {
            log.Write("No audio device: the game plays without sound");
            return;
        }
        // Without it the device may output silence although the volume reads 1.
        SetMasterVolume(1f);
        foreach (var recipe in library.All)
        {
            var wav = WaveFile.Pcm16Mono(recipe.Render(SampleRate), SampleRate);
            var wave = LoadWaveFromMemory(".wav", wav);
            var sound = LoadSoundFromWave(wave);
            UnloadWave(wave);
            if (IsSoundValid(sound)) _sounds[recipe.Name] = sound;
        }
    }

    public void Play(string name)
    {
        if (!IsMuted && _sounds.TryGetValue(name, out var sound)) PlaySound(sound);
    }

    /// <summary>
    /// Stops the sounds. The device itself is left to the process's end: its teardown waits on the
    /// audio library's own thread and was seen to hang for good, and nothing after the game needs it.
    /// </summary>
    public void Dispose()
    {
        foreach (var sound in _sounds.Values) StopSound(sound);
        _sounds.Clear();
    }
}
