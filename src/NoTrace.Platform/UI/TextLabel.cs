using NoTrace.Platform.Objects;

namespace NoTrace.Platform.UI;

/// <summary>
/// Text in its rectangle, with link markup: <c>&lt;link="id"&gt;words&lt;/link&gt;</c> shows "words"
/// and <see cref="LinkAt"/> tells which link lies under a screen point. Lines wrap at spaces to the
/// rectangle's width. The layout uses a fixed approximate metric (every character
/// <see cref="CharacterWidth"/> wide, lines <see cref="LineHeight"/> apart), so it runs headless and
/// the renderer can draw the same lines.
/// </summary>
public sealed class TextLabel : Graphic
{
    const float WidthPerEm = 0.55f, BoldWidthPerEm = 0.6f, LinesPerEm = 1.2f;

    readonly List<TextLink> _links = new();
    readonly List<TextLine> _lines = new();
    string _text = "";
    string _plain = "";

    /// <summary>The text with its markup. Setting it parses the links.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            _plain = TextMarkup.Parse(_text, _links);
        }
    }

    /// <summary>The text as shown: <see cref="Text"/> without its link tags.</summary>
    public string PlainText => _plain;

    /// <summary>The links in <see cref="PlainText"/>, in order.</summary>
    public IReadOnlyList<TextLink> Links => _links;

    /// <summary>Font size: the em in reference pixels. Default 48.</summary>
    public float FontSize { get; set; } = 48f;

    /// <summary>Placement of the lines in the rectangle. Default <see cref="TextAlignment.Center"/>.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Bold face (slightly wider characters).</summary>
    public bool Bold { get; set; }

    /// <summary>Draw a dark outline around the glyphs.</summary>
    public bool Outline { get; set; }

    /// <summary>Draw a dark drop shadow under the glyphs.</summary>
    public bool Shadow { get; set; }

    /// <summary>Wrap lines at spaces to the rectangle's width. Default true; explicit line breaks always break.</summary>
    public bool WordWrap { get; set; } = true;

    /// <summary>Advance of one character in reference pixels.</summary>
    public float CharacterWidth => FontSize * (Bold ? BoldWidthPerEm : WidthPerEm);

    /// <summary>Distance between line tops in reference pixels.</summary>
    public float LineHeight => FontSize * LinesPerEm;

    /// <summary>
    /// Lays the plain text out in the current rectangle. The list is reused by the label and valid
    /// until the next call; call it after changing text, size or alignment.
    /// </summary>
    public IReadOnlyList<TextLine> LayoutLines()
    {
        var size = Rect.Size;
        float charWidth = CharacterWidth, lineHeight = LineHeight;
        int maxChars = WordWrap && charWidth > 0 ? Math.Max(1, (int)(size.X / charWidth + 1e-3f)) : int.MaxValue;
        _lines.Clear();
        TextMarkup.BreakLines(_plain, maxChars, _lines);
        int row = (int)Alignment / 3, column = (int)Alignment % 3;
        float top = (size.Y - _lines.Count * lineHeight) * row * 0.5f;
        for (int i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            float left = (size.X - line.Length * charWidth) * column * 0.5f;
            _lines[i] = line with { Origin = new Vector2(left, top + i * lineHeight) };
        }
        return _lines;
    }

    /// <summary>The id of the link under <paramref name="screenPoint"/> (screen pixels), or null when no link is there.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        if (_links.Count == 0) return null;
        Rect.GetLocalBounds(out var min, out var max);
        var local = Transform.InverseTransformPoint(new Vec3(screenPoint, 0f));
        // From the rectangle's top-left corner, y down, as the lines are laid out.
        float x = local.X - min.X, y = max.Y - local.Y;
        float charWidth = CharacterWidth, lineHeight = LineHeight;
        foreach (var line in LayoutLines())
        {
            if (y < line.Origin.Y || y >= line.Origin.Y + lineHeight) continue;
            int column = (int)MathF.Floor((x - line.Origin.X) / charWidth);
            if (column < 0 || column >= line.Length) return null;
            int index = line.Start + column;
            foreach (var link in _links)
                if (index >= link.Start && index < link.Start + link.Length) return link.Id;
            return null;
        }
        return null;
    }
}
