using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle.Arrow;

public sealed partial class S_ArrowOfFateManager
{
    /// <summary>
    /// One half-sweep toward the end not last aimed at, at <see cref="m_SpeedRotation"/>; the next follows on its
    /// own while <see cref="m_CanRotation"/> holds. The time is the angle still to turn, measured the short way
    /// round, so a world angle past 360 or below 0 cannot stretch or squash it.
    /// </summary>
    public void Func_StartRotateArrow()
    {
        if (m_IsShowTutorial)
        {
            m_TutorialArrowOfFate?.Func_TurnOnTutorial();
        }

        KillSweep();
        Manager?.PlaySound(SFXType._41_Arrow_whoosh_1);
        if (m_Arrow is null)
        {
            return;
        }

        m_IsSweepingToEnd = !m_IsSweepingToEnd;
        var target = m_IsSweepingToEnd ? m_EndRotation : m_BeginRotation;
        var duration = Func_HalfSweepTime(m_Arrow.localEulerAngles.Z, target.Z);
        nextHalfSweep ??= OnHalfSweepDone;
        m_ArrowSequence = m_Arrow.DOLocalRotate(target, duration, RotateMode.Fast).OnComplete(nextHalfSweep);
    }

    /// <summary>Seconds to turn from <paramref name="fromZ"/> to <paramref name="toZ"/> degrees the short way at the face's speed.</summary>
    public float Func_HalfSweepTime(float fromZ, float toZ)
    {
        var speed = m_SpeedRotation > 0f ? m_SpeedRotation : 1f;
        return MathF.Max(MathF.Abs(Mathf.DeltaAngle(fromZ, toZ)) / speed, MinHalfSweep);
    }

    private void OnHalfSweepDone()
    {
        m_ArrowSequence = null;
        if (m_CanRotation)
        {
            Func_StartRotateArrow();
        }
    }

    private void KillSweep()
    {
        if (m_ArrowSequence is not null && m_ArrowSequence.IsActive())
        {
            m_ArrowSequence.Kill();
        }

        m_ArrowSequence = null;
    }
}
