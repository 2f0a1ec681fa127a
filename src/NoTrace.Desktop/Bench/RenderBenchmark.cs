namespace NoTrace.Desktop.Bench;

/// <summary>Our renderer against bare raylib drawing the same crime-scene-like set, in one window.</summary>
public static class RenderBenchmark
{
    public static int Run()
    {
        Console.Error.WriteLine("NoTrace: --bench-render is not built yet.");
        return ExitCode.Failed;
    }
}
