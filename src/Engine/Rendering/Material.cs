using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// Surface settings for the engine's one lit shader: albedo colour, optional texture, emission that is added on
/// top of lighting while the "_EMISSION" keyword is on, and transparency. Property names of the familiar
/// shaders map onto these: "_Color" and "_BaseColor" are <see cref="color"/>, "_EmissionColor" is
/// <see cref="emissionColor"/>, "_MainTex" and "_BaseMap" are <see cref="mainTexture"/>.
/// </summary>
public sealed class Material
{
    public const string EmissionKeyword = "_EMISSION";

    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly HashSet<string> keywords = new(StringComparer.Ordinal);

    /// <summary>A white opaque material.</summary>
    public Material()
        : this(new Color(1f, 1f, 1f, 1f))
    {
    }

    public Material(Color color)
    {
        this.color = color;
        name = "Material";
    }

    /// <summary>A copy of <paramref name="source"/> (what a renderer's <c>material</c> makes on first use).</summary>
    public Material(Material source)
    {
        name = source.name;
        color = source.color;
        mainTexture = source.mainTexture;
        emissionColor = source.emissionColor;
        transparent = source.transparent;
        unlit = source.unlit;
        renderQueue = source.renderQueue;
        foreach (var (k, v) in source.floats)
        {
            floats[k] = v;
        }

        foreach (var (k, v) in source.colors)
        {
            colors[k] = v;
        }

        keywords.UnionWith(source.keywords);
    }

    public string name { get; set; }

    /// <summary>Albedo colour; alpha below 1 is drawn only when <see cref="transparent"/> is set. Default white.</summary>
    public Color color { get; set; }

    /// <summary>Texture multiplied with <see cref="color"/>; null draws the colour alone.</summary>
    public Texture? mainTexture { get; set; }

    /// <summary>Light the surface gives off, added after lighting and before fog, while emission is on. Default black.</summary>
    public Color emissionColor { get; set; }

    /// <summary>Whether <see cref="emissionColor"/> is drawn (the "_EMISSION" keyword). Default off.</summary>
    public bool emissionEnabled
    {
        get => keywords.Contains(EmissionKeyword);
        set
        {
            if (value)
            {
                keywords.Add(EmissionKeyword);
            }
            else
            {
                keywords.Remove(EmissionKeyword);
            }
        }
    }

    /// <summary>Alpha-blended, drawn after opaque geometry from far to near without writing depth. Default false.</summary>
    public bool transparent { get; set; }

    /// <summary>Ignores lights and fog shading of the albedo (still fogged). Default false.</summary>
    public bool unlit { get; set; }

    /// <summary>Draw order hint; 3000 and above are treated as transparent. Default 2000.</summary>
    public int renderQueue { get; set; } = 2000;

    /// <summary>True when the material is drawn in the transparent pass.</summary>
    public bool IsTransparent => transparent || renderQueue >= 3000;

    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public void DisableKeyword(string keyword) => keywords.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public void SetColor(string property, Color value)
    {
        switch (property)
        {
            case "_Color" or "_BaseColor":
                color = value;
                break;
            case "_EmissionColor":
                emissionColor = value;
                break;
            default:
                colors[property] = value;
                break;
        }
    }

    public Color GetColor(string property) => property switch
    {
        "_Color" or "_BaseColor" => color,
        "_EmissionColor" => emissionColor,
        _ => colors.TryGetValue(property, out var c) ? c : default,
    };

    public bool HasProperty(string property) => property is "_Color" or "_BaseColor" or "_EmissionColor" or "_MainTex" or "_BaseMap"
        || colors.ContainsKey(property) || floats.ContainsKey(property);

    /// <summary>Stores a float property; "_Mode"/"_Surface" of 1 or more switch <see cref="transparent"/> on.</summary>
    public void SetFloat(string property, float value)
    {
        floats[property] = value;
        if (property is "_Mode" or "_Surface")
        {
            transparent = value >= 1f;
        }
    }

    public float GetFloat(string property) => floats.TryGetValue(property, out var v) ? v : 0f;

    public void SetTexture(string property, Texture? texture)
    {
        if (property is "_MainTex" or "_BaseMap")
        {
            mainTexture = texture;
        }
    }

    public Texture? GetTexture(string property) => property is "_MainTex" or "_BaseMap" ? mainTexture : null;

    public override string ToString() => name;
}
