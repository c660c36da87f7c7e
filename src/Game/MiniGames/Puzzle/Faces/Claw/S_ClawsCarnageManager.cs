using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;

/// <summary>
/// The claw-machine face: a handle swings a claw over a tray of things while the box shows the thing requested.
/// A press sends the claw down; what it brings up is carried to the box. The requested thing counts and the
/// next is asked for, the handle 20 percent faster each time; the wrong thing, or an empty claw where the face
/// says so, loses. A face has one or more turns, each with a fresh set of things.
/// </summary>
public sealed class S_ClawsCarnageManager : S_IBoxyMiniGame
{
    /// <summary>Wait between a turn's start and the things dropping in, seconds.</summary>
    public const float TurnWait = 2f;

    /// <summary>Speed-up of the handle after each delivery within a turn.</summary>
    public const float SpeedUp = 1.2f;

    public S_BoxHandClawController? m_BoxHandClawController;
    public S_ButtonHandClawController? m_ButtonHandClawController;
    public S_HandClawController? m_HandClawController;
    public S_HandleClawController? m_HandleClawController;
    public S_ClawTutorialTrigger? m_ClawTutorial;
    public S_ThingClawManager[] m_ThingClawManagerArray = [];
    public S_ThingClawManager? m_ThingClawManager;

    /// <summary>The things of the current turn still to be caught.</summary>
    public S_ThingHandClaw[] m_ThingHandClawArray = [];

    public int m_MaxTurn;
    public int m_CurrentTurn;
    public int m_CurrentNumberThingTaken;
    public int[] m_NumberThingNeeded = [];

    /// <summary>The handle's speed at the start of each turn, metres per second.</summary>
    public float m_HandleMoveSpeed = 1f;

    public int m_IDThingsNeeded;
    public int m_NumberShowingThing;
    public bool m_IsGrabNothingLoose;
    public GameObject[] m_LightPoint = [];
    public float m_TUT_HandleMoveTime;
    public MeshRenderer? m_BoxTVRenderer;

    /// <summary>Raised when the button is pressed.</summary>
    public event Action? Event_GrapeDown;

    private static readonly WaitForSeconds TurnDelay = new(TurnWait);
    private Coroutine? turnRoutine;

    /// <summary>The face has given its result for this run; cleared when it starts again.</summary>
    public bool IsFinished { get; private set; }

    public override void Func_SetUp(S_BoxyPuzzDifficult difficulty)
    {
        var face = FaceRecord(difficulty);
        if (face is null)
        {
            Debug.LogError($"Claw face on box face {m_BoxFace}: the level has no record for it; it keeps its scene settings");
            return;
        }

        m_HandleMoveSpeed = face.m_HandleMoveSpeed;
        m_NumberThingNeeded = face.m_ClawNumberThingNeeded;
        m_MaxTurn = m_NumberThingNeeded.Length;
        m_IsShowTutorial = face.m_IsShowTutorial;
        m_NumberShowingThing = face.m_NumberShowingThing;
        m_IsGrabNothingLoose = face.m_IsGrabNothingLoose;
        for (var i = 0; i < m_ThingClawManagerArray.Length; i++)
        {
            m_ThingClawManagerArray[i].gameObject.SetActive(false);
        }

        var size = face.m_IndexSizeClaw;
        if (size < 0 || size >= m_ThingClawManagerArray.Length)
        {
            Debug.LogError($"Claw face on box face {m_BoxFace}: there is no set of things {size}; the first set is used");
            size = 0;
        }

        m_ThingClawManager = m_ThingClawManagerArray.Length > 0 ? m_ThingClawManagerArray[size] : null;
        m_ThingClawManager?.gameObject.SetActive(true);
    }

    public override void Func_StartBoxyMiniGame(float delay) => Func_StartClawCarnage();

    /// <summary>Starts the first turn; also the restart after a revival.</summary>
    public void Func_StartClawCarnage()
    {
        for (var i = 0; i < m_ThingHandClawArray.Length; i++)
        {
            m_ThingHandClawArray[i].gameObject.SetActive(false);
        }

        IsFinished = false;
        m_CurrentTurn = 0;
        m_CurrentNumberThingTaken = 0;
        ResetClaw();
        m_ThingClawManager?.Func_SetRandomThing();
        m_IDThingsNeeded = PickRequested();
        if (m_IsShowTutorial)
        {
            m_ClawTutorial?.Func_TurnOnTutorial(m_IDThingsNeeded);
        }

        RestartTurnRoutine();
    }

    /// <summary>The button was pressed: the handle stops and the claw goes down.</summary>
    public void Func_GrapeDown()
    {
        m_ClawTutorial?.Func_TurnOffTutorial();
        Event_GrapeDown?.Invoke();
        PlaySound(SFXType._42_Boxy_Bear_MoveUp);
        PlaySound(SFXType._34_Boxy_PressButton);
        if (m_ButtonHandClawController is not null)
        {
            m_ButtonHandClawController.m_CanClick = false;
        }

        m_HandleClawController?.Func_StartGrapeDown();
    }

    /// <summary>A requested thing was delivered: the next request, the next turn, or the face's win.</summary>
    public void Func_Win()
    {
        if (IsFinished)
        {
            return;
        }

        m_CurrentNumberThingTaken += 1;
        var needed = m_CurrentTurn < m_NumberThingNeeded.Length ? m_NumberThingNeeded[m_CurrentTurn] : 0;
        if (m_CurrentNumberThingTaken >= needed)
        {
            if (m_CurrentTurn < m_MaxTurn - 1)
            {
                m_ThingClawManager?.Func_HiddenAllThing();
                Func_StartNextTurnClawCanarge();
            }
            else
            {
                IsFinished = true;
                if (m_ButtonHandClawController is not null)
                {
                    m_ButtonHandClawController.m_CanClick = false;
                }

                Func_TurnOffLight();
                Manager?.Func_WinFace(this);
            }

            return;
        }

        m_ThingHandClawArray = Without(m_ThingHandClawArray, m_IDThingsNeeded);
        m_IDThingsNeeded = PickRequested();
        PlaySound(SFXType._36_Boxy_Piano_Do);
        m_BoxHandClawController?.Func_ShowThingNeedClaw(m_IDThingsNeeded);
        if (m_ButtonHandClawController is not null)
        {
            m_ButtonHandClawController.m_CanClick = true;
        }

        if (m_HandleClawController is not null)
        {
            m_HandleClawController.m_Speed *= SpeedUp;
            m_HandleClawController.Func_StartMoveLeftRight();
        }
    }

    public void Func_Loose()
    {
        if (IsFinished)
        {
            return;
        }

        IsFinished = true;
        Manager?.Func_Loose(this);
        Func_TurnOffLight();
        m_HandleClawController?.Func_Reset();
        PlaySound(SFXType._19_ClickWrongColor);
    }

    public void Func_StartNextTurnClawCanarge()
    {
        m_CurrentTurn += 1;
        m_CurrentNumberThingTaken = 0;
        ResetClaw();
        m_ThingClawManager?.Func_SetRandomThing();
        m_IDThingsNeeded = PickRequested();
        StartTurn();
    }

    public void Func_TurnOnLight() => SetLights(true);

    public void Func_TurnOffLight() => SetLights(false);

    public void Func_GrapeToBox() => m_HandleClawController?.Func_GrapeToBox();

    internal void PlaySound(SFXType kind) => Manager?.PlaySound(kind);

    protected override void OnDisable()
    {
        if (turnRoutine is not null)
        {
            StopCoroutine(turnRoutine);
            turnRoutine = null;
        }
    }

    private void StartTurn()
    {
        PlaySound(SFXType._36_Boxy_Piano_Do);
        m_BoxHandClawController?.Func_ShowThingNeedClaw(m_IDThingsNeeded);
        RestartTurnRoutine();
    }

    private void RestartTurnRoutine()
    {
        if (turnRoutine is not null)
        {
            StopCoroutine(turnRoutine);
        }

        turnRoutine = StartCoroutine(StartTurnRoutine());
    }

    private IEnumerator StartTurnRoutine()
    {
        yield return TurnDelay;
        turnRoutine = null;
        PlaySound(SFXType._36_Boxy_Piano_Do);
        m_BoxHandClawController?.Func_ShowThingNeedClaw(m_IDThingsNeeded);
        for (var i = 0; i < m_ThingHandClawArray.Length; i++)
        {
            m_ThingHandClawArray[i].Func_ShowUp();
        }

        Func_TurnOnLight();
        if (m_ButtonHandClawController is not null)
        {
            m_ButtonHandClawController.m_CanClick = true;
        }

        if (m_HandleClawController is not null)
        {
            m_HandleClawController.m_Speed = m_HandleMoveSpeed;
            m_HandleClawController.Func_StartMoveLeftRight();
        }
    }

    private void ResetClaw()
    {
        m_HandleClawController?.Func_Reset();
        if (m_HandClawController is not null)
        {
            m_HandClawController.m_ThingGraped = null;
            m_HandClawController.m_CanAttach = true;
        }
    }

    /// <summary>The id of a thing of the turn picked at random; -1 when none is left, which the records rule out.</summary>
    private int PickRequested()
    {
        if (m_ThingHandClawArray.Length == 0)
        {
            Debug.LogError($"Claw face on box face {m_BoxFace}: no thing is left to request");
            return -1;
        }

        return m_ThingHandClawArray[Rng.Range(0, m_ThingHandClawArray.Length)].m_ID;
    }

    private static S_ThingHandClaw[] Without(S_ThingHandClaw[] things, int id)
    {
        var kept = new List<S_ThingHandClaw>(things.Length);
        for (var i = 0; i < things.Length; i++)
        {
            if (things[i].m_ID != id)
            {
                kept.Add(things[i]);
            }
        }

        return [.. kept];
    }

    private void SetLights(bool on)
    {
        for (var i = 0; i < m_LightPoint.Length; i++)
        {
            m_LightPoint[i].SetActive(on);
        }
    }
}
