using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Chase.Worm;

namespace MonsterArcade.Game.Modes.Chase;

/// <summary>
/// An item block: one model per item kind (exactly one shown), a colour per block, and a glow ring while it lies
/// free. The pool hands blocks out; the player and the rivals stack and deliver them.
/// </summary>
public sealed class KeyManger : MonoBehaviour
{
    /// <summary>Seconds after a drop before the block can be picked up again.</summary>
    public const float ColliderRestoreDelay = 0.5f;

    /// <summary>Parts of a model whose name starts with this take the block's colour.</summary>
    public const string TintPrefix = "Tint";

    private static readonly WaitForSeconds RestoreWait = new(ColliderRestoreDelay);

    public GameObject? EffectItem;
    public bool isPicked;
    public int idPos;

    /// <summary>One model per item kind.</summary>
    public List<GameObject> listItems = [];

    /// <summary>Colours by index: the block's own tint (the levels' block textures).</summary>
    public List<Color> textureBlocks = [];

    private Coroutine? restore;

    public BoxCollider? Box => GetComponent<BoxCollider>();

    /// <summary>Shows model <paramref name="i"/> and hides all others; an index without a model shows the first.</summary>
    public void SetModelItemActive(int i)
    {
        var shown = i >= 0 && i < listItems.Count ? i : 0;
        for (var k = 0; k < listItems.Count; k++)
        {
            listItems[k].SetActive(k == shown);
        }
    }

    /// <summary>Tints every model and the glow ring with colour <paramref name="i"/> (wrapping round the list).</summary>
    public void SetMaterial(int i)
    {
        if (textureBlocks.Count == 0)
        {
            return;
        }

        var colour = textureBlocks[((i % textureBlocks.Count) + textureBlocks.Count) % textureBlocks.Count];
        foreach (var model in listItems)
        {
            Tint(model, colour);
        }

        if (EffectItem is not null)
        {
            Tint(EffectItem, colour);
        }
    }

    /// <summary>Dropped: the glow back at once, the collider half a second later.</summary>
    public void ResetKey()
    {
        EffectItem?.SetActive(true);
        if (restore is not null)
        {
            StopCoroutine(restore);
        }

        if (gameObject.activeInHierarchy)
        {
            restore = StartCoroutine(KeyColliderRestoreRoutine());
        }
        else if (Box is { } box)
        {
            box.enabled = true;
        }
    }

    public void PickedKey(bool picked) => isPicked = picked;

    public void InitKey() => isPicked = false;

    /// <summary>Back to the pool's rest: collider on, glow on, not picked, no restore pending.</summary>
    public void ResetForPool()
    {
        if (restore is not null)
        {
            StopCoroutine(restore);
            restore = null;
        }

        if (Box is { } box)
        {
            box.enabled = true;
        }

        EffectItem?.SetActive(true);
        isPicked = false;
    }

    private IEnumerator KeyColliderRestoreRoutine()
    {
        if (Box is { } box)
        {
            box.enabled = false;
        }

        yield return RestoreWait;
        restore = null;
        if (Box is { } restored)
        {
            restored.enabled = true;
        }
    }

    private static void Tint(GameObject model, Color colour)
    {
        // Only the parts named "Tint…" take the block's colour; trims and faces keep theirs.
        foreach (var renderer in model.GetComponentsInChildren<Engine.Rendering.MeshRenderer>(true))
        {
            if (renderer.gameObject.name.StartsWith(TintPrefix, StringComparison.Ordinal) && renderer.material is { } material)
            {
                material.color = colour;
                if (material.IsKeywordEnabled(Engine.Rendering.Material.EmissionKeyword))
                {
                    material.emissionColor = colour.WithBrightness(0.35f);
                }
            }
        }
    }
}
