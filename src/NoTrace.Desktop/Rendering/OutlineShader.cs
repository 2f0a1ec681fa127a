using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// Draws a text's outline in one pass: each glyph's coverage widened by sampling its atlas in eight
/// directions, in the vertex colour. The fill is drawn over it afterwards, so an outline never
/// covers a neighbouring letter.
/// </summary>
public sealed class OutlineShader : IDisposable
{
    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 reach;
        out vec4 finalColor;
        void main() {
            float a = texture(texture0, fragTexCoord).a;
            const float d = 0.70710678;
            a = max(a, texture(texture0, fragTexCoord + vec2(reach.x, 0.0)).a);
            a = max(a, texture(texture0, fragTexCoord - vec2(reach.x, 0.0)).a);
            a = max(a, texture(texture0, fragTexCoord + vec2(0.0, reach.y)).a);
            a = max(a, texture(texture0, fragTexCoord - vec2(0.0, reach.y)).a);
            a = max(a, texture(texture0, fragTexCoord + reach * d).a);
            a = max(a, texture(texture0, fragTexCoord - reach * d).a);
            a = max(a, texture(texture0, fragTexCoord + vec2(reach.x, -reach.y) * d).a);
            a = max(a, texture(texture0, fragTexCoord + vec2(-reach.x, reach.y) * d).a);
            finalColor = vec4(fragColor.rgb, fragColor.a * a);
        }
        """;

    readonly int _reach;

    public OutlineShader()
    {
        Shader = LoadShaderFromMemory(null, Fragment);
        if (!IsShaderValid(Shader) || Shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The text outline shader did not compile; see raylib's log above.");
        _reach = GetShaderLocation(Shader, "reach");
    }

    public Shader Shader { get; }

    /// <summary>Starts drawing outlines <paramref name="pixels"/> wide (in the atlas's own pixels) around glyphs of <paramref name="font"/>; the glyphs' padding bounds the width.</summary>
    public void Begin(Font font, float pixels)
    {
        BeginShaderMode(Shader);
        float texels = MathF.Min(pixels, font.GlyphPadding);
        SetShaderValue(Shader, _reach, new Vector2(texels / font.Texture.Width, texels / font.Texture.Height), ShaderUniformDataType.Vec2);
    }

    public static void End() => EndShaderMode();

    public void Dispose() => UnloadShader(Shader);
}
