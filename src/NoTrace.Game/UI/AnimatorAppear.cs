using NoTrace.Platform.Animation;

namespace NoTrace.Game.UI;

/// <summary>How the interface brings an element in: its object comes on, then its "Appear" flag.</summary>
internal static class AnimatorAppear
{
    public static void ActivateAndAppear(this Animator animator)
    {
        animator.SceneObject.SetActive(true);
        animator.SetBool(UiFlags.Appear, true);
    }
}
