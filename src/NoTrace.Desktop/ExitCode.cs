/*
 * Numbers that Program.Main and the headless run return to the calling shell, zero meaning
 * success.
 */
namespace NoTrace.Desktop;

/// <summary>The program's exit codes.</summary>
public static class ExitCode
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int BadCommandLine = 2;
    public const int NoDisplay = 3;
    public const int DataFolderInUse = 4;
}
