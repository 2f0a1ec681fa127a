using NoTrace.Desktop.Window;

namespace NoTrace.Tests.Desktop;

public class WindowSizeTests
{
    [Theory]
    [InlineData(540, 960, 1920, 1080, 540, 960)]    // fits: kept
    [InlineData(540, 960, 1280, 1024, 540, 960)]    // fits, if only just: kept
    [InlineData(1080, 1920, 1280, 1024, 529, 942)]  // too tall: shrunk to the screen's height, same shape
    [InlineData(3000, 600, 1920, 1080, 1766, 353)]  // too wide: shrunk to the screen's width
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]      // screen size unknown: as asked
    public void AWindowLargerThanTheScreenIsFittedToItKeepingItsShape(int w, int h, int screenW, int screenH, int fitW, int fitH) =>
        Assert.Equal((fitW, fitH), WindowSize.Fit(w, h, screenW, screenH));
}
