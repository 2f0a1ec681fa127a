using System.Runtime.InteropServices;

namespace NoTrace.Desktop.Window;

/// <summary>The few calls of the X client library the window needs besides raylib (Linux only).</summary>
internal static partial class Xlib
{
    const string Library = "libX11.so.6";

    [LibraryImport(Library)]
    internal static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(Library)]
    internal static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(Library)]
    internal static partial int XDefaultScreen(IntPtr display);
}
