using NoTrace.Platform.Rendering;

namespace NoTrace.Platform.Animation;

/// <summary>What a clip curve animates on the object at its path.</summary>
public enum ClipProperty
{
    /// <summary>Transform local position (x, y, z).</summary>
    LocalPosition,
    /// <summary>Transform local Euler angles in degrees (x, y, z), interpolated per angle.</summary>
    LocalEuler,
    /// <summary>Transform local scale (x, y, z).</summary>
    LocalScale,
    /// <summary>The object's own active flag (x &gt; 0.5 is active); steps, never blends.</summary>
    Active,
    /// <summary>The colour of the object's first <see cref="IColored"/> component (r, g, b, a).</summary>
    Color,
    /// <summary>Only the alpha of that colour (x).</summary>
    Alpha,
}
