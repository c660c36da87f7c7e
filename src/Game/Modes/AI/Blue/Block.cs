/*
 * Holds a block's renderer and the material it was given. Awake can pick a random look from the
 * variations, while Init sets a chosen one, which BlockStacker does for each block it stacks.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>One coloured block, on a spawner's display or on a monster's back.</summary>
public sealed class Block : MonoBehaviour
{
    public MeshRenderer? meshRenderer;
    public bool randomizeOnAwake;
    public List<Material> variations = [];
    public Material? currentMaterial;

    protected override void Awake()
    {
        meshRenderer ??= GetComponentInChildren<MeshRenderer>();
        if (randomizeOnAwake && variations.Count > 0 && meshRenderer is not null)
        {
            meshRenderer.sharedMaterial = variations[Rng.Range(0, variations.Count)];
        }
    }

    public void Init(Material? material)
    {
        // Looked up again so that Init also works before Awake has run.
        meshRenderer ??= GetComponentInChildren<MeshRenderer>();
        if (meshRenderer is not null && material is not null)
        {
            meshRenderer.sharedMaterial = material;
        }

        // Recorded even when null, in which case the renderer keeps its previous look.
        currentMaterial = material;
    }
}
