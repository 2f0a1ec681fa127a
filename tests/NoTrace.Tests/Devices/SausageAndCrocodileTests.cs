/*
 * Runs the sausage machine and the crocodile in a headless DeviceScene and checks their queue,
 * timing, bite and aiming rules. A test adds its parts around the device's dropPoint, calls
 * StartGameplay, then advances the host by frames, by seconds or until a condition holds, and
 * reads the device's state in between. Dragging goes through Press, Move and Release at screen
 * positions worked out by BodyScene. Two crocodile tests need no scene, since they call the static
 * Closedness and TurnTowards directly.
 */
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Tests.Body;

namespace NoTrace.Tests.Devices;

public class SausageAndCrocodileTests
{
    /// <summary>Items over the sausage machine's hopper, a second apart in their fall; the one at <paramref name="head"/> is named as a head.</summary>
    static PartOfBody[] FeedSausageMachine(DeviceScene scene, int count, int head)
    {
        // The hopper's place comes from the device's own Walkthrough, so the items still fall in
        // if the model is moved or resized.
        var over = scene.Device.GetComponent<Walkthrough>()!.dropPoint.Position;
        var parts = new PartOfBody[count];
        for (int i = 0; i < count; i++)
        {
            // Start heights are 1.2, 6.2, 11.2 and so on above the drop point. The gap lets one
            // item reach the hopper well before the next, which the tests need to see the sausages
            // come out in turn.
            parts[i] = scene.AddPart("Items/Box", over + new Vec3(0f, 1.2f + i * 5f, 0f));
            if (i == head) parts[i].SceneObject.Name = "Head";
        }
        // The parts are named and placed before play starts, so the machine sees the head's name
        // from its first frame.
        scene.StartGameplay();
        return parts;
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(-1, -1)]
    public void SausagesPopOneAfterAnotherTheHeadsWithEyesAndEachPartHoldsTheWinPopupBackHalfASecond(int head, int eyedSausage)
    {
        using var scene = new DeviceScene("SausageMachine");
        var machine = (SausageMachine)scene.Device;
        // The delay is read before any part falls in, because the machine changes this same field
        // as it works; the last assertion compares against this starting value.
        float startDelay = machine.completeLevelDelay;
        var eyes = machine.sausageWithEyes;
        // -1 stands for "the sausage with eyes was not shown", which is also the value expected
        // when no item is a head.
        int eyesCameAs = -1, mostInQueue = 0;
        // The length of the animator's default clip is the time one sausage takes to come out.
        float popOut = eyes.GetComponent<Animator>()!.Controller!.DefaultState!.Clip!.Duration;
        FeedSausageMachine(scene, 4, head);
        scene.Host.RunUntil(() =>
        {
            // The maximum has to be gathered inside the condition, while the machine runs; at the
            // end the queue is back at zero and would tell nothing.
            mostInQueue = Math.Max(mostInQueue, machine.sausagesInQueue);
            // Just the first sighting is kept. With the head at index 1 the eyes show when the
            // popped count is 2, so sausages are counted from one while parts are indexed from
            // zero.
            if (eyesCameAs < 0 && eyes.ActiveSelf) eyesCameAs = machine.poppedSausagesCount;
            return machine.poppedSausagesCount == 4 && machine.sausagesInQueue == 0;
        }, 30f, "four sausages pop out");

        Assert.Equal(eyedSausage, eyesCameAs);
        Assert.Equal(eyedSausage, machine.headSausageIndex);
        Assert.Equal(1, mostInQueue);
        Assert.True(machine.IsBodyHiddenTrigger);
        // Half a second for each part, less the time each sausage was on its way out.
        Assert.Equal(startDelay + 4 * (SausageMachine.DelayPerPart - popOut), machine.completeLevelDelay, 3);
    }

    [Fact]
    public void ASausageThatNeverSaysItIsOutHoldsTheQueueOnlyForItsLimitAndIsLogged()
    {
        using var scene = new DeviceScene("SausageMachine");
        var machine = (SausageMachine)scene.Device;
        // With its animator off, the sausage with eyes cannot play to the end of its clip, so the
        // machine must fall back on its time limit. The head is part 0, which makes this the first
        // sausage.
        machine.sausageWithEyes.GetComponent<Animator>()!.Enabled = false;
        FeedSausageMachine(scene, 2, head: 0);
        scene.Host.RunUntil(() => machine.poppedSausagesCount == 1, 5f, "the head's sausage starts out");
        // Stopping 0.2 seconds short of the limit shows that the machine is still waiting; the
        // next wait of up to one second then spans the limit itself.
        scene.Host.RunSeconds(SausageMachine.PopOutLimitSeconds - 0.2f);
        Assert.Equal(1, machine.sausagesInQueue);
        scene.Host.RunUntil(() => machine.poppedSausagesCount == 2, 1f, "the queue goes on without it");
        Assert.True(scene.Host.Engine.Log.Contains("Sausage 1 did not pop out in time"));
        scene.Host.RunUntil(() => machine.sausagesInQueue == 0, 2f, "the next sausage comes out");
    }

    /// <summary>
    /// The rows fit a straight line between 1.25 and 3 units, held at 0 and 1 outside it: 2.125
    /// gives (2.125 - 1.25) / 1.75 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1.25f, 0f)]
    [InlineData(2.125f, 0.5f)]
    [InlineData(3f, 1f)]
    [InlineData(6f, 1f)]
    public void TheJawsAreOpenWithinAUnitAndAQuarterAndShutFromThreeUnits(float distance, float closed) =>
        Assert.Equal(closed, Crocodile.Closedness(distance), 4);

    [Fact]
    public void TheHeadTurnsAtMostItsSpeedAndStaysPutForAPartRightAtItsPivot()
    {
        var from = Quaternion.Identity;
        // A zero direction cannot be normalized, so the rotation has to come back unchanged
        // instead of turning into NaN.
        Assert.Equal(from, Crocodile.TurnTowards(from, Vec3.Zero, 6f));
        var turned = Crocodile.TurnTowards(from, Vec3.UnitX, 6f);
        Assert.False(float.IsNaN(turned.X));
        // The angle between two unit quaternions is twice the arc cosine of their dot product. A
        // six-degree turn gives a dot of cos 3°, about 0.9986, and so 6 again after conversion to
        // degrees.
        Assert.Equal(6f, 2f * MathF.Acos(Quaternion.Dot(from, turned)) * 180f / MathF.PI, 2);
        // The target is 90 degrees away and the allowance is 360, so the turn must stop on the
        // target: forward ends up along +X without overshooting.
        Assert.Equal(Vec3.UnitX.X, Vec3.Transform(Vec3.UnitZ, Crocodile.TurnTowards(from, Vec3.UnitX, 360f)).X, 4);
    }

    [Fact]
    public void TheCrocodileBitesOnlyWhileSomethingIsCarriedAndOnePartABite()
    {
        using var scene = new DeviceScene("Crocodile");
        var crocodile = (Crocodile)scene.Device;
        var mouth = scene.Device.GetComponent<Walkthrough>()!.dropPoint.Position;
        var lying = scene.AddPart("Items/Box", mouth + new Vec3(0f, 0.3f, 0f));
        var alsoLying = scene.AddPart("Items/Bag", mouth + new Vec3(0.3f, 0.3f, -0.2f));
        // About 3.5 units from the drop point, so the phone can be carried without itself counting
        // as a part in the mouth.
        var carried = scene.AddPart("Items/Phone", mouth + new Vec3(2.5f, 0f, -2.5f));
        scene.StartGameplay();
        scene.Host.RunSeconds(1.5f);
        var hint = scene.Device.GetComponent<DeviceHint>()!;
        Assert.Equal(2, crocodile.partsInMouth.Count);
        Assert.False(lying.IsAboutToDestroy, "nothing is carried: the crocodile leaves the mouth full");
        Assert.Equal("PICK A PART UP TO MAKE IT BITE!", hint.Current);

        scene.Host.Press(BodyScene.CircleOf(carried.SceneObject));
        scene.Host.Frames(2);
        Assert.True(lying.IsAboutToDestroy, "a part is carried: the first part in the mouth is bitten");
        Assert.True(crocodile.IsChewing);
        // One bite empties the whole list, including the bag that was not bitten. That is why the
        // bag must leave and come in again before it can be eaten.
        Assert.Empty(crocodile.partsInMouth);
        scene.Host.RunUntil(() => crocodile.eatenParts == 1 && !crocodile.IsChewing, 3f, "it swallows and finishes chewing");
        scene.Host.RunSeconds(0.5f);
        Assert.False(alsoLying.IsAboutToDestroy, "the other part, never out of the mouth, is forgotten");
        Assert.Equal("PULL IT OUT AND FEED IT AGAIN!", hint.Current);

        // Out of the mouth and back in, it is bitten while the phone is still carried.
        alsoLying.Transform.Position = mouth + new Vec3(0f, 0.2f, -3f);
        // The crocodile needs some running time with the bag outside; two position changes in a
        // row would leave it no step in which to notice the exit.
        scene.Host.RunSeconds(0.3f);
        alsoLying.Transform.Position = mouth + new Vec3(0f, 0.3f, 0f);
        scene.Host.RunUntil(() => crocodile.eatenParts == 2, 3f, "the bag is bitten on coming back");
        scene.Host.Release();
    }

    [Fact]
    public void TheCrocodileLooksAtTheCarriedPartAndOpensWiderAsItComes()
    {
        using var scene = new DeviceScene("Crocodile");
        var crocodile = (Crocodile)scene.Device;
        var mouth = scene.Device.GetComponent<Walkthrough>()!.dropPoint.Position;
        // This is about four units from the drop point, beyond the three at which Closedness
        // reaches 1, so the jaws should stay shut while the head already turns.
        var part = scene.AddPart("Items/Box", mouth + new Vec3(2f, 0f, -3.5f));
        scene.StartGameplay();
        scene.Host.Frames(2);
        var shut = crocodile.upperJaw.LocalEulerAngles;
        scene.Host.Press(BodyScene.CircleOf(part.SceneObject));
        scene.Host.RunSeconds(0.5f);
        var toPart = part.Transform.Position - crocodile.neck.Position;
        // Height is dropped from both directions, so the comparison covers the turn to the side
        // alone; a dot above 0.99 means within about eight degrees.
        toPart.Y = 0f;
        var look = crocodile.neck.Forward with { Y = 0f };
        Assert.True(Vec3.Dot(Vec3.Normalize(toPart), Vec3.Normalize(look)) > 0.99f, "the head turned to the part");
        Assert.Equal(shut, crocodile.upperJaw.LocalEulerAngles);

        // The part is now brought to 1.2 units from the drop point, inside the 1.25 that count as
        // fully open.
        scene.Host.Move(BodyScene.ScreenOf(mouth + new Vec3(0f, 0f, -1.2f)));
        scene.Host.RunSeconds(0.5f);
        Assert.NotEqual(shut.Y, crocodile.upperJaw.LocalEulerAngles.Y, 1);
        scene.Host.Release();
    }

    [Fact]
    public void APartPushedAtTheHeadStopsInFrontOfItsJawsInsteadOfSlidingUnderTheSkull()
    {
        using var scene = new DeviceScene("Crocodile");
        var crocodile = (Crocodile)scene.Device;
        var mouth = scene.Device.GetComponent<Walkthrough>()!.dropPoint.Position;
        var part = scene.AddPart("Items/Box", mouth + new Vec3(0f, 0f, -1.5f));
        scene.StartGameplay();
        // Not bitten on the way, so the push goes on to the neck.
        crocodile.CanBite = false;
        scene.Host.RunSeconds(0.5f);
        scene.Host.Press(BodyScene.CircleOf(part.SceneObject));
        // The pull is aimed at the ground below the neck, past the jaws, so the part would end
        // under the skull if nothing stopped it.
        scene.Host.Move(BodyScene.ScreenOf(crocodile.neck.Position with { Y = 0f }));
        scene.Host.RunSeconds(1.5f);
        var fromNeck = part.Transform.Position - crocodile.neck.Position;
        fromNeck.Y = 0f;
        Assert.True(fromNeck.Length() > 0.4f, $"the part lies {fromNeck.Length():0.00} from the neck, under the skull");
        scene.Host.Release();
    }
}
