/*
 * Runs a wave of the flashing-lights face: flickers, then the code flashed in white, then buttons
 * open for presses. FlickLightRoutine leads into ShowCodeRoutine, which opens the buttons; from
 * there Func_ClickButtonLight decides between a wrong press, an unfinished code and a finished
 * one. The routine field holds the pending step, so a deciding press closes the buttons and stops
 * that step before starting its flashes. Those flashes end in the next wave, a win or a loss.
 */
using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lights;

public sealed partial class S_DeathlyLightManager
{
    private static readonly WaitForSeconds Half = new(FlashHalf);

    /// <summary>A button was pressed: outside the code it loses; the last code button passes the wave or wins.</summary>
    public void Func_ClickButtonLight(S_ButtonLightController button)
    {
        if (!InCode(button.m_ID))
        {
            Func_DeactiveTutorial();
            PlaySound(SFXType._35_Boxy_Wrong2);
            if (Boxy?.m_BoxyCharacterController is { } player)
            {
                player.m_StopUpdate = true;
            }

            // Closed at once: a second hand landing during the red flashes must not lose twice or win.
            CloseButtons();
            StopRoutine();
            routine = StartCoroutine(LoseFlashRoutine());
            return;
        }

        PlaySound(SFXType._34_Boxy_PressButton);
        button.Func_LightUpChoose();
        // The button's m_IsClickChoose is already set when this check runs. While the code is
        // incomplete the other buttons stay open.
        if (!Func_CheckWin())
        {
            return;
        }

        // Closed for the flashes too: a press on them must not pass the same wave twice.
        CloseButtons();
        StopRoutine();
        // The last wave has index m_NumberOfWave - 1: with three waves, 0 and 1 lead on and 2
        // wins.
        routine = m_CurrenWave < m_NumberOfWave - 1 ? StartCoroutine(NextWaveFlashRoutine()) : StartCoroutine(WinFlashRoutine());
    }

    private IEnumerator FlickLightRoutine()
    {
        yield return new WaitForSeconds(WaveWait);
        var each = new WaitForSeconds(m_TimeEachFlickLight);
        // Runs one time more than the setting, so 0 still gives one flicker and 4 gives five.
        for (var i = 0; i < m_NumberFlickLight + 1; i++)
        {
            PlaySound(SFXType._32_Boxy_Light_RandomOnly);
            Func_ShowRandomLightUp();
            yield return each;
        }

        yield return ShowCodeRoutine();
    }

    private IEnumerator ShowCodeRoutine()
    {
        for (var i = 0; i < Flashes; i++)
        {
            PlaySound(SFXType._33_Boxy_Light_RandomSelect);
            ShowCodeWhite();
            yield return Half;
            TurnOffAllLight();
            yield return Half;
        }

        // Taken before the loop below, which opens the buttons and asks InCode which of them get a
        // pointer.
        m_CurrentLineCode = m_LineCode[m_IndexLineCode].m_Number;
        for (var i = 0; i < m_ButtonLightController.Length; i++)
        {
            var button = m_ButtonLightController[i];
            button.m_CanClick = true;
            if (m_IsShowTutorial)
            {
                // Hidden first, so a pointer left from an earlier wave does not stay on a button
                // outside this code.
                button.Func_SetDeactiveTutorial();
                if (InCode(button.m_ID))
                {
                    button.Func_SetActiveTutorial();
                }
            }
        }

        routine = null;
    }

    private IEnumerator NextWaveFlashRoutine()
    {
        yield return Flash(ButtonLook.Green, false);
        // Cleared before the next wave starts; clearing it afterwards would drop a handle stored
        // by that call.
        routine = null;
        m_CurrenWave += 1;
        Func_StartFlickLight();
    }

    private IEnumerator WinFlashRoutine()
    {
        yield return Flash(ButtonLook.Green, true);
        routine = null;
        Boxy?.Func_WinFace(this);
    }

    private IEnumerator LoseFlashRoutine()
    {
        yield return Flash(ButtonLook.Red, false);
        routine = null;
        Boxy?.Func_Loose(this);
    }

    /// <summary>
    /// Takes Flashes × 2 × FlashHalf seconds and ends with the lights off; the caller acts only
    /// after that.
    /// </summary>
    private IEnumerator Flash(ButtonLook look, bool sound)
    {
        for (var i = 0; i < Flashes; i++)
        {
            if (sound)
            {
                PlaySound(SFXType._33_Boxy_Light_RandomSelect);
            }

            ShowCode(look);
            yield return Half;
            TurnOffAllLight();
            yield return Half;
        }
    }

    /// <summary>
    /// Has no end of its own, so it runs until it is stopped from outside, and it opens no buttons.
    /// </summary>
    private IEnumerator FlickLightLoopRoutine()
    {
        var wait = new WaitForSeconds(0.5f);
        while (true)
        {
            Func_ShowRandomLightUp();
            yield return wait;
        }
    }

    /// <summary>
    /// Blocks presses only; the buttons keep their colours and their m_IsClickChoose marks.
    /// </summary>
    private void CloseButtons()
    {
        for (var i = 0; i < m_ButtonLightController.Length; i++)
        {
            m_ButtonLightController[i].m_CanClick = false;
        }
    }
}
