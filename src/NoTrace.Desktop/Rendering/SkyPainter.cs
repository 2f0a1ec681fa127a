using Raylib_cs;
using static Raylib_cs.Raylib;

namespace NoTrace.Desktop.Rendering;

/// <summary>
/// The background gradient, drawn after the opaque meshes as one quad on the far plane: the depth
/// test rejects every pixel the scene already covers, so only the visible sky is shaded, and its
/// shader reads no texture. A software rasteriser pays for each full-screen layer.
/// </summary>
public sealed class SkyPainter : IDisposable
{
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        out vec4 fragColor;
        void main() {
            fragColor = vertexColor;
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    const string Fragment = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    readonly Shader _shader;

    public SkyPainter()
    {
        _shader = LoadShaderFromMemory(Vertex, Fragment);
        if (!IsShaderValid(_shader) || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The sky shader did not compile; see raylib's log above.");
    }

    /// <summary>Fills what the scene left empty of the viewport with <paramref name="top"/> fading to <paramref name="bottom"/>; the depth test must be on.</summary>
    public void Draw(Raylib_cs.Color top, Raylib_cs.Color bottom)
    {
        Rlgl.DrawRenderBatchActive();
        BeginShaderMode(_shader);
        Rlgl.Begin(DrawMode.Quads);
        // Counter-clockwise in clip space, as culling wants; x and y span the viewport.
        Rlgl.Color4ub(top.R, top.G, top.B, top.A);
        Rlgl.Vertex2f(-1, 1);
        Rlgl.Color4ub(bottom.R, bottom.G, bottom.B, bottom.A);
        Rlgl.Vertex2f(-1, -1);
        Rlgl.Vertex2f(1, -1);
        Rlgl.Color4ub(top.R, top.G, top.B, top.A);
        Rlgl.Vertex2f(1, 1);
        Rlgl.End();
        EndShaderMode();
    }

    public void Dispose() => UnloadShader(_shader);
}
