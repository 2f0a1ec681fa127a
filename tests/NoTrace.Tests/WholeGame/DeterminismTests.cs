/*
 * Runs the same seeded autoplay session twice in this process and once as a separate desktop
 * program, then compares what the runs report. Each run gets its own new folder, and its output is
 * reduced to the lines of its crime scenes and the state digest from the closing line. A second
 * test checks that the digest reacts to what it should cover, since equal digests would otherwise
 * prove little.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using NoTrace.Desktop;
using NoTrace.Desktop.CommandLine;
using NoTrace.Tests.Desktop;
using NoTrace.Tests.Physics;

namespace NoTrace.Tests.WholeGame;

/// <summary>A seed and the autoplayer's pointer session decide a run: every body's pose and the progress file.</summary>
public partial class DeterminismTests
{
    const int Scenes = 2;

    static string[] Arguments(string folder) => ["--headless", "--autoplay", "--scenes", $"{Scenes}", "--seed", "7", "--data-dir", folder];

    [Fact]
    public void TwoRunsOfOneSeedEndInTheSameStateInOneProcessAndInAnother()
    {
        var first = PlayHere();
        var second = PlayHere();
        var (exit, stdout, err) = DesktopProgram.Run(Arguments(AutoplayGame.NewFolder()), withDisplay: false);
        Assert.True(exit == 0, $"exit {exit}: {err}");
        var other = Ended(stdout.Split('\n'));

        // Two runs that printed no crime scenes would also be equal, so the number is checked
        // first.
        Assert.Equal(Scenes, first.Scenes.Length);
        Assert.Equal(first, second);
        Assert.Equal(first.Scenes, other.Scenes);
        Assert.Equal(first.State, other.State);
    }

    [Fact]
    public void TheDigestFollowsEveryBodysPositionAndTurnAndTheProgressFile()
    {
        using var host = PhysicsScenes.Host();
        var box = PhysicsScenes.Box(new Vec3(0, 5, 0));
        // Without gravity the box stays at rest, so a further frame must leave the digest as it
        // was.
        box.UseGravity = false;
        host.Frame();
        var digests = new List<string> { host.StateDigest() };
        host.Frame();
        Assert.Equal(digests[0], host.StateDigest());

        host.Engine.Preferences.SetInt("coins", 3);
        host.Frame();
        digests.Add(host.StateDigest());
        box.Transform.Position += new Vec3(0.001f, 0, 0);
        // No frame runs after the move or the turn, so the digest has to read the poses as they
        // are now.
        digests.Add(host.StateDigest());
        box.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vec3.UnitY, 0.001f);
        digests.Add(host.StateDigest());
        // Four digests are collected: at rest, after the coins, after the move and after the turn.
        // Any two alike would mean a change went unnoticed.
        Assert.Equal(digests.Count, digests.Distinct().Count());
    }

    /// <summary>The desktop program's headless run, in this process.</summary>
    static Run PlayHere()
    {
        var folder = AutoplayGame.NewFolder();
        var options = CommandLineParser.Parse(Arguments(folder));
        var output = new StringWriter();
        using (var host = HeadlessRun.CreateHost(options, folder))
            Assert.Equal(ExitCode.Ok, HeadlessRun.RunScenes(host, Scenes, Stopwatch.StartNew(), output));
        return Ended(output.ToString().Split('\n'));
    }

    /// <summary>
    /// Exactly one line must carry a digest, or Single throws. Lines split at '\n' may keep a '\r',
    /// which is trimmed so that both kinds of run compare alike.
    /// </summary>
    static Run Ended(string[] lines)
    {
        var state = lines.Select(l => StatePattern().Match(l)).Single(m => m.Success).Groups[1].Value;
        return new Run([.. lines.Where(l => l.StartsWith("level ", StringComparison.Ordinal)).Select(l => l.TrimEnd('\r'))], state);
    }

    sealed record Run(string[] Scenes, string State)
    {
        /// <summary>
        /// A record's generated equality would compare the arrays by reference, so two runs with
        /// the same lines would differ. The lines are compared one by one instead.
        /// </summary>
        public bool Equals(Run? other) => other is not null && Scenes.SequenceEqual(other.Scenes) && State == other.State;

        /// <summary>
        /// Equal runs have equal states, so hashing the state alone agrees with Equals.
        /// </summary>
        public override int GetHashCode() => State.GetHashCode(StringComparison.Ordinal);
    }

    [GeneratedRegex(@"^headless: .*, state ([0-9a-f]{16})")]
    private static partial Regex StatePattern();
}
