/*
 * Takes one touch through to its result. Func_RotationCell closes the m_IsRotationCell gate, turns
 * the openings, starts the animated turn and spends the step; the cell's Event_MoveDone later
 * brings OnCellMoveDone, which reopens the gate, floods the water anew and redraws the cells.
 * CheckGameOver then decides, and closes the gate again on a win or loss.
 */
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

public sealed partial class S_JigSawController
{
    /// <summary>The tutorial board's first cell to turn, then the second (turned twice).</summary>
    public static readonly (int x, int y) TutorialFirst = (1, 0);
    public static readonly (int x, int y) TutorialSecond = (1, 1);

    /// <summary>A touched pipe turns a quarter turn clockwise and costs a step; touches while a cell turns are refused.</summary>
    public void Func_RotationCell(S_CellController cell)
    {
        if (!m_IsRotationCell)
        {
            return;
        }

        var host = m_JigsawManager;
        if (host is not null && host.m_IsTutorial && host.m_TutorialJigsaw is { } tutorial)
        {
            // Touching (1, 0) at step 1 moves the guidance to step 2, and touching (1, 1) moves it
            // to 3; the next touch, the second cell's second turn, then hides the pointer.
            var pointed = tutorial.m_Step switch
            {
                0 or 1 => cell.pos == TutorialFirst,
                2 => cell.pos == TutorialSecond,
                _ => false,
            };
            if (pointed)
            {
                tutorial.Func_ShowTutorialStep();
            }
            else
            {
                tutorial.Func_HiddenTutorial();
            }
        }

        PlaySound(SFXType._56_JigsawTurnCell);
        m_TurningCell = cell;
        m_IsRotationCell = false;
        cell.RotationValue += 1;
        onCellMoveDone ??= OnCellMoveDone;
        // Removing before adding keeps this handler subscribed once per cell, so one turn is not
        // judged twice.
        cell.Event_MoveDone -= onCellMoveDone;
        cell.Event_MoveDone += onCellMoveDone;
        cell.Func_RotationRight();
        m_JigsawStep = Math.Max(0, m_JigsawStep - 1);
        Func_SetupTxtStep();
    }

    private void OnCellMoveDone()
    {
        if (m_TurningCell is not null && onCellMoveDone is not null)
        {
            m_TurningCell.Event_MoveDone -= onCellMoveDone;
        }

        // Has to come before CheckGameOver, which closes the gate again once the board is decided.
        m_IsRotationCell = true;
        RefreshFill();
        for (var i = 0; i < visibleCellList.Count; i++)
        {
            visibleCellList[i].UpdatePipeColor();
        }

        var filled = FilledCount();
        if (filled > m_NumberCellFilled)
        {
            PlaySound(SFXType._57_JigsawTurnCellSuccess);
        }

        m_NumberCellFilled = filled;
        CheckGameOver();
    }

    private void CheckGameOver()
    {
        // The win is tested before the budget, so a solution reached with the last step still
        // wins.
        var won = IsGameOver();
        isGameOver = won;
        var host = m_JigsawManager;
        if (won && !m_IsFinished)
        {
            m_IsFinished = true;
            m_IsRotationCell = false;
            if (host is not null)
            {
                host.Manager_WinJigsaw();
            }

            m_LightOffHandle = StartCoroutine(LightOffRoutine());
            host?.Func_TurnOffLight();
        }
        else if (m_JigsawStep <= 0 && !m_IsFinished)
        {
            m_IsFinished = true;
            m_IsRotationCell = false;
            host?.Manager_Loose();
            m_LightPoint?.SetActive(false);
            host?.Func_TurnOffLight();
        }
    }
}
