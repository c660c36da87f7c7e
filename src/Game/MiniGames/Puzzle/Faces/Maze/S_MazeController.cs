using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

/// <summary>
/// A maze that turns a quarter turn about its own z axis at a steady speed, one physics step at a time, so the
/// walls push the ball rather than jump past it. Angles are the maze's local ones: its parent does not turn in
/// the maze's plane.
/// </summary>
public sealed class S_MazeController : MonoBehaviour
{
    public bool m_IsMoving;

    /// <summary>The local angles (degrees) the running turn heads for.</summary>
    public Vector3 m_TargetEuler;

    /// <summary>Turning speed, degrees per second.</summary>
    public float m_Speed = 10f;

    /// <summary>Raised when a turn has reached its target.</summary>
    public event Action? Event_MoveDone;

    public void Func_TurnLeft90() => StartTurn(-90f);

    public void Func_TurnRight90() => StartTurn(90f);

    protected override void FixedUpdate()
    {
        if (m_IsMoving && QuarterTurn.Step(transform, m_TargetEuler, m_Speed))
        {
            m_IsMoving = false;
            Event_MoveDone?.Invoke();
            QuarterTurn.Snap(transform, m_TargetEuler);
        }
    }

    private void StartTurn(float degrees)
    {
        if (m_IsMoving)
        {
            return;
        }

        m_TargetEuler = QuarterTurn.Target(transform, degrees);
        m_IsMoving = true;
    }
}
