/*
 * Switches the corridor lamps between timed dark and lit phases and, with m_STOPPLAYERWHENLIGHTUP
 * set, takes the player's walking away while they are lit. Func_StartLighting runs
 * LightCycleRoutine, which calls Func_LightsOff and Func_LightsOn in turn. A death calls
 * Func_StopLighting before Func_LightsOn, so the schedule cannot darken the corridor again. The
 * handles of the cycle and of the pending freeze are kept so that an old one can be cancelled
 * before a new one starts.
 */
using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

public sealed partial class S_GameWormManager
{
    /// <summary>Starts the light schedule again from the dark phase of its current step.</summary>
    public void Func_StartLighting()
    {
        StartCoroutine(ShowDistanceTrackRoutine());
        m_IsShowingLight = false;
        m_UIWormController?.Func_HiddenUIAlertStopMove();
        // Two cycles at once would both switch the lamps and both advance m_LightIndex, so the old
        // one goes first.
        StopLightCycle();
        // The cycle opens with Func_LightsOff, which also undoes the freeze left by a kill that
        // turned the lights on.
        m_LightCycleHandle = StartCoroutine(LightCycleRoutine());
    }

    /// <summary>Stops the schedule; the lights stay as they are.</summary>
    public void Func_StopLighting()
    {
        m_IsShowingLight = false;
        m_UIWormController?.Func_HiddenUIAlertStopMove();
        StopLightCycle();
    }

    public void Func_LightsOn()
    {
        SetLights(true);
        if (m_STOPPLAYERWHENLIGHTUP)
        {
            StopFreeze();
            m_FreezeHandle = StartCoroutine(FreezePlayerRoutine());
        }
    }

    public void Func_LightsOff()
    {
        SetLights(false);
        if (m_STOPPLAYERWHENLIGHTUP)
        {
            // A freeze still waiting must be cancelled before walking is given back, or it would
            // clear m_CanMove again in the dark.
            StopFreeze();
            if (m_PlayerWormController is not null)
            {
                m_PlayerWormController.m_CanMove = true;
            }
        }
    }

    private IEnumerator LightCycleRoutine()
    {
        if (m_LightTimeOnSet.Length == 0 || m_LightTimeOffSet.Length == 0)
        {
            // Without a lit and a dark phase there is no schedule to run: the corridor simply stays dark.
            Debug.LogError("Corridor run: the loop has no light schedule; the lights stay off");
            Func_LightsOff();
            yield break;
        }

        // The flag is tested only between steps; a win in the middle of a phase ends the routine
        // through Func_StopLighting.
        while (!m_IsFinished)
        {
            m_IsShowingLight = false;
            m_UIWormController?.Func_HiddenUIAlertStopMove();
            Func_LightsOff();
            // The index wraps on the lit table alone, so a shorter dark table repeats its last
            // entry: with 3 lit and 2 dark times, step 2 waits m_LightTimeOffSet[1].
            yield return new WaitForSeconds(m_LightTimeOffSet[Math.Min(m_LightIndex, m_LightTimeOffSet.Length - 1)]);
            Func_LightsOn();
            StartCoroutine(LightAlertRoutine(true));
            yield return new WaitForSeconds(m_LightTimeOnSet[Math.Min(m_LightIndex, m_LightTimeOnSet.Length - 1)]);
            m_LightIndex++;
            if (m_LightIndex >= m_LightTimeOnSet.Length)
            {
                m_LightIndex = 0;
            }

            yield return null;
        }
    }

    private IEnumerator LightAlertRoutine(bool show)
    {
        if (show)
        {
            m_UIWormController?.Func_ShowUIAlertStopMove();
        }
        else
        {
            m_UIWormController?.Func_HiddenUIAlertStopMove();
        }

        yield return new WaitForSeconds(1f);
        m_IsShowingLight = show;
    }

    private IEnumerator FreezePlayerRoutine()
    {
        yield return new WaitForSeconds(0f);
        if (m_PlayerWormController is not null)
        {
            m_PlayerWormController.m_CanMove = false;
        }

        // The routine is done, so StopFreeze must find nothing left to stop.
        m_FreezeHandle = null;
    }

    private void SetLights(bool on)
    {
        // The array is read anew at each switch, so lamps added by Func_AddLights join in at the
        // next one; empty slots are skipped.
        foreach (var lamp in m_Light)
        {
            lamp?.SetActive(on);
        }
    }

    private void StopLightCycle()
    {
        if (m_LightCycleHandle is not null)
        {
            StopCoroutine(m_LightCycleHandle);
            m_LightCycleHandle = null;
        }
    }

    private void StopFreeze()
    {
        if (m_FreezeHandle is not null)
        {
            StopCoroutine(m_FreezeHandle);
            m_FreezeHandle = null;
        }
    }
}
