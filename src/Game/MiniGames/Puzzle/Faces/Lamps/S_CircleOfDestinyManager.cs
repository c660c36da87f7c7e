using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lamps;

/// <summary>
/// The coloured-lamps face: a ring of six lamps lights a drawn sequence of colours one at a time, and the player
/// must hit each lit lamp with a hand before the bar runs out. Another lamp, or the bar's end, loses the face.
/// </summary>
public sealed partial class S_CircleOfDestinyManager : S_IBoxyMiniGame
{
    /// <summary>Wait after the start (on top of the roll's time) before the first lamp lights, seconds.</summary>
    public const float StartWait = 1.5f;

    /// <summary>Pause between a right hit and the next lamp, seconds.</summary>
    public const float NextColorWait = 1f;

    public List<CircleColor> m_SetColor = [];
    public S_CircleOfDestinyTrigger[] m_CircleTriggerArray = [];

    /// <summary>How long a lamp stays lit, seconds.</summary>
    public float m_TimeWait = 1f;

    /// <summary>Time allowed for each hit (the bar's run), seconds.</summary>
    public float m_TimeProcessWaitLoose = 3f;

    public int m_NumberOfColorCicle = 1;

    /// <summary>The bar, shrunk along its x axis as time runs out.</summary>
    public Transform? m_ProccessBarModel;

    public Vector3 m_ProccessBarDefaultScale = Vector3.One;
    public ColorLight_S[] m_ColorLight = [];
    public Light? m_LightPoint;
    public int m_CurrentIndex;
    public S_TutorialCircleOfDestiny? m_TutorialCircleOfDestiny;
    public int m_TUT_NumberOfCircleColor;
    public float m_TUT_TimeWaitCircleColor;
    public float m_TUT_TimeWaitProcessCircleColor;
    public Tween? m_ProcessBarTween;

    private Coroutine? routine;
    private Action? onBarEnd;
    private bool scaleTaken;

    /// <summary>Takes the sequence length and the times of this face's record in the current level.</summary>
    public override void Func_SetUp(S_BoxyPuzzDifficult difficulty)
    {
        var face = FaceRecord(difficulty);
        if (face is null)
        {
            Debug.LogError($"Lamps face on box face {m_BoxFace}: the level has no record for it; it keeps its scene settings");
        }
        else
        {
            m_NumberOfColorCicle = face.m_NumberOfCircleColor;
            m_TimeWait = face.m_TimeWaitCircleColor;
            m_TimeProcessWaitLoose = face.m_TimeWaitProcessCircleColor;
            m_IsShowTutorial = face.m_IsShowTutorial;
        }

        // Taken once: a second set-up must not take a shrunk bar for the full one.
        if (m_ProccessBarModel is not null && !scaleTaken)
        {
            m_ProccessBarDefaultScale = m_ProccessBarModel.localScale;
            scaleTaken = true;
        }
    }

    /// <summary>Starts the face after <paramref name="delay"/> seconds (the roll's time) and the usual wait.</summary>
    public override void Func_StartBoxyMiniGame(float delay) => Func_StartCircleOfDestiny(delay);

    public void Func_StartCircleOfDestiny(float delay)
    {
        if (!gameObject.activeInHierarchy)
        {
            return;
        }

        // A restart after a revival drops whatever the lost run still had pending, and no lamp takes a hit early.
        StopRoutine();
        CloseLamps();
        routine = StartCoroutine(StartRoutine(delay));
    }

    /// <summary>Kills the bar's run and sets the bar back to full.</summary>
    public void Func_ResetProcessBar()
    {
        KillBar();
        if (m_ProccessBarModel is not null)
        {
            m_ProccessBarModel.localScale = m_ProccessBarDefaultScale;
        }
    }

    /// <summary>Runs the bar from full to nothing over <paramref name="time"/> seconds; at its end the face is lost.</summary>
    public void Func_RunProcessBar(float time)
    {
        Func_ResetProcessBar();
        if (m_ProccessBarModel is null)
        {
            return;
        }

        var full = m_ProccessBarDefaultScale;
        onBarEnd ??= OnProcessBarEnd;
        m_ProcessBarTween = m_ProccessBarModel.DOScale(new Vector3(0f, full.Y, full.Z), time).OnComplete(onBarEnd);
    }

    /// <summary>The point light takes the colour of <paramref name="color"/> and comes on; without an entry nothing changes.</summary>
    public void Func_SetColorLight(CircleColor color)
    {
        for (var i = 0; i < m_ColorLight.Length; i++)
        {
            if (m_ColorLight[i].m_Color == color)
            {
                if (m_LightPoint is not null)
                {
                    m_LightPoint.color = m_ColorLight[i].m_ColorLight;
                    m_LightPoint.enabled = true;
                }

                return;
            }
        }
    }

    public void Func_DeactiveTutorial() => m_TutorialCircleOfDestiny?.Func_TurnOffTutorialOnly();

    /// <summary>The bar's model is lit while a lamp waits for its hit.</summary>
    public bool IsBarLit => m_ProccessBarModel?.GetComponent<MeshRenderer>()?.sharedMaterial?.emissionEnabled ?? false;

    internal void PlaySound(SFXType kind) => Manager?.PlaySound(kind);

    protected override void OnDisable()
    {
        KillBar();
        StopRoutine();
    }

    private void OnProcessBarEnd()
    {
        m_ProcessBarTween = null;
        Func_ClickWrong();
    }

    private void KillBar()
    {
        if (m_ProcessBarTween is not null && m_ProcessBarTween.IsActive())
        {
            m_ProcessBarTween.Kill();
        }

        m_ProcessBarTween = null;
    }

    private void StopRoutine()
    {
        if (routine is not null)
        {
            StopCoroutine(routine);
            routine = null;
        }
    }

    private void SetBarLit(bool lit)
    {
        if (m_ProccessBarModel?.GetComponent<MeshRenderer>()?.sharedMaterial is { } material)
        {
            material.emissionEnabled = lit;
        }
    }

    private void SetPointLight(bool on)
    {
        if (m_LightPoint is not null)
        {
            m_LightPoint.enabled = on;
        }
    }
}
