using NoTrace.Content.Building;
using NoTrace.Content.Levels;
using NoTrace.Game.Body;
using NoTrace.Platform.Objects;

namespace NoTrace.Content.Body;

/// <summary>The crime scene's input controller and its tuning.</summary>
public static class InputController
{
    /// <summary>Gain of the pull: a part a third of a unit from the finger moves at 1 unit/s, one unit away at the 15 units/s cap.</summary>
    public const float CarryPower = 3f;

    public static Mover Build(SceneObject parent)
    {
        parent.Child("Mover").With(out Mover mover, m =>
        {
            m.RotateCamera = false;
            m.carryBodyBehaviour.carryPower = CarryPower;
            m.carryBodyBehaviour.ToFreezeRotation = false;
        });
        return mover;
    }
}
