namespace NoTrace.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("NoTrace: the window is not built yet.");
        return args.Length == 0 ? 0 : 0;
    }
}
