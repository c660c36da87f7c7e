using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.Modes.Chase.Player;

public sealed partial class PlayerControl
{
    /// <summary>Height between two carried blocks.</summary>
    public const float StackStep = 0.8f;

    /// <summary>World height blocks are dropped from when scattered, and how far around the player they land.</summary>
    public const float ScatterHeight = 20.5f;
    public const float ScatterRange = 4f;

    public const string TagCheckPoint = "CheckPoint";
    public const string TagKey = "Key";
    public const string TagTable = "MissionTable";
    public const string TagDiamond = "diamond";
    public const string TagCheckDie = "CheckDie";

    /// <summary>The child of a block that glows while it lies free.</summary>
    public const string EffectItemName = "EffectItem";

    protected override void OnTriggerEnter(Collider other)
    {
        var go = other.gameObject;
        if (go.CompareTag(TagCheckPoint) && gamePlayManager is not null)
        {
            gamePlayManager.checkSavePoint = go.transform.position;
        }

        if (go.CompareTag(TagKey) && statePlayer != ChasePlayerState.Death)
        {
            PickUp(go);
        }

        if (go.CompareTag(TagTable))
        {
            PutDownAll();
        }

        if (go.CompareTag(TagDiamond))
        {
            gamePlayManager?.Ui?.offerDiamond?.SetActive(true);
            go.SetActive(false);
        }

        // A kill volume may be a trigger as well as a solid.
        if (go.CompareTag(TagCheckDie))
        {
            gamePlayManager?.PlayerTouchedCheckDie();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag(TagCheckDie))
        {
            gamePlayManager?.PlayerTouchedCheckDie();
        }
    }

    /// <summary>Stacks a block on the carry anchor; it leaves the rivals' list of free blocks.</summary>
    public void PickUp(GameObject block)
    {
        if (listItemPicked.Contains(block))
        {
            return;
        }

        // A key-and-path level counts its keys in the hands for the exit instead of stacking them.
        if (gamePlayManager?.keyLevels is { } keys)
        {
            TakeKey(block, keys);
            return;
        }

        block.transform.SetParent(PosHoding, true);
        var anchor = PosHoding?.position ?? transform.position;
        block.transform.position = anchor + new Vector3(0f, currentPosHolding, 0f);
        SetBlockFree(block, false);
        listItemPicked.Add(block);
        currentPosHolding += StackStep;
        SetAimBox(true);
        gamePlayManager?.RemoveORAddIteam(false, block);
        soundPlayer?.Play_SoundPickUp();
    }

    /// <summary>A key taken in a key-and-path level: counted, shown in the hands, and replaced on the track.</summary>
    private void TakeKey(GameObject block, IKeyPathLevels keys)
    {
        if (!block.activeInHierarchy)
        {
            return;
        }

        block.SetActive(false);
        keys.RemoveItemTmp(block);
        keys.SpawnKey(1);
        CountCurrentItem++;
        SetActiveItem();
        soundPlayer?.Play_SoundPickUp();
    }

    /// <summary>At the drop table: every carried block, in pick-up order, onto the table's next stack spot.</summary>
    public void PutDownAll()
    {
        if (listItemPicked.Count > 0)
        {
            soundPlayer?.Play_SoundDrop();
        }

        var level = gamePlayManager?.levelManager;
        foreach (var block in listItemPicked.ToArray())
        {
            block.transform.SetParent(null, true);
            var spot = level?.PosPutdown(true);
            if (spot is not null)
            {
                block.transform.position = spot.position;
            }

            if (level?.PosPutdown(false) is { } placed)
            {
                block.transform.rotation = placed.rotation;
            }

            EffectItem(block)?.SetActive(false);
        }

        listItemPicked.Clear();
        currentPosHolding = 0f;
        SetAimBox(false);
    }

    /// <summary>The carried blocks fall around the player and are free again.</summary>
    public void SetPutIteamWhenAIDie()
    {
        var at = transform.position;
        foreach (var block in listItemPicked)
        {
            block.transform.SetParent(null, true);
            var u = Engine.Core.Rng.Range(-ScatterRange, ScatterRange);
            var w = Engine.Core.Rng.Range(-ScatterRange, ScatterRange);
            block.transform.position = new Vector3(at.X + u, ScatterHeight, at.Z + w);
            block.transform.eulerAngles = new Vector3(0f, 1f, 0f);
            SetBlockFree(block, true);
            gamePlayManager?.RemoveORAddIteam(true, block);
        }

        listItemPicked.Clear();
        currentPosHolding = 0f;
    }

    /// <summary>The guide arrow of the key-and-path levels: at the exit with enough keys, else at the item.</summary>
    public void SetTutArrowTarget(Transform? item, Transform? exit, float distance)
    {
        _ = distance;
        var enough = EnoughtItemNextLevel();
        var target = enough ? exit : item;
        if (ArrowTut is null || target is null)
        {
            return;
        }

        ArrowTut.transform.rotation = Quaternion.LookRotation(target.position - ArrowTut.transform.position, Vector3.UnitY);
        if (arrowMaterial is not null && gamePlayManager is not null)
        {
            arrowMaterial.color = gamePlayManager.GetColer(enough ? 2 : 1);
        }
    }

    /// <summary>The guide arrow of the rainbow levels looks at <paramref name="target"/> in <paramref name="colour"/>.</summary>
    public void SetTutRainbow(Transform? target, Color colour)
    {
        if (ArrowTut is null || target is null)
        {
            return;
        }

        var towards = target.position - ArrowTut.transform.position;
        ArrowTut.transform.rotation = Quaternion.LookRotation(towards, Vector3.UnitY);
        if (arrowMaterial is not null)
        {
            arrowMaterial.color = colour;
        }
    }

    private static void SetBlockFree(GameObject block, bool free)
    {
        foreach (var collider in block.GetComponents<Collider>())
        {
            collider.enabled = free;
        }

        EffectItem(block)?.SetActive(free);
    }

    private static GameObject? EffectItem(GameObject block) => block.transform.Find(EffectItemName)?.gameObject;
}
