using System.Numerics;
using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Rendering;

/// <summary>
/// The engine's one lit shader. Lighting and fog are worked out per vertex: software GL under a virtual display
/// spends its time in the fragment stage, so that stage only multiplies by the texture and mixes in the fog.
/// Geometry arrives already mirrored into raylib's right-handed frame, lights too.
/// Inputs: vertex colour = albedo (times colDiffuse), vertex tangent rgb = emission (plus the uniform).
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

    private readonly int viewPos, ambient, sunDir, sunColor, lightCount, lightPos, lightColor, lightDir, emission, unlit, fogParams, fogColor;
    private readonly Vector4[] positions = new Vector4[MaxLights];
    private readonly Vector4[] colors = new Vector4[MaxLights];
    private readonly Vector4[] directions = new Vector4[MaxLights];

    public LitShader()
    {
        Shader = RL.LoadShaderFromMemory(VertexSource, FragmentSource);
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

    public Shader Shader { get; }

    /// <summary>A material carrying this shader; its albedo map is swapped per draw.</summary>
    public Material Material;

    public void SetView(Vector3 cameraPosition) => RL.SetShaderValue(Shader, viewPos, cameraPosition, ShaderUniformDataType.Vec3);

    public void SetAmbient(Vector3 colour) => RL.SetShaderValue(Shader, ambient, colour, ShaderUniformDataType.Vec3);

    /// <summary>The directional light: the direction light travels, and colour times intensity (zero for none).</summary>
    public void SetSun(Vector3 direction, Vector3 colour)
    {
        RL.SetShaderValue(Shader, sunDir, direction, ShaderUniformDataType.Vec3);
        RL.SetShaderValue(Shader, sunColor, colour, ShaderUniformDataType.Vec3);
    }

    /// <summary>Fog: mode 0 none, 1 linear, 2 exponential, 3 exponential squared.</summary>
    public void SetFog(int mode, float start, float end, float density, Vector3 colour)
    {
        RL.SetShaderValue(Shader, fogParams, new Vector4(mode, start, end, density), ShaderUniformDataType.Vec4);
        RL.SetShaderValue(Shader, fogColor, colour, ShaderUniformDataType.Vec3);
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
        RL.SetShaderValue(Shader, lightCount, count, ShaderUniformDataType.Int);
        if (count > 0)
        {
            RL.SetShaderValueV(Shader, lightPos, positions, ShaderUniformDataType.Vec4, MaxLights);
            RL.SetShaderValueV(Shader, lightColor, colors, ShaderUniformDataType.Vec4, MaxLights);
            RL.SetShaderValueV(Shader, lightDir, directions, ShaderUniformDataType.Vec4, MaxLights);
        }
    }

    /// <summary>Per-draw emission added on top of the vertices' own.</summary>
    public void SetEmission(Vector3 colour) => RL.SetShaderValue(Shader, emission, colour, ShaderUniformDataType.Vec3);

    /// <summary>1 draws the albedo as it is (particles, lines, text), 0 lights it.</summary>
    public void SetUnlit(bool value) => RL.SetShaderValue(Shader, unlit, value ? 1f : 0f, ShaderUniformDataType.Float);

    public void Dispose() => RL.UnloadShader(Shader);

    private int Location(string name) => RL.GetShaderLocation(Shader, name);
}
