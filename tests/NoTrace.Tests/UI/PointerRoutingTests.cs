/*
 * Checks which interface element receives a pointer event and what it then gets: down, up and
 * click. Most tests lay out a few elements on a canvas, drive the host's pointer in screen pixels,
 * and compare either the shared journal or the result of Ui.RaycastTarget. Element positions and
 * sizes are in reference pixels, two to a screen pixel here, so offsets given to the pointer are
 * half those given to the elements. The later tests cover what takes an element out of play: a
 * disabled button, zero scale, an inactive object, a disabled canvas and a handler that throws.
 */
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Input;
using NoTrace.Platform.Objects;
using NoTrace.Platform.UI;

namespace NoTrace.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// The middle of the 540 × 960 screen, where an element at position zero on a canvas lies.
    /// </summary>
    static readonly Vector2 Centre = new(270, 480);

    /// <summary>
    /// Swaps the component's own list for the caller's, so elements given the same list record
    /// their events in one sequence.
    /// </summary>
    static PointerJournal Journal(Component element, List<string> journal)
    {
        var j = element.SceneObject.AddComponent<PointerJournal>();
        j.Journal = journal;
        return j;
    }

    [Fact]
    public void DownGoesToTheTopmostRaycastTarget()
    {
        using var host = UiKit.Host();
        var journal = new List<string>();
        var low = UiKit.Canvas("Low", sortOrder: 0);
        var high = UiKit.Canvas("High", sortOrder: 5);
        // Created first but sorted higher: the high canvas's element lies over everything on the low one.
        Journal(UiKit.Element<Image>(high, "OnHighCanvas", new(300, 0), new(200, 200)), journal);
        var back = UiKit.Element<Image>(low, "Back", Vector2.Zero, new(400, 400));
        var front = UiKit.Element<Image>(low, "Front", Vector2.Zero, new(200, 200));
        // Later sibling than Front and larger, so it would take the first tap if RaycastTarget
        // were ignored.
        var seeThrough = UiKit.Element<Image>(low, "SeeThrough", Vector2.Zero, new(300, 300));
        seeThrough.RaycastTarget = false;
        Journal(back, journal);
        Journal(front, journal);

        host.Tap(Centre);                        // front is the later sibling; the top one lets the pointer through
        host.Tap(Centre + new Vector2(80, 0));   // 160 reference px right: only the back is there
        host.Tap(Centre + new Vector2(150, 0));  // the high canvas's element, over the back's edge
        host.Tap(new Vector2(10, 10));           // nothing

        Assert.Equal(new[] { "Front.down", "Front.up", "Front.click", "Back.down", "Back.up", "Back.click",
            "OnHighCanvas.down", "OnHighCanvas.up", "OnHighCanvas.click" }, journal);
        Assert.True(host.Engine.Ui.RaycastTarget(Centre) == front);
    }

    [Theory]
    [InlineData(0f, 0f, true)]     // released where it went down
    [InlineData(40f, 20f, true)]   // moved but still over it
    [InlineData(200f, 0f, false)]  // released elsewhere: up, no click
    public void UpGoesToThePressedElementAndClickOnlyWhenReleasedOverIt(float dx, float dy, bool clicks)
    {
        using var host = UiKit.Host();
        var journal = new List<string>();
        var canvas = UiKit.Canvas();
        Journal(UiKit.Element<Image>(canvas, "Pressed", Vector2.Zero, new(200, 200)), journal);
        // Spans 300 to 500 reference pixels right of the centre. The 200 pixel move ends at 400,
        // right on it, yet it must record nothing, because the release belongs to the element that
        // was pressed.
        Journal(UiKit.Element<Image>(canvas, "Neighbour", new(400, 0), new(200, 200)), journal);

        host.Press(Centre);
        // The move of (40, 20) is (80, 40) in reference pixels, still inside the pressed element's
        // half size of 100.
        host.Move(Centre + new Vector2(dx, dy));
        host.Release();

        var expected = new List<string> { "Pressed.down", "Pressed.up" };
        if (clicks) expected.Add("Pressed.click");
        Assert.Equal(expected, journal);
    }

    [Fact]
    public void ClickOnAChildReachesTheButtonOnItsParent()
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var button = UiKit.Element<Button>(canvas, "Button", Vector2.Zero, new(300, 120));
        // The face covers the whole button and is what the pointer hits. It has no handler of its
        // own, so the event has to climb to the parent.
        UiKit.Element<Image>(button, "Face", Vector2.Zero, new(300, 120));
        int clicks = 0;
        button.onClick.Subscribe(() => clicks++);

        host.Press(Centre);
        Assert.True(button.IsPressed);
        host.Release();
        Assert.False(button.IsPressed);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void NothingHappensForANonInteractableOrDisabledButton()
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var button = UiKit.Element<Button>(canvas, "Button", Vector2.Zero, new(300, 120));
        // Gives the button's own object a graphic to hit; without it the pointer would land on
        // Behind.
        button.SceneObject.AddComponent<Image>();
        var behind = new List<string>();
        // Behind is made last, which would put it on top, so it is moved to the first place among
        // its siblings.
        Journal(UiKit.Element<Image>(canvas, "Behind", Vector2.Zero, new(600, 600)), behind).Transform.SetAsFirstSibling();
        int clicks = 0;
        button.onClick.Subscribe(() => clicks++);

        button.Interactable = false;
        host.Press(Centre);
        Assert.False(button.IsPressed);
        host.Release();
        // Interactable is restored first, so that the second tap tests Enabled alone.
        button.Interactable = true;
        button.Enabled = false;
        host.Tap(Centre);

        Assert.Equal(0, clicks);
        Assert.Empty(behind); // the button's image still takes the pointer
        // A press on a dead button still counts as an interface press, which keeps it from tapping
        // objects in the scene below.
        Assert.True(host.Engine.Ui.PressBeganOnUi);
    }

    [Fact]
    public void AnElementScaledToZeroOrInactiveIsNotHit()
    {
        using var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var image = UiKit.Element<Image>(canvas, "Popup", Vector2.Zero, new(200, 200));
        var ui = host.Engine.Ui;

        image.Transform.LocalScale = Vec3.Zero; // the first frame of an "Appear"
        Assert.Null(ui.RaycastTarget(Centre));
        Assert.False(host.CanTapUi(image.SceneObject));
        image.Transform.LocalScale = Vec3.One;
        Assert.Same(image, ui.RaycastTarget(Centre));
        // The same checks succeed at normal scale, so the null before came from the zero scale and
        // not from the layout.
        Assert.True(host.CanTapUi(image.SceneObject));
        image.SceneObject.SetActive(false);
        Assert.Null(ui.RaycastTarget(Centre));
        // Switched back on before the canvas is disabled, so the last null can come from the
        // canvas alone.
        image.SceneObject.SetActive(true);
        canvas.Enabled = false;
        Assert.Null(ui.RaycastTarget(Centre));
    }

    [Fact]
    public void ASwitchedOffCanvasInsideAnotherHidesItsElementsFromThePointerAndFromDrawing()
    {
        using var host = UiKit.Host();
        var root = UiKit.Canvas();
        var panel = UiKit.Element<Image>(root, "Panel", Vector2.Zero, new(400, 400));
        // The inner canvas shares its object with the panel's image, and Inside is a child of that
        // object.
        var inner = panel.SceneObject.AddComponent<Canvas>();
        var inside = UiKit.Element<Image>(panel, "Inside", Vector2.Zero, new(200, 200));
        var over = UiKit.Element<Image>(root, "Over", new(300, 0), new(200, 200));
        var ui = host.Engine.Ui;
        Assert.Same(inside, ui.RaycastTarget(Centre));

        inner.Enabled = false;

        // Disabling the inner canvas hides its child but not the image on the same object, which
        // still shows through the root canvas.
        Assert.Same(panel, ui.RaycastTarget(Centre));
        // 150 screen pixels is 300 reference pixels, the centre of Over and beyond the panel's
        // edge at 200. A sibling after the disabled canvas must remain reachable.
        Assert.Same(over, ui.RaycastTarget(Centre + new Vector2(150, 0)));
        var drawn = new List<Graphic>();
        ui.CollectGraphics(drawn);
        // Drawing must agree with the pointer: Inside is missing from both, and the rest come in
        // sibling order, back to front.
        Assert.Equal(new Graphic[] { panel, over }, drawn);
    }

    [Fact]
    public void AFaultyHandlerIsTakenOutUnderThePlayersHostAndTheRestStillRun()
    {
        // With RethrowExceptions off, an exception in a handler is logged and the host carries on,
        // so the test can look at what happens afterwards.
        using var host = new HeadlessHost(e => e.Scenes.Register("Empty", 0, _ => { }), "Empty", new HostOptions { RethrowExceptions = false });
        var canvas = UiKit.Canvas();
        var button = UiKit.Element<Button>(canvas, "Button", Vector2.Zero, new(300, 120));
        button.SceneObject.AddComponent<Image>();
        button.SceneObject.AddComponent<Throwing>();
        int clicks = 0;
        button.onClick.Subscribe(() => clicks++);

        host.Tap(Centre);
        host.Tap(Centre);

        // Both taps click, so the failing component on the same object stops neither the press in
        // which it throws nor the next one.
        Assert.Equal(2, clicks);
        Assert.True(host.Engine.Log.Contains("Throwing on 'Button' failed in IPointerDownHandler"));
    }

    sealed class Throwing : Behaviour, IPointerDownHandler
    {
        public void OnPointerDown(PointerEvent pointer) => throw new InvalidOperationException("boom");
    }
}
