using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Timing;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Piano;

public sealed partial class S_PianoCursedManager
{
    /// <summary>A hit on the key to hit next: the turn goes on, the next turn follows, or the face is won.</summary>
    public void Func_ClickRight(PianoColor color)
    {
        m_NumberClicked += 1;
        m_SetColorClicked.Remove(color);
        if (m_SetColorClicked.Count > 0)
        {
            var next = m_SetColorClicked[0];
            for (var i = 0; i < m_PianoCursedTriggerArray.Length; i++)
            {
                var key = m_PianoCursedTriggerArray[i];
                key.m_CanClick = true;
                key.m_IsNeedClick = key.m_PianoCursedColor == next;
            }

            if (m_IsShowTutorial)
            {
                Func_ActiveTutorialButtonPiano(next);
            }
        }

        if (m_NumberClicked <= m_CurrentIndex)
        {
            return;
        }

        if (m_CurrentIndex + 1 < m_SetColor.Count)
        {
            StopRoutine();
            routine = StartCoroutine(NextRoundRoutine());
            return;
        }

        for (var i = 0; i < m_PianoCursedTriggerArray.Length; i++)
        {
            m_PianoCursedTriggerArray[i].m_CanClick = false;
        }

        if (gameObject.activeInHierarchy)
        {
            DelayCall.Run(this, TurnWait, Func_FinishWin);
        }
    }

    /// <summary>
    /// A wrong key: the face is lost at once. Every key closes and the playback stops, so a second hand in
    /// flight or a playback still running cannot report a second result or a win after the loss.
    /// </summary>
    public void Func_ClickWrong()
    {
        StopRoutine();
        Func_DeactiveTutorialButtonPiano();
        if (m_Light is not null)
        {
            m_Light.enabled = false;
        }

        for (var i = 0; i < m_PianoCursedTriggerArray.Length; i++)
        {
            m_PianoCursedTriggerArray[i].Func_LightDown();
            m_PianoCursedTriggerArray[i].Func_AvoidClick();
        }

        Manager?.Func_Loose(this);
        Func_DisableNote();
    }

    /// <summary>The next turn: one more key to play and to repeat.</summary>
    public void Func_NextColor()
    {
        for (var i = 0; i < m_PianoCursedTriggerArray.Length; i++)
        {
            m_PianoCursedTriggerArray[i].Func_LightDown();
            m_PianoCursedTriggerArray[i].m_IsNeedClick = false;
        }

        m_CurrentIndex += 1;
        m_NumberClicked = 0;
        m_SetColorClicked.Clear();
        for (var i = 0; i <= m_CurrentIndex && i < m_SetColor.Count; i++)
        {
            m_SetColorClicked.Add(m_SetColor[i]);
        }

        StopRoutine();
        routine = StartCoroutine(PlayRoundRoutine());
    }

    /// <summary>
    /// The sequence for this run: <paramref name="count"/> colours, never the same twice in a row; the first is
    /// never violet. Only colours that have a key are drawn, so every played key can be hit.
    /// </summary>
    public void Func_DrawSequence(int count)
    {
        m_SetColor.Clear();
        var candidates = new List<PianoColor>(5);
        var previous = PianoColor._5_Violet;
        for (var n = 0; n < count; n++)
        {
            candidates.Clear();
            foreach (var color in Enum.GetValues<PianoColor>())
            {
                if (color != previous && KeyOf(color) is not null)
                {
                    candidates.Add(color);
                }
            }

            if (candidates.Count == 0)
            {
                return;
            }

            previous = candidates[Rng.Range(0, candidates.Count)];
            m_SetColor.Add(previous);
        }
    }

    private void Func_FinishWin()
    {
        Func_DisableNote();
        Manager?.Func_WinFace(this);
        if (m_Light is not null)
        {
            m_Light.enabled = false;
        }

        m_EvirLight?.SetActive(false);
    }

    private IEnumerator StartSequenceRoutine()
    {
        yield return new WaitForSeconds(StartWait);
        m_CurrentIndex = 0;
        for (var i = 0; i < m_PianoCursedTriggerArray.Length; i++)
        {
            m_PianoCursedTriggerArray[i].m_IsNeedClick = false;
        }

        Func_DrawSequence(Math.Max(m_NumberOfColorPiano, 1));
        m_NumberClicked = 0;
        m_SetColorClicked.Clear();
        if (m_SetColor.Count > 0)
        {
            m_SetColorClicked.Add(m_SetColor[0]);
        }

        routine = StartCoroutine(PlayRoundRoutine());
    }

    private IEnumerator PlayRoundRoutine()
    {
        for (var i = 0; i <= m_CurrentIndex && i < m_SetColor.Count; i++)
        {
            var color = m_SetColor[i];
            var key = KeyOf(color);
            if (key is null)
            {
                continue;
            }

            Func_ColorNote(color);
            key.Func_LightUpOnly(m_TimeWait);
            Func_SetColorLight(color);
            yield return new WaitForSeconds(m_TimeWait);
        }

        routine = null;
        for (var i = 0; i < m_PianoCursedTriggerArray.Length; i++)
        {
            m_PianoCursedTriggerArray[i].m_CanClick = true;
        }

        Func_GrayNote();
        if (m_Light is not null)
        {
            m_Light.enabled = false;
        }

        if (m_SetColorClicked.Count > 0 && KeyOf(m_SetColorClicked[0]) is { } first)
        {
            first.m_IsNeedClick = true;
            first.m_CanClick = true;
            if (m_IsShowTutorial)
            {
                Func_ActiveTutorialButtonPiano(first.m_PianoCursedColor);
            }
        }
    }

    private IEnumerator NextRoundRoutine()
    {
        yield return new WaitForSeconds(TurnWait);
        routine = null;
        Func_DisableNote();
        Func_NextColor();
    }
}
