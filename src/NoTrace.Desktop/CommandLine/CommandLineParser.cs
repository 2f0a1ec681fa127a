/*
 * Turns the argument list into one DesktopOptions value or throws a CommandLineError whose message
 * names the problem. Parse walks the arguments once, replacing the options record at each step,
 * while small helpers convert and range-check single values. Only after the loop does Check look
 * at combinations, so the order in which options are typed does not affect those rules. Feature
 * switches gather in a dictionary on the side and join the record just before that check.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using NoTrace.Content;

namespace NoTrace.Desktop.CommandLine;

/// <summary>Reads the program's arguments into <see cref="DesktopOptions"/>; any mistake is a <see cref="CommandLineError"/>.</summary>
public static partial class CommandLineParser
{
    /// <summary>
    /// Kept by hand, apart from the switch in Parse: a new option, default or scene name has to be
    /// written here as well.
    /// </summary>
    public const string Usage = """
        Usage: NoTrace [options]

          --data-dir PATH        keep progress, preferences, logs and analytics in PATH
          --reset                start from empty progress
          --level N --scene M    start on level N (0-based), crime scene M (0-based, default 0)
          --feature Name=0|1     force a remote feature off or on (repeatable)
          --all-features         turn every remote feature on
          --ads on|off           whether buttons go through (offline house) adverts
          --banner               show the advert banner strip at the bottom (off by default)
          --size WxH             window size in pixels (default 540x960)
          --fullscreen           start fullscreen (F11 toggles)
          --mute                 start with the sound off (M toggles it)
          --seed N               seed of the game's random generator
          --autoplay             let the autoplayer play
          --msaa on|off          force multisampled edges on or off (default: on where the GL
                                 is hardware; screenshots show what the window shows)
          --stats                print frame-time figures at exit (p50, p95, max, frames over 16.7 ms)
          --frames N             run N frames, then exit
          --screenshot PATH      with --frames: save the last frame as a PNG at PATH
          --headless             no window: run the game at full speed (needs --frames or --scenes)
          --scenes N             with --headless --autoplay: stop after N crime scenes
          --open Lair|RoomScene  open the lair or the room scene directly
          --sample               open the renderer's sample scene instead of the game
          --bench-render         measure the renderer against bare drawing, then exit
          --help                 show this text
        """;

    /// <summary>
    /// Both bounds are allowed values, and Size quotes them in its error message.
    /// </summary>
    const int MinSide = 64, MaxSide = 16384;

    /// <summary>
    /// When an option is repeated, the last one wins. Parsing does not stop at --help, so a mistake
    /// elsewhere on the line still throws.
    /// </summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        // Names are compared ordinally, so they differ by case.
        var features = new Dictionary<string, bool>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Takes the next argument and moves i past it, so the loop does not read it again as
            // an option. Text starting with "--" is not accepted as a value: "--data-dir --reset"
            // reports a missing value. A single dash gets through, so "--seed -5" is turned down
            // later, by Seed.
            string Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                ? args[++i]
                : throw new CommandLineError($"{arg} needs a value.");
            // Only the matching arm runs, so Value() consumes an argument just for options that
            // take one. Matching is exact: "--Mute" and "--size=540x960" are unknown options.
            o = arg switch
            {
                "--data-dir" => o with { DataDir = FullPath(arg, Value()) },
                "--reset" => o with { Launch = o.Launch with { Reset = true } },
                "--level" => o with { Launch = o.Launch with { Level = Count(arg, Value(), 0) } },
                "--scene" => o with { Launch = o.Launch with { Scene = Count(arg, Value(), 0) } },
                "--feature" => AddFeature(o, features, Value()),
                "--all-features" => o with { Launch = o.Launch with { AllFeatures = true } },
                "--ads" => o with { Launch = o.Launch with { Ads = OnOff(arg, Value()) } },
                "--msaa" => o with { Msaa = OnOff(arg, Value()) },
                "--banner" => o with { Launch = o.Launch with { Banner = true } },
                "--size" => Size(o, Value()),
                "--fullscreen" => o with { Fullscreen = true },
                "--mute" => o with { Mute = true },
                "--seed" => o with { Seed = Seed(Value()) },
                "--autoplay" => o with { Launch = o.Launch with { Autoplay = true } },
                "--frames" => o with { Frames = Count(arg, Value(), 1) },
                "--screenshot" => o with { Screenshot = FullPath(arg, Value()) },
                "--headless" => o with { Headless = true },
                "--stats" => o with { Stats = true },
                "--scenes" => o with { Scenes = Count(arg, Value(), 1) },
                "--bench-render" => o with { BenchRender = true },
                "--open" => o with { Open = OpenScene(Value()) },
                "--sample" => o with { Sample = true },
                "--help" or "-h" => o with { Help = true },
                _ => throw new CommandLineError($"Unknown option '{arg}'."),
            };
        }
        // Set even when no --feature was given; the dictionary is then empty.
        o = o with { Launch = o.Launch with { Features = features } };
        Check(o);
        return o;
    }

    /// <summary>
    /// Throws at the first broken rule, so the order decides which message is shown: "--headless
    /// --bench-render" alone is told about --frames first. Null means "not given", which keeps
    /// "--scene 0" apart from no --scene at all.
    /// </summary>
    static void Check(DesktopOptions o)
    {
        if (o.Launch.Scene is not null && o.Launch.Level is null) throw new CommandLineError("--scene needs --level.");
        if (o.Screenshot is not null && o.Frames is null) throw new CommandLineError("--screenshot needs --frames N.");
        if (o.Screenshot is not null && o.Headless) throw new CommandLineError("--screenshot needs a window; drop --headless.");
        if (o.Scenes is not null && !(o.Headless && o.Launch.Autoplay)) throw new CommandLineError("--scenes needs --headless and --autoplay.");
        // A headless run has no window to close, so a frame or scene count must end it.
        if (o.Headless && o.Frames is null && o.Scenes is null) throw new CommandLineError("--headless needs --frames N or --scenes N to know when to stop.");
        if (o.Headless && o.BenchRender) throw new CommandLineError("--bench-render needs a window; drop --headless.");
        if (o.Headless && o.Fullscreen) throw new CommandLineError("--fullscreen needs a window; drop --headless.");
        // "--msaa off" is refused too, since the test is whether the option was given, not its
        // value.
        if (o.Headless && o.Msaa is not null) throw new CommandLineError("--msaa needs a window; drop --headless.");
        // --scene needs no mention, as the first rule already ties it to --level.
        if (o.Sample && (o.Launch.Autoplay || o.Launch.Level is not null || o.Launch.Reset || o.Open is not null))
            throw new CommandLineError("--sample opens the renderer's sample scene, not the game: drop --autoplay, --level, --reset and --open.");
        // --screenshot and --scenes are ruled out indirectly: the first needs --frames, the second
        // needs --headless.
        if (o.BenchRender && (o.Sample || o.Launch.Autoplay || o.Frames is not null))
            throw new CommandLineError("--bench-render runs on its own: drop --sample, --autoplay and --frames.");
    }

    /// <summary>
    /// Relative paths are resolved against the current directory at parse time, so a later change
    /// of directory does not move them. Whether the path exists is not checked. Empty text makes
    /// GetFullPath throw ArgumentException, which becomes a command-line error here.
    /// </summary>
    static string FullPath(string option, string text)
    {
        try
        {
            return Path.GetFullPath(text);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new CommandLineError($"{option} needs a path, not '{text}' ({e.Message}).");
        }
    }

    static int Count(string option, string text, int min)
    {
        // NumberStyles.None admits digits only, so "-1", "+5", " 5" and "1,000" fail. A number too
        // large for an int, such as 3000000000, also fails and gets the same message.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < min)
            throw new CommandLineError($"{option} needs a whole number of at least {min}, not '{text}'.");
        return n;
    }

    /// <summary>
    /// Covers the whole ulong range; signs and larger numbers are refused.
    /// </summary>
    static ulong Seed(string text) =>
        ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out ulong n)
            ? n
            : throw new CommandLineError($"--seed needs a non-negative whole number, not '{text}'.");

    /// <summary>
    /// Lower case only: "ON" is an error.
    /// </summary>
    static bool OnOff(string option, string text) => text switch
    {
        "on" => true,
        "off" => false,
        _ => throw new CommandLineError($"{option} needs 'on' or 'off', not '{text}'."),
    };

    /// <summary>
    /// The test and the message read the same collection, so a scene added there is accepted and
    /// listed without a change here.
    /// </summary>
    static string OpenScene(string text) =>
        GameContent.OpenableScenes.Contains(text)
            ? text
            : throw new CommandLineError($"--open needs one of {string.Join(", ", GameContent.OpenableScenes)}, not '{text}'.");

    static DesktopOptions Size(DesktopOptions o, string text)
    {
        // The pattern splits the text, the parses convert it and the range test comes last.
        // "540x960" gives 540 and 960; "63x960" passes the pattern but is below MinSide. Five
        // digits cannot overflow an int, but \d also matches non-ASCII digits, which TryParse
        // turns down.
        var m = SizePattern().Match(text);
        if (!m.Success
            || !int.TryParse(m.Groups[1].Value, CultureInfo.InvariantCulture, out int w)
            || !int.TryParse(m.Groups[2].Value, CultureInfo.InvariantCulture, out int h)
            || w is < MinSide or > MaxSide || h is < MinSide or > MaxSide)
            throw new CommandLineError($"--size needs WIDTHxHEIGHT in pixels, each {MinSide} to {MaxSide}, not '{text}'.");
        return o with { Width = w, Height = h };
    }

    /// <summary>
    /// Writes to the shared dictionary and returns the options unchanged, only so that it fits an
    /// arm of the switch in Parse. Repeating a name overwrites its earlier value. The name is
    /// checked for form, not for being a known feature.
    /// </summary>
    static DesktopOptions AddFeature(DesktopOptions o, Dictionary<string, bool> features, string text)
    {
        var m = FeaturePattern().Match(text);
        if (!m.Success) throw new CommandLineError($"--feature needs Name=0 or Name=1, not '{text}'.");
        features[m.Groups[1].Value] = m.Groups[2].Value == "1";
        return o;
    }

    /// <summary>
    /// The separator is a lower-case x, and the anchors refuse text around the size.
    /// </summary>
    [GeneratedRegex(@"^(\d{1,5})x(\d{1,5})$")]
    private static partial Regex SizePattern();

    /// <summary>
    /// The name starts with an ASCII letter and the value is a single 0 or 1, so "Name=true" is
    /// refused.
    /// </summary>
    [GeneratedRegex(@"^([A-Za-z][A-Za-z0-9_]*)=([01])$")]
    private static partial Regex FeaturePattern();
}
