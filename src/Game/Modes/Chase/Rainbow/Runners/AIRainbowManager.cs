using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Runners;

/// <summary>
/// The five rival runners of a rainbow level: it makes them from the root's rival template, makes some pros,
/// keeps the free-block list and the shared put-down counter (whoever puts down the last block wins the level),
/// and points the player's guide arrow at the nearest free block or at the table.
/// </summary>
public sealed partial class AIRainbowManager : MonoBehaviour
{
    public static readonly Color ArrowToTable = new(1f, 0f, 0f, 1f);
    public static readonly Color ArrowToBlock = new(0f, 1f, 0f, 1f);

    public ListPositonPath? LisSpawnAI;
    public List<AIRainbowController> ListAI = [];
    public Transform? posRed;
    public IteamManager? iteamManager;
    public List<Transform> posPutdownItem = [];
    public int currentPosPutdown = -1;
    public List<GameObject> IteamAvaiables = [];
    public GameObject? tmpIteam;
    public MainGamePlayManager? gamePlayManager;
    public List<Transform> ListPosWin = [];
    public int _countMaxPick = 3;
    public int countAIPro = 1;
    public int countRivals = Rainbow.ModeRainbowLevelConfig.RivalCount;

    /// <summary>The rival template when the game root has none (the scene started alone).</summary>
    public Prefab? fallbackTemplate;

    private readonly List<Transform> rivalTransforms = [];
    private bool spawned;

    public IReadOnlyList<Transform> RivalTransforms => rivalTransforms;

    private int CountItem => iteamManager?.countItem ?? 0;

    // The rivals are made on waking, so the HUD and the arrows find every one of them when they start.
    protected override void Awake() => SpawnAI();

    protected override void Start()
    {
        if (iteamManager is not null)
        {
            IteamAvaiables = iteamManager.itemSpawned;
        }

        InitId();
        gamePlayManager ??= MainGamePlayManager.instance;
        SetSkinAI();
        SetAiPro();
    }

    protected override void Update() => UpdatePlayerArrow();

    /// <summary>Rival i from the root's template at spawn point i; each starts searching 1 to 3 s later.</summary>
    public void SpawnAI()
    {
        if (spawned)
        {
            return;
        }

        spawned = true;
        var template = GameManager.ins?.AIPrefab ?? fallbackTemplate;
        var points = LisSpawnAI?.PathMove;
        if (template is null || points is null)
        {
            return;
        }

        ListAI.Clear();
        for (var i = 0; i < countRivals && i < points.Count; i++)
        {
            var go = Instantiate(template, transform);
            go.transform.SetPositionAndRotation(points[i].position, points[i].rotation);
            var rival = go.GetComponent<AIRainbowController>();
            if (rival is null)
            {
                Destroy(go);
                continue;
            }

            ListAI.Add(rival);
            rivalTransforms.Add(go.transform);
            rival.aiRainbowManager = this;
            go.SetActive(true);
            rival.SetInitAi();
            rival.StartSearchAfter(1f + Rng.Range(0f, 2f), pro: false);
        }
    }

    public void InitId()
    {
        for (var i = 0; i < ListAI.Count; i++)
        {
            ListAI[i].id = i;
        }
    }

    public void SetSkinAI()
    {
        for (var i = 0; i < ListAI.Count; i++)
        {
            ListAI[i].idHair = i;
            ListAI[i].InitSkin();
        }
    }

    /// <summary>The first <see cref="countAIPro"/> rivals play as pros, with the pros' carry limit.</summary>
    public void SetAiPro()
    {
        for (var i = 0; i < countAIPro && i < ListAI.Count; i++)
        {
            ListAI[i].typeAI = RivalSkill.pro;
            ListAI[i].countMaxPickUp = _countMaxPick;
            ListAI[i].StartSearchAfter(1f + Rng.Range(0f, 2f), pro: true);
        }
    }

    /// <summary>
    /// The table's stack spot. With <paramref name="advance"/> a delivery is counted: the one that makes it the
    /// level's last block wins the level; the counter never passes the last block, so later ones share its spot.
    /// </summary>
    public Transform? PosPutdown(bool advance)
    {
        if (advance && currentPosPutdown < CountItem - 1)
        {
            currentPosPutdown++;
            if (currentPosPutdown == CountItem - 1)
            {
                (gamePlayManager ?? MainGamePlayManager.instance)?.CompleteLevelVer_2();
            }
        }

        if (posPutdownItem.Count == 0)
        {
            return posRed;
        }

        return posPutdownItem[Math.Clamp(currentPosPutdown, 0, posPutdownItem.Count - 1)];
    }

    /// <summary>Every rival still running cheers; the dead stay gone.</summary>
    public void CompleteLevel()
    {
        foreach (var rival in ListAI)
        {
            if (rival.gameObject.activeSelf)
            {
                rival.SetAiWin();
            }
        }
    }

    /// <summary>The player on win spot 0, each rival still running on spot id + 1.</summary>
    public void SetPosWin(PlayerControl player)
    {
        if (ListPosWin.Count > 0)
        {
            player.Place(ListPosWin[0].position, ListPosWin[0].eulerAngles.Y);
            if (player.rb is not null)
            {
                player.rb.isKinematic = true;
            }
        }

        player.ArrowTut?.SetActive(false);
        player.ResetModelWin();
        for (var i = 0; i < ListAI.Count; i++)
        {
            var rival = ListAI[i];
            if (rival.gameObject.activeSelf && i + 1 < ListPosWin.Count)
            {
                rival.PlaceOnWinSpot(ListPosWin[i + 1]);
            }
        }
    }

    public void SetActiveNameAI(bool on)
    {
        foreach (var rival in ListAI)
        {
            rival._nameAI?.gameObject.SetActive(on);
        }
    }

    /// <summary>A block onto, or off, the free list (and its picked mark with it).</summary>
    public void RemoveOrAddItem(bool add, GameObject block)
    {
        var held = IteamAvaiables.Contains(block);
        if (add && !held)
        {
            IteamAvaiables.Add(block);
        }
        else if (!add && held)
        {
            IteamAvaiables.Remove(block);
        }

        block.GetComponent<KeyManger>()?.PickedKey(!add);
    }

    /// <summary>The free block nearest <paramref name="from"/>, the first in list order on ties; null when none is free.</summary>
    public GameObject? NearestFree(Vector3 from)
    {
        GameObject? best = null;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < IteamAvaiables.Count; i++)
        {
            var block = IteamAvaiables[i];
            var d = Vector3.DistanceSquared(from, block.transform.position);
            if (d < bestDistance)
            {
                best = block;
                bestDistance = d;
            }
        }

        tmpIteam = best ?? tmpIteam;
        return best;
    }

    public GameObject? GetTargetItemAvaiable(Vector3 player) => NearestFree(player);

    public GameObject? GetTargetItemAIPro(Vector3 rival) => NearestFree(rival);
}
