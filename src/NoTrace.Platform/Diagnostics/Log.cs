using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Diagnostics;

/// <summary>The platform log: plain diagnostic lines, no levels.</summary>
public static class Log
{
    /// <summary>Writes one line to the running engine's log (standard error when no engine runs).</summary>
    public static void Write(string text)
    {
        var engine = Engine.Current;
        if (engine is null) Console.Error.WriteLine(text);
        else engine.Log.Write(text);
    }
}
