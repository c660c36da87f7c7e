/*
 * Runs a two-leg tween between two scene transforms, using the base class for restoring a
 * collapsed mover, killing the old sequence, flooring the speed and looping.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>A mover between two ends: to the start end, then to the target end, looped when set.</summary>
public sealed class S_MoveObjectController : S_I_DotweenMoveController
{
    public Transform? m_StartPos;
    public Transform? m_Target;

    public override void Func_StartMove()
    {
        // Must come before the distances are measured, since it may put a collapsed mover back at
        // its old position.
        base.Func_StartMove();
        KillSequence();
        if (m_StartPos is null || m_Target is null)
        {
            return;
        }

        var start = m_StartPos.position;
        var end = m_Target.position;
        var sequence = Tween.Sequence()
            .Append(transform.DOMove(start, Vector3.Distance(transform.position, start) / Speed))
            .Append(transform.DOMove(end, Vector3.Distance(start, end) / Speed));
        Loop(sequence);
        // Stored so that a later stop, restart or disable can kill it.
        m_MoveSequence = sequence;
    }

    public override void Func_StopMove() => KillSequence();
}
