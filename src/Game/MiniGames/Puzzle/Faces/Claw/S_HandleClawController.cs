using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;

/// <summary>The handle that carries the claw: it swings between two ends, stops for a drop, and carries a catch to the box.</summary>
public sealed class S_HandleClawController : MonoBehaviour
{
    /// <summary>How much faster than its slide the handle carries a catch to the box.</summary>
    public const float DeliverySpeedUp = 1.8f;

    /// <summary>Seconds for a catch to drop from the claw into the box.</summary>
    public const float DropIntoBox = 0.4f;

    public S_ClawsCarnageManager? m_ClawsCarnageManager;
    public S_HandClawController? m_HandClawController;
    public Tween? m_Sequence;
    public Transform? m_RightPos;
    public Transform? m_LeftPos;
    public Transform? m_EndPos;

    /// <summary>Sliding speed, metres per second.</summary>
    public float m_Speed = 1f;

    public S_ClawRopeMotion? m_RopeAnim;

    private Action? swingNext;
    private bool slideLocal;

    /// <summary>Slides to the right end, then back and forth between the ends until stopped.</summary>
    public void Func_StartMoveLeftRight()
    {
        m_ClawsCarnageManager?.PlaySound(SFXType._43_Boxy_Bear_MoveRight);
        Slide(useLocal: false);
    }

    /// <summary>The capture tool's slow preview of the slide, without sound.</summary>
    public void Func_StartMoveLeftRightGif()
    {
        m_Speed = 2f;
        Slide(useLocal: true);
    }

    public void Func_StartGrapeDown()
    {
        KillSlide();
        m_RopeAnim?.SetTrigger(S_ClawRopeMotion.PushDown);
    }

    public void Func_StartGrapeUp()
    {
        KillSlide();
        m_RopeAnim?.SetTrigger(S_ClawRopeMotion.PullUp);
    }

    /// <summary>The claw is back up: a catch goes to the box; an empty claw loses or slides on, as the face says.</summary>
    public void Func_AnimEventGrapeUp()
    {
        var host = m_ClawsCarnageManager;
        if (host is null)
        {
            return;
        }

        if (m_HandClawController?.m_ThingGraped is not null)
        {
            Func_GrapeToBox();
        }
        else if (host.m_IsGrabNothingLoose)
        {
            host.Func_Loose();
        }
        else
        {
            if (host.m_ButtonHandClawController is not null)
            {
                host.m_ButtonHandClawController.m_CanClick = true;
            }

            Func_StartMoveLeftRight();
        }
    }

    /// <summary>Carries the catch to the box and drops it in; the wrong thing loses, the requested one counts.</summary>
    public void Func_GrapeToBox()
    {
        var host = m_ClawsCarnageManager;
        var thing = m_HandClawController?.m_ThingGraped;
        if (host is null || thing is null || m_EndPos is null)
        {
            return;
        }

        KillSlide();
        var speed = MathF.Max(m_Speed * DeliverySpeedUp, 0.01f);
        var s = Tween.Sequence();
        s.Append(transform.DOMove(m_EndPos.position, Vector3.Distance(transform.position, m_EndPos.position) / speed));
        var target = host.m_BoxHandClawController?.m_PosThingTarget;
        s.AppendCallback(() =>
        {
            if (target is not null)
            {
                thing.Func_DropInto(target.position, DropIntoBox);
            }
        });
        s.AppendInterval(DropIntoBox);
        s.AppendCallback(() => Delivered(host, thing));
        m_Sequence = s;
    }

    /// <summary>Kept for the scene's wiring; a new turn needs nothing of the handle.</summary>
    public void Func_Reset()
    {
    }

    protected override void OnDisable() => KillSlide();

    private void Delivered(S_ClawsCarnageManager host, S_ThingHandClaw thing)
    {
        m_Sequence = null;
        host.PlaySound(SFXType._45_Pelwyn_BoxFall1);
        if (m_HandClawController is not null)
        {
            // The claw holds nothing once the thing is in the box, so an empty drop later is seen as empty.
            m_HandClawController.m_ThingGraped = null;
        }

        if (thing.m_ID != host.m_IDThingsNeeded)
        {
            host.Func_Loose();
            return;
        }

        thing.gameObject.SetActive(false);
        host.Func_Win();
    }

    private void Slide(bool useLocal)
    {
        KillSlide();
        if (m_RightPos is null || m_LeftPos is null)
        {
            return;
        }

        slideLocal = useLocal;
        var right = useLocal ? m_RightPos.localPosition : m_RightPos.position;
        var here = useLocal ? transform.localPosition : transform.position;
        var time = Vector3.Distance(here, right) / MathF.Max(m_Speed, 0.01f);
        swingNext ??= Swing;
        m_Sequence = (useLocal ? transform.DOLocalMove(right, time) : transform.DOMove(right, time)).OnComplete(swingNext);
    }

    // Back and forth between the two ends until stopped.
    private void Swing()
    {
        if (m_RightPos is null || m_LeftPos is null)
        {
            return;
        }

        var right = slideLocal ? m_RightPos.localPosition : m_RightPos.position;
        var left = slideLocal ? m_LeftPos.localPosition : m_LeftPos.position;
        var across = Vector3.Distance(left, right) / MathF.Max(m_Speed, 0.01f);
        var swing = Tween.Sequence();
        swing.Append(slideLocal ? transform.DOLocalMove(left, across) : transform.DOMove(left, across));
        swing.Append(slideLocal ? transform.DOLocalMove(right, across) : transform.DOMove(right, across));
        swing.SetLoops(-1, LoopType.Yoyo);
        m_Sequence = swing;
    }

    private void KillSlide()
    {
        if (m_Sequence is not null && m_Sequence.IsActive())
        {
            m_Sequence.Kill();
        }

        m_Sequence = null;
    }
}
