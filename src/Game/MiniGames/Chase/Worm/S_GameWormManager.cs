using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>
/// The rules of the corridor run: the start (gate, intro turn, progress bars), the light schedule, the caterpillar's
/// kill with its jump scare, the revival at the last checkpoint, the win and the saved loop progress.
/// </summary>
public sealed partial class S_GameWormManager : MonoBehaviour
{
    public S_ManagerWormScene? m_ManagerWormScene;
    public S_DistanceTrackManager? m_DistanceTrackManager;
    public S_EnemyWormController? m_EnemyWormController;
    public S_PlayerWormController? m_PlayerWormController;
    public S_UIWormController? m_UIWormController;
    public S_WormCheckPointManager? m_WormCheckPointManager;
    public S_TutorialWormManager? m_TutorialWormManager;
    public VariableJoystick? m_VariableJoystick;
    public GameObject[] m_Light = [];

    /// <summary>True from 1 s into a lit phase; false in dark phases.</summary>
    public bool m_IsShowingLight;

    /// <summary>Step of the light schedule; it survives restarts of the schedule.</summary>
    public int m_LightIndex;

    public DifficultyLevel m_DifficultLevel;
    public int m_DistanceEnemyRevival;
    public float[] m_LightTimeOnSet = [];
    public float[] m_LightTimeOffSet = [];
    public float m_EnemySpeed;
    public S_WormDifficult? m_DifficultMode;
    public WormGameState m_GameState;
    public bool m_IsFinished;

    /// <summary>Raised while the player holds a grab point; nothing in the rules reads it.</summary>
    public bool m_IsStopUpdate;

    public Coroutine? m_LightCycleHandle;
    public S_LockDoorNetController? m_LockDoorNetController;
    public Quaternion m_SavePlayerRotation;
    public bool m_CanUpdate;
    public bool m_IsShowRevival;

    /// <summary>Scene switch: the player cannot walk while the lights are on.</summary>
    public bool m_STOPPLAYERWHENLIGHTUP;

    public Coroutine? m_FreezeHandle;

    /// <summary>The progress bars' object, shown shortly after the lights start.</summary>
    public GameObject? m_DistanceTrackObject;

    /// <summary>Where the caterpillar waited at the start: its revival point when no checkpoint lies behind the player.</summary>
    public Vector3 m_EnemyStartPosition;

    protected override void Update()
    {
        if (m_CanUpdate)
        {
            m_DistanceTrackManager?.Func_UpdateDistanceTrack();
        }
    }

    public void Func_Start()
    {
        m_EnemyStartPosition = m_EnemyWormController?.transform.position ?? transform.position;
        Func_SetDifficultLevel();
        if (m_LockDoorNetController is not null)
        {
            m_LockDoorNetController.Event_Opened += Func_StartWorm;
            m_LockDoorNetController.Func_OpenDoor();
        }
        else
        {
            Func_StartWorm();
        }

        m_PlayerWormController?.Func_StartIntroLookAt();
        if (m_DistanceTrackManager is not null && m_PlayerWormController is not null && m_EnemyWormController?.m_TargetCenter is { } chaser)
        {
            m_DistanceTrackManager.Func_StartDistanceTrack(m_PlayerWormController.transform, chaser);
        }
    }

    /// <summary>Copies the played loop's light schedule, revival distance and caterpillar pace.</summary>
    public void Func_SetDifficultLevel()
    {
        var loops = m_DifficultMode?.m_WormModule;
        var index = m_ManagerWormScene?.m_CurrentLoopIndex ?? 0;
        if (loops is null || index < 0 || index >= loops.Length)
        {
            return;
        }

        var loop = loops[index];
        m_LightTimeOnSet = loop.m_LightTimeOnSet;
        m_LightTimeOffSet = loop.m_LightTimeOffSet;
        m_DistanceEnemyRevival = loop.m_DistanceRevival;
        m_EnemySpeed = loop.m_EnemySpeed;
        if (m_EnemyWormController is { } enemy)
        {
            if (enemy.m_EnemyTail is { } tail)
            {
                tail.m_UpdateTime = loop.m_TailUpdateTime;
                tail.m_MoveTime = loop.m_TailMoveTime;
            }

            enemy.Func_SetSpeed(m_EnemySpeed);
        }
    }

    public void Func_StartWorm()
    {
        if (m_LockDoorNetController is not null)
        {
            m_LockDoorNetController.Event_Opened -= Func_StartWorm;
        }

        // While the grab tutorial holds the game, the tutorial releases the caterpillar itself.
        if (m_GameState == WormGameState._0_Playing)
        {
            m_EnemyWormController?.Func_StartChasingPlayer();
        }
    }

    public void Func_Win()
    {
        // A player already caught cannot also win; a second finish is no second win.
        if (IsDying || m_GameState == WormGameState._3_Win)
        {
            return;
        }

        Func_StopLighting();
        m_UIWormController?.Func_HiddenUIAlertStopMove();
        Audio?.Func_StopSound(SFXType._28_VorpMove);
        m_IsFinished = true;
        if (m_PlayerWormController is not null)
        {
            m_PlayerWormController.m_StopUpdate = true;
        }

        m_EnemyWormController?.Func_DisableAgent();
        m_PlayerWormController?.Func_ShowWinVFX();
        m_UIWormController?.Func_ShowWinAlert();
        Func_Save();
        m_GameState = WormGameState._3_Win;
    }

    /// <summary>Advances the played difficulty's stored loop by one from its stored value, held to the table's last loop.</summary>
    public void Func_Save()
    {
        var v = S_ManagerWormScene.SavedIndex(m_DifficultLevel) + 1;
        foreach (var entry in m_ManagerWormScene?.m_GameWormDifficult ?? [])
        {
            if (entry.m_DifficultLevel == m_DifficultLevel)
            {
                v = Math.Min(v, entry.m_GameWormDif.m_WormModule.Length - 1);
            }
        }

        var data = DataManagerNew.Instance;
        var save = data?.gameSave.m_WormSave;
        if (data is null || save is null)
        {
            return;
        }

        for (var i = 0; i < save.Length; i++)
        {
            if (save[i].m_DifSave == m_DifficultLevel)
            {
                save[i].m_CurrentWormLoopIndex = v;
                data.SaveGame();
                return;
            }
        }
    }

    public void Func_LoadScene(string sceneName) => SceneManager.LoadScene(sceneName);

    /// <summary>Adds a built module's lamps to the ones the schedule switches.</summary>
    public void Func_AddLights(GameObject[] lamps)
    {
        if (lamps.Length == 0)
        {
            return;
        }

        var all = new GameObject[m_Light.Length + lamps.Length];
        m_Light.CopyTo(all, 0);
        lamps.CopyTo(all, m_Light.Length);
        m_Light = all;
    }

    private S_MiniGameAudioManager? Audio => m_UIWormController?.m_AudioManager;

    private IEnumerator ShowDistanceTrackRoutine()
    {
        yield return new WaitForSeconds(0.7f);
        m_DistanceTrackObject?.SetActive(true);
    }
}
