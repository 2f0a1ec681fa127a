using NoTrace.Desktop;
using NoTrace.Desktop.CommandLine;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Flow;

namespace NoTrace.Bench;

/// <summary>
/// One seed of the campaign: a fresh game of <c>--headless --autoplay --seed N</c>, in its own
/// data folder, played from the first crime scene until a number of crime scenes have been won
/// or given up on. Retries are the game's own: the autoplayer taps "try again" after a loss.
/// </summary>
public static class CampaignSweep
{
    /// <summary>Tries of one crime scene, all lost, after which the sweep stops (the game cannot move on).</summary>
    const int TriesBeforeGivingUp = 3;

    /// <summary>Host seconds one try may take from the previous outcome, popups and fades included, before it counts as stuck.</summary>
    const float HostSecondsPerTry = 600f;

    /// <summary>Plays <paramref name="scenes"/> crime scenes with <paramref name="seed"/>; faults (components taken out of the frame) are counted.</summary>
    public static (List<SceneOutcome> Outcomes, int Faults) Play(ulong seed, int scenes)
    {
        var folder = Directory.CreateTempSubdirectory("notrace-campaign-").FullName;
        try
        {
            return Play(seed, scenes, folder);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    static (List<SceneOutcome>, int) Play(ulong seed, int scenes, string folder)
    {
        // The sweep counts the crime scenes itself; "--scenes" only makes the command line whole.
        var options = CommandLineParser.Parse(["--headless", "--autoplay", "--scenes", "1", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", folder]);
        using var host = HeadlessRun.CreateHost(options, folder);
        int faults = 0;
        host.Engine.Log.Written += line =>
        {
            if (!line.Contains("was taken out of the frame", StringComparison.Ordinal)) return;
            faults++;
            Console.Error.WriteLine($"seed {seed}: {line}");
        };
        var outcomes = new List<SceneOutcome>();
        var autoplayer = new Autoplayer();
        int tries = 0, ended = 0;
        bool stop = false;
        autoplayer.CrimeSceneEnded += r =>
        {
            ended++;
            tries++;
            if (!r.Won) Console.Error.WriteLine($"seed {seed}: {r}");
            if (!r.Won && tries < TriesBeforeGivingUp) return;
            outcomes.Add(new SceneOutcome(seed, r.Level, r.Scene, r.Device, r.Won ? tries : 0, r.Seconds, r.TimeOnScene));
            stop = !r.Won;
            tries = 0;
        };
        int framesPerTry = (int)(HostSecondsPerTry / host.FrameSeconds);
        while (outcomes.Count < scenes && !stop)
        {
            int before = ended;
            for (int f = 0; f < framesPerTry && ended == before; f++) autoplayer.Step(host);
            if (ended != before) continue;
            var device = GameManager.Instance?.currentCrimeScene?.hideBox.SceneObject.Name ?? "(no crime scene)";
            Console.Error.WriteLine($"seed {seed}: level {StaticData.CurrentLevel} scene {StaticData.CurrentScene} {device} stuck for {HostSecondsPerTry} s");
            outcomes.Add(new SceneOutcome(seed, StaticData.CurrentLevel, StaticData.CurrentScene, device, 0, 0f, 0));
            stop = true;
        }
        return (outcomes, faults);
    }
}
