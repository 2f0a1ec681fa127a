/*
 * Checks the animator's state machine and its clips against the frame clock of a headless host.
 * Make builds an animated object around a controller, the test sets flags or triggers and runs
 * frames, and then it reads the state, the transforms or the events that fired. Parameters take
 * effect when a frame runs, while Play and enabling the animator act at once.
 */
using NoTrace.Platform.Animation;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;
using NoTrace.Tests.Engine;

namespace NoTrace.Tests.Presentation;

public class AnimatorTests
{
    /// <summary>
    /// Runs build before the Animator is added, so the children and components that clips refer to
    /// already exist when the controller is set.
    /// </summary>
    static Animator Make(AnimatorController controller, Action<SceneObject>? build = null)
    {
        var o = new SceneObject("Animated");
        build?.Invoke(o);
        var animator = o.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    [Fact]
    public void FlagsAndTriggersMoveTheStateMachine()
    {
        using var host = TestScenes.Host();
        var pop = AnimationClip.Build("Pop", 0.25f).Done();
        // The animator starts in Hidden, the first state added. States with a null clip only hold
        // a place in the graph; Pop has a clip, whose end triggers its way back to Shown.
        var controller = new AnimatorController()
            .State("Hidden", null).State("Shown", null).State("Pop", pop)
            .Transition("Hidden", "Shown", when: "Appear")
            .Transition("Shown", "Hidden", unless: "Appear")
            .Transition(AnimatorController.AnyState, "Pop", trigger: "Click")
            .Transition("Pop", "Shown", atEnd: true);
        var animator = Make(controller);

        host.Frame();
        Assert.Equal("Hidden", animator.CurrentStateName);
        animator.SetBool("Appear", true);
        host.Frame();
        Assert.True(animator.IsInState("Shown"));

        animator.SetTrigger("Click");
        host.Frame();
        Assert.True(animator.IsInState("Pop"));
        Assert.False(animator.IsTriggerSet("Click"), "the transition consumed the trigger");
        // 0.15 s is less than the clip's 0.25 s, so Pop is still playing when the second click
        // arrives. Only a StateTime near zero shows that it restarted.
        host.RunSeconds(0.15f);
        animator.SetTrigger("Click");
        host.Frame();
        Assert.True(animator.IsInState("Pop") && animator.StateTime < 0.05f, "a trigger restarts the state it leads to");
        host.RunSeconds(0.3f);
        Assert.True(animator.IsInState("Shown"), "the pop returns when its clip has played through");

        animator.SetTrigger("Click");
        // A trigger reset before the next frame must leave no trace, so the cleared flag alone
        // decides and the animator goes to Hidden.
        animator.ResetTrigger("Click");
        animator.SetBool("Appear", false);
        host.Frame();
        Assert.True(animator.IsInState("Hidden"));

        animator.Play("Pop");
        Assert.True(animator.IsInState("Pop"));
        Assert.Equal(0f, animator.StateTime);

        // Pop ends and leads to Shown, and with Appear still false the animator goes on from there
        // to Hidden.
        host.RunSeconds(0.5f);
        Assert.True(animator.IsInState("Hidden"));
        controller.State("Gone", null).Transition("Hidden", "Gone");
        host.Frame();
        Assert.True(animator.IsInState("Gone"), "a transition added to a state sitting still is taken");
    }

    /// <summary>
    /// The expected time is 0.5 divided by speed and time scale, so half speed gives 1 s; with real
    /// time the scale is left out. -1 means that the event must never fire.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 0.5f)]
    [InlineData(0.5f, 1f, false, 1f)]
    [InlineData(1f, 0.5f, false, 1f)]
    [InlineData(1f, 0f, false, -1f)]
    [InlineData(0f, 1f, false, -1f)]
    [InlineData(1f, 0f, true, 0.5f)]
    public void AClipEventFiresOnceAtItsTimeScaledBySpeedAndNeverWhenTimeStands(float speed, float timeScale, bool realTime, float expectedAt)
    {
        using var host = TestScenes.Host();
        var fired = new List<double>();
        var clip = AnimationClip.Build("Door", 1f).Event(0.5f, _ => fired.Add(Time.RealTime)).Done();
        var animator = Make(new AnimatorController().State("Close", clip));
        animator.Speed = speed;
        animator.UsesRealTime = realTime;
        Time.Scale = timeScale;
        double start = Time.RealTime;

        // Three seconds is well past the end of the clip even at half speed, so a second firing
        // would be caught.
        host.RunSeconds(3f);

        if (expectedAt < 0f)
        {
            Assert.Empty(fired);
            return;
        }
        var at = Assert.Single(fired) - start;
        // An event can only fire on a frame, so it may come up to one frame of 1/60 s late.
        Assert.InRange(at, expectedAt - 0.001, expectedAt + 1 / 60.0 + 0.001);
    }

    [Fact]
    public void ALoopingClipFiresItsEventEveryPassAndCurvesDriveTheTree()
    {
        using var host = TestScenes.Host();
        int ticks = 0;
        var clip = AnimationClip.Build("Swing", 1f).Looping()
            .Move("Arm", (0f, Vec3.Zero), (1f, new Vec3(0, 2, 0)))
            .Alpha("Arm", (0f, 1f), (1f, 0f))
            .Active("Arm/Light", (0f, false), (0.5f, true))
            .Event(0.25f, _ => ticks++)
            .Done();
        MeshRenderer? mesh = null;
        var animator = Make(new AnimatorController().State("Swing", clip), o =>
        {
            var arm = new SceneObject("Arm", o.Transform);
            mesh = arm.AddComponent<MeshRenderer>();
            _ = new SceneObject("Light", arm.Transform);
        });
        var armT = animator.Transform.Find("Arm")!;
        var light = animator.Transform.Find("Arm/Light")!.SceneObject;

        host.RunSeconds(0.25f);
        // A quarter of the way through, the arm has risen 0.25 × 2 = 0.5 and its alpha has dropped
        // to 0.75. The light is switched on only at 0.5 s, so it is checked again at 0.75 s.
        Assert.Equal(0.5f, armT.LocalPosition.Y, 1);
        Assert.Equal(0.75f, mesh!.Color.A, 1);
        Assert.False(light.ActiveSelf);
        host.RunSeconds(0.5f);
        Assert.True(light.ActiveSelf);
        host.RunSeconds(2f);
        // In 2.75 s of play the event at 0.25 s comes round at 0.25, 1.25 and 2.25.
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void AClipThatHasPlayedThroughHoldsItsLastPoseAgainstOtherWrites()
    {
        using var host = TestScenes.Host();
        var clip = AnimationClip.Build("Open", 0.5f)
            .Move("Lid", (0f, Vec3.Zero), (0.5f, new Vec3(0, 1, 0)))
            .Rotate("Lid", (0f, Vec3.Zero), (0.5f, new Vec3(90, 0, 0)))
            .Scale("Lid", (0f, 1f), (0.5f, 2f))
            .Done();
        var animator = Make(new AnimatorController().State("Open", clip), o => _ = new SceneObject("Lid", o.Transform));
        var lid = animator.Transform.Find("Lid")!;
        // Twice the clip's length, so the pose read next is the held one and not one still moving.
        host.RunSeconds(1f);
        var position = lid.LocalPosition;
        var rotation = lid.LocalRotation;
        var scale = lid.LocalScale;
        Assert.Equal(1f, position.Y, 3);

        lid.LocalPosition = new Vec3(5, 5, 5);
        lid.LocalEulerAngles = new Vec3(0, 45, 0);
        lid.LocalScale = new Vec3(0.5f);
        // One frame is enough for the finished clip to write its last pose over all three values.
        host.Frame();

        Assert.Equal(position, lid.LocalPosition);
        Assert.Equal(rotation, lid.LocalRotation);
        Assert.Equal(scale, lid.LocalScale);
    }

    [Fact]
    public void ReenablingEntersTheDefaultStateAgainAndAGenericEventFindsItsReceiver()
    {
        using var host = TestScenes.Host();
        // The typed event looks up the Counter on the animated object, which build put there.
        var clip = AnimationClip.Build("Chew", 0.5f).AtEnd<Counter>(c => c.Count++).Done();
        var animator = Make(new AnimatorController().State("Chew", clip), o => o.AddComponent<Counter>());
        var counter = animator.GetComponent<Counter>()!;

        host.RunSeconds(1f);
        Assert.Equal(1, counter.Count);
        animator.Enabled = false;
        host.RunSeconds(1f);
        animator.Enabled = true;
        // Read before any frame has run, so the state must be entered again by the enabling
        // itself. The second pass then brings the count to 2, and the second spent disabled adds
        // nothing.
        Assert.Equal(0f, animator.StateTime);
        host.RunSeconds(1f);
        Assert.Equal(2, counter.Count);
    }

    sealed class Counter : Component
    {
        public int Count;
    }
}
