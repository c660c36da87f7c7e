using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.UI;

namespace MonsterArcade.Game.MiniGames.Puzzle;

/// <summary>
/// Runs one level of the puzzle box: has the monster assign the faces and roll to the first, chains the faces on
/// each win, plays the scare and opens the revival or lose popup on a loss, offers gems as the level goes on,
/// restarts the lost face after a paid revival, and saves the progress when the last face is won.
/// </summary>
public sealed partial class S_GameBoxyManager : MonoBehaviour
{
    /// <summary>Wait before every face after the first, seconds.</summary>
    public const float NextFaceWait = 0.5f;

    /// <summary>Extra roll time on top of a face start's delay, seconds.</summary>
    public const float RollExtra = 0.2f;

    /// <summary>Roll time of a revived face, seconds.</summary>
    public const float RevivalRoll = 2f;

    public BoxyMiniGameType m_CurrenBoxyGame;
    public S_BoxyEnemyController? m_BoxyEnemyController;
    public S_BoxyCharacterController? m_BoxyCharacterController;
    public S_UIBoxyManager? m_UIBoxyManager;
    public S_BoxyPuzzDifficult? m_BoxyPuzzDifficult;

    /// <summary>Seconds between the jump scare and the lose or revival popup.</summary>
    public float m_DelayLooseTime = 1.5f;

    public BoxyMiniGameType m_StartBoxyMiniGame;
    public int m_CurrentGameCount;

    /// <summary>True once the level's one revival offer is spent or forfeited.</summary>
    public bool m_IsShowRevival;

    /// <summary>A loss is being played out; results from faces are ignored until a revival.</summary>
    public bool m_IsLosing;

    /// <summary>The last face was won; nothing more is taken from the faces.</summary>
    public bool m_IsLevelWon;

    /// <summary>The level being played, as chosen by the scene start-up.</summary>
    public int m_PlayedLevelIndex;

    public event Action? Event_CircleOfDestinyWin;
    public event Action? Event_DeathlyLight;
    public event Action? Event_PianoCursed;
    public event Action? Event_ArrowOfFate;
    public event Action? Event_WinMysticMaze;
    public event Action? Event_ClawsCarnage;
    public event Action? Event_Jigsaw;

    private static readonly WaitForSeconds OneSecond = new(1f);
    private static readonly WaitForSeconds TwoSeconds = new(2f);

    /// <summary>Sets the level up from <paramref name="record"/>, whose face list is the chosen level's, and starts its first face.</summary>
    public void Func_StartSetUp(S_BoxyPuzzDifficult record)
    {
        m_BoxyPuzzDifficult = record;
        m_IsShowRevival = false;
        m_IsLosing = false;
        m_IsLevelWon = false;
        m_CurrentGameCount = 0;
        m_PlayedLevelIndex = S_ManagerBoxyScene.CurrentLevelIndex;
        if (record.m_BoxyMiniGame.Length == 0 || m_BoxyEnemyController is null)
        {
            Debug.LogError("Puzzle box: the level has no faces or the scene no monster; nothing is started");
            return;
        }

        m_StartBoxyMiniGame = record.m_BoxyMiniGame[0];
        var monster = m_BoxyEnemyController;
        monster.m_GameBoxyManager = this;
        monster.Func_SetUpMiniGame(record);
        var current = monster.Func_CurrentHosts();
        for (var i = 0; i < current.Length; i++)
        {
            current[i]?.Func_SetUp(record);
        }

        monster.Func_SetupMiniGameListList(record);
        StartCoroutine(StartFirstGameRoutine());
    }

    /// <summary>Face start of the sweeping arrow; the other kinds' starts are the same with their own kind.</summary>
    public void Func_StartArrowOfFate(float delay, bool isFirstTime) => Func_StartFace(BoxyMiniGameType._1_ArrowOfFate, delay, isFirstTime);

    public void Func_StartDeathlyLight(float delay, bool isFirstTime) => Func_StartFace(BoxyMiniGameType._0_DeathlyLight, delay, isFirstTime);

    public void Func_StartCircleofDestiny(float delay, bool isFirstTime) => Func_StartFace(BoxyMiniGameType._2_CircleOfDestiny, delay, isFirstTime);

    public void Func_StartPianoCursed(float delay, bool isFirstTime) => Func_StartFace(BoxyMiniGameType._3_PianoCursed, delay, isFirstTime);

    public void Func_StartMysticMaze(float delay, bool isFirstTime) => Func_StartFace(BoxyMiniGameType._4_MysticMaze, delay, isFirstTime);

    public void Func_StartClawsCarnage(float delay, bool isFirstTime) => Func_StartFace(BoxyMiniGameType._5_ClawsCarnage, delay, isFirstTime);

    public void Func_StartJigsaw(float delay, bool isFirstTime) => Func_StartFace(BoxyMiniGameType._7_Jigsaw, delay, isFirstTime);

    /// <summary>Gives control back and rolls to <paramref name="kind"/>'s face after the usual waits.</summary>
    public void Func_StartFace(BoxyMiniGameType kind, float delay, bool isFirstTime)
    {
        if (m_BoxyCharacterController is not null)
        {
            m_BoxyCharacterController.m_StopUpdate = false;
        }

        StartCoroutine(StartFaceRoutine(kind, delay, isFirstTime));
    }

    /// <summary>Loads the scene of that name; for a button.</summary>
    public void Func_LoadScene(string name) => Engine.Scenes.SceneManager.LoadScene(name);

    private IEnumerator StartFirstGameRoutine()
    {
        m_CurrentGameCount = 0;
        yield return null;
        if (!IsFaceKind(m_StartBoxyMiniGame))
        {
            yield break;
        }

        m_BoxyEnemyController?.Func_SetupPlay(m_StartBoxyMiniGame);
        Func_StartFace(m_StartBoxyMiniGame, 0f, true);
        StartCoroutine(ShowCanvasRoutine(0.8f));
    }

    private IEnumerator StartFaceRoutine(BoxyMiniGameType kind, float delay, bool isFirstTime)
    {
        if (!isFirstTime)
        {
            yield return new WaitForSeconds(NextFaceWait);
        }

        StartCoroutine(CheckGemOfferRoutine(delay));
        m_CurrenBoxyGame = kind;
        m_BoxyEnemyController?.Func_Roll(kind, delay + RollExtra);
    }

    private IEnumerator CheckGemOfferRoutine(float time)
    {
        if (time > 0f)
        {
            yield return new WaitForSeconds(time);
        }

        Func_CheckGemOffer();
    }

    private IEnumerator ShowCanvasRoutine(float time)
    {
        yield return new WaitForSeconds(time);
        m_UIBoxyManager?.m_CanvasStatic?.SetActive(true);
        m_UIBoxyManager?.m_CanvasDynamic?.SetActive(true);
    }

    internal static bool IsFaceKind(BoxyMiniGameType kind) =>
        kind != BoxyMiniGameType._6_Win && Enum.IsDefined(kind);
}
