using System.Collections;
using System.Globalization;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

/// <summary>
/// The rolling-ball maze face: an upright maze with a ball inside, turned a quarter turn left or right by two
/// buttons. The ball rolls under gravity; reaching the exit wins. The turns are counted: when the last one has
/// been spent and the ball is not out a second after the maze stopped, the face is lost.
/// </summary>
public sealed partial class S_MysticMazeManager : S_IBoxyMiniGame
{
    /// <summary>Shown on the turn counter after a loss.</summary>
    public const string LostCounterText = "@";

    /// <summary>Wait between the face's start and live buttons, seconds.</summary>
    public const float StartWait = 2f;

    public MazeAndBall_S[] m_MazeControllerList_Easy = [];
    public S_MazeController? m_MazeController;
    public S_MazeButtomController? m_BtnLeft;
    public S_MazeButtomController? m_BtnRight;
    public S_MazeBallController? m_MazeBallController;
    public int m_LimitMoveNumber;
    public int m_CurrentMove;
    public TextMesh? m_TxtLimitMoveNumber;
    public bool m_CanClick;
    public Vector3 m_MazeRotationDefault;
    public Vector3 m_BallPositionDefault;
    public GameObject? m_LightPoint;
    public bool m_IsWin;
    public S_TutorialMysticMaze? m_TutorialMysticMaze;

    /// <summary>The maze index written with a recorded solution.</summary>
    public int m_TutMazeIndex;
    public int m_TutStepLimit;
    public string m_TutStep = "";

    /// <summary>Raised when a left turn is accepted, before it starts.</summary>
    public event Action? Event_OnRotateLeft;

    /// <summary>Raised when a right turn is accepted, before it starts.</summary>
    public event Action? Event_OnRotateRight;

    private static readonly WaitForSeconds OneSecond = new(1f);
    private static readonly WaitForSeconds StartDelay = new(StartWait);

    private Action? checkBallFall;
    private Coroutine? startRoutine;
    private Coroutine? loseRoutine;
    private bool decided;

    /// <summary>Picks this level's maze, its turn budget and its tutorial; the ball waits at the maze's start.</summary>
    public override void Func_SetUp(S_BoxyPuzzDifficult difficulty)
    {
        var face = FaceRecord(difficulty);
        if (face is null)
        {
            Debug.LogError($"Maze face on box face {m_BoxFace}: the level has no record for it; it keeps its scene settings");
            return;
        }

        var maze = face.m_MazeCrazyIndex;
        m_LimitMoveNumber = maze.m_LimitMoveNumber;
        for (var j = 0; j < m_MazeControllerList_Easy.Length; j++)
        {
            var entry = m_MazeControllerList_Easy[j];
            if (entry.m_MazeController is null)
            {
                continue;
            }

            if (j == maze.m_MazeIndex)
            {
                m_MazeController = entry.m_MazeController;
                if (m_MazeBallController is not null && entry.m_BallTrans is not null)
                {
                    m_MazeBallController.transform.position = entry.m_BallTrans.position;
                }

                entry.m_MazeController.gameObject.SetActive(true);
                if (m_TutorialMysticMaze is not null)
                {
                    m_TutorialMysticMaze.m_MazeTutorialStep = maze.m_MazeTutorialStep;
                }
            }
            else
            {
                entry.m_MazeController.gameObject.SetActive(false);
            }
        }

        if (m_MazeBallController is not null)
        {
            m_BallPositionDefault = m_MazeBallController.transform.localPosition;
        }

        if (m_MazeController is not null)
        {
            m_MazeRotationDefault = m_MazeController.transform.localEulerAngles;
        }

        m_TutStepLimit = 0;
        m_IsShowTutorial = face.m_IsShowTutorial;
        m_TutStep = "";
    }

    public override void Func_StartBoxyMiniGame(float delay) => Func_StartMysticMaze();

    /// <summary>Puts maze and ball back to their start and, two seconds later, makes the face live; also the restart after a revival.</summary>
    public void Func_StartMysticMaze()
    {
        StopRoutines();
        m_CanClick = false;
        m_IsWin = false;
        decided = false;
        ResetPose();
        startRoutine = StartCoroutine(DelayStartRoutine());
    }

    public void Func_Win()
    {
        if (decided)
        {
            return;
        }

        decided = true;
        m_IsWin = true;
        m_CanClick = false;
        SetButtons(false);
        m_MazeBallController?.Func_DeactiveBall();
        m_TxtLimitMoveNumber?.gameObject.SetActive(false);
        StartCoroutine(LightOffRoutine());
        Manager?.Func_WinFace(this);
    }

    public void Func_Loose()
    {
        // One result per run: a win, or a loss already handed to the manager, makes a late loss do nothing.
        if (m_IsWin || decided)
        {
            return;
        }

        decided = true;
        loseRoutine = null;
        m_CanClick = false;
        SetButtons(false);
        StopMaze();
        ResetPose();
        m_MazeBallController?.Func_DeactiveBall();
        Manager?.Func_Loose(this);
        m_LightPoint?.SetActive(false);
        SetCounter(LostCounterText);
    }

    internal void PlaySound(SFXType kind) => Manager?.PlaySound(kind);

    protected override void OnDisable() => StopRoutines();

    private IEnumerator DelayStartRoutine()
    {
        yield return StartDelay;
        startRoutine = null;
        if (m_IsShowTutorial)
        {
            m_TutorialMysticMaze?.Func_TurnOnTutorial();
        }

        m_MazeBallController?.Func_ActiveBall();
        m_CurrentMove = m_LimitMoveNumber;
        m_TxtLimitMoveNumber?.gameObject.SetActive(true);
        SetCounter(m_CurrentMove.ToString(CultureInfo.InvariantCulture));
        SetButtons(true);
        m_LightPoint?.SetActive(true);
        m_CanClick = true;
        m_IsWin = false;
    }

    private IEnumerator DelayLoseRoutine()
    {
        yield return OneSecond;
        Func_Loose();
    }

    private IEnumerator LightOffRoutine()
    {
        yield return OneSecond;
        m_LightPoint?.SetActive(false);
    }

    private void ResetPose()
    {
        if (m_MazeBallController is not null)
        {
            m_MazeBallController.Func_DeactiveBall();
            m_MazeBallController.transform.localPosition = m_BallPositionDefault;
        }

        if (m_MazeController is not null)
        {
            m_MazeController.transform.localEulerAngles = m_MazeRotationDefault;
        }
    }

    private void StopMaze()
    {
        if (m_MazeController is not null)
        {
            m_MazeController.m_IsMoving = false;
            if (checkBallFall is not null)
            {
                m_MazeController.Event_MoveDone -= checkBallFall;
            }
        }
    }

    private void StopRoutines()
    {
        if (startRoutine is not null)
        {
            StopCoroutine(startRoutine);
            startRoutine = null;
        }

        if (loseRoutine is not null)
        {
            StopCoroutine(loseRoutine);
            loseRoutine = null;
        }
    }

    private void SetButtons(bool live)
    {
        if (m_BtnLeft is not null)
        {
            m_BtnLeft.m_CanClick = live;
        }

        if (m_BtnRight is not null)
        {
            m_BtnRight.m_CanClick = live;
        }
    }

    private void SetCounter(string text)
    {
        if (m_TxtLimitMoveNumber is not null)
        {
            m_TxtLimitMoveNumber.text = text;
        }
    }
}
