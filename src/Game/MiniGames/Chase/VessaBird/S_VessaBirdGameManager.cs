/*
 * Runs one bird chase from load to result, with m_GameState deciding what each frame may do. Awake
 * picks the difficulty and builds the course, then Start plays the opening turn and hands both
 * runners' transforms to the distance track. Update drives player, bird and track only while the
 * state is playing. Func_Loose and Func_Win end the run, and Func_Revival puts both runners back
 * and returns to playing after a short wait. The mover list filled during the course build is
 * shared by the start, stop and destruction calls.
 */
using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>
/// The bird chase's rules: the course built on waking, the opening turn, the chase each frame, the loss with its
/// revival at the last checkpoint, the win, and the saved loop.
/// </summary>
public sealed partial class S_VessaBirdGameManager : MonoBehaviour
{
    /// <summary>The live manager of this run (kept per run, so runs side by side never meet).</summary>
    public static S_VessaBirdGameManager? m_Instance
    {
        get => InstanceRegistry.Get<S_VessaBirdGameManager>();
        private set => InstanceRegistry.Set(value);
    }

    public S_CheckPointMiniGameManager? m_CheckPointManager;
    public S_DistanceTrackManager? m_DistanceTrackManager;
    public VessaGameState m_GameState = VessaGameState._0_Playing;
    public S_UIVessaBird? m_UIVessaBird;
    public Sequence? m_IntroSequence;
    public S_CharacterVessaBird? m_CharacterVessaBird;
    public S_VessaBirdController? m_VessaBirdController;
    public DifAndVessaInfor_S[] m_DifficultInfor = [];
    public DifficultyLevel m_CurrentDifficult;
    /// <summary>
    /// Zero-based index into the difficulty's loops, one past the stored value and held within the
    /// table.
    /// </summary>
    public int m_CurrentLoopIndex;
    public S_VessaBirdModule[] m_VessaBirdModuleArray = [];
    /// <summary>
    /// Movers of the built modules, appended by Func_LoadModule; the course-wide calls below loop
    /// over this list.
    /// </summary>
    public List<S_I_DotweenMoveController> m_MoveController = [];
    public LoopModule_S? m_CurrentLoopModule;
    public S_VessaBirdModule? m_ModuleBegin;
    public List<S_VessaBirdModule>? m_VessaModuleArray;
    public S_VessaBirdModule? m_ModuleEnd;

    /// <summary>
    /// The pending resume after a revival; null when no wait is running.
    /// </summary>
    private Coroutine? revivalRoutine;

    /// <summary>
    /// The first manager to wake takes the instance slot, and a later one destroys its own object.
    /// The course is built here so that it stands before Start runs.
    /// </summary>
    protected override void Awake()
    {
        if (m_Instance is null)
        {
            m_Instance = this;
        }
        else if (m_Instance != this)
        {
            Destroy(gameObject);
        }

        Func_Init();
    }

    /// <summary>
    /// Only the registered manager clears the slot, so destroying a duplicate leaves the live one
    /// in place. The opening turn is killed because its steps and callback use the player and the
    /// screen.
    /// </summary>
    protected override void OnDestroy()
    {
        if (m_Instance == this)
        {
            m_Instance = null;
        }

        m_IntroSequence?.Kill();
    }

    protected override void Start() => Func_StartVessaBirdGame();

    /// <summary>
    /// The track is updated last, after player and bird have had their turn in the frame. In every
    /// other state the bird's agent is told to stop again each frame.
    /// </summary>
    protected override void Update()
    {
        var enemy = m_VessaBirdController;
        if (m_GameState == VessaGameState._0_Playing)
        {
            m_CharacterVessaBird?.Func_Update();
            enemy?.Func_StartChasingPlayer();
            m_DistanceTrackManager?.Func_UpdateDistanceTrack();
        }
        else
        {
            enemy?.Func_StopNavMeshAgent();
        }
    }

    public void Func_Init()
    {
        if (DataManagerNew.Instance is not null && GameManager.ins is { } root)
        {
            // The chosen level is carried over by its number; without a data manager or game
            // manager the field keeps its present value.
            m_CurrentDifficult = (DifficultyLevel)(int)root.typeLevelLoad;
        }

        Func_LoadModule(m_CurrentDifficult);
    }

    public void Func_StartVessaBirdGame()
    {
        Func_Intro();
        // Distance tracking needs both runners, so it is not started when either one or the track
        // is missing.
        if (m_DistanceTrackManager is not null && m_CharacterVessaBird is not null && m_VessaBirdController is not null)
        {
            m_DistanceTrackManager.Func_StartDistanceTrack(m_CharacterVessaBird.transform, m_VessaBirdController.transform);
        }
    }

    /// <summary>The opening turn: a look at the bird, then away from it down the course, then control.</summary>
    public void Func_Intro()
    {
        var player = m_CharacterVessaBird;
        if (player is null)
        {
            return;
        }

        player.m_StopUpdate = true;
        m_IntroSequence?.Kill();
        var p = player.transform.position;
        var m = m_VessaBirdController?.transform.position ?? p + Vector3.UnitZ;
        // A point on the far side of the player from the bird: player at z = 0 and bird at z = -5
        // give z = 15. The turns and the pause take 0.5 + 1 + 2 = 3.5 s before control returns.
        var away = p + (3f * (p - m));
        m_IntroSequence = Tween.Sequence()
            .Append(player.transform.DORotateQuaternion(LookAt(p, m), 0.5f))
            .AppendInterval(1f)
            .Append(player.transform.DORotateQuaternion(LookAt(p, away), 2f))
            .OnComplete(() =>
            {
                player.Func_EnableUpdate();
                m_UIVessaBird?.Func_ShowTutorialAlert();
            });
    }

    public void Func_Loose()
    {
        // A result already shown is not replaced: a fall after the win, or a second touch, changes nothing.
        if (m_GameState is VessaGameState._2_Losing or VessaGameState._3_Winning)
        {
            return;
        }

        // Set before the other steps, so a further loss or win is turned away by the check above.
        // A loss while paused still counts.
        m_GameState = VessaGameState._2_Losing;
        Func_StopMoveObj();
        m_VessaBirdController?.Func_StopNavMeshAgent();
        m_UIVessaBird?.Func_ShowLoseAlert();
    }

    public void Func_Win()
    {
        if (m_GameState is VessaGameState._2_Losing or VessaGameState._3_Winning)
        {
            return;
        }

        m_GameState = VessaGameState._3_Winning;
        m_VessaBirdController?.Func_StopNavMeshAgent();
        m_CharacterVessaBird?.Func_SpawnVfxWin();
        Func_StopMoveObj();

        // A won course moves the player on to the next loop.
        Func_Save();
        m_UIVessaBird?.Func_ShowWinAlert();
    }

    /// <summary>The player back at its last checkpoint, the bird one checkpoint behind; play resumes 0.5 s later.</summary>
    public void Func_Revival()
    {
        // The state is left as it is while both are moved, so after a loss Update keeps the bird
        // stopped until the wait ends.
        if (m_CheckPointManager is { } checkPoints)
        {
            if (m_CharacterVessaBird is { } player)
            {
                player.Func_Place(checkPoints.Func_GetCheckPointPlayer(), checkPoints.Func_GetRotationCheckPointPlayer());
            }

            if (m_VessaBirdController is { } enemy)
            {
                enemy.Func_Place(checkPoints.Func_GetCheckPointEnemy(1), checkPoints.Func_GetRotationCheckPointEnemy(1));
            }
        }

        // A second revival restarts the wait: called 0.3 s after the first, it resumes play at 0.8
        // s, and only once.
        if (revivalRoutine is not null)
        {
            StopCoroutine(revivalRoutine);
        }

        revivalRoutine = StartCoroutine(ResumeAfterRevivalRoutine());
    }

    /// <summary>
    /// Changes only the state; Update then holds the bird, while movers are stopped through
    /// Func_StopMoveObj.
    /// </summary>
    public void Func_PauseGame() => m_GameState = VessaGameState._1_Pause;

    public void Func_ActiveMoveObj()
    {
        if (m_GameState != VessaGameState._0_Playing)
        {
            return;
        }

        for (var i = 0; i < m_MoveController.Count; i++)
        {
            m_MoveController[i].Func_StartMove();
        }
    }

    /// <summary>
    /// Has no state check, unlike Func_ActiveMoveObj, because the loss and the win call it after
    /// leaving the playing state.
    /// </summary>
    public void Func_StopMoveObj()
    {
        for (var i = 0; i < m_MoveController.Count; i++)
        {
            m_MoveController[i].Func_StopMove();
        }
    }

    public void Func_DestructionEffectActive()
    {
        for (var i = 0; i < m_MoveController.Count; i++)
        {
            m_MoveController[i].Func_DestructionEffectActive();
        }
    }

    private IEnumerator ResumeAfterRevivalRoutine()
    {
        yield return new WaitForSeconds(0.5f);
        revivalRoutine = null;
        // The state must be playing before Func_ActiveMoveObj is called, or that method returns
        // without starting a mover.
        m_GameState = VessaGameState._0_Playing;
        m_VessaBirdController?.Func_ReChasing();
        Func_ActiveMoveObj();
    }

    /// <summary>
    /// Points closer than 0.0001 units give no usable direction, so the result is then the identity
    /// rotation.
    /// </summary>
    private static Quaternion LookAt(Vector3 from, Vector3 to)
    {
        var forward = to - from;
        return forward.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.LookRotation(forward, Vector3.UnitY);
    }
}
