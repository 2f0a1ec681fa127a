using System.Diagnostics;
using NoTrace.Platform;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// The system's bold sans-serif, loaded once per pixel size so text is crisp at every size.
/// raylib's built-in pixel font is the last fallback when no font file can be found.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    // Latin-1 plus the few symbols the game's texts use.
    static readonly int[] Codepoints = Enumerable.Range(32, 95)
        .Concat(Enumerable.Range(160, 96))
        .Concat(new[] { '€', '→', '←', '★', '×', '•', '…', '−', '✓' }.Select(c => (int)c))
        .ToArray();

    readonly Dictionary<int, Font> _bySize = new();
    readonly string? _file;

    public FontLibrary()
    {
        _file = FindBoldSans();
        if (_file is null) Log.Write("No TrueType font found; text uses the built-in pixel font");
    }

    /// <summary>The font with glyphs rendered at <paramref name="pixelSize"/> pixels.</summary>
    public Font Get(int pixelSize)
    {
        pixelSize = Math.Clamp(pixelSize, 6, 512);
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
        return FontConfigMatch() ?? FirstExisting("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf");
    }

    static string? FontConfigMatch()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add("sans-serif:bold");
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
