using System.Runtime.InteropServices;

namespace NoTrace.Desktop.Window;

/// <summary>
/// Whether the display's OpenGL is hardware, asked before any window opens (multisampling is fixed
/// when the window is made, and costs a software rasteriser more than the rest of a frame). Mesa
/// answers through GLX_MESA_query_renderer; any other driver is taken for hardware.
/// </summary>
public static partial class GlAcceleration
{
    const int RendererAccelerated = 0x8186; // GLX_RENDERER_ACCELERATED_MESA

    public static bool IsHardware()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            // Asked on the display check's connection: opening and closing one of its own could leave the X server without clients, and so reset it, just before the window opens.
            return !DisplayCheck.CanOpenWindow(out _) || (AskMesa(DisplayCheck.Held) ?? true);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    static unsafe bool? AskMesa(IntPtr display)
    {
        int screen = Xlib.XDefaultScreen(display);
        var extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, screen)) ?? "";
        if (!extensions.Split(' ').Contains("GLX_MESA_query_renderer")) return null;
        var query = (delegate* unmanaged<IntPtr, int, int, int, uint*, int>)glXGetProcAddressARB("glXQueryRendererIntegerMESA");
        if (query == null) return null;
        uint accelerated = 0;
        return query(display, screen, 0, RendererAccelerated, &accelerated) != 0 ? accelerated != 0 : null;
    }

    [LibraryImport("libGL.so.1")]
    private static partial IntPtr glXQueryExtensionsString(IntPtr display, int screen);

    [LibraryImport("libGL.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr glXGetProcAddressARB(string name);
}
