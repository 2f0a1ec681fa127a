/*
 * Checks that the painter has a drawing for each icon the content lists, and reports none for an
 * unknown name.
 */
using NoTrace.Content.UI;
using NoTrace.Desktop.Rendering;

namespace NoTrace.Tests.Desktop;

public class IconPainterTests
{
    [Fact]
    public void EveryIconTheContentNamesHasADrawing()
    {
        var painter = new IconPainter();
        Assert.All(Icons.All, icon => Assert.True(painter.Paints(icon), $"\"{icon}\" has no drawing and would show as a magenta disc"));
        Assert.False(painter.Paints("NoSuchIcon"));
    }
}
