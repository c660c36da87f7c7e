using System.Globalization;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Platform;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

public sealed partial class S_MysticMazeManager
{
    /// <summary>The file the recorded turns are appended to, in the persistent data folder.</summary>
    public const string RecordFile = "Maze.txt";

    public void Func_MazeRotateLeft() => Rotate(left: true);

    public void Func_MazeRotateRight() => Rotate(left: false);

    /// <summary>After each accepted turn: with the turns spent, the buttons close and the face is lost a second later unless the ball gets out.</summary>
    public void Func_CheckBallFall()
    {
        if (m_MazeController is not null && checkBallFall is not null)
        {
            m_MazeController.Event_MoveDone -= checkBallFall;
        }

        if (m_CurrentMove < 1)
        {
            m_CanClick = false;
            loseRoutine = StartCoroutine(DelayLoseRoutine());
        }
    }

    /// <summary>Appends the recorded turns to <see cref="RecordFile"/> and logs the whole file; for writing down solutions.</summary>
    public void WriteString()
    {
        try
        {
            var path = Path.Combine(Application.persistentDataPath, RecordFile);
            var lines = string.Create(CultureInfo.InvariantCulture,
                $"Maze:{m_TutMazeIndex}\nStep Limit:{m_TutStepLimit}\nStep:{m_TutStep}\n");
            File.AppendAllText(path, lines);
            Debug.Trace(File.ReadAllText(path));
        }
        catch (IOException e)
        {
            Debug.LogWarning("Maze: the recorded turns could not be written: " + e.Message);
        }
        catch (UnauthorizedAccessException e)
        {
            Debug.LogWarning("Maze: the recorded turns could not be written: " + e.Message);
        }
    }

    private void Rotate(bool left)
    {
        var maze = m_MazeController;
        if (!m_CanClick || maze is null || maze.m_IsMoving)
        {
            return;
        }

        if (m_CurrentMove < 1)
        {
            Func_Loose();
            return;
        }

        if (left)
        {
            Event_OnRotateLeft?.Invoke();
        }
        else
        {
            Event_OnRotateRight?.Invoke();
        }

        m_CurrentMove -= 1;
        checkBallFall ??= Func_CheckBallFall;
        maze.Event_MoveDone -= checkBallFall;
        maze.Event_MoveDone += checkBallFall;
        SetCounter(m_CurrentMove.ToString(CultureInfo.InvariantCulture));
        if (left)
        {
            maze.Func_TurnLeft90();
        }
        else
        {
            maze.Func_TurnRight90();
        }

        m_TutStepLimit += 1;
        m_TutStep += left ? "Left;" : "Right;";
    }
}
