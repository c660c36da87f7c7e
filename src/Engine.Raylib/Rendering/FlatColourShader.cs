using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Rendering;

/// <summary>
/// raylib's 2D batch drawn with the vertex colour alone: no texture read per pixel. The sky gradient covers half
/// the picture in the open scenes, and under software GL that read is most of what each of its pixels costs.
/// </summary>
internal sealed class FlatColourShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    public FlatColourShader()
    {
        Shader = RL.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!RL.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The flat colour shader did not compile.");
        }
    }

    public Shader Shader { get; }

    public void Dispose() => RL.UnloadShader(Shader);
}
