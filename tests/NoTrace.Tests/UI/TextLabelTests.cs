using NoTrace.Platform.UI;

namespace NoTrace.Tests.UI;

public class TextLabelTests
{
    [Theory]
    [InlineData("Read <link=\"site.example\">our page</link> now", "Read our page now", "site.example", 5, 8)]
    [InlineData("<link=a>x</link><link='b'>yz</link>", "xyz", "b", 1, 2)]
    [InlineData("open <link=\"end\">to the end", "open to the end", "end", 5, 10)]
    [InlineData("a < b </link> <link c", "a < b </link> <link c", null, 0, 0)]
    public void MarkupIsStrippedAndLinksRecorded(string text, string plain, string? lastId, int start, int length)
    {
        using var host = UiKit.Host();
        var label = UiKit.Element<TextLabel>(UiKit.Canvas(), "Label", Vector2.Zero, new(800, 100));
        label.Text = text;
        Assert.Equal(plain, label.PlainText);
        if (lastId is null) Assert.Empty(label.Links);
        else Assert.Equal(new TextLink(lastId, start, length), label.Links[^1]);
    }

    [Fact]
    public void LinkAtFindsTheLinkUnderAPoint()
    {
        using var host = UiKit.Host();
        // Font 40: characters 22 reference px wide (11 screen px), lines 48 apart (24 screen px).
        var label = UiKit.Element<TextLabel>(UiKit.Canvas(), "Label", Vector2.Zero, new(440, 200));
        label.FontSize = 40;
        label.Alignment = TextAlignment.TopLeft;
        label.Text = "Terms: <link=\"terms\">read them</link> and <link=\"\">this</link>";
        // 20 characters a line: "Terms: read them and" / "this"
        var lines = label.LayoutLines();
        Assert.Equal(2, lines.Count);
        Assert.Equal("this", label.PlainText.Substring(lines[1].Start, lines[1].Length));

        // The rectangle's top left is at screen (270 - 110, 480 + 50).
        Vector2 Char(int column, int line) => new(160 + column * 11 + 5, 530 - line * 24 - 12);
        Assert.Equal("terms", label.LinkAt(Char(7, 0)));
        Assert.Equal("terms", label.LinkAt(Char(15, 0)));
        Assert.Null(label.LinkAt(Char(16, 0)));   // the space after the link
        Assert.Null(label.LinkAt(Char(2, 0)));
        Assert.Equal("", label.LinkAt(Char(1, 1))); // a link with an empty id
        Assert.Null(label.LinkAt(Char(5, 1)));    // past the end of the short line
        Assert.Null(label.LinkAt(Char(1, 2)));    // below the text

        label.Alignment = TextAlignment.Bottom;   // "this" centred on the bottom line
        Assert.Equal("", label.LinkAt(new Vector2(270, 430 + 12)));
    }
}
