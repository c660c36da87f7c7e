namespace MonsterArcade.Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretched over the rectangle (procedural shapes keep their corner radii in pixels).</summary>
    Simple,

    /// <summary>As <see cref="Simple"/>; kept for layouts that name nine-slice images.</summary>
    Sliced,

    /// <summary>Partly drawn by <see cref="Image.fillMethod"/> and <see cref="Image.fillAmount"/>.</summary>
    Filled,
}
