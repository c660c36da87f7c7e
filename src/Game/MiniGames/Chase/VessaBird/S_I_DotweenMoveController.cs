using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>
/// Base of every course mover: the match and the move triggers start, stop or collapse any of them. A collapsed
/// mover sinks 10 m and comes back to where it was on its next start.
/// </summary>
public abstract class S_I_DotweenMoveController : MonoBehaviour
{
    public const float CollapseDrop = 10f;

    public Sequence? m_MoveSequence;

    /// <summary>Metres per second; each tween lasts its distance over this.</summary>
    public float m_Speed = 2f;

    public bool m_IsLoopMove;
    public LoopType m_LoopType = LoopType.Yoyo;
    public Vector3 m_OldPos;
    public bool m_IsDestroy;

    /// <summary>Scene switch: the mover starts by itself when the scene starts.</summary>
    public bool m_MoveOnStart;

    protected override void Start()
    {
        if (m_MoveOnStart)
        {
            Func_StartMove();
        }
    }

    public virtual void Func_StopMove()
    {
    }

    public virtual void Func_DestructionEffectActive()
    {
        m_OldPos = transform.localPosition;
        KillSequence();
        var target = m_OldPos - new Vector3(0f, CollapseDrop, 0f);
        m_MoveSequence = Tween.Sequence().Append(transform.DOLocalMove(target, CollapseDrop / Speed));
        m_IsDestroy = true;
    }

    public virtual void Func_StartMove()
    {
        if (m_IsDestroy)
        {
            m_IsDestroy = false;
            transform.localPosition = m_OldPos;
        }
    }

    protected override void OnDisable() => KillSequence();

    protected void KillSequence()
    {
        if (m_MoveSequence is { } sequence && sequence.IsActive())
        {
            sequence.Kill();
        }

        m_MoveSequence = null;
    }

    /// <summary>A zero or negative speed in the scene would make endless tweens; it moves at a crawl instead.</summary>
    protected float Speed => MathF.Max(0.01f, m_Speed);

    protected void Loop(Sequence sequence)
    {
        if (m_IsLoopMove)
        {
            sequence.SetLoops(-1, m_LoopType);
        }
    }
}
