using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Player;

/// <summary>
/// A grab point of the swing run. A swinging one (a rope with a seat) rocks between two poses with the player on it
/// until the player lets go; a two-point one carries the player from its nearer end to the other and lets go there.
/// </summary>
public sealed partial class S_GrapeController : MonoBehaviour, IHandGrabPoint
{
    public delegate void SwingDoneHandler();

    public bool m_IsGrapeSwing = true;
    public S_GameMommyManager? m_GameMommyController;

    /// <summary>Seat of a swinging point; end B of a two-point point.</summary>
    public Transform? m_PosPlayerSwing;

    /// <summary>End A of a two-point point.</summary>
    public Transform? m_PosGrapeUpStart;

    /// <summary>Local Euler poses in degrees.</summary>
    public Vector3 m_StartRot;
    public Vector3 m_EndRot;
    public Vector3 m_IdleRot;
    public Transform? m_LookAtStartPos;
    public Transform? m_LookAtEndPos;
    public bool m_IsLimitDistance;

    /// <summary>Metres from the player within which a limited point takes a hand. Default 12.</summary>
    public float m_DistanceLimit = 12f;

    /// <summary>Seconds of one swing from pose to pose, and of a two-point ride.</summary>
    public float m_TimeSwing = 1.4f;

    /// <summary>Grabbable now (driven by the marker).</summary>
    public bool m_CheckSwingSwing = true;
    /// <summary>Kept for the scene; every swing uses the in-out quadratic ease.</summary>
    public Ease m_SwingStartEase = Ease.InOutQuad;
    public Ease m_SwingEndEase = Ease.InOutQuad;
    public bool m_IsTutorialSwing;
    public bool m_TutorialCanSwing;
    public S_TriggerTargetGrape? m_TriggerTargetGrape;

    /// <summary>The object that rotates between the poses (the pivot); this object when unset.</summary>
    public Transform? m_Pivot;

    private Tween? m_SwingTween;
    private bool m_IsSwinging;
    private Action? onSwingDone;
    private Action? onSwingBackDone;
    private Action? onSwingBackStartDone;

    public event SwingDoneHandler? Event_SwingDone;

    public bool IsSwinging => m_IsSwinging;

    public Transform Pivot => m_Pivot ?? transform;

    public Transform EndA => m_PosGrapeUpStart ?? transform;

    public Transform EndB => m_PosPlayerSwing ?? transform;

    public bool IsLimitDistance => m_IsLimitDistance;

    public float DistanceLimit => m_DistanceLimit;

    public bool CheckSwingSwing => m_CheckSwingSwing;

    public bool IsTutorialSwing => m_IsTutorialSwing;

    public bool TutorialCanSwing => m_TutorialCanSwing;

    public bool PassesBlockers => false;

    private S_PlayerSwingController? Player => m_GameMommyController?.m_PlayerSwingController;

    /// <summary>A hand took hold of the point.</summary>
    public void Func_StartSwing()
    {
        if (m_IsTutorialSwing && !m_TutorialCanSwing)
        {
            return;
        }

        var player = Player;
        if (player is null)
        {
            return;
        }

        if (m_IsGrapeSwing)
        {
            BoardSwing(player);
        }
        else
        {
            BoardTwoPoint(player);
        }
    }

    /// <summary>The seat's world position with the pivot at local pose <paramref name="euler"/>.</summary>
    public Vector3 SeatAt(Vector3 euler)
    {
        var pivot = Pivot;
        var seat = EndB;
        var local = pivot.InverseTransformPoint(seat.position);
        var parentRotation = pivot.parent?.rotation ?? Quaternion.Identity;
        var rotation = parentRotation * Quaternion.Euler(euler);
        return pivot.position + rotation.Rotate(Vector3.Multiply(local, pivot.lossyScale));
    }

    private void BoardSwing(S_PlayerSwingController player)
    {
        var dStart = Vector3.Distance(SeatAt(m_StartRot), player.transform.position);
        var dEnd = Vector3.Distance(SeatAt(m_EndRot), player.transform.position);
        m_IsSwinging = true;
        KillSwing();
        if (dStart < dEnd)
        {
            player.Func_SwingLookAt((m_LookAtStartPos ?? transform).position);
            Pivot.localEulerAngles = m_StartRot;
            player.Event_MoveToSwingPos += Func_Swinging;
        }
        else
        {
            player.Func_SwingLookAt((m_LookAtEndPos ?? transform).position);
            Pivot.localEulerAngles = m_EndRot;
            player.Event_MoveToSwingPos += Func_StartSwingingBack;
        }

        player.Func_StartSwing(EndB, this, (m_LookAtStartPos ?? transform).position);
    }

    private void BoardTwoPoint(S_PlayerSwingController player)
    {
        var dA = Vector3.Distance(EndA.position, player.transform.position);
        var dB = Vector3.Distance(EndB.position, player.transform.position);
        if (dA < dB)
        {
            player.Func_SwingLookAt((m_LookAtStartPos ?? transform).position, 2f);
            player.Func_MoveToGrapeUpPos(EndA.position, m_TimeSwing, this, true);
        }
        else
        {
            player.Func_SwingLookAt((m_LookAtEndPos ?? transform).position, 2f);
            player.Func_MoveToGrapeUpPos(EndB.position, m_TimeSwing, this, false);
        }
    }
}
