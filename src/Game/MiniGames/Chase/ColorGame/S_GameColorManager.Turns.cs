/*
 * Carries a turn from its showing to its verdict. Func_StartTurn hands the wave to the screens and
 * waits for Event_OnShowWaveEnd, which calls Func_StartLetPlayerControl. Each right press then
 * advances m_CurrentIndexColor, and the one that reaches m_CurrentTurn + 1 hands over to
 * Func_PlayNextWave. A wrong press runs Func_Loose, a delay, the player's slow look and
 * Func_EnemyJumpScare, ending in a lose alert, from which Func_Revival replays the turn. IsDying
 * and IsWon are shared by these paths and keep a second verdict from starting.
 */
using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

public sealed partial class S_GameColorManager
{
    public const float JumpScareSeconds = 1f;
    public const float WinFirstPause = 0.5f;
    public const float WinSecondPause = 1.5f;

    /// <summary>Shows the current turn on the screens; control comes when the show ends.</summary>
    public void Func_StartTurn()
    {
        IsTakingInput = false;
        m_UIColorManager?.m_ColorMarkSelectedManager?.Func_SetUpMarkSelected(m_CurrentTurn + 1);
        var tv = m_TVShowColorController;
        if (tv is null || m_CurrentWaveUSING is null)
        {
            // Without screens or a wave no show-end event would come, so the turn is opened
            // directly instead of waiting for good.
            Func_StartLetPlayerControl();
            return;
        }

        IsShowingTurn = true;
        // Removing the handler first keeps it subscribed once even if a turn is started again
        // before its show ended; twice would open the turn twice. It must be in place before
        // Func_StartWave, since an empty wave raises the event without any wait.
        tv.Event_OnShowWaveEnd -= Func_StartLetPlayerControl;
        tv.Event_OnShowWaveEnd += Func_StartLetPlayerControl;
        tv.m_ColorWave = m_CurrentWaveUSING;
        tv.Func_StartWave(m_CurrentTurn);
    }

    /// <summary>The show has ended: a fresh mark row, the buttons lit, the turn open.</summary>
    public void Func_StartLetPlayerControl()
    {
        if (m_TVShowColorController is not null)
        {
            m_TVShowColorController.Event_OnShowWaveEnd -= Func_StartLetPlayerControl;
        }

        IsShowingTurn = false;
        // The show filled this same row as it went, so it is set up anew for the presses. Turn 2
        // gets 3 marks.
        m_UIColorManager?.m_ColorMarkSelectedManager?.Func_SetUpMarkSelected(m_CurrentTurn + 1);
        m_CurrentIndexColor = 0;
        m_ButtonColorManager?.Func_ActiveButtonColor();
        // A death or a win may have come before this call, so the end of a show alone does not
        // reopen input.
        IsTakingInput = !IsDying && !IsWon;
        Func_ShowTutorial();
        m_TVShowColorController?.Func_SetDisableTV();
    }

    /// <summary>One button press.</summary>
    public void Func_ClickColor(ColorGameColor color)
    {
        // Between a wrong press and the verdict, and after the win, presses change nothing: two presses must not
        // bring two deaths, nor a press during the fireworks a death after the win.
        if (IsDying || IsWon)
        {
            return;
        }

        var sequence = CurrentSequence;
        var audio = m_UIColorManager?.m_AudioManager;
        var marks = m_UIColorManager?.m_ColorMarkSelectedManager;
        // Both bounds are tested before the span is indexed, so a position past the turn or the
        // sequence counts as a wrong press and does not throw. In turn 2 the positions 0, 1 and 2
        // can match.
        if (m_CurrentIndexColor < m_CurrentTurn + 1 && m_CurrentIndexColor < sequence.Length && color == sequence[m_CurrentIndexColor])
        {
            audio?.Func_PlaySound(SFXType._18_ClickRightColor);
            m_CurrentIndexColor++;
            // Entries below 8 are marked with a plain colour, those from 8 up with a sprite;
            // ShowEntry on the screens splits them the same way.
            if ((int)color < 8)
            {
                marks?.Func_SelectColor(Func_GetColor(color));
            }
            else
            {
                marks?.Func_SetlectTexture(Func_GetSpriteColor(color));
            }

            Func_ShowTutorial();
            if (m_CurrentIndexColor >= m_CurrentTurn + 1)
            {
                Func_PlayNextWave();
            }

            return;
        }

        audio?.Func_PlaySound(SFXType._19_ClickWrongColor);
        marks?.Func_SelectedColorWrong();
        Func_Loose();
    }

    /// <summary>The wrong-press sequence without a press.</summary>
    public void Func_Loose()
    {
        if (IsDying || IsWon)
        {
            return;
        }

        // Set before the routine's delay, so a second call during that wait returns at the guard
        // above.
        IsDying = true;
        IsTakingInput = false;
        IsShowingTurn = false;
        StartCoroutine(WrongClickRoutine());
    }

    private IEnumerator WrongClickRoutine()
    {
        yield return new WaitForSeconds(m_TimeDelayTest);
        m_TVShowColorController?.Func_SetDisableTV();
        var player = m_PlayerColorController;
        if (player is null)
        {
            // With no player there is no look to finish and no Event_LookAtDone to wait for, so
            // the scare starts at once.
            Func_EnemyJumpScare();
            yield break;
        }

        player.m_StopUpdate = true;
        player.Event_LookAtDone -= Func_EnemyJumpScare;
        player.Event_LookAtDone += Func_EnemyJumpScare;
        var target = m_EnemyColorController?.m_PosLookAt;
        // Without a monster to look at, the player's own position is passed; the look is still
        // asked for because the scare hangs on its end.
        player.Func_SlowLookAt(target is not null ? target.position : player.transform.position, false);
    }

    /// <summary>The player faces the monster: it attacks, and a second later the lose flow opens.</summary>
    public void Func_EnemyJumpScare()
    {
        if (m_PlayerColorController is not null)
        {
            // The handler serves one look only; left subscribed, a later look would start another
            // scare and another alert.
            m_PlayerColorController.Event_LookAtDone -= Func_EnemyJumpScare;
        }

        m_EnemyColorController?.Func_EnemyKillPlayer();
        StartCoroutine(JumpScareLoseRoutine());
    }

    private IEnumerator JumpScareLoseRoutine()
    {
        yield return new WaitForSeconds(JumpScareSeconds);
        m_EnemyColorController?.Func_EnemyIdle();
        // The flag is set when the offer is shown, not when it is accepted, so a second death gets
        // the alert without a revival.
        if (!m_IsShowRevival)
        {
            m_IsShowRevival = true;
            m_UIColorManager?.Func_ShowLoseAlert();
        }
        else
        {
            m_UIColorManager?.Func_ShowLoseOnlyAlert();
        }
    }

    /// <summary>A granted revival: the player faces the room again and the same turn is shown from its first entry.</summary>
    public void Func_Revival()
    {
        m_TVShowColorController?.Func_SetDisableTV();
        m_EnemyColorController?.Func_EnemyIdle();
        if (m_PlayerColorController is { } player)
        {
            player.m_IsStopLookAt = true;
            // The angles come from this manager's own transform, which thus defines the direction
            // faced after a revival. Its Y angle feeds rotationX and its X angle rotationY, each
            // wrapped into 0 to 360: -90 becomes 270.
            var euler = transform.eulerAngles;
            player.rotationX = Mathf.Repeat(euler.Y, 360f);
            player.rotationY = Mathf.Repeat(euler.X, 360f);
            player.playerVelocity = default;
            player.m_StopUpdate = false;
        }

        // Must be cleared before the replay opens, because Func_StartLetPlayerControl derives
        // IsTakingInput from it. m_CurrentTurn is left alone, so NextTurnRoutine shows the same
        // turn.
        IsDying = false;
        StartCoroutine(NextTurnRoutine());
    }

    /// <summary>Easy's pointer at the button of the colour asked for next, while the tutorial is on.</summary>
    public void Func_ShowTutorial()
    {
        if (!TutorialOn())
        {
            return;
        }

        var sequence = CurrentSequence;
        if (m_CurrentIndexColor < sequence.Length)
        {
            m_ButtonColorManager?.Func_ActiveTutorialButton(sequence[m_CurrentIndexColor]);
        }
        else
        {
            Func_HideTutorial();
        }
    }

    public void Func_HideTutorial()
    {
        if (TutorialOn())
        {
            m_ButtonColorManager?.Func_DeActiveTutorialButton();
        }
    }

    /// <summary>
    /// A missing data manager counts as tutorial off.
    /// </summary>
    private bool TutorialOn() =>
        m_DiffLevel == DifficultyLevel._0_Easy && (DataManagerNew.Instance?.gameSave.m_IsColorTutorial ?? false);

    private IEnumerator WinRoutine()
    {
        // Hidden before the save: on Easy, Func_Save clears the tutorial flag, after which
        // Func_HideTutorial would return without doing anything.
        Func_HideTutorial();
        yield return new WaitForSeconds(WinFirstPause);
        m_PlayerColorController?.Func_ShowWinVFX();
        yield return new WaitForSeconds(WinSecondPause);
        m_UIColorManager?.Func_ShowWinAlert();
        Func_Save();
    }

    /// <summary>Stores the won loop in the played difficulty's entry, held to the set's last loop.</summary>
    public void Func_Save()
    {
        var data = DataManagerNew.Instance;
        var saves = data?.gameSave.m_ColorSave;
        var at = saves is null ? -1 : Array.FindIndex(saves, e => e.m_DifSave == m_DiffLevel);
        // The saved index plus one; LoopToPlay adds one more when it picks the next level.
        var index = (at >= 0 ? saves![at].m_CurrentColorLoopIndex : 0) + 1;
        var scene = m_ManagerSceneColor;
        if (scene is not null)
        {
            foreach (var entry in scene.m_GameColorDifficult)
            {
                var loops = entry.m_ColorSetDif?.m_LoopColor.Length ?? 0;
                // With 10 loops, a saved 8 becomes 9, and a saved 9 becomes 10 and is pulled back
                // to 9.
                if (entry.m_DifficultLevel == scene.m_Difficult && index >= loops)
                {
                    index = loops - 1;
                }
            }
        }

        // With no entry for this difficulty nothing is written, and the tutorial flag stays as it
        // was.
        if (data is null || at < 0)
        {
            return;
        }

        // The first Easy win ends the tutorial; the change is stored by the same SaveGame call as
        // the index.
        if (m_DiffLevel == DifficultyLevel._0_Easy)
        {
            data.gameSave.m_IsColorTutorial = false;
        }

        saves![at].m_CurrentColorLoopIndex = index;
        data.SaveGame();
    }
}
