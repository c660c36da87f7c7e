using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>
/// The room's buttons. A button's place in <see cref="m_ButtonColorController"/> is the index the level data uses.
/// Colours them for a level, raises the ones a wave needs (and a few more), and lights, darkens and points at them.
/// </summary>
public sealed class S_ButtonColorManager : MonoBehaviour
{
    /// <summary>The live instance of the current run.</summary>
    public static S_ButtonColorManager? m_instance => InstanceRegistry.Get<S_ButtonColorManager>();

    public S_GameColorManager? m_GameColorManager;
    public S_ButtonColorController[] m_ButtonColorController = [];
    public int m_NumberButtonShowing;
    public S_RotationButtonColor[] m_RotationButtonColor = [];

    protected override void Awake()
    {
        if (m_instance is { } other && other != this)
        {
            Destroy(gameObject);
            return;
        }

        InstanceRegistry.Set(this);
    }

    protected override void OnDestroy()
    {
        if (m_instance == this)
        {
            InstanceRegistry.Set<S_ButtonColorManager>(null);
        }
    }

    protected override void Start()
    {
        foreach (var button in m_ButtonColorController)
        {
            button.m_DefaultPos = button.transform.localPosition;
        }

        m_GameColorManager ??= S_GameColorManager.m_instance;
    }

    /// <summary>Colours the listed buttons (the rest carry none) and sets the bases swinging.</summary>
    public void Func_InitBtnColor(List<ColorAndIndexButton> list, ColorCrazyRotation_S[]? rotations)
    {
        foreach (var button in m_ButtonColorController)
        {
            button.m_ButtonColor = ColorGameColor.NONE;
        }

        foreach (var entry in list)
        {
            if (entry.m_btnIndex >= 0 && entry.m_btnIndex < m_ButtonColorController.Length)
            {
                m_ButtonColorController[entry.m_btnIndex].Func_InitBtn(entry.m_ColorTurn);
            }
        }

        if (rotations is null)
        {
            return;
        }

        for (var i = 0; i < rotations.Length && i < m_RotationButtonColor.Length; i++)
        {
            m_RotationButtonColor[i].Func_Rotate(rotations[i].m_TimeRotation, rotations[i].m_RotateRight);
        }
    }

    /// <summary>Raises every hidden button whose colour the sequence uses, then tops the raised ones up to the wave's need.</summary>
    public void Func_ShowButtonColor(ColorGameColor[] sequence)
    {
        var raised = false;
        foreach (var button in m_ButtonColorController)
        {
            if (!button.m_IsShowup && Array.IndexOf(sequence, button.m_ButtonColor) >= 0)
            {
                button.Func_ShowUp();
                raised = true;
            }
        }

        if (raised)
        {
            Game?.m_UIColorManager?.m_AudioManager?.Func_PlaySound(MonsterArcade.Game.MiniGames.Framework.SFXType._54_ButtonColorShow);
        }

        Func_ShowUnderLimitButtonColor();
    }

    /// <summary>Raises random coloured buttons until the current wave's minimum stand raised, or none is left.</summary>
    public void Func_ShowUnderLimitButtonColor()
    {
        m_NumberButtonShowing = Game?.m_CurrentTurnColorSet?.m_ColorNeedShowing ?? 0;
        var shown = 0;
        var candidates = new List<S_ButtonColorController>();
        foreach (var button in m_ButtonColorController)
        {
            if (button.m_ButtonColor == ColorGameColor.NONE)
            {
                continue;
            }

            if (button.m_IsShowup)
            {
                shown++;
            }
            else
            {
                candidates.Add(button);
            }
        }

        for (var need = m_NumberButtonShowing - shown; need > 0 && candidates.Count > 0; need--)
        {
            var pick = Rng.Range(0, candidates.Count);
            candidates[pick].Func_ShowUp();
            candidates.RemoveAt(pick);
        }
    }

    /// <summary>Lights every button that carries a colour, raised or not.</summary>
    public void Func_ActiveButtonColor()
    {
        foreach (var button in m_ButtonColorController)
        {
            if (button.m_ButtonColor != ColorGameColor.NONE)
            {
                button.Func_SetDefaultButtonColor();
            }
        }
    }

    public void Func_DeactiveButtonColor()
    {
        foreach (var button in m_ButtonColorController)
        {
            button.Func_SetDeactiveButtonColor();
        }
    }

    /// <summary>Points at the buttons of <paramref name="color"/> only.</summary>
    public void Func_ActiveTutorialButton(ColorGameColor color)
    {
        foreach (var button in m_ButtonColorController)
        {
            if (button.m_ButtonColor == color)
            {
                button.Func_ShowTutorial();
            }
            else
            {
                button.Func_HideTutorial();
            }
        }
    }

    public void Func_DeActiveTutorialButton()
    {
        foreach (var button in m_ButtonColorController)
        {
            button.Func_HideTutorial();
        }
    }

    private S_GameColorManager? Game => m_GameColorManager ?? S_GameColorManager.m_instance;
}
