using System.Runtime.InteropServices;

namespace NoTrace.Desktop.Window;

/// <summary>
/// Whether a GL window can be opened. raylib's InitWindow does not fail on a missing X display or
/// GLX: it crashes the process, so Linux asks the X server first. The connection that asked stays
/// open until the process ends: an X server resets when its last client leaves and refuses
/// connections while it does, and a window opened in that moment crashed inside raylib.
/// </summary>
public static partial class DisplayCheck
{
    /// <summary>The connection kept open once a check succeeded, or zero.</summary>
    public static IntPtr Held { get; private set; }

    public static bool CanOpenWindow(out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux() || Held != IntPtr.Zero) return true;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            why = "DISPLAY is not set (no X display; Wayland sessions need XWayland)";
            return false;
        }
        try
        {
            var display = Xlib.XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                why = $"the X display '{Environment.GetEnvironmentVariable("DISPLAY")}' cannot be opened";
                return false;
            }
            if (glXQueryExtension(display, out _, out _) == 0)
            {
                _ = Xlib.XCloseDisplay(display);
                why = "the X display has no OpenGL (GLX)";
                return false;
            }
            Held = display;
            return true;
        }
        catch (DllNotFoundException e)
        {
            why = $"a system library is missing ({e.Message})";
            return false;
        }
    }

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(IntPtr display, out int errorBase, out int eventBase);
}
