/*
 * Plays many seeded campaigns at once and boils them down to figures for comparing devices. Run
 * reads the seed and scene counts, has CampaignSweep.Play fill one array slot per seed, then
 * flattens the slots into one list that every later figure is drawn from. Totals come first, then
 * figures and a table per device, then the catalogue's devices missing from the outcomes or from
 * the wins. A WonAtTry of 0 marks a crime scene that was given up on or got stuck.
 */
using System.Diagnostics;
using System.Globalization;
using NoTrace.Content.Devices;

namespace NoTrace.Bench;

/// <summary>
/// The campaign as the autoplayer plays it: <c>--seeds</c> fresh games (default 30) of
/// <c>--scenes</c> crime scenes each (default 40), seeds in parallel. Per device: crime scenes won
/// at the first try, at the second, lost twice in a row, and the play seconds used against the
/// seconds given; then the catalogue's devices that never came up or were never won.
/// Run: <c>dotnet run --project bench/NoTrace.Bench -c Release -- campaign --seeds 30 --scenes 40</c>.
/// </summary>
public sealed class CampaignBench : IBenchmark
{
    const int DefaultSeeds = 30, DefaultScenes = 40;

    public string Name => "campaign";

    public void Run(BenchReport report)
    {
        int seeds = report.Setting("seeds", DefaultSeeds), scenes = report.Setting("scenes", DefaultScenes);
        // Each sweep writes only its own slot, so the parallel loop needs no lock and the outcomes
        // stay in seed order whichever sweep ends first.
        var sweeps = new (List<SceneOutcome> Outcomes, int Faults)[seeds];
        var clock = Stopwatch.StartNew();
        // Index 0 plays seed 1. Parallel.For returns only when the sweeps have ended, so the slots
        // can be read right after it.
        Parallel.For(0, seeds, i => sweeps[i] = CampaignSweep.Play((ulong)(i + 1), scenes));
        clock.Stop();
        var all = sweeps.SelectMany(s => s.Outcomes).ToList();

        report.Figure("campaign-seeds", seeds, "count");
        report.Figure("campaign-crime-scenes", all.Count, "count");
        // The count alone is not enough: a sweep that gives up on its 40th scene also has 40
        // outcomes, but the last has WonAtTry 0. Checking the count first also keeps [^1] off an
        // empty list, as Setting returns only positive numbers here.
        report.Figure("campaign-seeds-finished", sweeps.Count(s => s.Outcomes.Count == scenes && s.Outcomes[^1].WonAtTry > 0), "count");
        report.Figure("campaign-won-first-try", Percent(all.Count(o => o.WonAtTry == 1), all.Count), "%");
        report.Figure("campaign-won-second-try", all.Count(o => o.WonAtTry == 2), "count");
        report.Figure("campaign-lost-twice-in-a-row", all.Count(o => o.LostTwiceInARow), "count");
        report.Figure("campaign-faults", sweeps.Sum(s => s.Faults), "count");
        // Only won scenes count, with the seconds of the winning try; a stuck scene carries 0 for
        // both used and given time.
        report.Figure("campaign-play-seconds-used", all.Where(o => o.WonAtTry > 0).Sum(o => o.Seconds), "s");
        report.Figure("campaign-play-seconds-given", all.Where(o => o.WonAtTry > 0).Sum(o => o.TimeOnScene), "s");
        report.Figure("campaign-wall-time", clock.Elapsed.TotalSeconds, "s");

        var byDevice = all.GroupBy(o => o.Device).OrderBy(g => g.Key, StringComparer.Ordinal).ToList();
        foreach (var g in byDevice)
        {
            var won = g.Where(o => o.WonAtTry > 0).ToList();
            report.Figure($"campaign-{g.Key}-scenes", g.Count(), "count");
            report.Figure($"campaign-{g.Key}-won-first-try", g.Count(o => o.WonAtTry == 1), "count");
            report.Figure($"campaign-{g.Key}-won-second-try", g.Count(o => o.WonAtTry == 2), "count");
            report.Figure($"campaign-{g.Key}-lost-twice-in-a-row", g.Count(o => o.LostTwiceInARow), "count");
            // A ratio of sums, so long scenes weigh more: 30 of 60 s and 90 of 100 s give 120 /
            // 160 = 75%, not the 70% mean of the two shares.
            report.Figure($"campaign-{g.Key}-time-used", won.Count == 0 ? 0 : Percent(won.Sum(o => o.Seconds), won.Sum(o => o.TimeOnScene)), "%");
        }
        PrintTable(byDevice);

        var played = byDevice.Select(g => g.Key).ToHashSet(StringComparer.Ordinal);
        var everWon = all.Where(o => o.WonAtTry > 0).Select(o => o.Device).ToHashSet(StringComparer.Ordinal);
        var variants = DeviceContent.Kinds.SelectMany(k => k).ToList();
        Console.WriteLine($"never played: {Names(variants.Where(v => !played.Contains(v)))}");
        Console.WriteLine($"never won: {Names(variants.Where(v => !everWon.Contains(v)))}");
    }

    static void PrintTable(List<IGrouping<string, SceneOutcome>> byDevice)
    {
        Console.WriteLine();
        Console.WriteLine($"{"device",-18} {"scenes",6} {"1st",5} {"2nd",5} {"lost2",5} {"mean used / given",20} {"worst",6}");
        foreach (var g in byDevice)
        {
            var won = g.Where(o => o.WonAtTry > 0).ToList();
            string used = won.Count == 0 ? "-" : string.Create(CultureInfo.InvariantCulture, $"{won.Average(o => o.Seconds),5:0.0} / {won.Average(o => o.TimeOnScene),4:0} s");
            // The tightest single win: 45 s used of 60 s given shows as 75%.
            string worst = won.Count == 0 ? "-" : string.Create(CultureInfo.InvariantCulture, $"{won.Max(o => o.Seconds / o.TimeOnScene) * 100,5:0}%");
            Console.WriteLine($"{g.Key,-18} {g.Count(),6} {g.Count(o => o.WonAtTry == 1),5} {g.Count(o => o.WonAtTry == 2),5} {g.Count(o => o.LostTwiceInARow),5} {used,20} {worst,6}");
        }
        Console.WriteLine();
    }

    /// <summary>
    /// An empty whole gives 0 instead of NaN, so the figure stays a number when there are no
    /// outcomes.
    /// </summary>
    static double Percent(double part, double whole) => whole == 0 ? 0 : 100 * part / whole;

    static string Names(IEnumerable<string> names) => string.Join(", ", names) is { Length: > 0 } text ? text : "none";
}
