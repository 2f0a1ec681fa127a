using NoTrace.Game.Body;
using NoTrace.Platform.Frame;
using NoTrace.Platform.Objects;
using NoTrace.Platform.Routines;

namespace NoTrace.Game.Devices;

/// <summary>The pull of a part into a device's mouth, shared by the devices that swallow parts whole.</summary>
public static class PartPull
{
    /// <summary>
    /// Moves <paramref name="part"/> in a straight line to where <paramref name="target"/> stood at the
    /// start, over <paramref name="seconds"/> of physics steps, shrinking it to nothing on the way if
    /// asked. A part destroyed on the way is simply no longer moved.
    /// </summary>
    public static IEnumerable<Wait> Towards(PartOfBody part, Transform target, float seconds, bool shrink)
    {
        var start = part.Transform.Position;
        var end = target.Position;
        var scale = part.Transform.LocalScale;
        for (float elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.PhysicsStep;
            float f = Math.Clamp(elapsed / seconds, 0f, 1f);
            if (!part.IsDestroyed)
            {
                part.Transform.Position = start + (end - start) * f;
                if (shrink) part.Transform.LocalScale = scale * (1f - f);
            }
            yield return Wait.PhysicsStep;
        }
    }
}
