/*
 * Parses argument lists through CommandLineParser.Parse and checks the resulting options or the
 * error, without starting the game. Window and run settings sit on the options object itself,
 * while game start settings sit in its Launch part. Theory rows write a command line as one string
 * split at spaces, so no value in them can contain a space.
 */
using NoTrace.Desktop.CommandLine;

namespace NoTrace.Tests.Desktop;

/// <summary>The command line read in-process: what each option sets and what each mistake says.</summary>
public class CommandLineTests
{
    [Fact]
    public void EveryOptionSetsWhatItNames()
    {
        // Given twice, --feature adds to the dictionary instead of replacing the earlier entry, so
        // Lair and Cops both appear below.
        var o = CommandLineParser.Parse(
        [
            "--data-dir", "some/folder", "--reset", "--level", "3", "--scene", "1", "--feature", "Lair=1", "--feature", "Cops=0",
            "--all-features", "--ads", "off", "--size", "600x900", "--fullscreen", "--mute", "--seed", "42", "--autoplay",
            "--frames", "30", "--screenshot", "shot.png",
        ]);
        // Paths come back absolute, resolved against the current directory.
        Assert.Equal(Path.GetFullPath("some/folder"), o.DataDir);
        Assert.Equal(Path.GetFullPath("shot.png"), o.Screenshot);
        Assert.Equal((600, 900, true, true, 42ul, 30), (o.Width, o.Height, o.Fullscreen, o.Mute, o.Seed, o.Frames));
        var launch = o.Launch;
        Assert.Equal((true, 3, 1, true, false, true), (launch.Reset, launch.Level, launch.Scene, launch.AllFeatures, launch.Ads, launch.Autoplay));
        Assert.Equal(new Dictionary<string, bool> { ["Lair"] = true, ["Cops"] = false }, launch.Features);
    }

    [Fact]
    public void NoOptionsIsANormalWindowedStart()
    {
        var o = CommandLineParser.Parse([]);
        Assert.Equal((DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, false, false), (o.Width, o.Height, o.Headless, o.Fullscreen));
        // A seed or data folder that was not given stays null, so later code can tell it from any
        // chosen value.
        Assert.Null(o.Seed);
        Assert.Null(o.DataDir);
        Assert.Empty(o.Launch.Features);
    }

    [Theory]
    [InlineData("", false, false)]
    [InlineData("", true, true)]
    [InlineData("--frames 1 --screenshot a.png", false, false)]
    [InlineData("--frames 1 --screenshot a.png", true, true)]
    [InlineData("--msaa on", false, true)]
    [InlineData("--msaa off", true, false)]
    [InlineData("--msaa on --frames 1 --screenshot a.png", false, true)]
    public void MultisamplingIsForHardwareGlUnlessForcedAndScreenshotsShowTheWindow(string args, bool hardwareGl, bool multisampled)
    {
        // Dropping empty entries matters for the rows with no arguments: splitting an empty string
        // would otherwise yield one empty argument.
        var o = CommandLineParser.Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // Without --msaa the answer follows the hardware check, with or without a screenshot; on
        // and off override it in both directions.
        Assert.Equal(multisampled, o.Multisampled(() => hardwareGl));
    }

    /// <summary>
    /// The rows cover malformed values, values out of range, and options that need or exclude one
    /// another. Zero is refused for --frames, while --level is refused only below zero. A following
    /// option such as --reset is not taken as a value, whereas -3 is taken as one and then fails
    /// the range check.
    /// </summary>
    [Theory]
    [InlineData("--size 540", "--size needs WIDTHxHEIGHT")]
    [InlineData("--size 10x10", "--size needs WIDTHxHEIGHT")]
    [InlineData("--size 99999x1000", "--size needs WIDTHxHEIGHT")]
    [InlineData("--frames 0", "--frames needs a whole number of at least 1")]
    [InlineData("--frames -3", "--frames needs a whole number of at least 1")]
    [InlineData("--level -1", "--level needs a whole number of at least 0")]
    [InlineData("--level one", "--level needs a whole number")]
    [InlineData("--scene 2", "--scene needs --level")]
    [InlineData("--ads maybe", "--ads needs 'on' or 'off'")]
    [InlineData("--msaa 4", "--msaa needs 'on' or 'off'")]
    [InlineData("--headless --frames 1 --msaa on", "--msaa needs a window")]
    [InlineData("--feature Lair=2", "--feature needs Name=0 or Name=1")]
    [InlineData("--feature =1", "--feature needs Name=0 or Name=1")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--seed 1e3", "--seed needs a non-negative whole number")]
    [InlineData("--data-dir --reset", "--data-dir needs a value")]
    [InlineData("--screenshot a.png", "--screenshot needs --frames")]
    [InlineData("--headless --frames 1 --screenshot a.png", "--screenshot needs a window")]
    [InlineData("--headless", "--headless needs --frames N or --scenes N")]
    [InlineData("--headless --scenes 2", "--scenes needs --headless and --autoplay")]
    [InlineData("--headless --frames 1 --bench-render", "--bench-render needs a window")]
    [InlineData("--fly", "Unknown option '--fly'")]
    [InlineData("--sample --headless --autoplay --scenes 2", "--sample opens the renderer's sample scene, not the game")]
    [InlineData("--sample --level 1", "--sample opens the renderer's sample scene, not the game")]
    [InlineData("--headless --fullscreen --frames 1", "--fullscreen needs a window")]
    [InlineData("--bench-render --autoplay", "--bench-render runs on its own")]
    [InlineData("--open Room", "--open needs one of Lair, RoomScene, not 'Room'")]
    [InlineData("--sample --open Lair", "--sample opens the renderer's sample scene, not the game")]
    public void ABadCommandLineIsRefusedWithAMessageThatSaysWhatToChange(string args, string message)
    {
        var error = Assert.Throws<CommandLineError>(() => CommandLineParser.Parse(args.Split(' ')));
        // Only a fragment is compared, so a message may say more, but it must name the option and
        // what it needs.
        Assert.Contains(message, error.Message);
    }
}
