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
    /// <summary>The arrival tolerance of a turn, degrees.</summary>
    public const float ArrivalTolerance = 0.5f;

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
        if (!m_IsMoving)
        {
            return;
        }

        var target = Quaternion.Euler(m_TargetEuler);
        transform.localRotation = Quaternion.RotateTowards(transform.localRotation, target, m_Speed * Time.fixedDeltaTime);
        var d = MathF.Abs(Mathf.Repeat(transform.localEulerAngles.Z, 360f) - m_TargetEuler.Z);
        if (d < ArrivalTolerance || 360f - d < ArrivalTolerance)
        {
            m_IsMoving = false;
            Event_MoveDone?.Invoke();
            transform.localRotation = target;
        }
    }

    private void StartTurn(float degrees)
    {
        if (m_IsMoving)
        {
            return;
        }

        var euler = transform.localEulerAngles;
        var z = euler.Z + degrees;
        if (z < 0f)
        {
            z += 360f;
        }
        else if (z > 360f)
        {
            z -= 360f;
        }

        m_TargetEuler = new Vector3(euler.X, euler.Y, z);
        m_IsMoving = true;
    }
}
