using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// One extendable hand. Pushed toward a point it aims there and stretches along its depth axis by a scale tween,
/// its trigger stretching with it; at the end of the stretch it springs back unless it took hold of something.
/// What it touches on the way decides the rest (see the trigger rules in the partial file).
/// </summary>
public partial class S_HandController : MonoBehaviour
{
    /// <summary>The hand's scale at rest (x, y, depth), written at every return.</summary>
    public static readonly Vector3 RestScale = new(30f, 30f, 13.1f);

    public S_PlayerHandController? m_PlayerController;
    public Animator? m_Anim;
    public Animator? AnimHold;

    /// <summary>Depth scale of the fully stretched hand.</summary>
    public float m_SizeIncrease = 400f;

    /// <summary>Seconds of the stretch.</summary>
    public float m_TimePush = 0.35f;

    /// <summary>Seconds of the return.</summary>
    public float m_TimePull = 0.25f;

    public Tween? m_HandTween;
    public bool m_CanShoot = true;
    public bool m_IsPushing;
    public Vector3 m_RestEuler;
    public Vector3 m_RestPos;

    /// <summary>Launch anchor: the hand starts at its local position and follows its world position while out.</summary>
    public Transform? m_PushTrans;

    public Quaternion m_NewRot = Quaternion.Identity;
    public Transform? m_Parent;
    public bool m_IsTouch;
    public bool m_IsRightHand;
    public bool m_BlockNextDoor;
    public Transform? m_Test;
    public GameObject? RopeHand;
    public Vector3 m_TargetPos;
    public bool m_IsSwinging;

    private Action? onPushDone;
    private Action? onPullDone;

    /// <summary>Whether the hand is out (stretching, held or returning).</summary>
    public bool IsOut => !m_CanShoot;

    public void Func_PushHand(Vector3 target)
    {
        if (!m_CanShoot)
        {
            return;
        }

        m_CanShoot = false;
        m_IsPushing = true;
        m_RestEuler = transform.localEulerAngles;
        m_RestPos = transform.localPosition;
        m_TargetPos = target;
        m_IsTouch = false;

        // From the launch point, so the stretch runs along the line to the target.
        if (m_PushTrans is not null)
        {
            transform.localPosition = m_PushTrans.localPosition;
        }

        transform.LookAt(target, Vector3.UnitY);
        m_NewRot = transform.localRotation;
        KillTween();
        var scale = transform.localScale;
        m_HandTween = transform.DOScale(new Vector3(scale.X, scale.Y, m_SizeIncrease), m_TimePush)
            .SetEase(Ease.Linear).OnComplete(onPushDone ??= OnPushDone);
    }

    public void Func_PullHand()
    {
        m_PlayerController?.m_AudioManager?.Func_PlaySound(SFXType._1_HandPull);
        m_BlockNextDoor = false;
        m_IsPushing = false;
        KillTween();
        m_HandTween = transform.DOScale(RestScale, m_TimePull).SetEase(Ease.Linear).OnComplete(onPullDone ??= OnPullDone);
        m_IsSwinging = false;
    }

    /// <summary>Stops the stretch where it is; the hand stays out until something pulls it back.</summary>
    public void Func_StopPushingHand() => KillTween();

    /// <summary>Keeps the hand aimed at its target while the player swings.</summary>
    public void Func_KeepSwingRot()
    {
        m_IsSwinging = true;
        StartCoroutine(KeepSwingRotRoutine());
    }

    /// <summary>Shows the rope piece in the hand in <paramref name="color"/>.</summary>
    public void setOnRope(Color color)
    {
        if (RopeHand is null)
        {
            return;
        }

        var renderer = RopeHand.GetComponentInChildren<Renderer>(true);
        if (renderer?.material is { } material)
        {
            material.color = color;
        }

        RopeHand.SetActive(true);
    }

    protected override void Awake()
    {
        // A pull before any push must bring the hand back to where it hangs, not to the origin.
        m_Parent ??= transform.parent;
        m_RestEuler = transform.localEulerAngles;
        m_RestPos = transform.localPosition;
    }

    protected override void Update()
    {
        if (!m_CanShoot && m_PushTrans is not null)
        {
            if (transform.parent is not null)
            {
                transform.SetParent(null, true);
            }

            transform.position = m_PushTrans.position;
        }

        if (m_Test is not null && m_PlayerController is not null)
        {
            Debug.Trace("DISTANCE = = " + Vector3.Distance(m_Test.position, m_PlayerController.transform.position));
        }
    }

    private void OnPushDone()
    {
        m_HandTween = null;
        if (!m_IsTouch)
        {
            Func_PullHand();
        }
    }

    private void OnPullDone()
    {
        m_HandTween = null;
        m_CanShoot = true;
        transform.SetParent(m_Parent, true);
        transform.localEulerAngles = m_RestEuler;
        transform.localPosition = m_RestPos;
        transform.localScale = RestScale;
        m_Anim?.SetTrigger("Shake");
        if (m_PlayerController is not null)
        {
            m_PlayerController.m_CanTrigger = true;
        }

        var ropePlayer = GetComponentInParent<IRopeHandPlayer>();
        if (ropePlayer is null)
        {
            return;
        }

        ropePlayer.resetRopeCollition();
        ropePlayer.setAnimHold();
        if (RopeHand is null || !RopeHand.activeInHierarchy)
        {
            ropePlayer.CanPush = true;
            ropePlayer.lookSpeedMobile = 0.1f;
            ropePlayer.BackCenter();
        }
    }

    private void KillTween()
    {
        if (m_HandTween is not null && m_HandTween.IsActive())
        {
            m_HandTween.Kill();
        }

        m_HandTween = null;
    }

    private IEnumerator KeepSwingRotRoutine()
    {
        enabled = false;
        yield return new WaitForEndOfFrame();
        enabled = true;
        while (true)
        {
            transform.LookAt(m_TargetPos, Vector3.UnitY);
            yield return null;
            if (!m_IsSwinging)
            {
                yield break;
            }
        }
    }
}
