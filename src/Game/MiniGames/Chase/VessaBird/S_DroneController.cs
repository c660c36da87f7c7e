/*
 * Flies the drone with one two-leg tween sequence, held in a field so that a new order, a stop or
 * the object's destruction can cancel it. A new aim replaces the flight in progress and starts
 * from wherever the drone is then.
 */
using System.Globalization;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>The runner's drone: rises to flight height, then flies to the aimed point; a move trigger stops it.</summary>
public sealed class S_DroneController : MonoBehaviour
{
    public const float FlightHeight = 4f;

    public Sequence? m_FlySequence;

    /// <summary>Cruising speed, metres per second.</summary>
    public float m_Speed = 12f;

    public void Func_MoveToPos(Vector3 target)
    {
        Func_StopMove();
        var from = transform.position;
        var distance = Vector3.Distance(from, target);
        // Timed from the point before the climb: 24 m at speed 12 gives 2 s, after the 0.2 s rise.
        // The 0.01 floor keeps a zero speed from dividing by zero.
        var time = distance / MathF.Max(0.01f, m_Speed);
        Debug.Trace("Distance = " + distance.ToString(CultureInfo.InvariantCulture));
        Debug.Trace("Distance = " + time.ToString(CultureInfo.InvariantCulture));
        m_FlySequence = Tween.Sequence()
            .Append(transform.DOMove(new Vector3(from.X, FlightHeight, from.Z), 0.2f))
            .Append(transform.DOMove(target, time));
    }

    public void Func_StopMove()
    {
        if (m_FlySequence is { } fly && fly.IsActive())
        {
            fly.Kill();
        }

        m_FlySequence = null;
    }

    public void Func_BeginMoveUp()
    {
    }

    protected override void OnDestroy() => Func_StopMove();
}
