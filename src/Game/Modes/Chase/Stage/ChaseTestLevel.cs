using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Stage;

/// <summary>
/// The test arena as a chase level: blocks laid at random free spots half a second after the start, the red table's
/// stack, sentries for monsters, standing rivals with name tags, and the guide arrow pointing at the next block or
/// the table. The rainbow levels take its place behind <see cref="IChaseLevel"/>.
/// </summary>
public sealed class ChaseTestLevel : MonoBehaviour, IChaseLevel
{
    /// <summary>Seconds after the start before the blocks appear.</summary>
    public const float BlockDelay = 0.5f;

    public Transform? posSpawnPlayer;
    public GameObject? cameraWin;
    public Transform? table;
    public int countItem = 3;

    /// <summary>Index of the latest delivery (−1 before any).</summary>
    public int currentPosPutdown = -1;

    /// <summary>Spots blocks may be laid at, and the ones used.</summary>
    public List<Transform> ListPosItem = [];
    public List<int> usedSpawnIndexes = [];

    /// <summary>Every block of the level (laid out or not) and those lying free for the taking.</summary>
    public List<GameObject> ItemBlocks = [];
    public List<GameObject> freeBlocks = [];

    /// <summary>The table's stack spots, in delivery order.</summary>
    public List<Transform> listPosPutBlock = [];

    /// <summary>0: the player's, then one per rival.</summary>
    public List<Transform> winSpots = [];
    public List<Transform> rivals = [];
    public List<GameObject> nameTags = [];
    public List<ChaseTestSentry> sentries = [];
    public MainGamePlayManager? manager;

    private bool placed;

    public Transform? PosSpawnPlayer => posSpawnPlayer;

    public GameObject? CameraWin => cameraWin;

    public int CountItem => countItem;

    public int PutDownCount => currentPosPutdown + 1;

    public IReadOnlyList<Transform> Rivals => rivals;

    public void StartLevel()
    {
        if (!placed)
        {
            placed = true;
            StartCoroutine(SpawnItemsRoutine());
        }
    }

    public Transform? PosPutdown(bool advance)
    {
        if (listPosPutBlock.Count == 0)
        {
            return null;
        }

        if (advance)
        {
            currentPosPutdown++;
            if (currentPosPutdown + 1 >= countItem)
            {
                (manager ?? MainGamePlayManager.instance)?.CompleteLevelVer_2();
            }
        }

        return listPosPutBlock[Math.Clamp(currentPosPutdown, 0, listPosPutBlock.Count - 1)];
    }

    public void CompleteLevel(PlayerControl player)
    {
        DisableAllEnemies();
        if (winSpots.Count > 0)
        {
            player.Place(winSpots[0].position, winSpots[0].eulerAngles.Y);
            if (player.rb is not null)
            {
                player.rb.isKinematic = true;
            }
        }

        player.ArrowTut?.SetActive(false);
        player.ResetModelWin();
        for (var i = 0; i < rivals.Count && i + 1 < winSpots.Count; i++)
        {
            if (rivals[i].gameObject.activeInHierarchy)
            {
                rivals[i].SetPositionAndRotation(winSpots[i + 1].position, winSpots[i + 1].rotation);
                rivals[i].GetComponentInChildren<Animator>()?.SetTrigger("Victory");
            }
        }
    }

    public void DisableAllEnemies()
    {
        foreach (var sentry in sentries)
        {
            sentry.gameObject.SetActive(false);
        }
    }

    public void PlayAllSoundMonster()
    {
        foreach (var sentry in sentries)
        {
            sentry.PlaySound();
        }
    }

    public void SetNameAIActive(bool on)
    {
        foreach (var tag in nameTags)
        {
            tag.SetActive(on);
        }
    }

    public void RemoveOrAddItem(bool add, GameObject block)
    {
        var held = freeBlocks.Contains(block);
        if (add && !held)
        {
            freeBlocks.Add(block);
        }
        else if (!add && held)
        {
            freeBlocks.Remove(block);
        }
    }

    protected override void Update() => PointGuideArrow();

    /// <summary>The player's arrow: at the table while carrying (or when nothing is left to take), else at the nearest free block.</summary>
    private void PointGuideArrow()
    {
        var player = manager?.player;
        if (player?.ArrowTut is null || manager is null)
        {
            return;
        }

        var playing = player.statePlayer is ChasePlayerState.Run or ChasePlayerState.HideBox;
        player.ArrowTut.SetActive(playing);
        if (!playing)
        {
            return;
        }

        var block = player.listItemPicked.Count > 0 ? null : NearestFreeBlock(player.transform.position);
        if (block is null)
        {
            player.SetTutRainbow(table, manager.GetColer(2));
        }
        else
        {
            player.SetTutRainbow(block.transform, manager.GetColer(1));
        }
    }

    private GameObject? NearestFreeBlock(Vector3 from)
    {
        GameObject? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var block in freeBlocks)
        {
            var d = Vector3.DistanceSquared(from, block.transform.position);
            if (block.activeInHierarchy && d < bestDistance)
            {
                best = block;
                bestDistance = d;
            }
        }

        return best;
    }

    private IEnumerator SpawnItemsRoutine()
    {
        yield return new WaitForSeconds(BlockDelay);
        for (var a = 0; a < countItem && a < ItemBlocks.Count; a++)
        {
            if (PickFreeSpawnIndex() is not { } index)
            {
                // Fewer free spots than blocks: the rest stay out rather than draw for ever.
                break;
            }

            var block = ItemBlocks[a];
            block.transform.position = ListPosItem[index].position;
            block.SetActive(true);
            RemoveOrAddItem(true, block);
        }
    }

    private int? PickFreeSpawnIndex()
    {
        if (usedSpawnIndexes.Count >= ListPosItem.Count)
        {
            return null;
        }

        int index;
        do
        {
            index = Rng.Range(0, ListPosItem.Count);
        }
        while (usedSpawnIndexes.Contains(index));
        usedSpawnIndexes.Add(index);
        return index;
    }
}
