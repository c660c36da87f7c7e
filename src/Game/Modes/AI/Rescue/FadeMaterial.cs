/*
 * Gathers the distinct materials of the listed renderers in Awake, so the list must be filled
 * before then; renderers added later are not picked up. SetFade chooses the mode from the alpha,
 * then writes that alpha to every gathered material. SetTransparent changes the render state, and
 * only when the mode flips.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>
/// Switches the materials of a set of renderers between opaque and see-through and sets their alpha, for objects
/// that fade out of the way. It starts opaque.
/// </summary>
public sealed class FadeMaterial : MonoBehaviour
{
    public const string TransparentKeyword = "_SURFACE_TYPE_TRANSPARENT";
    public const string PremultiplyKeyword = "_ALPHAPREMULTIPLY_ON";

    /// <summary>Alpha at or below which the materials turn see-through. Default 0.9.</summary>
    public float alphaThreshold = 0.9f;

    public List<Renderer> renderers = [];

    private readonly List<Material> materials = [];
    private bool isTransparent;

    public bool IsTransparent => isTransparent;

    public IReadOnlyList<Material> Materials => materials;

    protected override void Awake()
    {
        foreach (var renderer in renderers)
        {
            if (!renderer.IsAlive())
            {
                continue;
            }

            foreach (var material in renderer.materials)
            {
                // Renderers may share a material; keeping it once avoids writing it twice per
                // change.
                if (!materials.Contains(material))
                {
                    materials.Add(material);
                }
            }
        }
    }

    public void SetFade(float alpha)
    {
        // The threshold itself counts as see-through: at the default, 0.9 switches over while 0.95
        // stays opaque, though its alpha is still written below.
        SetTransparent(alpha <= alphaThreshold);
        foreach (var material in materials)
        {
            var c = material.color;
            material.color = new Color(c.r, c.g, c.b, alpha);
        }
    }

    public void SetTransparent(bool on)
    {
        // Repeated fades in one mode stop here, so a material that was see-through from the start
        // is not reset by a first call with false.
        if (on == isTransparent)
        {
            return;
        }

        isTransparent = on;
        foreach (var material in materials)
        {
            material.SetFloat("_SrcBlend", on ? 5 : 1);
            material.SetFloat("_DstBlend", on ? 6 : 0);
            material.SetFloat("_ZWrite", on ? 0 : 1);
            material.SetFloat("_Surface", on ? 1 : 0);
            // The higher queue draws see-through materials after opaque ones, so they blend over
            // what is already there.
            material.renderQueue = on ? 3000 : 2000;
            material.transparent = on;
            if (on)
            {
                material.EnableKeyword(TransparentKeyword);
                material.EnableKeyword(PremultiplyKeyword);
            }
            else
            {
                material.DisableKeyword(TransparentKeyword);
                material.DisableKeyword(PremultiplyKeyword);
            }
        }
    }
}
