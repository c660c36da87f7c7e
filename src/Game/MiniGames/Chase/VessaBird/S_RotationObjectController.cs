using System.Numerics;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>A rotator: one turn by <see cref="m_TargetRot"/> (degrees) from where it stands, looped when set.</summary>
public sealed class S_RotationObjectController : S_I_DotweenMoveController
{
    public Vector3 m_TargetRot;

    public override void Func_StartMove()
    {
        base.Func_StartMove();
        KillSequence();
        var time = Vector3.Distance(transform.position, m_TargetRot) / Speed;
        var sequence = Tween.Sequence().Append(transform.DORotate(transform.eulerAngles + m_TargetRot, time, RotateMode.Fast).SetEase(Ease.Linear));
        Loop(sequence);
        m_MoveSequence = sequence;
    }

    public override void Func_StopMove() => KillSequence();
}
