using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// Soft Lambert lighting: one directional light, up to <see cref="MaxPointLights"/> point lights
/// fading to nothing at their range, and ambient, on world-space positions and normals. A zero
/// normal draws unlit. Two front ends share it: raylib's immediate-mode batch (vertices already in
/// the world, for ribbons and shadows) and instanced meshes (uploaded once, each instance carrying
/// its matrices and colour). The number of point lights is fixed when the shader is built: on a
/// software rasteriser a loop over a count given at draw time costs about as much with no lights
/// as with four, while a variant per count pays only for the lights there are.
/// </summary>
public sealed class LitShader : IDisposable
{
    const string BatchVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main() {
            fragPosition = vertexPosition;
            fragNormal = vertexNormal;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>First instance attribute; raylib binds its own vertex attributes below it.</summary>
    public const int InstanceModelLocation = 8, InstanceNormalLocation = 12, InstanceColourLocation = 15;

    const string InstancedVertex = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 8) in mat4 instanceModel;
        layout(location = 12) in mat3 instanceNormal;
        layout(location = 15) in vec4 instanceColor;
        uniform mat4 mvp;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main() {
            vec4 world = instanceModel * vec4(vertexPosition, 1.0);
            vec3 n = instanceNormal * vertexNormal;
            fragPosition = world.xyz;
            fragNormal = dot(n, n) > 0.0 ? normalize(n) : vec3(0.0);
            fragColor = instanceColor;
            gl_Position = mvp * world;
        }
        """;

    // Wrapped diffuse: the side away from the light fades into the ambient instead of going black.
    // POINTS is defined in front of it.
    const string Fragment = """
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        #if POINTS > 0
        uniform vec3 pointPosition[POINTS];
        uniform vec3 pointColor[POINTS];
        uniform float pointInverseRange[POINTS];
        #endif
        out vec4 finalColor;
        void main() {
            float len = length(fragNormal);
            vec3 light = vec3(1.0);
            if (len > 0.5) {
                vec3 n = fragNormal / len;
                light = ambient + lightColor * max((dot(n, -lightDir) + 0.35) / 1.35, 0.0);
                #if POINTS > 0
                for (int i = 0; i < POINTS; i++) {
                    vec3 toLight = pointPosition[i] - fragPosition;
                    float squared = max(dot(toLight, toLight), 1e-8);
                    float inverse = inversesqrt(squared);
                    float fade = clamp(1.0 - squared * inverse * pointInverseRange[i], 0.0, 1.0);
                    light += pointColor[i] * (fade * fade * max(dot(n, toLight) * inverse, 0.0));
                }
                #endif
            }
            finalColor = vec4(fragColor.rgb * light, fragColor.a) * colDiffuse;
        }
        """;

    public const int MaxPointLights = 4;

    readonly int _lightDir, _lightColor, _ambient, _pointPosition, _pointColor, _pointInverseRange;

    /// <summary>The shader for raylib's batch, whose vertices are already in the world, lit by <paramref name="points"/> point lights.</summary>
    public static LitShader ForBatch(int points) => new(BatchVertex, points);

    /// <summary>The shader for <see cref="MeshInstances"/> (per-instance model and normal matrices and colour), lit by <paramref name="points"/> point lights.</summary>
    public static LitShader ForInstances(int points) => new(InstancedVertex, points);

    /// <summary>The lighting behind another vertex shader, which hands on fragPosition, fragNormal and fragColor (world space).</summary>
    public static LitShader WithVertex(string vertex, int points) => new(vertex, points);

    LitShader(string vertex, int points)
    {
        PointLights = Math.Clamp(points, 0, MaxPointLights);
        Shader = LoadShaderFromMemory(vertex, $"#version 330\n#define POINTS {PointLights}\n{Fragment}");
        if (!IsShaderValid(Shader) || Shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The lighting shader did not compile; see raylib's log above.");
        _lightDir = GetShaderLocation(Shader, "lightDir");
        _lightColor = GetShaderLocation(Shader, "lightColor");
        _ambient = GetShaderLocation(Shader, "ambient");
        _pointPosition = GetShaderLocation(Shader, "pointPosition");
        _pointColor = GetShaderLocation(Shader, "pointColor");
        _pointInverseRange = GetShaderLocation(Shader, "pointInverseRange");
        Mvp = GetShaderLocation(Shader, "mvp");
        SetShaderValue(Shader, GetShaderLocation(Shader, "colDiffuse"), Vector4.One, ShaderUniformDataType.Vec4);
    }

    /// <summary>How many point lights the shader adds; <see cref="SetPointLights"/> fills exactly that many.</summary>
    public int PointLights { get; }

    /// <summary>Where the view-projection matrix goes when drawing without raylib's batch.</summary>
    public int Mvp { get; }

    public Shader Shader { get; }

    /// <summary>Sets the light for what is drawn next; <paramref name="direction"/> is the way the rays travel, in raylib space.</summary>
    public void SetLight(Vector3 direction, Vector3 colour, Vector3 ambient)
    {
        SetShaderValue(Shader, _lightDir, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _lightColor, colour, ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, _ambient, ambient, ShaderUniformDataType.Vec3);
    }

    /// <summary>Sets the point lights from the first <see cref="PointLights"/> entries (raylib space; colours times intensity; one over the range in units).</summary>
    public void SetPointLights(Vector3[] positions, Vector3[] colours, float[] inverseRanges)
    {
        if (PointLights == 0) return;
        SetShaderValueV(Shader, _pointPosition, positions, ShaderUniformDataType.Vec3, PointLights);
        SetShaderValueV(Shader, _pointColor, colours, ShaderUniformDataType.Vec3, PointLights);
        SetShaderValueV(Shader, _pointInverseRange, inverseRanges, ShaderUniformDataType.Float, PointLights);
    }

    public void Dispose() => UnloadShader(Shader);
}
