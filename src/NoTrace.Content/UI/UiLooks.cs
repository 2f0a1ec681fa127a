using NoTrace.Game.UI;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Tweens;

namespace NoTrace.Content.UI;

/// <summary>
/// The animation controllers of the level interface. "Appear" pops an element in (0 → 1.1 → 1 in
/// 0.25 s, fading its own picture in) and out again; "SuperState" pulses it with a shine passing; "Click" squeezes it to 0.92.
/// </summary>
internal static class UiLooks
{
    const string Hidden = "Hidden", Shown = "Shown", Shine = "Shine";

    static readonly AnimationClip HiddenClip = AnimationClip.Build(Hidden, 0.05f).Scale("", (0f, 0f), (0.05f, 0f)).Alpha("", (0f, 0f), (0.05f, 0f)).Done();
    static readonly AnimationClip AppearClip = AnimationClip.Build(UiFlags.Appear, 0.25f)
        .Scale("", Ease.OutQuad, (0f, 0f), (0.17f, 1.1f), (0.25f, 1f)).Alpha("", (0f, 0f), (0.15f, 1f), (0.25f, 1f)).Done();
    static readonly AnimationClip ShownClip = AnimationClip.Build(Shown, 0.05f).Scale("", (0f, 1f), (0.05f, 1f)).Alpha("", (0f, 1f), (0.05f, 1f)).Done();
    static readonly AnimationClip DisappearClip = AnimationClip.Build(UiFlags.Disappear, 0.2f)
        .Scale("", Ease.InQuad, (0f, 1f), (0.06f, 1.1f), (0.2f, 0f)).Alpha("", (0f, 1f), (0.1f, 1f), (0.2f, 0f)).Done();
    static readonly AnimationClip ClickClip = AnimationClip.Build(UiFlags.Click, 0.16f)
        .Scale("", (0f, 1f), (0.06f, 0.92f), (0.16f, 1f)).Done();
    // Squeezes in and stays; opaque, in case the press came while the button was still fading in.
    static readonly AnimationClip PressedClip = AnimationClip.Build(UiFlags.Click, 0.08f)
        .Scale("", (0f, 1f), (0.08f, 0.92f)).Alpha("", (0f, 1f), (0.08f, 1f)).Done();
    static readonly AnimationClip PopClip = AnimationClip.Build(UiFlags.Pop, 0.18f)
        .Scale("", Ease.OutQuad, (0f, 1f), (0.07f, 1.18f), (0.18f, 1f)).Done();

    /// <summary>Pops in on "Appear", out when it is cleared; optionally with "SuperState", "Click" and "Pop".</summary>
    public static AnimatorController Appearing(bool super = false, bool click = false, bool pop = false, float shineWidth = 0f) =>
        Appearing(UiFlags.Appear, super, click, pop, shineWidth);

    /// <summary>Pops in while the bool <paramref name="flag"/> is set, out when it is cleared.</summary>
    public static AnimatorController Appearing(string flag, bool super = false, bool click = false, bool pop = false, float shineWidth = 0f)
    {
        var c = new AnimatorController()
            .State(Hidden, HiddenClip)
            .State(UiFlags.Appear, AppearClip)
            .State(Shown, ShownClip)
            .State(UiFlags.Disappear, DisappearClip)
            .Transition(Hidden, UiFlags.Appear, when: flag)
            .Transition(UiFlags.Appear, Shown, atEnd: true)
            .Transition(UiFlags.Appear, UiFlags.Disappear, unless: flag)
            .Transition(Shown, UiFlags.Disappear, unless: flag)
            .Transition(UiFlags.Disappear, UiFlags.Appear, when: flag)
            .Transition(UiFlags.Disappear, Hidden, atEnd: true);
        if (super)
        {
            c.State(UiFlags.SuperState, SuperClip(shineWidth))
                .Transition(Shown, UiFlags.SuperState, when: UiFlags.SuperState)
                .Transition(UiFlags.SuperState, Shown, unless: UiFlags.SuperState)
                .Transition(UiFlags.SuperState, UiFlags.Disappear, unless: flag);
        }
        if (click)
        {
            c.State(UiFlags.Click, ClickClip)
                .Transition(Shown, UiFlags.Click, trigger: UiFlags.Click)
                .Transition(UiFlags.Click, Shown, atEnd: true);
            if (super) c.Transition(UiFlags.SuperState, UiFlags.Click, trigger: UiFlags.Click);
        }
        if (pop) c.State(UiFlags.Pop, PopClip).Transition(UiFlags.Pop, Shown, atEnd: true);
        return c;
    }

    /// <summary>Pops in on "Appear"; the flag "Click" presses it in for good, as a button that takes one press.</summary>
    public static AnimatorController AppearingPressedOnce() => Appearing()
        .State(UiFlags.Click, PressedClip)
        .Transition(AnimatorController.AnyState, UiFlags.Click, when: UiFlags.Click);

    /// <summary>Visible from the start; "Click" squeezes it and "Pop" bounces it.</summary>
    public static AnimatorController Clicking() => new AnimatorController()
        .State(Shown, ShownClip)
        .State(UiFlags.Click, ClickClip)
        .State(UiFlags.Pop, PopClip)
        .Transition(AnimatorController.AnyState, UiFlags.Click, trigger: UiFlags.Click)
        .Transition(UiFlags.Click, Shown, atEnd: true)
        .Transition(UiFlags.Pop, Shown, atEnd: true);

    /// <summary>Fades in to <paramref name="alpha"/> on "Appear" and out when it is cleared; for full-screen layers.</summary>
    public static AnimatorController Fading(float alpha) => new AnimatorController()
        .State(Hidden, AnimationClip.Build(Hidden, 0.05f).Alpha("", (0f, 0f), (0.05f, 0f)).Done())
        .State(UiFlags.Appear, AnimationClip.Build(UiFlags.Appear, 0.3f).Alpha("", (0f, 0f), (0.3f, alpha)).Done())
        .State(UiFlags.Disappear, AnimationClip.Build(UiFlags.Disappear, 0.3f).Alpha("", (0f, alpha), (0.3f, 0f)).Done())
        .Transition(Hidden, UiFlags.Appear, when: UiFlags.Appear)
        .Transition(UiFlags.Appear, UiFlags.Disappear, unless: UiFlags.Appear)
        .Transition(UiFlags.Disappear, UiFlags.Appear, when: UiFlags.Appear)
        .Transition(UiFlags.Disappear, Hidden, atEnd: true);

    /// <summary>A one-off clip that plays whenever its object is activated (bursts, fade-ins).</summary>
    public static AnimatorController OnActivation(AnimationClip clip) => new AnimatorController().State(clip.Name, clip);

    /// <summary>A slow 1.0–1.08 pulse while a white stripe sweeps across the child "Shine".</summary>
    static AnimationClip SuperClip(float width)
    {
        var clip = AnimationClip.Build(UiFlags.SuperState, 1.2f).Looping()
            .Scale("", Ease.InOutSine, (0f, 1f), (0.6f, 1.08f), (1.2f, 1f));
        if (width > 0)
        {
            float half = width * 0.5f - 30f;
            clip.Move(Shine, (0f, new Vec3(-half, 0, 0)), (0.7f, new Vec3(half, 0, 0)), (1.2f, new Vec3(half, 0, 0)))
                .Alpha(Shine, (0f, 0f), (0.15f, 0.55f), (0.55f, 0.55f), (0.7f, 0f), (1.2f, 0f));
        }
        return clip.Done();
    }

    /// <summary>Stays as built; plays the full-screen flashes "Flash" and "Flash2" on demand.</summary>
    public static AnimatorController Flashing(float peak) => new AnimatorController()
        .State("Idle", AnimationClip.Build("Idle", 0.05f).Alpha("", (0f, 0f), (0.05f, 0f)).Done())
        .State(UiFlags.Flash, AnimationClip.Build(UiFlags.Flash, 0.35f).Alpha("", Ease.OutQuad, (0f, peak), (0.35f, 0f)).Done())
        .State(UiFlags.Flash2, AnimationClip.Build(UiFlags.Flash2, 0.7f).Alpha("", Ease.OutQuad, (0f, 0f), (0.08f, 1f), (0.7f, 0f)).Done())
        .Transition(UiFlags.Flash, "Idle", atEnd: true)
        .Transition(UiFlags.Flash2, "Idle", atEnd: true);

    /// <summary>Rests; the triggers "Shake" and "Shake2" wobble it (the second harder and longer).</summary>
    public static AnimatorController Shaking() => new AnimatorController()
        .State("Idle", null)
        .State(UiFlags.Shake, Wobble(UiFlags.Shake, 0.35f, 4f, 1.03f))
        .State(UiFlags.Shake2, Wobble(UiFlags.Shake2, 0.6f, 7f, 1.06f))
        .Transition(AnimatorController.AnyState, UiFlags.Shake, trigger: UiFlags.Shake)
        .Transition(AnimatorController.AnyState, UiFlags.Shake2, trigger: UiFlags.Shake2)
        .Transition(UiFlags.Shake, "Idle", atEnd: true)
        .Transition(UiFlags.Shake2, "Idle", atEnd: true);

    static AnimationClip Wobble(string name, float duration, float degrees, float scale)
    {
        float q = duration / 6f;
        return AnimationClip.Build(name, duration)
            .Rotate("", (0f, Vec3.Zero), (q, new Vec3(0, 0, degrees)), (2 * q, new Vec3(0, 0, -degrees)),
                (3 * q, new Vec3(0, 0, degrees * 0.6f)), (4 * q, new Vec3(0, 0, -degrees * 0.4f)), (duration, Vec3.Zero))
            .Scale("", (0f, 1f), (q, scale), (duration, 1f))
            .Done();
    }
}
