namespace MonsterArcade.Engine.Rendering;

/// <summary>Base of the image types a material or camera can use.</summary>
public abstract class Texture
{
    protected Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        this.width = width;
        this.height = height;
    }

    public string name { get; set; } = "";

    /// <summary>Width in pixels.</summary>
    public int width { get; protected set; }

    /// <summary>Height in pixels.</summary>
    public int height { get; protected set; }

    /// <summary>Bilinear (default) or point sampling.</summary>
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Changes whenever the pixels change; the renderer re-uploads when it moves.</summary>
    public int version { get; protected set; }
}
