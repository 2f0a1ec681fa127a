namespace NoTrace.Desktop.CommandLine;

/// <summary>A command line that cannot be run; the message says what to change.</summary>
public sealed class CommandLineError(string message) : Exception(message);
