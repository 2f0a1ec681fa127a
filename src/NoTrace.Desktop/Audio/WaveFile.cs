namespace NoTrace.Desktop.Audio;

/// <summary>The bytes of a WAV file, as the audio library reads sounds from memory.</summary>
public static class WaveFile
{
    /// <summary>A 16-bit mono PCM file of <paramref name="samples"/> at <paramref name="sampleRate"/>.</summary>
    public static byte[] Pcm16Mono(short[] samples, int sampleRate)
    {
        int data = samples.Length * 2;
        var bytes = new byte[44 + data];
        using var w = new BinaryWriter(new MemoryStream(bytes));
        w.Write("RIFF"u8);
        w.Write(36 + data);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(sampleRate);
        w.Write(sampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(data);
        foreach (var s in samples) w.Write(s);
        return bytes;
    }
}
