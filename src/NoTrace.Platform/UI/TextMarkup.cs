using System.Text;

namespace NoTrace.Platform.UI;

/// <summary>Link markup and line breaking of <see cref="TextLabel"/>.</summary>
internal static class TextMarkup
{
    const string Open = "<link=", Close = "</link>";

    /// <summary>
    /// Strips <c>&lt;link="id"&gt;</c> and <c>&lt;/link&gt;</c> (quotes optional), records the links in
    /// <paramref name="links"/> and returns the shown text. A tag that is not well formed stays as
    /// text; an unclosed link runs to the end; a new link closes the open one.
    /// </summary>
    public static string Parse(string text, List<TextLink> links)
    {
        links.Clear();
        if (!text.Contains('<')) return text;
        var plain = new StringBuilder(text.Length);
        string? openId = null;
        int openStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (text.AsSpan(i).StartsWith(Open, StringComparison.OrdinalIgnoreCase))
            {
                int end = text.IndexOf('>', i + Open.Length);
                if (end > 0)
                {
                    if (openId is not null) links.Add(new TextLink(openId, openStart, plain.Length - openStart));
                    openId = text[(i + Open.Length)..end].Trim().Trim('"', '\'');
                    openStart = plain.Length;
                    i = end + 1;
                    continue;
                }
            }
            else if (openId is not null && text.AsSpan(i).StartsWith(Close, StringComparison.OrdinalIgnoreCase))
            {
                links.Add(new TextLink(openId, openStart, plain.Length - openStart));
                openId = null;
                i += Close.Length;
                continue;
            }
            plain.Append(text[i]);
            i++;
        }
        if (openId is not null) links.Add(new TextLink(openId, openStart, plain.Length - openStart));
        return plain.ToString();
    }

    /// <summary>
    /// Breaks <paramref name="text"/> into lines of at most <paramref name="maxChars"/> characters:
    /// at line breaks, else at the last space (which is dropped), else inside a word too long to fit.
    /// </summary>
    public static void BreakLines(string text, int maxChars, List<TextLine> lines)
    {
        int start = 0, lastSpace = -1;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n')
            {
                lines.Add(new TextLine(start, i - start, default));
                start = i + 1;
                lastSpace = -1;
                continue;
            }
            if (c == ' ')
            {
                lastSpace = i;
                continue;
            }
            if (i - start + 1 <= maxChars) continue;
            if (lastSpace >= start)
            {
                int end = lastSpace;
                while (end > start && text[end - 1] == ' ') end--;
                lines.Add(new TextLine(start, end - start, default));
                start = lastSpace + 1;
            }
            else
            {
                lines.Add(new TextLine(start, i - start, default));
                start = i;
            }
            lastSpace = -1;
        }
        lines.Add(new TextLine(start, text.Length - start, default));
    }
}
