namespace NoTrace.Platform.Audio;

/// <summary>The shape of a <see cref="SoundLayer"/>'s wave.</summary>
public enum Waveform
{
    /// <summary>A pure tone.</summary>
    Sine,
    /// <summary>A soft, flute-like tone.</summary>
    Triangle,
    /// <summary>A hollow, buzzy tone.</summary>
    Square,
    /// <summary>A bright, raspy tone.</summary>
    Saw,
    /// <summary>Random samples: hiss, rumble, splash.</summary>
    Noise,
}
