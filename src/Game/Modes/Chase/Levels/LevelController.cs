/*
 * Runs one chase level from setup to play. Start measures the monster's track, fills in the player
 * from the manager and places the rivals at once, while the blocks arrive through a delayed
 * coroutine. That coroutine fills ListItemTmp, which Update reads each frame to choose the guide
 * arrow's target. Rivals and blocks come from ObjectPooling and are parented to the level, and two
 * cursors remember the last spot used between calls. LateUpdate stays idle until ControlGiven arms
 * it, then turns the player's first input into the manager's start of the run.
 */
using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Modes.Chase.Monsters;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow;
using MonsterArcade.Game.Modes.Chase.UI;

namespace MonsterArcade.Game.Modes.Chase.Levels;

/// <summary>
/// A key-and-path level: the rivals' and monsters' paths, the key spots used in turn, the player's spawn, the exit
/// gate and, in a hugging-monster level, the progress bar. It places the rivals and the blocks and keeps the
/// player's guide arrow on the nearer block, or on the exit once the player holds enough.
/// </summary>
public sealed partial class LevelController : MonoBehaviour
{
    public const float KeySpawnDelay = 2f;
    public const float SpotReleaseDelay = 2f;
    public const float HintSeconds = 2f;
    /// <summary>
    /// SpawnKey refuses a request once usedSpawnIndexes holds this many entries.
    /// </summary>
    public const int SpotLimit = 3;

    /// <summary>Width of the progress bar in UI units, and the left end of its marks.</summary>
    public const float BarWidth = 600f;
    public const float BarLeft = -280f;

    public bool hasIntro;
    public ChaseLevelType typeLevel;
    public Transform? posSpawnPPlayer;
    public CuddoController? cuddoController;
    public GameObject? lightCuddo;
    public Transform? PosEndLevel;
    public GameObject? ProgessBar;
    public RectTransform? enemyIcon;
    public RectTransform? playerIcon;
    public float trackLength;
    public PlayerControl? player;
    /// <summary>
    /// Bar units per world unit, set in Start for a Cuddo level; at 0 both marks stay at BarLeft.
    /// </summary>
    public float progressScale;
    public List<ListPositonPath> ListPathAI = [];
    public List<ListPositonPath> ListPathEnemy = [];
    public bool useAI;
    public int countAI;
    public List<Transform> ListPostAI = [];
    /// <summary>
    /// A rival's index here equals its id, which ReSpawnAI relies on, so entries must not be
    /// removed or reordered.
    /// </summary>
    public List<GameObject> spawnedRivals = [];
    public List<float> AI_Speeds = [];
    public bool useKey;
    public int countItemNextLevel = 2;
    public List<Transform> ListSpawnKey = [];
    public List<int> usedSpawnIndexes = [];
    public int idIteam;
    public string TutLevel = "";
    public List<GameObject> ListItemTmp = [];
    /// <summary>
    /// Starts at -1 because NextSpot adds one before use, which makes spot 0 the first.
    /// </summary>
    public int keySpawnCursor = -1;
    public int rivalSpawnCursor = -1;

    private Coroutine? hint;

    /// <summary>The level being played (the one shown).</summary>
    public static LevelController? Current { get; set; }

    private MainGamePlayManager? Manager => MainGamePlayManager.instance;

    protected override void Start()
    {
        if (typeLevel == ChaseLevelType.Cuddo)
        {
            ProgessBar?.SetActive(false);
            if (cuddoController?.posMoveToStart is { } start && PosEndLevel is not null)
            {
                trackLength = Vector3.Distance(start.position, PosEndLevel.position);
                // A 120 m track gives 5 units per metre; the test avoids dividing by zero when
                // start and end coincide.
                progressScale = trackLength > 0f ? BarWidth / trackLength : 0f;
            }
        }

        // A player assigned beforehand is kept; with neither that nor a manager, Update and
        // LateUpdate do nothing.
        player ??= Manager?.player;
        if (useAI)
        {
            SpawnAI();
        }

        var ui = UIManager.instance;
        if (useKey)
        {
            ui?.Tut_Control?.SetActive(true);
            SpawnKey(2);
        }

        ui?.SetButtonLevel(typeLevel != ChaseLevelType.Cuddo);
    }

    protected override void Update()
    {
        if (player is null)
        {
            return;
        }

        // No return here: a Cuddo level goes on to the block search below, so a live block
        // overrides the exit as the arrow's target.
        if (typeLevel == ChaseLevelType.Cuddo)
        {
            Mark(enemyIcon, cuddoController?.transform.position.Z ?? 0f);
            Mark(playerIcon, player.transform.position.Z);
            player.SetTutArrowTarget(PosEndLevel, PosEndLevel, 0f);
        }

        // Blocks that were destroyed or switched off without RemoveItemTmp are dropped first, so
        // the arrow can't point at one.
        ListItemTmp.RemoveAll(b => !b.IsAlive() || !b.activeInHierarchy);
        if (ListItemTmp.Count == 0)
        {
            if (useKey)
            {
                player.SetTutArrowTarget(PosEndLevel, PosEndLevel, 0f);
            }

            return;
        }

        var item = ListItemTmp[0];
        // Only the first two entries compete, and on equal distance the first one stays the
        // target.
        if (ListItemTmp.Count >= 2)
        {
            var at = player.transform.position;
            var second = ListItemTmp[1];
            if (Vector3.Distance(at, second.transform.position) < Vector3.Distance(at, item.transform.position))
            {
                item = second;
            }
        }

        player.SetTutArrowTarget(item.transform, PosEndLevel, 0f);
    }

    /// <summary>Local x of a bar mark for world z: 600 units of bar span the track.</summary>
    public float BarX(float worldZ) => (worldZ * progressScale) + BarLeft;

    /// <summary>
    /// An index outside the list gives a random path instead of failing, so two calls with the same
    /// bad index may differ; with no paths the result is an empty list, not null.
    /// </summary>
    public List<Transform> GetListPathAI(int i)
    {
        if (ListPathAI.Count == 0)
        {
            return [];
        }

        return (i >= 0 && i < ListPathAI.Count ? ListPathAI[i] : ListPathAI[Engine.Core.Rng.Range(0, ListPathAI.Count)]).PathMove;
    }

    /// <summary>
    /// Unlike GetListPathAI there is no random fallback: a bad index gives null, which the caller
    /// must handle.
    /// </summary>
    public List<Transform>? GetListPathEnemy(int i) => i >= 0 && i < ListPathEnemy.Count ? ListPathEnemy[i].PathMove : null;

    /// <summary>Places <paramref name="n"/> blocks on the next key spots two seconds later.</summary>
    public void SpawnKey(int n)
    {
        // The limit is checked at the time of the request, not two seconds later when the blocks
        // are placed.
        if (usedSpawnIndexes.Count < SpotLimit && n > 0)
        {
            StartCoroutine(SpawnKeysRoutine(n));
        }
    }

    public void StartTutLevel()
    {
        // An older hint is stopped first, or its pending end would cut the new one short.
        if (hint is not null)
        {
            StopCoroutine(hint);
        }

        hint = StartCoroutine(LevelTutorialRoutine());
    }

    /// <summary>
    /// With all set, every spot is freed at once and id is ignored; otherwise the one id is freed
    /// after SpotReleaseDelay.
    /// </summary>
    public void DeleteIdPosKey(int id, bool all)
    {
        if (all)
        {
            usedSpawnIndexes.Clear();
            return;
        }

        StartCoroutine(KeySpotReleaseRoutine(id));
    }

    public void RemoveItemTmp(GameObject block) => ListItemTmp.Remove(block);

    /// <summary>Rival <paramref name="id"/> back on the next respawn spot.</summary>
    public void ReSpawnAI(int id)
    {
        if (id < 0 || id >= spawnedRivals.Count)
        {
            return;
        }

        var rival = spawnedRivals[id];
        // Without respawn spots the rival is switched on again where it stands.
        if (ListPostAI.Count > 0)
        {
            rivalSpawnCursor = NextSpot(rivalSpawnCursor, ListPostAI.Count);
            rival.transform.SetParent(transform, true);
            rival.transform.position = ListPostAI[rivalSpawnCursor].position;
        }

        rival.SetActive(true);
    }

    /// <summary>The path of rival <paramref name="a"/> among <paramref name="b"/> paths: in turn, all paths used.</summary>
    public static int Idtmp(int a, int b) => b <= 0 ? -1 : a % b;

    /// <summary>The cursor's next spot: up by one, starting over after the last (the first use gives 0).</summary>
    public static int NextSpot(int cursor, int count) => count <= 0 ? -1 : (cursor + 1) % count;

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> on the level (for rivals that are off meanwhile).</summary>
    public void Schedule(float seconds, Action action) => StartCoroutine(ScheduleRoutine(seconds, action));

    /// <summary>The walk-in is over and the player has the controls: the run starts when it first moves.</summary>
    public void ControlGiven() => waitingFirstMove = true;

    /// <summary>
    /// Armed by ControlGiven and cleared by the first input, so each handover of the controls
    /// starts the run once.
    /// </summary>
    private bool waitingFirstMove;

    protected override void LateUpdate()
    {
        if (!waitingFirstMove || player is null)
        {
            return;
        }

        // Absolute values keep opposite axes from cancelling: 0.5 and -0.5 add up to 1, not 0.
        if (MathF.Abs(player.horizontal) + MathF.Abs(player.vertical) > 0.01f)
        {
            waitingFirstMove = false;
            Manager?.StartRunPlayerLevelIntrol();
        }
    }

    private void Mark(RectTransform? icon, float worldZ)
    {
        if (icon is not null)
        {
            var p = icon.anchoredPosition;
            // The right limit is 280, 40 units short of the bar's full width. At 5 units per
            // metre, z 60 lands on 20, while z 120 would give 320 and is held at 280.
            icon.anchoredPosition = new Vector2(Math.Clamp(BarX(worldZ), BarLeft, BarLeft + BarWidth - 40f), p.Y);
        }
    }

    private void SpawnAI()
    {
        spawnedRivals = [];
        var pool = ObjectPooling.instance;
        // This return also protects the path lookup below, since Idtmp gives -1 when there are no
        // paths.
        if (ListPathAI.Count == 0)
        {
            Debug.LogWarning($"Level '{name}': rivals asked for but no rival path; none placed.");
            return;
        }

        for (var i = 0; i < countAI; i++)
        {
            if (pool?.GetAIPooded() is not { } go || go.GetComponent<AIController>() is not { } rival)
            {
                Debug.LogWarning($"Level '{name}': the rival pool ran out at rival {i}.");
                return;
            }

            // Five rivals on three paths take paths 0, 1, 2, 0, 1.
            var path = ListPathAI[Idtmp(i, ListPathAI.Count)].PathMove;
            rival.level = this;
            rival.stateAI = RivalState.run;
            rival.id = i;
            go.transform.SetParent(transform, true);
            go.transform.position = path.Count > 0 ? path[0].position : transform.position;
            go.transform.rotation = rival.quaternion;
            rival.currentPos = 0;
            rival.RandomNameAI();
            rival.PathMove = path;
            // Switched on only after its path, state and position are set, so it never runs with
            // values left from an earlier use.
            go.SetActive(true);
            spawnedRivals.Add(go);
        }
    }

    private IEnumerator SpawnKeysRoutine(int n)
    {
        yield return new WaitForSeconds(KeySpawnDelay);
        var pool = ObjectPooling.instance;
        for (var k = 0; k < n; k++)
        {
            // A block that can't be had is skipped without moving the cursor, so no spot is passed
            // over.
            if (pool?.GetKeyPooded() is not { } block || ListSpawnKey.Count == 0)
            {
                continue;
            }

            // The cursor carries over between calls: with three spots, a first pair takes 0 and 1,
            // the next pair 2 and 0.
            keySpawnCursor = NextSpot(keySpawnCursor, ListSpawnKey.Count);
            if (block.GetComponent<KeyManger>() is { } key)
            {
                key.idPos = keySpawnCursor;
                key.SetModelItemActive(idIteam);
                key.InitKey();
            }

            block.transform.SetParent(transform, true);
            block.transform.position = ListSpawnKey[keySpawnCursor].position;
            block.SetActive(true);
            // A reused block may still be listed, as Update prunes only once a frame; adding it
            // twice would make it compete with itself for the arrow.
            if (!ListItemTmp.Contains(block))
            {
                ListItemTmp.Add(block);
            }
        }
    }

    private IEnumerator KeySpotReleaseRoutine(int id)
    {
        yield return new WaitForSeconds(SpotReleaseDelay);
        usedSpawnIndexes.Remove(id);
    }

    /// <summary>
    /// The guide arrow is switched on only after the hint's time is up; clearing hint then tells
    /// StartTutLevel that nothing is left to stop.
    /// </summary>
    private IEnumerator LevelTutorialRoutine()
    {
        UIManager.instance?.SetTutLevel(1, TutLevel);
        yield return new WaitForSeconds(HintSeconds);
        UIManager.instance?.SetTutLevel(0, TutLevel);
        player?.ArrowTut?.SetActive(true);
        hint = null;
    }

    private static IEnumerator ScheduleRoutine(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
