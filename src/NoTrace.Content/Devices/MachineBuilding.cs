using NoTrace.Content.Building;
using NoTrace.Game.Autoplay;
using NoTrace.Game.Body;
using NoTrace.Game.Devices;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Rendering;

namespace NoTrace.Content.Devices;

/// <summary>What the machines started by a handle are built from: a bay with a ramp that holds the body, and a button whose circle comes later.</summary>
internal static class MachineBuilding
{
    public const float Wall = 0.1f;

    /// <summary>How far above a bay's rim its zone reaches: a whole body with the items on top of it still counts as in.</summary>
    const float HeapHeight = 1f;

    /// <summary>
    /// An open bay of <paramref name="inner"/> size with a loading ramp over its front wall and a zone
    /// that reaches above its rim, so a limb over the edge or an item on top of the heap still counts. A bay that
    /// moves away with the body (a tray, a cabin) leaves its ramp on <paramref name="rampOn"/>.
    /// </summary>
    public static (CompositeZoneManager Zone, Transform RampFoot) Bay(this SceneObject parent, Vec3 inner, Color body, Color accent, SceneObject? rampOn = null)
    {
        parent.Tub(inner, Wall, body);
        var rampFoot = (rampOn ?? parent).Ramp(-inner.Z * 0.5f, inner.X, inner.Y, body, accent);
        var zone = parent.Zone("Inside", new Vec3(0f, (inner.Y + HeapHeight) * 0.5f, 0f), new Vec3(inner.X + 0.2f, inner.Y + HeapHeight, inner.Z + 0.2f));
        return (zone, rampFoot);
    }

    /// <summary>
    /// A button the player taps: its knob is always there, its tap circle (a child, returned) starts
    /// switched off, so the crime scene opens without it and the machine shows it when it may run.
    /// </summary>
    public static ClickableCircle Button(this SceneObject parent, string name, Vec3 at, Color color)
    {
        var button = parent.Child(name).At(at);
        button.Shape("Post", new Vec3(0f, -at.Y * 0.5f, 0f), new Vec3(0.12f, at.Y, 0.12f), DeviceLook.Dark);
        button.Shape("Box", Vec3.Zero, new Vec3(0.36f, 0.3f, 0.3f), DeviceLook.Dark.Shade(1.3f));
        button.Shape("Knob", new Vec3(0f, 0.17f, 0f), new Vec3(0.22f, 0.1f, 0.22f), color, PrimitiveMesh.Cylinder);
        return button.Child("Circle").At(0f, 0.25f, 0f).Inactive().AddComponent<ClickableCircle>();
    }

    /// <summary>The machine's run: an animator that plays <paramref name="clip"/> once it is switched on, off until then.</summary>
    public static Animator Playback(this SceneObject root, AnimationClip clip)
    {
        root.With(out Animator animator, a => a.Controller = new AnimatorController().State(clip.Name, clip).Default(clip.Name));
        animator.Enabled = false;
        return animator;
    }

    /// <summary>
    /// The walkthrough and hint of a bay machine run by one tap: everything up the ramp into the bay,
    /// then a tap on its button; the hint asks for the tap while the machine <paramref name="isReady"/>
    /// and has not started, and any <paramref name="later"/> steps follow it.
    /// </summary>
    public static void FillThenTap(this SceneObject root, Vec3 drop, Transform rampFoot, float width, CompositeZoneManager zone, ClickableCircle button,
        Func<bool> isReady, Func<bool> isStarted, string fill, string tap, params HintStep[] later)
    {
        root.WalkIntoBay(drop, rampFoot, width, zone, new TapHandleStep { handle = button, isStarted = isStarted });
        root.Hint(fill, [new HintStep(tap, () => isReady() && !isStarted()), .. later]);
    }

    /// <summary>The walkthrough of a bay: up the ramp to the drop point, then the finishing steps.</summary>
    public static void WalkIntoBay(this SceneObject root, Vec3 drop, Transform rampFoot, float width, CompositeZoneManager zone, params FinishStep[] steps) =>
        root.WalkUpRamp(drop, rampFoot, width, w =>
        {
            w.placedZone = zone;
            w.finishSteps.AddRange(steps);
        });
}
