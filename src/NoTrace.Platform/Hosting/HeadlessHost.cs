using System.Runtime.InteropServices;
using System.Security.Cryptography;
using NoTrace.Platform.Cameras;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Platform.Hosting;

/// <summary>
/// The game host without a window: a fixed frame step (1/60 s by default) and a scripted pointer.
/// Tests, scripted players and benchmarks drive the game through it, as a player would.
/// </summary>
public class HeadlessHost : GameHost
{
    readonly string? _ownFolder;
    Vector2 _pointer;
    bool _down;

    /// <summary>
    /// Creates a headless host; component exceptions are rethrown unless <paramref name="options"/> sets
    /// <see cref="HostOptions.RethrowExceptions"/> to false. Without a data folder in the options it
    /// plays in a fresh temporary one, removed when the host is disposed.
    /// </summary>
    public HeadlessHost(Action<Engine> registerContent, string firstScene, HostOptions? options = null)
        : base(HeadlessDefaults(options ?? new HostOptions()), registerContent, firstScene)
    {
        if (options?.DataFolder is null) _ownFolder = Engine.DataFolder;
    }

    // A test that names no folder must never touch the player's real progress, and must see every fault.
    static HostOptions HeadlessDefaults(HostOptions o) => o with
    {
        RethrowExceptions = o.RethrowExceptions ?? true,
        DataFolder = o.DataFolder ?? Directory.CreateTempSubdirectory("notrace-").FullName,
    };

    /// <summary>Ends the game, then removes the temporary data folder the host made (never one it was given).</summary>
    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing || _ownFolder is null || !Directory.Exists(_ownFolder)) return;
        // Every run left one behind before; a file still held open elsewhere just keeps this temporary one.
        try { Directory.Delete(_ownFolder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Real seconds one <see cref="Frame()"/> lasts.</summary>
    public float FrameSeconds { get; set; } = 1f / 60f;

    /// <summary>The scripted pointer position (screen pixels, origin bottom left).</summary>
    public Vector2 PointerPosition => _pointer;

    /// <summary>Runs one frame of <see cref="FrameSeconds"/>.</summary>
    public void Frame()
    {
        Engine.Pointer.Feed(_pointer, _down);
        Frame(FrameSeconds);
    }

    /// <summary>Runs <paramref name="count"/> frames.</summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames for <paramref name="realSeconds"/> of real (host) time.</summary>
    public void RunSeconds(float realSeconds) => Frames((int)MathF.Ceiling(realSeconds / FrameSeconds - 1e-4f));

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds; after <paramref name="timeoutSeconds"/>
    /// of host time it fails with <paramref name="because"/> and the frame count.
    /// </summary>
    public void RunUntil(Func<bool> condition, float timeoutSeconds, string because)
    {
        int limit = (int)MathF.Ceiling(timeoutSeconds / FrameSeconds);
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return;
            Frame();
        }
        if (condition()) return;
        throw new TimeoutException($"Timed out after {timeoutSeconds} s (frame {Engine.Clock.FrameCount}) waiting until {because}");
    }

    /// <summary>Puts the pointer down at <paramref name="screen"/> and runs a frame.</summary>
    public void Press(Vector2 screen)
    {
        _pointer = screen;
        _down = true;
        Frame();
    }

    /// <summary>Moves the pointer to <paramref name="screen"/> and runs a frame.</summary>
    public void Move(Vector2 screen)
    {
        _pointer = screen;
        Frame();
    }

    /// <summary>Lifts the pointer and runs a frame.</summary>
    public void Release()
    {
        _down = false;
        Frame();
    }

    /// <summary>A press and a release at <paramref name="screen"/>.</summary>
    public void Tap(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="seconds"/>, holds there for <paramref name="holdSeconds"/> and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds, float holdSeconds = 0f)
    {
        Press(from);
        int frames = Math.Max(1, (int)MathF.Ceiling(seconds / FrameSeconds));
        for (int i = 1; i <= frames; i++) Move(Vector2.Lerp(from, to, i / (float)frames));
        RunSeconds(holdSeconds);
        Release();
    }

    /// <summary>The screen point (pixels, origin bottom left) where the main camera shows <paramref name="world"/>; throws without a live camera.</summary>
    public static Vector2 ScreenPoint(Vec3 world)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("No live camera to project through.");
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The screen point (pixels) at the centre of <paramref name="element"/>'s rectangle; throws when it has no <see cref="RectTransform"/>.</summary>
    public static Vector2 ScreenCenter(SceneObject element)
    {
        var rect = element.GetComponent<RectTransform>() ?? throw new ArgumentException($"'{element.Name}' has no RectTransform.", nameof(element));
        var centre = rect.WorldCenter;
        return new Vector2(centre.X, centre.Y);
    }

    /// <summary>True when a press at the centre of <paramref name="element"/> would reach it: the topmost raycast target there is the element or one of its descendants.</summary>
    public bool CanTapUi(SceneObject element) => Engine.Ui.Reaches(element, ScreenCenter(element));

    /// <summary>Puts the pointer down at the centre of a user-interface element and runs a frame.</summary>
    public void PressUi(SceneObject element) => Press(ScreenCenter(element));

    /// <summary>A press and a release at the centre of a user-interface element.</summary>
    public void TapUi(SceneObject element) => Tap(ScreenCenter(element));

    /// <summary>
    /// A digest of where the run has got to: every rigid body's world pose, in the physics world's
    /// order, and the saved preferences file. Two runs of the same seed and input give the same one.
    /// </summary>
    public string StateDigest()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<float> pose = stackalloc float[7];
        foreach (var body in Engine.Physics.Bodies)
        {
            var p = body.Transform.Position;
            var r = body.Transform.Rotation;
            (pose[0], pose[1], pose[2], pose[3], pose[4], pose[5], pose[6]) = (p.X, p.Y, p.Z, r.X, r.Y, r.Z, r.W);
            hash.AppendData(MemoryMarshal.AsBytes(pose));
        }
        // A preferences file the game cannot read counts as none: the digest reports, it never ends a run.
        try { hash.AppendData(File.ReadAllBytes(Engine.Preferences.FilePath)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 8);
    }

    /// <summary>The object at a slash-separated path of names from a root of the active scene or the survivors; null if none.</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        var root = Engine.Scenes.ActiveScene.FindRoot(rootName) ?? Engine.Scenes.Survivors.FindRoot(rootName);
        if (root is null || slash < 0) return root;
        return root.Transform.Find(path[(slash + 1)..])?.SceneObject;
    }
}
