using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Window;

/// <summary>Saves the window as drawn so far. Call inside the frame, before EndDrawing: after the swap the back buffer may be gone.</summary>
public static class Screenshot
{
    public static int Save(string path)
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            if (ExportImage(image, path)) return ExitCode.Ok;
            Console.Error.WriteLine($"NoTrace: the screenshot could not be written to {path}");
            return ExitCode.Failed;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"NoTrace: the screenshot could not be written to {path}: {e.Message}");
            return ExitCode.Failed;
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
