using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// An image made in code (procedural icons, patterns). Pixels are stored bottom row first, as texture coordinates
/// run; call <see cref="Apply"/> after editing so the renderer uploads the change.
/// </summary>
public sealed class Texture2D : Texture
{
    private readonly Color[] pixels;

    public Texture2D(int width, int height)
        : base(width, height)
    {
        pixels = new Color[width * height];
    }

    public Color GetPixel(int x, int y) => pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color color) => pixels[Index(x, y)] = color;

    /// <summary>Copies all pixels, bottom row first; the length must be width x height.</summary>
    public void SetPixels(ReadOnlySpan<Color> values)
    {
        if (values.Length != pixels.Length)
        {
            throw new ArgumentException($"Expected {pixels.Length} pixels, got {values.Length}.", nameof(values));
        }

        values.CopyTo(pixels);
    }

    public Color[] GetPixels() => (Color[])pixels.Clone();

    /// <summary>Marks the pixels changed so the next frame uploads them.</summary>
    public void Apply() => version++;

    internal ReadOnlySpan<Color> Pixels => pixels;

    private int Index(int x, int y) => Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1);
}
