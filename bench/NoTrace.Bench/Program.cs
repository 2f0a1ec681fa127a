/*
 * Finds the benchmarks by reflection, splits the arguments into names and settings, and runs the
 * wanted ones in name order with one shared report. A benchmark class needs a public parameterless
 * constructor to be created here.
 */
namespace NoTrace.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        var all = typeof(Program).Assembly.GetTypes()
            .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
            .OrderBy(b => b.Name, StringComparer.Ordinal)
            .ToList();
        var names = new List<string>();
        var settings = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Length; i++)
        {
            // "campaign --seeds 30" gives the name "campaign" and the setting seeds = 30. A "--"
            // argument in last place has no value and is taken as a name.
            if (args[i].StartsWith("--", StringComparison.Ordinal) && i + 1 < args.Length) settings[args[i][2..]] = args[++i];
            else names.Add(args[i]);
        }
        var wanted = names.Count == 0 ? all : all.Where(b => names.Contains(b.Name)).ToList();
        if (wanted.Count == 0)
        {
            Console.Error.WriteLine($"Unknown benchmark. Known: {string.Join(", ", all.Select(b => b.Name))}");
            return 2;
        }
        var report = new BenchReport(settings);
        foreach (var b in wanted)
        {
            Console.WriteLine($"# {b.Name}");
            b.Run(report);
        }
        return 0;
    }
}
