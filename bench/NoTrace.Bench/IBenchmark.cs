namespace NoTrace.Bench;

/// <summary>One named benchmark; every class implementing it is found and run by name.</summary>
public interface IBenchmark
{
    /// <summary>The name given on the command line.</summary>
    string Name { get; }

    /// <summary>Runs the benchmark and reports its figures.</summary>
    void Run(BenchReport report);
}
