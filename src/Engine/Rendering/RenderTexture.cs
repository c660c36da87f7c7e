namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// An off-screen image a <see cref="Camera"/> draws into (its <c>targetTexture</c>); materials can then show it.
/// The window host creates the GPU side on first use; headless runs never draw into it.
/// </summary>
public sealed class RenderTexture : Texture
{
    /// <param name="width">Width in pixels.</param>
    /// <param name="height">Height in pixels.</param>
    /// <param name="depth">Depth buffer bits; kept for familiarity, a depth buffer is always made.</param>
    public RenderTexture(int width, int height, int depth = 24)
        : base(width, height)
    {
        this.depth = depth;
    }

    public int depth { get; }

    /// <summary>Counts frames drawn into it, so materials showing it know to refresh.</summary>
    internal void MarkDrawn() => version++;
}
