using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;

/// <summary>
/// The rope's two moves. "PushDown" lowers the claw to the tray, holds a moment and raises it, telling the rope's
/// event hearer when the pull starts and when the claw is back up; "PullUp" raises it from wherever it is.
/// </summary>
public sealed class S_ClawRopeMotion : MonoBehaviour
{
    public const string PushDown = "PushDown";
    public const string PullUp = "PullUp";

    /// <summary>The claw on the rope's end.</summary>
    public Transform? m_Claw;

    /// <summary>The rope drawn between handle and claw; its length follows the claw.</summary>
    public Transform? m_Rope;

    public S_RopeEventAnimation? m_Events;
    public float m_RestY;
    public float m_DownY;

    /// <summary>Seconds for the way down and for the way up.</summary>
    public float m_Travel = 0.8f;

    public float m_Hold = 0.25f;

    private Sequence? move;

    public bool IsMoving => move is not null && move.IsActive();

    public void SetTrigger(string trigger)
    {
        if (m_Claw is null)
        {
            return;
        }

        Kill();
        var s = Tween.Sequence();
        if (trigger == PushDown)
        {
            s.Append(m_Claw.DOLocalMoveY(m_DownY, m_Travel).SetEase(Ease.InOutSine));
            s.AppendInterval(m_Hold);
        }

        s.AppendCallback(() => m_Events?.Func_PlaySoundPulUp());
        s.Append(m_Claw.DOLocalMoveY(m_RestY, m_Travel).SetEase(Ease.InOutSine));
        if (trigger == PushDown)
        {
            s.AppendCallback(() => m_Events?.Func_EventPushDownDone());
        }

        move = s;
    }

    protected override void LateUpdate()
    {
        if (m_Claw is null || m_Rope is null)
        {
            return;
        }

        var length = MathF.Max(0.01f, -m_Claw.localPosition.Y);
        m_Rope.localPosition = new Vector3(0f, -length * 0.5f, 0f);
        m_Rope.localScale = new Vector3(0.02f, length, 0.02f);
    }

    protected override void OnDisable() => Kill();

    private void Kill()
    {
        if (move is not null && move.IsActive())
        {
            move.Kill();
        }

        move = null;
    }
}
