namespace NoTrace.Platform.Audio;

/// <summary>A sound effect made from layers of simple waves, rendered to samples by code, not loaded from a file.</summary>
public sealed class SoundRecipe
{
    /// <summary>The name the game plays it by.</summary>
    public required string Name { get; init; }
    /// <summary>The voices, summed.</summary>
    public required SoundLayer[] Layers { get; init; }

    /// <summary>Seconds from the start to the end of the last layer.</summary>
    public float Seconds => Layers.Length == 0 ? 0f : Layers.Max(l => l.End);

    /// <summary>
    /// The sound as mono 16-bit samples at <paramref name="sampleRate"/>: the layers summed and
    /// softly limited so that loud mixes round off instead of clipping. The same recipe always
    /// renders the same samples.
    /// </summary>
    public short[] Render(int sampleRate)
    {
        var mix = new float[(int)MathF.Ceiling(Seconds * sampleRate)];
        uint seed = 0x9E3779B9u;
        foreach (var layer in Layers) Add(layer, mix, sampleRate, ref seed);
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++) samples[i] = (short)(MathF.Tanh(mix[i]) * short.MaxValue);
        return samples;
    }

    static void Add(SoundLayer layer, float[] mix, int sampleRate, ref uint seed)
    {
        int first = (int)(layer.Start * sampleRate);
        int count = Math.Min((int)(layer.Seconds * sampleRate), mix.Length - first);
        float to = layer.ToHz > 0f ? layer.ToHz : layer.FromHz;
        double phase = 0;
        float smoothed = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / sampleRate;
            float progress = (float)i / count;
            float hz = layer.FromHz * MathF.Pow(to / layer.FromHz, progress);
            if (layer.VibratoDepth > 0f) hz *= 1f + layer.VibratoDepth * MathF.Sin(2f * MathF.PI * layer.VibratoHz * t);
            phase = (phase + hz / sampleRate) % 1.0;
            float value;
            if (layer.Wave == Waveform.Noise)
            {
                seed = seed * 1664525u + 1013904223u;
                float white = (seed >> 8) / 8388608f - 1f;
                smoothed += (white - smoothed) * (1f - layer.Smoothing * 0.98f);
                value = smoothed;
            }
            else value = Wave(layer.Wave, (float)phase);
            mix[first + i] += value * Envelope(layer, t, progress) * layer.Volume;
        }
    }

    static float Wave(Waveform wave, float phase) => wave switch
    {
        Waveform.Sine => MathF.Sin(2f * MathF.PI * phase),
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Square => phase < 0.5f ? 0.7f : -0.7f,
        _ => 2f * phase - 1f,
    };

    static float Envelope(SoundLayer layer, float t, float progress)
    {
        float rise = layer.Attack > 0f ? MathF.Min(1f, t / layer.Attack) : 1f;
        return rise * MathF.Pow(1f - progress, layer.Decay);
    }
}
