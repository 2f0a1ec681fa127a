namespace NoTrace.Platform.Audio;

/// <summary>
/// One voice of a <see cref="SoundRecipe"/>: a wave gliding from one pitch to another, with an
/// attack and a decay to silence at its end. Times in seconds, pitches in hertz, volume 0..1.
/// </summary>
public sealed class SoundLayer
{
    /// <summary>The wave's shape.</summary>
    public Waveform Wave { get; init; }
    /// <summary>Pitch at the start; noise ignores it.</summary>
    public float FromHz { get; init; } = 440f;
    /// <summary>Pitch at the end (an exponential glide); 0 keeps <see cref="FromHz"/>.</summary>
    public float ToHz { get; init; }
    /// <summary>When the layer starts within the sound.</summary>
    public float Start { get; init; }
    /// <summary>How long the layer lasts.</summary>
    public float Seconds { get; init; } = 0.2f;
    /// <summary>Time to rise from silence to full volume.</summary>
    public float Attack { get; init; } = 0.005f;
    /// <summary>How the layer fades after the attack: 1 linear, higher sharper, below 1 holds longer.</summary>
    public float Decay { get; init; } = 1.5f;
    /// <summary>Peak loudness, 0..1.</summary>
    public float Volume { get; init; } = 0.5f;
    /// <summary>Noise only: 0 is a bright hiss, towards 1 a dull rumble.</summary>
    public float Smoothing { get; init; }
    /// <summary>The rate, in hertz, of a wobble of the pitch.</summary>
    public float VibratoHz { get; init; }
    /// <summary>The depth of the wobble, as a share of the pitch.</summary>
    public float VibratoDepth { get; init; }

    internal float End => Start + Seconds;
}
