using System.Diagnostics;
using NoTrace.Platform.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// The system's bold sans-serif, its glyphs rendered at a ladder of pixel sizes: text draws from
/// the smallest rendering at least as large as asked, so it is crisp at every size, and a text
/// that scales every frame (a pop-in) does not load a new atlas per pixel. raylib's built-in pixel
/// font is the last fallback when no font file can be found.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    // Latin-1 plus the few symbols the game's texts use.
    static readonly int[] Codepoints = Enumerable.Range(32, 95)
        .Concat(Enumerable.Range(160, 96))
        .Concat(new[] { '€', '→', '←', '★', '×', '•', '…', '−', '✓' }.Select(c => (int)c))
        .ToArray();

    // Each step at most ~20 % above the last, so drawing scales an atlas down by less than that.
    // Above the top the atlas (16 MB there) is scaled up instead: larger ones cost too much memory.
    static readonly int[] Ladder = [8, 10, 12, 14, 16, 18, 20, 22, 24, 28, 32, 36, 40, 44, 48, 54, 60, 66, 72, 80, 88, 96, 108, 120, 136, 152, 168, 192];

    readonly Dictionary<int, Font> _bySize = new();
    readonly string? _file;

    public FontLibrary()
    {
        _file = FindBoldSans();
        if (_file is null) Log.Write("No TrueType font found; text uses the built-in pixel font");
    }

    /// <summary>The font to draw <paramref name="pixelSize"/>-pixel text with (its glyphs rendered at that size or a little above).</summary>
    public Font Get(int pixelSize)
    {
        int at = Array.BinarySearch(Ladder, pixelSize);
        pixelSize = Ladder[Math.Min(at >= 0 ? at : ~at, Ladder.Length - 1)];
        if (_bySize.TryGetValue(pixelSize, out var font)) return font;
        font = _file is null ? GetFontDefault() : LoadFontEx(_file, pixelSize, Codepoints, Codepoints.Length);
        if (!IsFontValid(font) || font.GlyphCount == 0) font = GetFontDefault();
        else SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _bySize[pixelSize] = font;
        return font;
    }

    public void Dispose()
    {
        var builtIn = GetFontDefault().Texture.Id;
        foreach (var font in _bySize.Values)
            if (font.Texture.Id != builtIn) UnloadFont(font);
        _bySize.Clear();
    }

    /// <summary>The system's bold sans-serif font file, or null when none is found.</summary>
    public static string? FindBoldSans()
    {
        if (OperatingSystem.IsWindows())
        {
            var fonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            return FirstExisting(Path.Combine(fonts, "segoeuib.ttf"), Path.Combine(fonts, "arialbd.ttf"));
        }
        if (OperatingSystem.IsMacOS())
            return FirstExisting("/System/Library/Fonts/Supplemental/Arial Bold.ttf", "/Library/Fonts/Arial Bold.ttf",
                "/System/Library/Fonts/Supplemental/Verdana Bold.ttf");
        // A collection (.ttc) or bitmap answer is no use to raylib: ask for the common families next.
        return FontConfigMatch("sans-serif:bold") ?? FontConfigMatch("DejaVu Sans:bold") ?? FontConfigMatch("Liberation Sans:bold")
            ?? FirstExisting("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf");
    }

    static string? FontConfigMatch(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null) return null;
            var file = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(5000);
            // raylib reads TrueType and OpenType outlines only.
            return file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)
                ? FirstExisting(file)
                : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null; // no fontconfig installed
        }
    }

    static string? FirstExisting(params string[] files) => files.FirstOrDefault(System.IO.File.Exists);
}
