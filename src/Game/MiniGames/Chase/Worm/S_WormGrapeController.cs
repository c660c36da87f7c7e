using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>
/// A grab point of the corridor. A pull-up point draws the player to a fixed spot; a swing point carries the player
/// onto its seat and rocks between two poses until the player lets go.
/// </summary>
public sealed class S_WormGrapeController : MonoBehaviour, IHandGrabPoint
{
    public delegate void SwingDoneHandler();

    /// <summary>True: a swing point; false: a pull-up point.</summary>
    public bool m_IsGrapeSwing;

    public S_GameWormManager? m_GameWormController;

    /// <summary>The seat of a swing point; the spot a pull-up point draws the player to.</summary>
    public Transform? m_PosPlayerSwing;

    /// <summary>Local Euler angles, degrees: the two extreme poses and the rest pose.</summary>
    public Vector3 m_StartRot;
    public Vector3 m_EndRot;
    public Vector3 m_IdleRot;

    public Transform? m_LookAtStartPos;
    public Transform? m_LookAtEndPos;
    public Tween? m_SwingSequence;
    public bool m_IsLimitDistance;

    /// <summary>Metres from the player within which a limited point takes the hand. Default 12.</summary>
    public float m_DistanceLimit = 12f;

    /// <summary>Seconds of one swing from pose to pose; also the pull-up time.</summary>
    public float m_TimeSwing = 1.2f;

    public bool m_IsTutorialSwing;
    public bool m_TutorialCanSwing;

    /// <summary>Grabbable now.</summary>
    public bool m_CheckSwingSwing = true;

    /// <summary>Keep rocking.</summary>
    public bool m_IsSwinging;

    public Ease m_SwingStartEase = Ease.InOutQuad;
    public Ease m_SwingEndEase = Ease.InOutQuad;

    public event SwingDoneHandler? Event_SwingDone;

    public bool IsLimitDistance => m_IsLimitDistance;

    public float DistanceLimit => m_DistanceLimit;

    public bool CheckSwingSwing => m_CheckSwingSwing;

    public bool IsTutorialSwing => m_IsTutorialSwing;

    public bool TutorialCanSwing => m_TutorialCanSwing;

    public bool PassesBlockers => true;

    private S_PlayerWormController? Player => m_GameWormController?.m_PlayerWormController;

    public void Func_StartSwing()
    {
        if (m_IsTutorialSwing && !m_TutorialCanSwing)
        {
            return;
        }

        if (m_GameWormController is not null)
        {
            m_GameWormController.m_IsStopUpdate = true;
        }

        var player = Player;
        if (player is null || m_PosPlayerSwing is null)
        {
            return;
        }

        if (!player.m_IsHolding)
        {
            player.Func_HandPull();
            return;
        }

        if (!m_IsGrapeSwing)
        {
            player.Func_PullUpPos(m_PosPlayerSwing.position, m_TimeSwing, this);
            return;
        }

        var seatA = SeatAt(m_StartRot);
        var seatB = SeatAt(m_EndRot);
        m_IsSwinging = true;
        transform.localEulerAngles = m_IdleRot;
        var look = m_LookAtStartPos?.position ?? transform.position;
        var target = new Vector3(player.transform.position.X, look.Y, look.Z);
        var here = player.transform.position;
        var nearA = Vector3.Distance(here, seatA) < Vector3.Distance(here, seatB);
        player.Func_SwingLookAt(target);
        transform.localEulerAngles = nearA ? m_StartRot : m_EndRot;
        if (nearA)
        {
            player.Event_MoveToSwingPos += Func_Swinging;
        }
        else
        {
            player.Event_MoveToSwingPos += Func_StartSwingingBack;
        }

        player.Func_StartSwing(m_PosPlayerSwing, this, here);
    }

    public void Func_Swinging()
    {
        Rocked();
        if (Player is { } player)
        {
            player.Event_MoveToSwingPos -= Func_Swinging;
        }

        m_SwingSequence?.Kill();
        m_SwingSequence = transform.DOLocalRotate(m_EndRot, m_TimeSwing).SetEase(Ease.InOutQuad).OnComplete(Func_OnSwingDone);
    }

    public void Func_SwingBack()
    {
        Rocked();
        m_SwingSequence?.Kill();
        m_SwingSequence = transform.DOLocalRotate(m_StartRot, m_TimeSwing).SetEase(Ease.InOutQuad).OnComplete(Func_OnSwingBackDone);
    }

    public void Func_StartSwingingBack()
    {
        Rocked();
        if (Player is { } player)
        {
            player.Event_MoveToSwingPos -= Func_StartSwingingBack;
        }

        m_SwingSequence?.Kill();
        m_SwingSequence = transform.DOLocalRotate(m_StartRot, m_TimeSwing).SetEase(Ease.InOutQuad).OnComplete(Func_OnSwingBackDone);
    }

    /// <summary>The player let go: the point stays in its pose and the game's hold ends a second later.</summary>
    public void Func_StopSwing()
    {
        Player?.m_AudioManager?.Func_StopSound(SFXType._24_MommyDuday);
        m_SwingSequence?.Kill();
        m_IsSwinging = false;
        CancelInvoke(nameof(ResumeUpdate));
        Invoke(nameof(ResumeUpdate), 1f);
    }

    /// <summary>Has no effect; kept for the scene's bindings.</summary>
    public void Func_CalSwingLookAt(Vector3 position)
    {
    }

    /// <summary>Where the seat is with the point at <paramref name="pose"/>.</summary>
    public Vector3 SeatAt(Vector3 pose)
    {
        var keep = transform.localEulerAngles;
        transform.localEulerAngles = pose;
        var at = m_PosPlayerSwing!.position;
        transform.localEulerAngles = keep;
        return at;
    }

    protected override void OnDestroy() => m_SwingSequence?.Kill();

    private void Rocked() => Player?.m_AudioManager?.Func_PlaySound(SFXType._24_MommyDuday);

    private void Func_OnSwingDone()
    {
        Event_SwingDone?.Invoke();
        if (m_IsSwinging)
        {
            Func_SwingBack();
        }
    }

    private void Func_OnSwingBackDone()
    {
        if (m_IsSwinging)
        {
            Func_Swinging();
        }
    }

    private void ResumeUpdate()
    {
        if (m_GameWormController is not null)
        {
            m_GameWormController.m_IsStopUpdate = false;
        }
    }
}
