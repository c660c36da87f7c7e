using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

/// <summary>The maze's ball: still (kinematic) until play starts, then rolled by gravity and the walls until it finds the exit.</summary>
public sealed class S_MazeBallController : MonoBehaviour
{
    public const string ExitTag = "CheckPoint";

    /// <summary>Below this speed on every axis (metres per second) the ball counts as at rest.</summary>
    public const float RestSpeed = 0.001f;

    public S_MysticMazeManager? m_MysticMazeManager;
    public Rigidbody? m_Rb;

    /// <summary>Reaching the exit counts.</summary>
    public bool m_CanTrigger;

    private Coroutine? waitRoutine;

    public void Func_ActiveBall()
    {
        m_MysticMazeManager?.PlaySound(SFXType._47_Boxy_Maze_BallMove2);
        if (m_Rb is not null)
        {
            m_Rb.isKinematic = false;
            m_Rb.WakeUp();
        }

        m_CanTrigger = true;
    }

    public void Func_DeactiveBall()
    {
        if (m_Rb is not null)
        {
            m_Rb.isKinematic = true;
        }

        m_CanTrigger = false;
    }

    /// <summary>Waits for the ball to rest, then loses when the turns are spent, else plays the roll sound.</summary>
    public void Func_CheckVel()
    {
        if (waitRoutine is not null)
        {
            StopCoroutine(waitRoutine);
        }

        var spent = m_MysticMazeManager is not null && m_MysticMazeManager.m_CurrentMove < 1;
        waitRoutine = StartCoroutine(WaitStopRoutine(spent));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_CanTrigger || !other.CompareTag(ExitTag))
        {
            return;
        }

        Func_DeactiveBall();
        m_MysticMazeManager?.Func_Win();
    }

    private IEnumerator WaitStopRoutine(bool thenLose)
    {
        while (m_Rb is not null && !AtRest(m_Rb))
        {
            yield return null;
        }

        waitRoutine = null;
        if (thenLose)
        {
            m_MysticMazeManager?.Func_Loose();
        }
        else
        {
            m_MysticMazeManager?.PlaySound(SFXType._47_Boxy_Maze_BallMove2);
        }
    }

    private static bool AtRest(Rigidbody rb)
    {
        var v = rb.velocity;
        return MathF.Abs(v.X) < RestSpeed && MathF.Abs(v.Y) < RestSpeed && MathF.Abs(v.Z) < RestSpeed;
    }
}
