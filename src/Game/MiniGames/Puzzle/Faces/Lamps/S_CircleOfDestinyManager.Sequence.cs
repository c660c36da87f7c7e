using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lamps;

public sealed partial class S_CircleOfDestinyManager
{
    /// <summary>A hit on the lit lamp: the next colour after a pause, or the face is won after the last.</summary>
    public void Func_ClickRight()
    {
        Func_ResetProcessBar();
        Func_DeactiveTutorial();
        if (m_CurrentIndex + 1 < m_SetColor.Count)
        {
            StopRoutine();
            routine = StartCoroutine(NextColorRoutine());
            return;
        }

        CloseLamps();
        SetBarLit(false);
        SetPointLight(false);
        Manager?.Func_WinFace(this);
    }

    /// <summary>
    /// A hit on another lamp, or the bar ran out: the face is lost. Every lamp closes and nothing pending goes on,
    /// so a second hand in flight or a lamp due to light cannot report a second result.
    /// </summary>
    public void Func_ClickWrong()
    {
        StopRoutine();
        KillBar();
        if (m_ProccessBarModel is not null)
        {
            var full = m_ProccessBarDefaultScale;
            m_ProccessBarModel.localScale = new System.Numerics.Vector3(0f, full.Y, full.Z);
        }

        SetBarLit(false);
        for (var i = 0; i < m_CircleTriggerArray.Length; i++)
        {
            m_CircleTriggerArray[i].Func_LightDown();
        }

        CloseLamps();
        Func_DeactiveTutorial();
        SetPointLight(false);
        Manager?.Func_Loose(this);
    }

    /// <summary>Lights the lamp of the next colour of the sequence.</summary>
    public void Func_NextColor()
    {
        SetBarLit(true);
        m_CurrentIndex += 1;
        LightCurrent();
    }

    /// <summary>The sequence for this run: <paramref name="count"/> colours, each drawn from those that have a lamp.</summary>
    public void Func_DrawSequence(int count)
    {
        m_SetColor.Clear();

        // Only colours that have a lamp: a colour without one would light nothing and leave the face unwinnable.
        var choices = new List<CircleColor>(6);
        foreach (var color in Enum.GetValues<CircleColor>())
        {
            if (LampOf(color) is not null)
            {
                choices.Add(color);
            }
        }

        if (choices.Count == 0)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            m_SetColor.Add(choices[Rng.Range(0, choices.Count)]);
        }
    }

    /// <summary>The first lamp of <paramref name="color"/>, or null.</summary>
    public S_CircleOfDestinyTrigger? LampOf(CircleColor color)
    {
        for (var i = 0; i < m_CircleTriggerArray.Length; i++)
        {
            if (m_CircleTriggerArray[i].m_CircleColor == color)
            {
                return m_CircleTriggerArray[i];
            }
        }

        return null;
    }

    private IEnumerator StartRoutine(float delay)
    {
        yield return new WaitForSeconds(delay + StartWait);
        routine = null;
        m_CurrentIndex = 0;
        for (var i = 0; i < m_CircleTriggerArray.Length; i++)
        {
            m_CircleTriggerArray[i].m_IsNeedClick = false;
        }

        Func_DrawSequence(Math.Max(m_NumberOfColorCicle, 1));
        LightCurrent();
        for (var i = 0; i < m_CircleTriggerArray.Length; i++)
        {
            m_CircleTriggerArray[i].m_CanClick = true;
        }

        SetBarLit(true);
    }

    private IEnumerator NextColorRoutine()
    {
        for (var i = 0; i < m_CircleTriggerArray.Length; i++)
        {
            m_CircleTriggerArray[i].m_CanClick = true;
        }

        yield return new WaitForSeconds(NextColorWait);
        routine = null;
        Func_NextColor();
    }

    private void LightCurrent()
    {
        if (m_CurrentIndex >= m_SetColor.Count)
        {
            return;
        }

        var color = m_SetColor[m_CurrentIndex];
        var lamp = LampOf(color);
        if (lamp is null)
        {
            return;
        }

        lamp.Func_LightUp(m_TimeWait);
        Func_RunProcessBar(m_TimeProcessWaitLoose);
        Func_SetColorLight(color);
        if (m_IsShowTutorial)
        {
            m_TutorialCircleOfDestiny?.Func_TurnOnTutorial(color);
        }
    }

    private void CloseLamps()
    {
        for (var i = 0; i < m_CircleTriggerArray.Length; i++)
        {
            m_CircleTriggerArray[i].m_CanClick = false;
            m_CircleTriggerArray[i].m_IsNeedClick = false;
        }
    }
}
