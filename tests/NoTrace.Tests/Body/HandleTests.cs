/*
 * Follows handles and their screen circles from creation to removal, both tap handles
 * (ClickableCircle) and carry handles (CarryableCircle). A handle in the world owns a circle on
 * the screen layer, and the mover lists the circles it can pick from in allCirclesOnScreen. The
 * tests change one side, by a tap, a destroyed object, a detached limb or a hidden circle, and
 * check that the circle, the list and the current carry agree afterwards. Frames are run between
 * steps because circles do not exist until the scene has run.
 */
using NoTrace.Content.Building;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Game.Flow;
using NoTrace.Game.Levels;
using NoTrace.Platform.Hosting;
using NoTrace.Platform.Input;

namespace NoTrace.Tests.Body;

public class HandleTests
{
    [Fact]
    public void AOneTimeTapHandleRaisesOnceAndVanishes()
    {
        ClickableCircle button = null!;
        using var scene = new BodyScene(world => world.Child("Button").At(0f, 1f, 2f).With(out button, b => b.IsOneTime = true));
        int clicks = 0;
        button.clickedEvent.Subscribe(() => clicks++);
        scene.Host.Frames(2);
        // Kept in a local because the button is destroyed by the tap and the circle must still be
        // examined afterwards.
        var circle = button.CircleOnScreen!;
        Assert.Contains(circle, BodyScene.Mover.allCirclesOnScreen);

        scene.Host.TapUi(circle.SceneObject);
        scene.Host.Frame();

        Assert.Equal(1, clicks);
        // The handle component goes along with its circle, so nothing is left that could raise the
        // event again.
        Assert.True(circle.SceneObject.IsDestroyed && button.IsDestroyed);
        Assert.DoesNotContain(circle, BodyScene.Mover.allCirclesOnScreen);
    }

    /// <summary>
    /// Each route removes the handle at a different level: the circle alone, the part's object, the
    /// part at once, or a parent above it.
    /// </summary>
    [Theory]
    [InlineData("its handle removed")]
    [InlineData("its object destroyed")]
    [InlineData("removed at once")]
    [InlineData("its parent destroyed")]
    public void APartsCircleGoesWithThePartWhateverRemovesIt(string route)
    {
        using var scene = new BodyScene();
        var holder = scene.World.Child("Holder");
        var box = scene.Add("Items/Box", new Vec3(0f, 0f, 1f));
        box.Transform.SetParent(holder.Transform);
        scene.Host.Frames(2);
        var circle = box.GetComponent<CarryableCircle>()!.circleOnScreen!;
        // The screen position is taken while the circle still exists, for the press at the same
        // spot after the removal.
        var where = BodyScene.CircleOf(box);
        Assert.Contains(circle, BodyScene.Mover.allCirclesOnScreen);

        var part = box.GetComponent<PartOfBody>()!;
        if (route == "its handle removed") part.DestroyCircle();
        else if (route == "its object destroyed") box.Destroy();
        else if (route == "removed at once") part.DestroyImmidiatly();
        else holder.Destroy();
        scene.Host.Frame();

        Assert.True(circle.SceneObject.IsDestroyed);
        Assert.DoesNotContain(circle, BodyScene.Mover.allCirclesOnScreen);
        scene.Host.Press(where);
        // A press where the circle was must start nothing, which shows that no unseen circle still
        // takes input.
        Assert.Null(BodyScene.Mover.currentBehaviour);
        scene.Host.Release();
    }

    [Fact]
    public void ATapHandlesCircleGoesWithItsButton()
    {
        ClickableCircle button = null!;
        using var scene = new BodyScene(world => world.Child("Button").At(0f, 1f, 2f).With(out button));
        scene.Host.Frames(2);
        var circle = button.CircleOnScreen!;

        // Destroys the object in the world, not the circle, so the circle's removal has to follow
        // from it.
        button.SceneObject.Destroy();
        scene.Host.Frame();

        Assert.True(circle.SceneObject.IsDestroyed);
        Assert.DoesNotContain(circle, BodyScene.Mover.allCirclesOnScreen);
    }

    [Fact]
    public void ATapHandleNearestTheFingerNeverStealsTheCarry()
    {
        ClickableCircle button = null!;
        using var scene = new BodyScene(world => world.Child("Button").At(0.25f, 0f, 0f).With(out button));
        var box = scene.Add("Items/Box", Vec3.Zero);
        scene.Host.Frames(2);
        // Put the tap circle beneath the carry circle so the press lands on the carry circle.
        button.CircleOnScreen!.Transform.SetAsFirstSibling();
        // At 60% of the way from the carry circle to the tap circle, the tap circle is the nearest
        // one though the press lands on the other.
        var press = Vector2.Lerp(BodyScene.CircleOf(box), HeadlessHost.ScreenCenter(button.CircleOnScreen.SceneObject), 0.6f);

        scene.Host.Press(press);

        // Confirms the setup: the plain nearest search does return the tap circle, so the carry
        // below shows that a drag passes over tap handles.
        Assert.Same(button.CircleOnScreen, BodyScene.Mover.FindClosestCircle(new Vec3(press, 0f)));
        Assert.Same(box.GetComponent<PartOfBody>(), BodyScene.Mover.carryBodyBehaviour.part);
        Assert.Same(box.GetComponent<CarryableCircle>()!.circleOnScreen, BodyScene.Mover.circleThatActuallyMoves);
        scene.Host.Release();
        Assert.Null(BodyScene.Mover.currentBehaviour);
    }

    [Fact]
    public void AHandleCreatedDuringACarryStartsTransparentAndShowsWhenTheCarryEnds()
    {
        using var scene = new BodyScene();
        var body = scene.Add("Bodies/1", new Vec3(0f, 0f, 1.5f)).GetComponent<BodyRoot>()!;
        var box = scene.Add("Items/Box", new Vec3(1.5f, 0f, -1.5f));
        body.OnCrimeSceneStarted();
        scene.Host.Frames(2);
        // The carry has to be under way before the limb comes off, since the new handle takes its
        // look from the carry in progress.
        scene.Host.Press(BodyScene.CircleOf(box));

        var forearm = body.Transform.Find("Elbow_R")!.SceneObject.GetComponent<PartOfBody>()!;
        forearm.DetachPartOfBody();
        scene.Host.Frames(2);
        // Detaching the forearm gives the parent part a handle of its own at the stump, and two
        // frames let its circle appear.
        var stump = forearm.parentPart!.circle!;
        Assert.True(stump.IsHidden);
        Assert.All(stump.circleOnScreen!.images, i => Assert.Equal(0f, i.Color.A));

        scene.Host.Release();
        // Hidden handles return to their resting opacity of 0.6 when the carry ends, the new one
        // included.
        Assert.All(stump.circleOnScreen.images, i => Assert.Equal(0.6f, i.Color.A, 3));
    }

    /// <summary>
    /// The least a device can be: it never wins and does nothing on start, so only its
    /// AreCirclesHidden flag affects the test.
    /// </summary>
    sealed class IdleDevice : BoxAbstract
    {
        public override bool IsVictoryAchieved() => false;

        public override void StartGameplay()
        {
        }

        public override void DeactivateOnStart()
        {
        }
    }

    [Fact]
    public void AHandleCreatedWhileTheDeviceHidesCirclesStartsHiddenAndAStumpGetsItsHandleListed()
    {
        CrimeScene crimeScene = null!;
        using var scene = new BodyScene(world =>
        {
            world.With<GameManager>().With(out crimeScene);
            world.Child("Device").With(out IdleDevice device, d => d.AreCirclesHidden = true);
            crimeScene.hideBox = device;
        });
        // Set before the body is added, so that its handles find the device when they make their
        // circles.
        GameManager.Instance!.currentCrimeScene = crimeScene;
        var body = scene.Add("Bodies/0", Vec3.Zero).GetComponent<BodyRoot>()!;
        scene.Host.Frames(2);
        // Parts without a handle are filtered out, as not every part of a body need have one.
        Assert.All(body.parts.Where(p => p.circle is not null), p => Assert.False(p.circle!.circleOnScreen!.SceneObject.ActiveSelf));

        var shin = body.Transform.Find("Knee_L")!.SceneObject.GetComponent<PartOfBody>()!;
        shin.DetachPartOfBody();
        // Checked without running a frame: the stump's handle joins the crime scene's list during
        // the detach itself.
        Assert.Contains(shin.parentPart!.circle!, crimeScene.allCarryableCircles);
    }

    [Fact]
    public void ACarryWhoseCircleIsHiddenMidDragStillEndsWithTheRelease()
    {
        using var scene = new BodyScene();
        var bottle = scene.Add("Items/Bottle", Vec3.Zero);
        var handle = bottle.GetComponent<CarryableCircle>()!;
        scene.Host.Frames(2);

        scene.Host.Press(BodyScene.CircleOf(bottle));
        scene.Host.Move(BodyScene.ScreenOf(new Vec3(0f, 0f, 1f)));
        handle.Hide();   // as a closing device's zone does
        scene.Host.Frames(5);
        scene.Host.Release();

        // Hiding the circle removes what the finger was holding, yet the release must still free
        // the part, the handle and the mover.
        Assert.False(handle.GetComponent<PartOfBody>()!.IsHeld);
        Assert.False(handle.IsCarryingThis);
        Assert.Null(BodyScene.Mover.currentBehaviour);
    }

    [Fact]
    public void AHandleDestroyedBeforeItsFirstFrameNeverMakesACircle()
    {
        using var scene = new BodyScene();
        var box = scene.Add("Items/Box", Vec3.Zero);
        var part = box.GetComponent<PartOfBody>()!;
        // Called before any frame has run, so the handle is removed before it has made its circle.
        // The three frames that follow give a late creation the chance to show.
        part.DestroyCircle();
        scene.Host.Frames(3);

        Assert.Empty(BodyScene.Mover.allCirclesOnScreen);
        Assert.Null(box.GetComponent<CarryableCircle>());
    }

    [Fact]
    public void DraggingAcrossTheScreenWidthTurnsTheCamera200Degrees()
    {
        using var scene = new BodyScene();
        // Turning the camera by dragging is switched on by the test, and the scene holds no parts,
        // so the drag cannot become a carry.
        BodyScene.Mover.RotateCamera = true;
        var pivot = CameraPoint.Instance!.Transform;

        scene.Host.Drag(new Vector2(0f, 300f), new Vector2(Screen.Width, 300f), 0.5f);

        // The drag covers the full width from x = 0 to Screen.Width, so the whole 200 degrees must
        // arrive, whatever the screen's size in pixels.
        Assert.Equal(200f, pivot.EulerAngles.Y, 2);
        Assert.Null(BodyScene.Mover.currentBehaviour);
    }
}
