using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.UI;

/// <summary>Shows a texture as it is (for example a camera's render texture), tinted by the colour.</summary>
public class RawImage : Graphic
{
    /// <summary>The texture shown (a camera's render texture, for example); nothing is drawn while null.</summary>
    [field: SerializeField]
    public Texture? texture { get; set; }

    /// <summary>The part of the texture shown, in [0, 1] texture coordinates; default the whole texture.</summary>
    [field: SerializeField]
    public Rect uvRect { get; set; } = new(0f, 0f, 1f, 1f);

    internal override void Draw(IUiRenderer renderer, Color multiply)
    {
        var tint = Multiply(Multiply(color, tintColor), multiply);
        if (texture is null || tint.a <= 0.001f)
        {
            return;
        }

        renderer.DrawTexture(texture, uvRect, screenBounds, tint);
    }
}
