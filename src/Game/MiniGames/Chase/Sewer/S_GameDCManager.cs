using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>
/// Runs one sewer game on its map: opens and colours the loop's sewers, waits, starts the countdown and the
/// spawner (after the tutorial on a first Easy game), places the gem offer, and ends in a win at zero or a lose by
/// a jump, with one revival. A win advances the saved loop of the played difficulty.
/// </summary>
public sealed partial class S_GameDCManager : S_MiniGameManager
{
    /// <summary>Seconds added by a revival.</summary>
    public const float RevivalSeconds = 5f;

    /// <summary>No monster comes up in the last this many seconds.</summary>
    public const float QuietEnd = 5f;

    private static readonly SewerColour[] DefaultColours =
    [
        new(255, 0, 0, 255),
        new(0, 0, 255, 255),
        new(255, 235, 4, 255),
    ];

    public S_ManagerDCScene? m_ManagerDCScene;
    public S_PlayerDapChuot? m_PlayerDC;
    public S_EnemyDCManager? m_EnemyDCManager;
    public S_UIDCManager? m_UIDCManager;
    public float duration = 60f;
    public float m_DelaySpawnEnemy = 2f;
    public float m_DelayEnemyJumpScare = 5f;
    public float m_SpeedEnemyShowUp = 1f;
    public float m_TimeLeft;

    /// <summary>The countdown is halted; the map templates keep it set until the game starts.</summary>
    public bool m_StopUpdate = true;
    public DifficultyLevel m_CurrenDif;
    public DCDificultLevel_S m_DCDifficultLevel;
    public int m_LoopIndex;
    public bool m_DoOneShowGemOffer;
    public float m_TimeShowGemOffer = 10f;
    public bool m_IsShowUpSequence;
    public GameObject? m_GemOfferObj;
    public S_SewerController[] m_SewerController = [];
    public bool m_IsShowRevival;
    public float m_TimeDelayStart = 5f;
    public Coroutine? m_GemRoutineHandle;

    private readonly List<S_SewerController> openSewers = [];
    private int shownSeconds = -1;

    /// <summary>True from the first step of play (after the start wait).</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Won, or a monster's jump is under way: nothing may start the countdown again but a revival.</summary>
    public bool IsOver => IsWon || (m_EnemyDCManager?.m_IsJumpScare ?? false);

    public bool IsWon { get; private set; }

    /// <summary>The loop being played, or null when the table has none.</summary>
    public SewerLoop_S? Loop
    {
        get
        {
            var loops = m_DCDifficultLevel.m_DcDifcultLevel?.m_SewerIndex;
            return loops is { Length: > 0 } ? loops[Math.Clamp(m_LoopIndex, 0, loops.Length - 1)] : null;
        }
    }

    public void Func_DelayStart()
    {
        for (var i = 0; i < m_SewerController.Length; i++)
        {
            m_SewerController[i].Func_Init(false);
            m_SewerController[i].m_ID = i;
        }

        openSewers.Clear();
        var loop = Loop;
        if (loop is not null)
        {
            foreach (var number in loop.m_SewerIndex)
            {
                for (var i = 0; i < m_SewerController.Length; i++)
                {
                    if (i == number)
                    {
                        m_SewerController[i].Func_Init(true);
                        openSewers.Add(m_SewerController[i]);
                        m_EnemyDCManager?.Func_AddSpawnPoint(m_SewerController[i]);
                    }
                }
            }

            var custom = loop.m_IsUseCustomColor && loop.m_SewerIndex.Length == loop.m_ColorSewerList.Length && openSewers.Count == loop.m_ColorSewerList.Length;
            for (var k = 0; k < openSewers.Count; k++)
            {
                openSewers[k].Func_SetColor(custom ? loop.m_ColorSewerList[k] : DefaultColours[k % DefaultColours.Length]);
            }
        }

        // The clock shows the game's length from the start, not a zero that reads like a finished game.
        m_TimeLeft = loop?.m_TimeToWin ?? duration;
        ShowCountdown();
        StartCoroutine(DelayStartRoutine());
    }

    public void Func_StartDCGame()
    {
        IsStarted = true;
        m_EnemyDCManager?.Func_StartSpawn();
        m_PlayerDC?.Func_EnableUpdate();
        m_StopUpdate = false;
        m_TimeLeft = duration;
        ShowCountdown();
    }

    public void Func_StartDCAfterTutorial()
    {
        m_UIDCManager?.Func_ShowTutorialAlert();
        Func_StartDCGame();
    }

    /// <summary>A granted revival: five more seconds, spawning again, every monster down, the player free.</summary>
    public void Func_Revival()
    {
        m_TimeLeft += RevivalSeconds;
        if (m_EnemyDCManager is { } spawner)
        {
            spawner.m_IsCanSpawn = true;
            spawner.Func_StartSpawn();
        }

        m_StopUpdate = false;
        m_EnemyDCManager?.Func_HitAllEnemy();
        if (m_PlayerDC is { } player)
        {
            player.Func_StopLookAt();
            player.Func_EnableUpdate();
            player.m_IsStopLookAt = true;
        }

        ShowCountdown();
    }

    /// <summary>A monster jumped: the countdown halts, the player is held and no monster comes up.</summary>
    public void Func_EndGame()
    {
        m_StopUpdate = true;
        if (m_PlayerDC is not null)
        {
            m_PlayerDC.m_StopUpdate = true;
        }

        if (m_EnemyDCManager is not null)
        {
            m_EnemyDCManager.m_IsCanSpawn = false;
        }

        m_UIDCManager?.Func_ShowLoseAndWait();
    }

    public override void Func_Pause() => m_StopUpdate = true;

    public override void Func_UnPause() => m_StopUpdate = false;

    /// <summary>Advances the saved loop of the played difficulty, held at the table's last loop.</summary>
    public void Func_Save()
    {
        var data = DataManagerNew.Instance;
        if (data is null)
        {
            return;
        }

        var saves = data.gameSave.m_DCSave ?? [];
        var at = Array.FindIndex(saves, s => s.m_DifSave == m_CurrenDif);
        var v = (at >= 0 ? saves[at].m_CurrentDCLoopIndex : 0) + 1;
        if (m_ManagerDCScene is not null)
        {
            foreach (var entry in m_ManagerDCScene.m_SceneDCAndDifficult)
            {
                if (entry.m_DifficultLevel == m_CurrenDif)
                {
                    v = Math.Min(v, entry.m_DCDiffcultLevel.m_SewerIndex.Length - 1);
                }
            }
        }

        if (at < 0)
        {
            return;
        }

        if (m_CurrenDif == DifficultyLevel._0_Easy)
        {
            data.gameSave.m_IsDCTutorial = false;
        }

        saves[at].m_CurrentDCLoopIndex = v;
        data.SaveGame();
    }

    public void Func_LoadScene(string sceneName) => SceneManager.LoadScene(sceneName);

    protected override void Update()
    {
        if (m_StopUpdate)
        {
            return;
        }

        m_TimeLeft -= Time.deltaTime;
        if (m_TimeLeft <= 0f)
        {
            m_TimeLeft = 0f;
            m_StopUpdate = true;
            IsWon = true;
            m_UIDCManager?.Func_ShowWinAlert();
            m_EnemyDCManager?.Func_HitAllEnemy();
            Func_Save();
        }

        if (m_EnemyDCManager is { } spawner)
        {
            if (m_TimeLeft < QuietEnd)
            {
                spawner.m_IsCanSpawn = false;
            }
            else if (m_TimeLeft > QuietEnd)
            {
                spawner.m_IsCanSpawn = true;
            }
        }

        if (!m_DoOneShowGemOffer && duration - m_TimeLeft > m_TimeShowGemOffer)
        {
            m_DoOneShowGemOffer = true;
            Func_ShowGem();
        }

        ShowCountdown();
    }

    protected override void OnDisable()
    {
        if (m_GemRoutineHandle is not null)
        {
            StopCoroutine(m_GemRoutineHandle);
            m_GemRoutineHandle = null;
        }
    }

    /// <summary>"mm:ss" of the time left: whole minutes, then whole seconds of the minute.</summary>
    public static string FormatCountdown(float timeLeft) =>
        $"{(int)MathF.Floor(timeLeft / 60f):00}:{(int)MathF.Floor(timeLeft % 60f):00}";

    private void ShowCountdown()
    {
        // The text changes once a second; it is built only then, not every frame.
        var seconds = (int)MathF.Floor(m_TimeLeft);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            m_UIDCManager?.Func_SetTextCountDown(FormatCountdown(m_TimeLeft));
        }
    }

    private IEnumerator DelayStartRoutine()
    {
        yield return new WaitForSeconds(m_TimeDelayStart);
        var loop = Loop;
        if (loop is not null)
        {
            duration = loop.m_TimeToWin;
            m_DelaySpawnEnemy = loop.m_DelayTimeSpawnEnemy;
            m_DelayEnemyJumpScare = loop.m_DelayTimeScare;
            m_SpeedEnemyShowUp = loop.m_SpeedEnemyShowUp;
            m_IsShowUpSequence = loop.m_IsShowUpSequence;
        }

        if (m_EnemyDCManager is { } spawner)
        {
            spawner.m_IsShowUpSequence = m_IsShowUpSequence;
            spawner.m_DelaySpawnEnemy = m_DelaySpawnEnemy;
            if (spawner.m_EnemyDCController is { } template)
            {
                template.m_WaitTimeJumpScare = m_DelayEnemyJumpScare;
                template.m_SpeedClawAnim = m_SpeedEnemyShowUp;
            }

            // Monsters made before now (the tutorial's) take the loop's pace too.
            foreach (var monster in spawner.m_PoolEnemy)
            {
                monster.m_WaitTimeJumpScare = m_DelayEnemyJumpScare;
                monster.m_SpeedClawAnim = m_SpeedEnemyShowUp;
            }
        }

        var tutorialDue = DataManagerNew.Instance?.gameSave.m_IsDCTutorial ?? false;
        if (m_CurrenDif == DifficultyLevel._0_Easy && tutorialDue && m_UIDCManager?.m_UIMiniDCTutorial is { } tutorial)
        {
            tutorial.Func_StartTutorial(this);
        }
        else
        {
            m_UIDCManager?.Func_ShowTutorialAlert();
            Func_StartDCGame();
        }
    }
}
