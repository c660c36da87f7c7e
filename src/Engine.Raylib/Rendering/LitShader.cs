using System.Numerics;
using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Rendering;

/// <summary>
/// The engine's one lit shader. Lighting and fog are worked out per vertex: software GL under a virtual display
/// spends its time in the fragment stage, so that stage only multiplies by the texture and mixes in the fog.
/// Geometry arrives already mirrored into raylib's right-handed frame, lights too.
/// Inputs: vertex colour = albedo (times colDiffuse), vertex tangent rgb = emission (plus the uniform). Two programs
/// share the vertex stage and every uniform: one reads the texture, the other is for untextured geometry.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    public const int MaxLights = 8;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec4 vertexTangent;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform vec3 ambient;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform int lightCount;
        uniform vec4 lightPos[8];
        uniform vec4 lightColor[8];
        uniform vec4 lightDir[8];
        uniform vec3 emission;
        uniform float unlit;
        uniform vec4 fogParams;
        out vec2 fragTexCoord;
        out vec4 fragLit;
        out vec3 fragEmit;
        out float fragFog;
        void main()
        {
            vec3 wp = (matModel * vec4(vertexPosition, 1.0)).xyz;
            vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            vec3 light = ambient + sunColor * max(dot(n, -sunDir), 0.0);
            for (int i = 0; i < lightCount; i++)
            {
                vec3 d = lightPos[i].xyz - wp;
                float dist = length(d);
                vec3 l = d / max(dist, 0.0001);
                float att = clamp(1.0 - dist / lightPos[i].w, 0.0, 1.0);
                att *= att;
                if (lightColor[i].w > 1.5)
                {
                    float c = dot(-l, lightDir[i].xyz);
                    att *= smoothstep(lightDir[i].w, mix(lightDir[i].w, 1.0, 0.25), c);
                }
                light += lightColor[i].rgb * (max(dot(n, l), 0.0) * att);
            }
            vec4 albedo = vertexColor * colDiffuse;
            light = mix(light, vec3(1.0), unlit);
            fragLit = vec4(albedo.rgb * light, albedo.a);
            fragEmit = vertexTangent.rgb + emission;
            float dist = length(wp - viewPos);
            float fog = 1.0;
            if (fogParams.x > 2.5) { float e = fogParams.w * dist; fog = exp(-e * e); }
            else if (fogParams.x > 1.5) { fog = exp(-fogParams.w * dist); }
            else if (fogParams.x > 0.5) { fog = (fogParams.z - dist) / max(fogParams.z - fogParams.y, 0.0001); }
            fragFog = clamp(fog, 0.0, 1.0);
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragLit;
        in vec3 fragEmit;
        in float fragFog;
        uniform sampler2D texture0;
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main()
        {
            vec4 t = texture(texture0, fragTexCoord);
            vec3 c = fragLit.rgb * t.rgb + fragEmit;
            finalColor = vec4(mix(fogColor, c, fragFog), fragLit.a * t.a);
        }
        """;

    // Most of a scene has no texture: its pixels skip the texture read, which is most of what is left per pixel.
    private const string PlainFragmentSource = """
        #version 330
        in vec4 fragLit;
        in vec3 fragEmit;
        in float fragFog;
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(mix(fogColor, fragLit.rgb + fragEmit, fragFog), fragLit.a);
        }
        """;

    private readonly Program textured;
    private readonly Program plain;
    private readonly Vector4[] positions = new Vector4[MaxLights];
    private readonly Vector4[] colors = new Vector4[MaxLights];
    private readonly Vector4[] directions = new Vector4[MaxLights];

    public LitShader()
    {
        textured = new Program(VertexSource, FragmentSource);
        plain = new Program(VertexSource, PlainFragmentSource);
    }

    /// <summary>A material carrying the textured program; its albedo map is swapped per draw.</summary>
    public Material Material => textured.Material;

    /// <summary>
    /// The material to draw with: for no texture (id 0) the untextured program, whose picture is the textured one's
    /// with a white texture, without the texture read.
    /// </summary>
    public Material For(Texture2D texture) => texture.Id != 0 ? textured.Material : plain.Material;

    public void SetView(Vector3 cameraPosition) => Both(p => p.viewPos, cameraPosition, ShaderUniformDataType.Vec3);

    public void SetAmbient(Vector3 colour) => Both(p => p.ambient, colour, ShaderUniformDataType.Vec3);

    /// <summary>The directional light: the direction light travels, and colour times intensity (zero for none).</summary>
    public void SetSun(Vector3 direction, Vector3 colour)
    {
        Both(p => p.sunDir, direction, ShaderUniformDataType.Vec3);
        Both(p => p.sunColor, colour, ShaderUniformDataType.Vec3);
    }

    /// <summary>Fog: mode 0 none, 1 linear, 2 exponential, 3 exponential squared.</summary>
    public void SetFog(int mode, float start, float end, float density, Vector3 colour)
    {
        Both(p => p.fogParams, new Vector4(mode, start, end, density), ShaderUniformDataType.Vec4);
        Both(p => p.fogColor, colour, ShaderUniformDataType.Vec3);
    }

    /// <summary>Stores point or spot light <paramref name="index"/>; call <see cref="CommitLights"/> after the last.</summary>
    public void SetLight(int index, Vector3 position, float range, Vector3 colour, bool spot, Vector3 direction, float cosHalfAngle)
    {
        positions[index] = new Vector4(position, MathF.Max(range, 0.001f));
        colors[index] = new Vector4(colour, spot ? 2f : 1f);
        directions[index] = new Vector4(direction, cosHalfAngle);
    }

    public void CommitLights(int count)
    {
        Both(p => p.lightCount, count, ShaderUniformDataType.Int);
        if (count > 0)
        {
            foreach (var p in (ReadOnlySpan<Program>)[textured, plain])
            {
                RL.SetShaderValueV(p.Shader, p.lightPos, positions, ShaderUniformDataType.Vec4, MaxLights);
                RL.SetShaderValueV(p.Shader, p.lightColor, colors, ShaderUniformDataType.Vec4, MaxLights);
                RL.SetShaderValueV(p.Shader, p.lightDir, directions, ShaderUniformDataType.Vec4, MaxLights);
            }
        }
    }

    /// <summary>Per-draw emission added on top of the vertices' own.</summary>
    public void SetEmission(Vector3 colour) => Both(p => p.emission, colour, ShaderUniformDataType.Vec3);

    /// <summary>1 draws the albedo as it is (particles, lines, text), 0 lights it.</summary>
    public void SetUnlit(bool value) => Both(p => p.unlit, value ? 1f : 0f, ShaderUniformDataType.Float);

    public void Dispose()
    {
        RL.UnloadShader(textured.Shader);
        RL.UnloadShader(plain.Shader);
    }

    private void Both<T>(Func<Program, int> location, T value, ShaderUniformDataType type)
        where T : unmanaged
    {
        RL.SetShaderValue(textured.Shader, location(textured), value, type);
        RL.SetShaderValue(plain.Shader, location(plain), value, type);
    }

    // One compiled program and where its uniforms live.
    private sealed class Program
    {
        public readonly Shader Shader;
        public readonly Material Material;
        public readonly int viewPos, ambient, sunDir, sunColor, lightCount, lightPos, lightColor, lightDir, emission, unlit, fogParams, fogColor;

        public Program(string vertex, string fragment)
        {
            Shader = RL.LoadShaderFromMemory(vertex, fragment);
            if (!RL.IsShaderValid(Shader))
            {
                throw new InvalidOperationException("The lit shader did not compile.");
            }

            viewPos = Location("viewPos");
            Shader.Locs[(int)ShaderLocationIndex.VectorView] = viewPos;
            ambient = Location("ambient");
            sunDir = Location("sunDir");
            sunColor = Location("sunColor");
            lightCount = Location("lightCount");
            lightPos = Location("lightPos");
            lightColor = Location("lightColor");
            lightDir = Location("lightDir");
            emission = Location("emission");
            unlit = Location("unlit");
            fogParams = Location("fogParams");
            fogColor = Location("fogColor");
            Material = RL.LoadMaterialDefault();
            Material.Shader = Shader;
        }

        private int Location(string name) => RL.GetShaderLocation(Shader, name);
    }
}
