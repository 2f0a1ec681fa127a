/*
 * Checks that objects made under a parent join the parent's engine while another engine is
 * current. Two hosts are made in turn, and the second becomes current. A child and a template
 * instance are then put under an object of the first, and frame counts show which host drives
 * them.
 */
using NoTrace.Content.Building;
using NoTrace.Platform.Assets;
using NoTrace.Platform.Objects;
using PlatformEngine = NoTrace.Platform.Frame.Engine;

namespace NoTrace.Tests.Engine;

/// <summary>Two hosts on one thread: what is made under an object belongs to that object's engine, whichever engine is current.</summary>
public class TwoEngineTests
{
    sealed class EngineWitness : Behaviour
    {
        public PlatformEngine? WokenIn;
        /// <summary>
        /// Captures the engine that is current during waking, which may differ from the one current
        /// in the calling code.
        /// </summary>
        protected override void OnCreate() => WokenIn = PlatformEngine.Current;
    }

    [Fact]
    public void ObjectsMadeUnderAParentJoinItsEngineWhicheverEngineIsCurrent()
    {
        using var first = TestScenes.Host();
        var anchor = new SceneObject("Anchor");
        using var second = TestScenes.Host();

        var child = anchor.Child("Child").With<Recorder>().GetComponent<Recorder>()!;
        var template = new Template("Built", root => root.Child("Inner").With<EngineWitness>().With<Recorder>());
        var built = template.Instantiate(anchor.Transform);
        var witness = built.GetComponentInChildren<EngineWitness>()!;
        var builtRecorder = built.GetComponentInChildren<Recorder>()!;

        Assert.Same(second.Engine, PlatformEngine.Current);
        // The first engine was current while the instance woke, yet the second is current again
        // afterwards.
        Assert.Same(first.Engine, witness.WokenIn);
        Assert.Same(anchor.Scene, built.Scene);
        second.Frames(3);
        // Running the second host must not advance objects of the first.
        Assert.Equal(0, child.Frames);
        first.Frames(2);
        Assert.Equal(2, child.Frames);
        Assert.Equal(2, builtRecorder.Frames);
    }
}
