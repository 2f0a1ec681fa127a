using NoTrace.Platform.Rendering;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// The lights a frame is lit by, in raylib space: the first directional light (or a warm default
/// from high front-left), the first few point lights with a range, and the ambient light; the
/// rest go unseen.
/// </summary>
public sealed class SceneLights
{
    static readonly Vec3 DefaultDirection = Vec3.Normalize(new Vec3(0.5f, -1f, 0.6f));
    static readonly Color DefaultColour = Color.FromHex("#FFF1D6");

    readonly Vector3[] _positions = new Vector3[LitShader.MaxPointLights];
    readonly Vector3[] _colours = new Vector3[LitShader.MaxPointLights];
    readonly float[] _inverseRanges = new float[LitShader.MaxPointLights];
    Vector3 _direction, _colour, _ambient;

    /// <summary>How many point lights were gathered.</summary>
    public int Points { get; private set; }

    public void Gather(RenderRegistry rendering)
    {
        var direction = DefaultDirection;
        _colour = RaylibConvert.Linear(DefaultColour, 1f);
        bool directional = false;
        Points = 0;
        var lights = rendering.Lights;
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.Kind == LightKind.Directional && !directional)
            {
                directional = true;
                direction = light.Direction;
                _colour = RaylibConvert.Linear(light.Color, light.Intensity);
            }
            else if (light.Kind == LightKind.Point && Points < LitShader.MaxPointLights && light.Range > 0)
            {
                _positions[Points] = RaylibConvert.ToRaylib(light.Transform.Position);
                _colours[Points] = RaylibConvert.Linear(light.Color, light.Intensity);
                _inverseRanges[Points] = 1f / light.Range;
                Points++;
            }
        }
        _direction = RaylibConvert.ToRaylib(direction);
        _ambient = RaylibConvert.Linear(rendering.AmbientColor, 1f);
    }

    /// <summary>Hands the lights to a shader built for <see cref="Points"/> point lights.</summary>
    public void Apply(LitShader shader)
    {
        shader.SetLight(_direction, _colour, _ambient);
        shader.SetPointLights(_positions, _colours, _inverseRanges);
    }
}
