using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Offers;
using MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;
using MonsterArcade.Game.Modes.Chase.Rainbow.Runners;

namespace MonsterArcade.Game.Modes.Chase.Rainbow;

/// <summary>
/// The root of a rainbow level: its rivals, blocks and monsters, the player's spawn, the win camera and the drop
/// point. At its start it reads the level's marker (the drop point and the table's stack spots, the gem offer's
/// place), checks the level fits the scene, and places the gem offer 10 s in when the offer is allowed.
/// </summary>
public sealed class LevelRainbowManager : MonoBehaviour
{
    public const float DiamondOfferDelay = 10f;

    private static readonly WaitForSeconds DiamondWait = new(DiamondOfferDelay);

    public AIRainbowManager? aIRainbowManager;
    public IteamManager? iteamManager;
    public RainbowManager? rainbowManager;
    public Transform? PosSpawnPlayer;
    public GameObject? CameraWin;
    public Transform? posSpawnDiamonOffer;

    /// <summary>Not read: the offer waits <see cref="DiamondOfferDelay"/>.</summary>
    public float timeSpawnDiamondOffer = 30f;
    public int _countAI_Pro = 1;
    public LevelManager? levelManager;

    /// <summary>The gem offer placed in this level, once it is.</summary>
    public GameObject? diamondOffer;

    protected override void Start()
    {
        var marker = GetComponentInChildren<RedPosSpawnDiamondOffer>(true);
        if (marker is null)
        {
            Debug.LogError($"Rainbow level {gameObject.name}: no drop-point marker; the rivals deliver nowhere");
        }
        else
        {
            posSpawnDiamonOffer = marker.posSpawnDiamonOffer;
            if (aIRainbowManager is not null)
            {
                aIRainbowManager.posRed = marker.posPutDownBlock;
                aIRainbowManager.posPutdownItem = marker.listPosPutBlock;
            }
        }

        CheckSizes();
        var root = GameManager.ins;
        if ((root?.useDiamondOffer ?? false) && (DataManagerNew.Instance?.GetBoolCanShowOfferGem() ?? false))
        {
            StartCoroutine(DiamondOfferSpawnRoutine());
        }
    }

    /// <summary>What the scene needs of a level: a put-down spot per block, six win spots, a dead mark per rival.</summary>
    private void CheckSizes()
    {
        var rivals = aIRainbowManager;
        var blocks = iteamManager?.countItem ?? 0;
        if (rivals is null)
        {
            return;
        }

        if (rivals.posPutdownItem.Count < blocks)
        {
            Debug.LogError($"Rainbow level {gameObject.name}: {rivals.posPutdownItem.Count} put-down spots for {blocks} blocks; the last spot takes the rest");
        }

        if (rivals.ListPosWin.Count < ModeRainbowLevelConfig.RivalCount + 1)
        {
            Debug.LogError($"Rainbow level {gameObject.name}: {rivals.ListPosWin.Count} win spots for the player and {ModeRainbowLevelConfig.RivalCount} rivals; the rest stay where they are");
        }

        var icons = UI.HUDCheckAIDie.instance?.iconDead.Count ?? ModeRainbowLevelConfig.RivalCount;
        if (icons < rivals.ListAI.Count)
        {
            Debug.LogError($"Rainbow level {gameObject.name}: {icons} dead marks for {rivals.ListAI.Count} rivals");
        }
    }

    private IEnumerator DiamondOfferSpawnRoutine()
    {
        yield return DiamondWait;
        var template = levelManager?.diamondPrefab;
        if (template is null || posSpawnDiamonOffer is null)
        {
            yield break;
        }

        diamondOffer = Instantiate(template, transform);
        diamondOffer.transform.position = posSpawnDiamonOffer.position;
    }
}
