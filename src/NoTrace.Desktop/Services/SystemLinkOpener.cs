using System.ComponentModel;
using System.Diagnostics;
using NoTrace.Platform.Diagnostics;
using NoTrace.Platform.Services;

namespace NoTrace.Desktop.Services;

/// <summary>
/// Opens web links with the system's opener (xdg-open, open, explorer). Only http and https
/// addresses pass, and the address goes to the opener as one argument, never through a shell.
/// </summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    public bool Open(string url)
    {
        var uri = WebLink.Parse(url);
        if (uri is null)
        {
            Log.Write($"Link '{url}' is not an http or https address; not opened");
            return false;
        }
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Win32Exception e)
        {
            Log.Write($"Link {uri.AbsoluteUri} could not be opened: {e.Message}");
            return false;
        }
    }

    static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
