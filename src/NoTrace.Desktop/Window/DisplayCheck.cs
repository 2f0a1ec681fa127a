using System.Runtime.InteropServices;

namespace NoTrace.Desktop.Window;

/// <summary>
/// Whether a GL window can be opened. raylib's InitWindow does not fail on a missing X display or
/// GLX: it crashes the process, so Linux asks the X server first.
/// </summary>
public static partial class DisplayCheck
{
    public static bool CanOpenWindow(out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux()) return true;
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
            bool glx = glXQueryExtension(display, out _, out _) != 0;
            _ = Xlib.XCloseDisplay(display);
            if (!glx) why = "the X display has no OpenGL (GLX)";
            return glx;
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
