using NoTrace.Platform.Frame;

namespace NoTrace.Platform.Rendering;

/// <summary>Scene-wide lighting of the running engine (see <see cref="RenderRegistry"/>).</summary>
public static class RenderSettings
{
    /// <summary>The ambient light colour of the running engine.</summary>
    public static Color AmbientColor
    {
        get => Engine.Require().Rendering.AmbientColor;
        set => Engine.Require().Rendering.AmbientColor = value;
    }
}
