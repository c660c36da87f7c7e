using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

/// <summary>
/// The maze's guidance: points at the button of each turn of a prepared solution in turn. Pressing the other
/// button, finishing the solution or winning the face ends it for good.
/// </summary>
public sealed class S_TutorialMysticMaze : MonoBehaviour
{
    public S_MysticMazeManager? m_MysticMazeController;
    public S_GameBoxyManager? m_BoxyManager;

    /// <summary>Pointers at the left and right buttons; shown while active.</summary>
    public GameObject? m_TargetLeft;
    public GameObject? m_TargetRight;

    public MazeTurnDirection[] m_MazeTutorialStep = [];
    public int m_CurrentStep;

    private Action? next;
    private Action? offOnly;
    private Action? off;

    public void Func_TurnOnTutorial()
    {
        Bind();

        // Subscribed once, even when a revived face turns the guidance on again.
        Unsubscribe();
        if (m_BoxyManager is not null)
        {
            m_BoxyManager.Event_WinMysticMaze += off;
        }

        m_CurrentStep = 0;
        if (m_MazeTutorialStep.Length == 0)
        {
            Func_TurnOffTutorial();
            return;
        }

        ShowStep();
    }

    /// <summary>The maze finished a turn: the next pointer, or the end of the guidance.</summary>
    public void Func_NextTutorial()
    {
        Bind();
        if (m_MysticMazeController?.m_MazeController is { } maze)
        {
            maze.Event_MoveDone -= next;
        }

        RemoveRotateHandlers();
        m_CurrentStep += 1;
        if (m_CurrentStep >= m_MazeTutorialStep.Length)
        {
            Func_TurnOffTutorial();
            return;
        }

        ShowStep();
    }

    /// <summary>The pointed button was pressed: the pointers hide until the maze stops.</summary>
    public void Func_TurnOffTutorialOnly()
    {
        Bind();
        if (m_MysticMazeController is { } host)
        {
            host.Event_OnRotateLeft -= offOnly;
            host.Event_OnRotateRight -= offOnly;
        }

        SetPointers(false, false);
    }

    /// <summary>The other button was pressed, the solution is done, or the face is won.</summary>
    public void Func_TurnOffTutorial()
    {
        Bind();
        Unsubscribe();
        SetPointers(false, false);
    }

    private void ShowStep()
    {
        var host = m_MysticMazeController;
        var left = m_MazeTutorialStep[m_CurrentStep] == MazeTurnDirection._0_Left;
        SetPointers(left, !left);
        if (host is null)
        {
            return;
        }

        if (host.m_MazeController is { } maze)
        {
            maze.Event_MoveDone += next;
        }

        if (left)
        {
            host.Event_OnRotateLeft += offOnly;
            host.Event_OnRotateRight += off;
        }
        else
        {
            host.Event_OnRotateRight += offOnly;
            host.Event_OnRotateLeft += off;
        }
    }

    private void Unsubscribe()
    {
        if (m_MysticMazeController?.m_MazeController is { } maze)
        {
            maze.Event_MoveDone -= next;
        }

        RemoveRotateHandlers();
        if (m_BoxyManager is not null)
        {
            m_BoxyManager.Event_WinMysticMaze -= off;
        }
    }

    private void RemoveRotateHandlers()
    {
        Bind();
        var host = m_MysticMazeController;
        if (host is null)
        {
            return;
        }

        host.Event_OnRotateLeft -= offOnly;
        host.Event_OnRotateRight -= offOnly;
        host.Event_OnRotateLeft -= off;
        host.Event_OnRotateRight -= off;
    }

    private void Bind()
    {
        next ??= Func_NextTutorial;
        offOnly ??= Func_TurnOffTutorialOnly;
        off ??= Func_TurnOffTutorial;
    }

    private void SetPointers(bool left, bool right)
    {
        m_TargetLeft?.SetActive(left);
        m_TargetRight?.SetActive(right);
    }
}
