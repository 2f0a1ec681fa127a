using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.Flow;
using NoTrace.Game.Levels;
using NoTrace.Platform.Animation;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Tweens;

namespace NoTrace.Content.Flow;

/// <summary>
/// A level's opening cutscene: two killers walk off from the body and leave the crime scene to the
/// player. It plays as soon as the level exists and ends with the level's end marker.
/// </summary>
public static class CutsceneContent
{
    /// <summary>Game seconds of the cutscene.</summary>
    public const float Seconds = 4f;

    static readonly AnimatorController Controller = new AnimatorController()
        .State("Leave", AnimationClip.Build("Leave", Seconds)
            .Rotate("Killer A", (0f, new Vec3(0f, 200f, 0f)), (0.6f, new Vec3(0f, 20f, 0f)))
            .Move("Killer A", Ease.InQuad, (0.4f, new Vec3(-1.2f, 0f, 1.5f)), (Seconds - 0.5f, new Vec3(-3f, 0f, 10f)))
            .Rotate("Killer B", (0f, new Vec3(0f, 160f, 0f)), (0.8f, new Vec3(0f, -15f, 0f)))
            .Move("Killer B", Ease.InQuad, (0.6f, new Vec3(1.2f, 0f, 1.8f)), (Seconds - 0.3f, new Vec3(3.5f, 0f, 10.5f)))
            .Active("Killer A", (0f, true), (Seconds, false))
            .Active("Killer B", (0f, true), (Seconds, false))
            .Event(Seconds, a => a.GetComponentInParent<Level>()?.OnCutsceneEnded())
            .Done())
        .Default("Leave");

    /// <summary>Adds the cutscene under <paramref name="levelRoot"/>, at <paramref name="crimeScenePlace"/> (level-local), and wires it to <paramref name="level"/>.</summary>
    public static void AddOpeningCutscene(SceneObject levelRoot, Level level, Vec3 crimeScenePlace)
    {
        var cutscene = levelRoot.Child("Cutscene").At(crimeScenePlace);
        Figure(cutscene.Child("Killer A").At(-1.2f, 0f, 1.5f));
        Figure(cutscene.Child("Killer B").At(1.2f, 0f, 1.8f));
        level.cutsceneObjects = cutscene;
        cutscene.With<Animator>(a =>
        {
            a.Controller = Controller;
            level.startCutceneDirector = a;
        });
    }

    /// <summary>
    /// A figure without a body to draw: the cutscene runs behind the fade at ten times speed, where
    /// drawn figures only smeared dark shapes over the top of the crime scene.
    /// </summary>
    static void Figure(SceneObject figure)
    {
        var hand = figure.Child("RightHand").At(0.35f, 1.1f, 0.2f);
        figure.With<ParticleAttacher>();
        figure.With<CutsceneActor>(a => a._rightHand = hand.Transform);
    }
}
