/*
 * Decodes a PNG file into a flat array of bytes, from which single pixels can be read. The
 * constructor walks the chunks, takes size and colour type from the header, inflates the joined
 * image data and hands it to Unfilter, which restores the real channel values. Rgb and
 * DistinctColours then only read that array.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace NoTrace.Tests.Desktop;

/// <summary>Just enough of a PNG reader for screenshot checks: 8-bit RGB or RGBA, not interlaced.</summary>
internal sealed class PngImage
{
    public int Width { get; }
    public int Height { get; }
    readonly byte[] _pixels;
    readonly int _channels;

    public PngImage(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // The compressed stream may be split over several IDAT chunks, so they are joined before
        // inflating.
        var data = new MemoryStream();
        int colourType = 0;
        // Skips the 8-byte signature. Each chunk is a 4-byte length, a 4-byte type, the body and a
        // 4-byte checksum, hence the step of 12 + length; the checksum is not verified.
        for (int at = 8; at < bytes.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var body = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                Width = BinaryPrimitives.ReadInt32BigEndian(body);
                Height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                colourType = body[9];
                if (body[8] != 8 || body[12] != 0) throw new NotSupportedException("Only 8-bit, non-interlaced PNGs are read.");
            }
            else if (type == "IDAT") data.Write(body);
            at += 12 + length;
        }
        _channels = colourType switch { 2 => 3, 6 => 4, _ => throw new NotSupportedException($"PNG colour type {colourType}") };
        data.Position = 0;
        using var inflated = new ZLibStream(data, CompressionMode.Decompress);
        var raw = new MemoryStream();
        inflated.CopyTo(raw);
        _pixels = Unfilter(raw.ToArray());
    }

    /// <summary>The pixel at (x, y) from the top left as 0xRRGGBB.</summary>
    public int Rgb(int x, int y)
    {
        int i = (y * Width + x) * _channels;
        return _pixels[i] << 16 | _pixels[i + 1] << 8 | _pixels[i + 2];
    }

    /// <summary>How many different colours a grid of samples finds.</summary>
    public int DistinctColours(int step = 4)
    {
        var seen = new HashSet<int>();
        for (int y = 0; y < Height; y += step)
            for (int x = 0; x < Width; x += step)
                seen.Add(Rgb(x, y));
        return seen.Count;
    }

    /// <summary>
    /// Each raw row is one filter byte followed by stride bytes. Rows are restored from top to
    /// bottom, because a row's prediction uses the finished row above it.
    /// </summary>
    byte[] Unfilter(byte[] raw)
    {
        int stride = Width * _channels;
        var pixels = new byte[stride * Height];
        for (int y = 0; y < Height; y++)
        {
            int filter = raw[y * (stride + 1)];
            var line = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = pixels.AsSpan(y * stride, stride);
            var up = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (int i = 0; i < stride; i++)
            {
                // The same channel in the pixels to the left, above, and above left; beyond the
                // image's edge they count as 0.
                int a = i >= _channels ? row[i - _channels] : 0, b = up[i], c = i >= _channels ? up[i - _channels] : 0;
                int predicted = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"PNG filter {filter}"),
                };
                // The sum wraps to a byte: 250 + 10 gives 4.
                row[i] = (byte)(line[i] + predicted);
            }
        }
        return pixels;
    }

    /// <summary>
    /// Returns whichever neighbour is nearest to a + b - c, with ties going to a, then b. For 10,
    /// 20 and 12 the estimate is 18, so b is chosen.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
