/*
 * Describes each sound effect as data: a name from Sounds and one or more wave layers with their
 * own start, length, volume and envelope. Sound and Note are shorthands used while the static
 * Recipes array is filled, and Register then hands that array to the sound library. To add an
 * effect, add an entry to the array; Register needs no change.
 */
using NoTrace.Game.Services;
using NoTrace.Platform.Audio;

namespace NoTrace.Content.Audio;

/// <summary>The game's sound effects, each a few layers of simple waves: comic, short, never gory.</summary>
public static class SoundContent
{
    // Notes of the fanfare and the sting, in hertz.
    const float C5 = 523.25f, E5 = 659.25f, G5 = 783.99f, C6 = 1046.5f;
    /// <summary>
    /// Each note lies a semitone below the one before, a factor of about 0.944 (392 x 0.944 = 370),
    /// and the losing sound plays them in this order.
    /// </summary>
    const float G4 = 392f, Fs4 = 369.99f, F4 = 349.23f, E4 = 329.63f;

    /// <summary>
    /// Call this before anything asks the library for one of these names.
    /// </summary>
    public static void Register(SoundLibrary sounds)
    {
        foreach (var recipe in Recipes) sounds.Register(recipe);
    }

    /// <summary>
    /// The name is the key under which the recipe is registered, so each entry needs its own.
    /// </summary>
    static SoundRecipe Sound(string name, params SoundLayer[] layers) => new() { Name = name, Layers = layers };

    /// <summary>
    /// A steady note with a short attack against clicks at its start. It sets no ToHz, so a sliding
    /// note has to be written out as a full layer, as the last one of the losing sound is.
    /// </summary>
    static SoundLayer Note(Waveform wave, float hz, float start, float seconds, float volume) =>
        new() { Wave = wave, FromHz = hz, Start = start, Seconds = seconds, Volume = volume, Decay = 0.6f, Attack = 0.01f };

    /// <summary>
    /// Layers overlap freely, and a sound lasts until its latest Start + Seconds: 0.39 + 0.6 = 0.99
    /// s for the win, 0.84 + 0.8 = 1.64 s for the loss. The winning notes start 0.13 s apart but
    /// last 0.16 s, so they run together; the first losing notes start 0.28 s apart and last 0.26
    /// s, which leaves small gaps. The siren's two wails come from its vibrato: 1.25 Hz x 1.6 s = 2
    /// cycles. When changing a length, adjust the starts that follow it.
    /// </summary>
    internal static readonly SoundRecipe[] Recipes =
    [
        // A wet squelch: a dull burst over a falling blip.
        Sound(Sounds.Cut,
            new SoundLayer { Wave = Waveform.Noise, Smoothing = 0.75f, Seconds = 0.18f, Volume = 0.9f, Decay = 2f },
            new SoundLayer { Wave = Waveform.Sine, FromHz = 320f, ToHz = 90f, Seconds = 0.16f, Volume = 0.6f }),
        // A heavy lid landing.
        Sound(Sounds.Thud,
            new SoundLayer { Wave = Waveform.Sine, FromHz = 120f, ToHz = 45f, Seconds = 0.28f, Volume = 1f, Decay = 2.5f },
            new SoundLayer { Wave = Waveform.Noise, Smoothing = 0.9f, Seconds = 0.08f, Volume = 0.7f, Decay = 3f }),
        // Rollers chewing: a rasping buzz that judders, over grit.
        Sound(Sounds.Grind,
            new SoundLayer { Wave = Waveform.Saw, FromHz = 75f, ToHz = 55f, Seconds = 0.7f, Volume = 0.45f, Attack = 0.02f, Decay = 1f, VibratoHz = 19f, VibratoDepth = 0.35f },
            new SoundLayer { Wave = Waveform.Noise, Smoothing = 0.5f, Seconds = 0.7f, Volume = 0.35f, Attack = 0.02f, Decay = 1f }),
        // Air rushing into the blades.
        Sound(Sounds.Whoosh,
            new SoundLayer { Wave = Waveform.Noise, Smoothing = 0.85f, Seconds = 0.6f, Volume = 0.9f, Attack = 0.25f, Decay = 2f },
            new SoundLayer { Wave = Waveform.Sine, FromHz = 180f, ToHz = 70f, Seconds = 0.5f, Volume = 0.25f, Attack = 0.2f }),
        Sound(Sounds.Splash,
            new SoundLayer { Wave = Waveform.Noise, Smoothing = 0.35f, Seconds = 0.45f, Volume = 0.7f, Decay = 2.5f },
            new SoundLayer { Wave = Waveform.Sine, FromHz = 700f, ToHz = 180f, Seconds = 0.12f, Volume = 0.35f }),
        Sound(Sounds.Sizzle,
            new SoundLayer { Wave = Waveform.Noise, Smoothing = 0f, Seconds = 0.7f, Volume = 0.3f, Attack = 0.03f, Decay = 1.2f }),
        // Two bright pings.
        Sound(Sounds.Coin,
            new SoundLayer { Wave = Waveform.Square, FromHz = 1568f, Seconds = 0.07f, Volume = 0.18f, Decay = 0.5f },
            new SoundLayer { Wave = Waveform.Square, FromHz = 2093f, Start = 0.06f, Seconds = 0.16f, Volume = 0.18f }),
        // Two wails of a police siren.
        Sound(Sounds.Siren,
            new SoundLayer { Wave = Waveform.Triangle, FromHz = 850f, Seconds = 1.6f, Volume = 0.35f, Attack = 0.1f, Decay = 0.4f, VibratoHz = 1.25f, VibratoDepth = 0.2f }),
        Sound(Sounds.Click,
            new SoundLayer { Wave = Waveform.Square, FromHz = 1300f, ToHz = 900f, Seconds = 0.035f, Volume = 0.25f }),
        Sound(Sounds.Star,
            new SoundLayer { Wave = Waveform.Sine, FromHz = 880f, ToHz = 1320f, Seconds = 0.18f, Volume = 0.45f, Decay = 1f },
            new SoundLayer { Wave = Waveform.Triangle, FromHz = 1760f, ToHz = 2640f, Seconds = 0.18f, Volume = 0.15f }),
        // Up the major chord to the octave.
        Sound(Sounds.Win,
            Note(Waveform.Square, C5, 0f, 0.16f, 0.22f), Note(Waveform.Square, E5, 0.13f, 0.16f, 0.22f),
            Note(Waveform.Square, G5, 0.26f, 0.16f, 0.22f), Note(Waveform.Square, C6, 0.39f, 0.6f, 0.25f),
            Note(Waveform.Triangle, C5, 0.39f, 0.6f, 0.3f)),
        // A sad trombone, sliding down.
        Sound(Sounds.Lose,
            Note(Waveform.Saw, G4, 0f, 0.26f, 0.22f), Note(Waveform.Saw, Fs4, 0.28f, 0.26f, 0.22f),
            Note(Waveform.Saw, F4, 0.56f, 0.26f, 0.22f),
            new SoundLayer { Wave = Waveform.Saw, FromHz = E4, ToHz = E4 * 0.94f, Start = 0.84f, Seconds = 0.8f, Volume = 0.24f, Decay = 0.8f, VibratoHz = 5f, VibratoDepth = 0.02f }),
    ];
}
