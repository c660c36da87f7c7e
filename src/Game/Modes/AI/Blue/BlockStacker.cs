/*
 * Keeps a monster's carried blocks as a pooled pile whose list order is the stacking order.
 * TryStack gets a block from the pool, where Take lists and places it, then Init colours it.
 * ReleaseAll sends the blocks back through Return, which unlists and hides them.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Pooling;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>The stack of blocks on a monster's back, bottom first, its blocks drawn from a pool.</summary>
public sealed class BlockStacker : MonoBehaviour
{
    public int maximumBlock = 10;
    public Block? blockPrefab;

    /// <summary>Degrees of random turn given to each stacked block.</summary>
    public Vector2 rotationRange = new(0f, 3f);

    public Transform? root;
    public bool allowPickingBlock = true;

    private readonly List<Block> blocks = [];
    private ObjectPool<Block>? pool;

    public int BlockCount => blocks.Count;

    public IReadOnlyList<Block> Blocks => blocks;

    protected override void Awake()
    {
        root ??= transform;
        pool = new ObjectPool<Block>(Create, Take, Return, b => Destroy(b.gameObject), collectionCheck: true, defaultCapacity: 5, maxSize: 10000);
    }

    public bool TryStack(Engine.Rendering.Material? material)
    {
        // With a maximum of 10, the tenth block is accepted at a count of 9 and the next is
        // refused.
        if (BlockCount >= maximumBlock || !allowPickingBlock || blockPrefab is null)
        {
            return false;
        }

        pool ??= new ObjectPool<Block>(Create, Take, Return);
        pool.Get().Init(material);
        return true;
    }

    /// <summary>Empties the stack: its blocks, in order, keeping their colours.</summary>
    public List<Block> ReleaseAll()
    {
        // Return removes from the live list, so looping over that list directly would throw. The
        // blocks handed back are already in the pool: read their colours before stacking again
        // reuses them.
        var copy = new List<Block>(blocks);
        foreach (var block in copy)
        {
            pool?.Release(block);
        }

        return copy;
    }

    private Block Create()
    {
        var block = Instantiate(blockPrefab!, root);
        block.gameObject.SetActive(false);
        return block;
    }

    private void Take(Block block)
    {
        block.gameObject.SetActive(true);
        blocks.Add(block);
        var height = blockPrefab!.transform.localScale.Y;
        // The block is already counted, hence the minus one: with a height of 0.3, the third sits
        // at 0.6.
        block.transform.localPosition = new Vector3(0f, height * (blocks.Count - 1), 0f);
        var turn = Rng.Range(rotationRange.X, rotationRange.Y);
        block.transform.localRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.PI / 180f);
    }

    private void Return(Block block)
    {
        blocks.Remove(block);
        block.gameObject.SetActive(false);
    }
}
