/*
 * Builds a canvas in a headless host, then times two passes over it. The scene callback creates 20
 * panels and one button, and leaves the button in a captured variable for the measuring code. Run
 * steps the host and refills the shared list of drawn elements after each step. ReadCorners walks
 * that list, so it has to come after Run. Each pass has an untimed warm-up before its clock
 * starts.
 */
using System.Diagnostics;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Bench;

/// <summary>
/// Cost of the user interface with 400 elements in nested panels: the renderer's per-frame walk of
/// the drawing order, and frames in which the pointer presses and releases over a button; then the
/// renderer's per-frame read of every drawn element's world corners.
/// </summary>
public sealed class UiBench : IBenchmark
{
    public string Name => "ui";

    public void Run(BenchReport report)
    {
        const int panels = 20, perPanel = 20, frames = 3000;
        // Assigned inside the scene callback, so the scene must be built before the button is used
        // below.
        Button? button = null;
        using var host = new HeadlessHost(engine => engine.Scenes.Register("Bench", 0, _ =>
        {
            var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
            for (int p = 0; p < panels; p++)
            {
                var panel = new SceneObject($"Panel{p}", canvas.Transform);
                panel.AddComponent<RectTransform>().SizeDelta = new Vector2(900, 1600);
                panel.AddComponent<Image>();
                // One short of perPanel because the panel's own image is the twentieth element: 20
                // x (1 + 19) = 400, with the button on top of that.
                for (int i = 0; i < perPanel - 1; i++)
                {
                    var item = new SceneObject($"Item{i}", panel.Transform);
                    var rect = item.AddComponent<RectTransform>();
                    rect.SizeDelta = new Vector2(120, 80);
                    rect.AnchoredPosition = new Vector2(i * 30 - 300, p * 60 - 600);
                    if (i % 2 == 0) item.AddComponent<Image>();
                    else item.AddComponent<TextLabel>().Text = "1.5K";
                }
            }
            button = new SceneObject("Button", canvas.Transform).AddComponent<Button>();
            button.SceneObject.AddComponent<RectTransform>().SizeDelta = new Vector2(400, 160);
            button.SceneObject.AddComponent<Image>();
        }), "Bench");
        int clicks = 0;
        button!.onClick.Subscribe(() => clicks++);
        var drawn = new List<Graphic>();
        var centre = HeadlessHost.ScreenCenter(button.SceneObject);

        void Run(int count)
        {
            for (int f = 0; f < count; f++)
            {
                // Each ten steps hold one press, one release and eight idle frames, so both counts
                // passed in should be multiples of ten to end on a released pointer.
                if (f % 10 == 0) host.Press(centre);
                else if (f % 10 == 1) host.Release();
                else host.Frame();
                // Reusing the list keeps its capacity, so after the warm-up its growth no longer
                // adds to the allocation figure.
                drawn.Clear();
                host.Engine.Ui.CollectGraphics(drawn);
            }
        }

        Run(300);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        Run(frames);
        clock.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // The list holds the last step's elements, whereas clicks also include the warm-up: 3300
        // steps contain 330 press and release pairs.
        report.Figure("ui-graphics", drawn.Count, "count");
        report.Figure("ui-clicks", clicks, "count");
        report.Figure("ui-frame-time", clock.Elapsed.TotalMicroseconds / frames, "us");
        report.Figure("ui-frame-allocated", (double)bytes / frames, "bytes");

        void ReadCorners(int count)
        {
            // One stack buffer, overwritten for each element, keeps the heap out of the timing.
            Span<Vec3> corners = stackalloc Vec3[4];
            for (int f = 0; f < count; f++)
                foreach (var g in drawn) g.GetWorldCorners(corners);
        }
        ReadCorners(frames);
        clock.Restart();
        ReadCorners(frames);
        clock.Stop();
        report.Figure("ui-corners-time", clock.Elapsed.TotalMicroseconds / frames, "us");
    }
}
