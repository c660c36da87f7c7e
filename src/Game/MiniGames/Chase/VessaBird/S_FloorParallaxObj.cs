using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>One conveyor tile: slides to the target, jumps back to the start and goes again at the same speed.</summary>
public sealed class S_FloorParallaxObj : MonoBehaviour
{
    public float m_Speed;
    public Transform? m_StartTrans;
    public Transform? m_Target;
    public Sequence? m_ParallaxSequence;

    /// <summary>A temporary navigation obstacle, switched off when the tile first wraps.</summary>
    public GameObject? m_NavObstacleTemp;

    public void Func_StartMoveParallax(float speed, Transform start, Transform target)
    {
        m_Speed = speed;
        m_StartTrans = start;
        m_Target = target;
        Func_StopMove();
        var time = Vector3.Distance(transform.position, target.position) / MathF.Max(0.01f, speed);
        m_ParallaxSequence = Tween.Sequence()
            .Append(transform.DOMove(target.position, time))
            .OnComplete(Wrap);
    }

    public void Func_StopMove()
    {
        if (m_ParallaxSequence is { } sequence && sequence.IsActive())
        {
            sequence.Kill();
        }

        m_ParallaxSequence = null;
    }

    protected override void OnDestroy() => Func_StopMove();

    private void Wrap()
    {
        m_NavObstacleTemp?.SetActive(false);
        if (m_StartTrans is null || m_Target is null)
        {
            return;
        }

        transform.position = m_StartTrans.position;
        Func_StartMoveParallax(m_Speed, m_StartTrans, m_Target);
    }
}
