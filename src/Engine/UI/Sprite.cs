using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// What an <see cref="Image"/> shows: a procedural vector shape (the game has no art files) or a part of a texture.
/// A procedural shape converts to a sprite implicitly.
/// </summary>
public sealed class Sprite
{
    private Sprite(string name, ProceduralShape? shape, Texture? texture, Rect uv, float aspect)
    {
        this.name = name;
        this.shape = shape;
        this.texture = texture;
        this.uv = uv;
        this.aspect = aspect;
    }

    public string name { get; }

    /// <summary>The vector picture, or null for a texture sprite.</summary>
    public ProceduralShape? shape { get; }

    /// <summary>The texture, or null for a procedural sprite.</summary>
    public Texture? texture { get; }

    /// <summary>The part of the texture shown, in [0, 1] texture coordinates.</summary>
    public Rect uv { get; }

    /// <summary>Natural width over height.</summary>
    public float aspect { get; }

    public static Sprite Create(ProceduralShape shape) => new(shape.name, shape, null, new Rect(0f, 0f, 1f, 1f), shape.aspect);

    /// <summary>A sprite over a texture; <paramref name="aspect"/> is its width over height.</summary>
    public static Sprite FromTexture(string name, Texture texture, float aspect, Rect? uv = null) =>
        new(name, null, texture, uv ?? new Rect(0f, 0f, 1f, 1f), aspect > 0f ? aspect : 1f);

    public static implicit operator Sprite(ProceduralShape shape) => Create(shape);

    public override string ToString() => name;
}
