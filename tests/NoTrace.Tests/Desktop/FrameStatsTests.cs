/*
 * Checks the frame time figures in two ways: by feeding known times to the statistics directly,
 * and by looking for the summary lines in the output of a headless run with a fixed seed.
 */
using NoTrace.Desktop.Stats;

namespace NoTrace.Tests.Desktop;

public class FrameStatsTests
{
    [Fact]
    public void PercentilesMaximumAndTheFramesOverBudgetComeFromTheRecordedTimes()
    {
        var stats = new FrameStats();
        for (int i = 1; i <= 100; i++) stats.Add(i * 0.25); // 0.25 .. 25 ms
        // To the histogram's 0.05 ms.
        Assert.InRange(stats.Percentile(0.50), 12.5, 12.55);
        // The 95th of the 100 times is 95 * 0.25 = 23.75 ms.
        Assert.InRange(stats.Percentile(0.95), 23.75, 23.8);
        var output = new StringWriter();
        stats.Print(output, "x-");
        var lines = output.ToString().ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Frame 67 is the first over budget, at 67 * 0.25 = 16.75 ms, so frames 67 to 100 count:
        // 34 of them.
        Assert.Equal(["x-frames: 100 frames", "x-frame-max: 25.00 ms", "x-frames-over-16.7ms: 34 frames", "x-frames-over-16.7ms-share: 34.00 %"],
            lines.Where(l => !l.Contains("-p", StringComparison.Ordinal)));
    }

    [Fact]
    public void AHeadlessAutoplayRunOfNFramesPlaysAndPrintsItsFigures()
    {
        var (exit, output, err) = DesktopProgram.Run(["--headless", "--autoplay", "--frames", "900", "--stats", "--seed", "1"], withDisplay: false);
        Assert.True(exit == 0, $"exit {exit}: {err}");
        Assert.Contains("level 0 scene 0 Freezer won", output);
        Assert.Contains("headless-frames: 900 frames", output);
        Assert.Contains("headless-autoplay-speed: ", output);
    }
}
