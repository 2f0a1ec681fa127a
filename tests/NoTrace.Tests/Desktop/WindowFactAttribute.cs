using NoTrace.Desktop.Window;

namespace NoTrace.Tests.Desktop;

/// <summary>A test that opens a window: skipped, saying why, where no OpenGL display can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DisplayCheck.CanOpenWindow(out var why)) Skip = $"No window can be opened here: {why}. Run the tests under xvfb-run to include it.";
    }
}
