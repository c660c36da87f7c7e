using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Modes.Chase.Monsters;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow;

namespace MonsterArcade.Game.Modes.Chase.Levels;

/// <summary>
/// A rival runner of the key-and-path levels: it walks its path loop, turns aside for a block its pick-up sight
/// sees, carries up to the level's count in its hands, hides in a box now and then, hops over "JumpAI" obstacles,
/// and leaves through the exit to respawn. The hugging monster kills it; it respawns three seconds later.
/// </summary>
public sealed partial class AIController : MonoBehaviour
{
    public const float HideSeconds = 5f;
    public const float DeathRespawn = 3f;
    public const float ExitRespawn = 2f;
    public const float JumpSeconds = 0.2f;
    public const float TurnRate = 4f;

    /// <summary>Upward speed a hop starts with, and the fall that brings it down (the rival is moved, not simulated).</summary>
    public const float HopSpeed = 5f;
    public const float Gravity = 9.81f;

    public RivalState stateAI = RivalState.idle;
    public int id;
    public List<Transform> PathMove = [];
    public float Speed = 5f;
    public LevelController? level;
    public int currentPos;
    public Animator? animator;
    public Quaternion quaternion = Quaternion.Identity;
    public bool isJump;
    public float JumpHeight = 10f;
    public int countItemPicked;
    public List<GameObject> IteamHoldLeftHand = [];
    public List<GameObject> IteamHoldRightHand = [];
    public GameObject? ItemTarget;
    public GameObject?[] modelAI = [];
    public bool isHideBox;
    public float currentSpeed;
    public float hideInterval;
    public float hideTimer;

    /// <summary>Where the rival's pooled object rests while it waits (the pool, when there is one).</summary>
    public Transform? poolParent;

    private float hop;
    private float hopSpeed;
    private bool started;

    private MainGamePlayManager? Manager => MainGamePlayManager.instance;

    protected override void Start()
    {
        if (started)
        {
            return;
        }

        started = true;
        quaternion = transform.rotation;
        level ??= LevelController.Current;
        SetRun();
        Speed = currentSpeed = Engine.Core.Rng.Range(4, 9);
        hideInterval = Engine.Core.Rng.Range(10f, 25f);
    }

    protected override void Update()
    {
        if (stateAI is RivalState.die or RivalState.win or RivalState.idle)
        {
            return;
        }

        Hop();
        if (stateAI == RivalState.findKey && ItemTarget is not null)
        {
            if (!ItemTarget.activeInHierarchy)
            {
                ItemTarget = null;
                stateAI = RivalState.run;
            }
            else
            {
                MoveToward(ItemTarget.transform.position);
            }

            return;
        }

        if (stateAI == RivalState.findKey)
        {
            stateAI = RivalState.run;
        }

        if (PathMove.Count == 0)
        {
            return;
        }

        currentPos = Math.Clamp(currentPos, 0, PathMove.Count - 1);
        var point = PathMove[currentPos].position;
        MoveToward(point);
        if (Vector3.DistanceSquared(Flat(transform.position), Flat(point)) < 1e-10f)
        {
            currentPos = (currentPos + 1) % PathMove.Count;
        }

        hideTimer += Time.deltaTime;
        if (hideTimer >= hideInterval && !(level?.hasIntro ?? false))
        {
            hideTimer = 0f;
            hideInterval = Engine.Core.Rng.Range(10f, 25f);
            AIHideBox();
        }
    }

    public bool EnoughtItemToWin() => countItemPicked >= (Manager?.GetCountItemCurrentLevel() ?? 0);

    /// <summary>Walks straight at <paramref name="point"/> on the ground (a hop lifts it), turning toward it by yaw only.</summary>
    public void MoveToward(Vector3 point)
    {
        var at = transform.position;
        var ground = new Vector3(at.X, at.Y - hop, at.Z);
        var aim = new Vector3(point.X, point.Y, point.Z);
        var next = Vector3.MoveTowards(ground, aim, currentSpeed * Time.deltaTime);
        transform.position = next + new Vector3(0f, hop, 0f);
        var towards = Flat(aim - ground);
        if (towards.LengthSquared() > 1e-10f)
        {
            var look = Quaternion.LookRotation(Vector3.Normalize(towards), Vector3.UnitY);
            transform.localRotation = CuddoController.YawOnly(Quaternion.Slerp(transform.localRotation, look, MathF.Min(1f, Time.deltaTime * TurnRate)));
        }
    }

    /// <summary>Into the box for five seconds: slower, and the monster neither chases nor attacks it.</summary>
    public void AIHideBox()
    {
        if (isHideBox)
        {
            return;
        }

        isHideBox = true;
        ShowModel(1);
        EffectManager.Instance?.SpawnEffectHideBox(transform.position);
        currentSpeed = Speed / 5f;
        StartCoroutine(RivalLeaveBoxRoutine());
    }

    /// <summary>Killed by the monster: off, empty-handed, back in three seconds.</summary>
    public void SetAIDie()
    {
        if (stateAI == RivalState.idle)
        {
            return;
        }

        StopAllCoroutines();
        hideInterval = Engine.Core.Rng.Range(10f, 25f);
        EffectManager.Instance?.SpawnEffectKillAI(transform.position);
        Leave(DeathRespawn);
    }

    /// <summary>Through the exit: only with enough blocks, or when forced (a level without blocks).</summary>
    public void ResetAI(bool force)
    {
        if (stateAI == RivalState.idle || (!EnoughtItemToWin() && !force))
        {
            return;
        }

        StopAllCoroutines();
        Leave(ExitRespawn);
    }

    public void RespawnRival()
    {
        currentPos = 0;
        hop = hopSpeed = 0f;
        level?.ReSpawnAI(id);
        stateAI = RivalState.run;
        ResetAllIteam();
        transform.rotation = quaternion;
        countItemPicked = 0;
        hideTimer = 0f;
        isHideBox = false;
        currentSpeed = Speed;
        ShowModel(0);
        SetRun();
    }

    public void ResetNextLevel()
    {
        quaternion = transform.rotation;
        level = LevelController.Current;
        if (level?.GetListPathAI(id) is { } path)
        {
            PathMove = path;
        }

        currentPos = 0;
        animator = GetComponentInChildren<Animator>();
        ShowModel(0);
        SetRun();
        Speed = currentSpeed = Engine.Core.Rng.Range(4, 9);
    }

    public void RandomNameAI() => ResetAllIteam();

    public void ResetAllIteam() => HeldItems.HideAll(IteamHoldLeftHand, IteamHoldRightHand);

    /// <summary>One block shows in the right hand, two in the left (the model of the level's item).</summary>
    public void SetActiveItem() => HeldItems.Show(IteamHoldLeftHand, IteamHoldRightHand, countItemPicked, level?.idIteam ?? 0);

    public void SetPathAI(LevelController l, int i) => PathMove = l.GetListPathAI(i);

    public void SetRun() => animator?.SetTrigger("Run");

    public void SetIdle()
    {
        animator?.ResetTrigger("Run");
        animator?.SetTrigger("Idle");
    }

    public void SetWin()
    {
        // The rival stops where it stands to cheer.
        stateAI = RivalState.win;
        animator?.SetTrigger("Win");
        transform.rotation = quaternion;
    }

    private void Leave(float respawnAfter)
    {
        stateAI = RivalState.idle;
        isJump = false;
        ResetAllIteam();
        countItemPicked = 0;
        transform.SetParent(poolParent ?? ObjectPooling.instance?.transform, true);
        gameObject.SetActive(false);

        // The rival is off now, so the wait runs on the level, which stays on.
        level?.Schedule(respawnAfter, RespawnRival);
    }

    private void Hop()
    {
        if (hop <= 0f && hopSpeed <= 0f)
        {
            return;
        }

        var before = hop;
        hopSpeed -= Gravity * Time.deltaTime;
        hop = MathF.Max(0f, hop + (hopSpeed * Time.deltaTime));
        if (hop <= 0f)
        {
            hopSpeed = 0f;
        }

        transform.position += new Vector3(0f, hop - before, 0f);
    }

    private void ShowModel(int index)
    {
        for (var i = 0; i < modelAI.Length; i++)
        {
            modelAI[i]?.SetActive(i == index);
        }
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private IEnumerator RivalLeaveBoxRoutine()
    {
        yield return new WaitForSeconds(HideSeconds);
        isHideBox = false;
        currentSpeed = Speed;
        stateAI = RivalState.run;
        ItemTarget = null;
        ShowModel(0);
    }

    private IEnumerator RivalJumpRoutine()
    {
        isJump = true;
        hopSpeed = HopSpeed;
        yield return new WaitForSeconds(JumpSeconds);
        isJump = false;
    }
}
