using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle.Arrow;

/// <summary>
/// The sweeping-arrow face: an arrow swings between two angles over a fan of columns, some of them green. The
/// player shoots a hand at the button; the arrow stops, and the face is won if its tip is over green.
/// </summary>
public sealed partial class S_ArrowOfFateManager : S_IBoxyMiniGame
{
    /// <summary>Shortest half-sweep, seconds: a sweep between equal ends must still take time.</summary>
    public const float MinHalfSweep = 0.05f;

    public Vector3 m_BeginRotation = new(0f, 0f, 30f);
    public Vector3 m_EndRotation = new(0f, 0f, 150f);

    /// <summary>Sweep speed, degrees per second.</summary>
    public float m_SpeedRotation = 60f;

    public bool m_CanRotation;
    public S_ArrowController? m_ArrowController;
    public S_TriggerClickArrowOfFate? m_TriggerClickArrowOfFate;
    public Transform? m_Arrow;
    public Tween? m_ArrowSequence;

    /// <summary>The face's light, on while the face plays.</summary>
    public GameObject? m_Light;

    public int m_NumberCol;

    /// <summary>The fan's columns in index order (index 0 on the begin side); an active column is a green target.</summary>
    public GameObject[] m_SpinCol = [];

    public S_TutorialArrowOfFate? m_TutorialArrowOfFate;
    public int m_TUT_IndexSpawn;
    public int m_TUT_NumberGreenArea;
    public float m_TUT_SpeedRotateArrow;

    /// <summary>Direction of the current half-sweep: true toward <see cref="m_EndRotation"/>.</summary>
    public bool m_IsSweepingToEnd;

    /// <summary>Raised when the button is pressed.</summary>
    public event Action? Event_OnClickBtnArrow;

    private static readonly WaitForSeconds OneSecond = new(1f);
    private static readonly WaitForSeconds TwoSeconds = new(2f);

    private Action? nextHalfSweep;
    private Coroutine? resultRoutine;

    /// <summary>Takes the speed and the green areas of this face's record in the current level.</summary>
    public override void Func_SetUp(S_BoxyPuzzDifficult difficulty)
    {
        var face = FaceRecord(difficulty);
        if (face is null)
        {
            Debug.LogError($"Arrow face on box face {m_BoxFace}: the level has no record for it; it keeps its scene settings");
            return;
        }

        m_SpeedRotation = face.m_SpeedRotateArrow;
        for (var i = 0; i < m_SpinCol.Length; i++)
        {
            m_SpinCol[i].SetActive(false);
        }

        foreach (var area in face.m_ArrowInfor)
        {
            m_NumberCol = area.m_NumberGreenArea;
            m_IsShowTutorial = face.m_IsShowTutorial;
            var last = Math.Min(area.m_Index + area.m_NumberGreenArea, m_SpinCol.Length - 1);
            for (var c = Math.Max(area.m_Index, 0); c <= last; c++)
            {
                m_SpinCol[c].SetActive(true);
            }
        }
    }

    public override void Func_StartBoxyMiniGame(float delay) => Func_StartArrowOfFate();

    /// <summary>Arms the button, lights the face and starts sweeping; also the restart after a revival.</summary>
    public void Func_StartArrowOfFate()
    {
        // A restart must not find a result of the last run pending, nor its decision taken.
        if (resultRoutine is not null)
        {
            StopCoroutine(resultRoutine);
            resultRoutine = null;
        }

        if (m_TriggerClickArrowOfFate is not null)
        {
            m_TriggerClickArrowOfFate.m_CanTrigger = true;
        }

        m_Light?.SetActive(true);
        m_ArrowController?.Func_ResetResult();
        m_CanRotation = true;
        Func_StartRotateArrow();
    }

    /// <summary>Stops the sweep where the arrow stands.</summary>
    public void Func_StopRotateArrow()
    {
        m_CanRotation = false;
        KillSweep();
    }

    /// <summary>The button was hit: the arrow stops and its tip is judged.</summary>
    public void Func_ClickBtnArrow()
    {
        Event_OnClickBtnArrow?.Invoke();
        Func_StopRotateArrow();
        m_ArrowController?.Func_CheckResult();
    }

    public void Func_WinClickBtnArrow()
    {
        if (m_TriggerClickArrowOfFate is not null)
        {
            m_TriggerClickArrowOfFate.m_CanTrigger = false;
        }

        if (m_ArrowController is not null)
        {
            m_ArrowController.m_CanTrigger = false;
        }

        resultRoutine = StartCoroutine(WinRoutine());
        Manager?.PlaySound(SFXType._55_BoxyMiniGameWin);
    }

    public void Func_LoseClickBtnArrow() => resultRoutine = StartCoroutine(LoseRoutine());

    protected override void OnDisable() => KillSweep();

    private IEnumerator WinRoutine()
    {
        yield return OneSecond;
        m_Light?.SetActive(false);
        resultRoutine = null;
        Manager?.Func_WinArrowOfFate(this);
    }

    private IEnumerator LoseRoutine()
    {
        yield return TwoSeconds;
        m_Light?.SetActive(false);
        resultRoutine = null;
        Manager?.Func_Loose(this);
    }
}
