using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI.EventSystems;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>
/// The rope game's player: it stands still and looks around; a push sends one hand out and stretches the centre,
/// the thin trigger along the view that takes the rope whose turn it is.
/// </summary>
public sealed class PlyerController : S_PlayerHandController, IRopeHandPlayer
{
    /// <summary>Depth scale of the centre at rest: it reaches nothing.</summary>
    public static readonly Vector3 CenterRest = new(0.00001f, 0.00001f, 1f);

    public GameObject? HandLeft;
    public GameObject? HandRight;
    public GameObject? ShootingCenter;
    public GameObject? Cam;

    /// <summary>The stretching trigger: a box scaled along its local z.</summary>
    public GameObject? center;

    public float hightR;
    public float wideR = 3f;
    public float hightL;
    public float wideL = 3f;

    /// <summary>The hand pushed last is the right one.</summary>
    public bool isRight;

    public Material? mateRope;
    public RopeItem? ropeItem;

    /// <summary>Metres the centre stretches to.</summary>
    public float SizeIncrease = 12f;

    /// <summary>A push is allowed.</summary>
    public bool CanPush { get; set; } = true;

    float IRopeHandPlayer.lookSpeedMobile
    {
        get => lookSpeedMobile;
        set => lookSpeedMobile = value;
    }

    /// <summary>The hand pushed last.</summary>
    public S_HandController? LastHand => isRight ? m_RightHand : m_LeftHand;

    /// <summary>Pushes a hand, left or right at random, and stretches the centre along the view.</summary>
    public void PushHand()
    {
        if (!CanPush || center is null || m_RightHand is null || m_LeftHand is null)
        {
            return;
        }

        if (center.GetComponent<BoxCollider>() is { } box)
        {
            box.enabled = true;
            box.isTrigger = true;
        }

        lookSpeedMobile = 0f;
        var right = Rng.value < 0.5f;
        var h = right ? hightR : hightL;
        var w = right ? wideR : wideL;
        var target = transform.position + new Vector3(0f, h, 0f) - (transform.forward * w);
        (right ? m_RightHand : m_LeftHand).Func_PushHand(target);
        isRight = right;
        center.transform.DOScale(new Vector3(CenterRest.X, CenterRest.Y, SizeIncrease), m_LeftHand.m_TimePush);
        CanPush = false;
    }

    /// <summary>Puts the centre back; only the centre's own tweens stop (the popups, the slide and the other hand go on).</summary>
    public void BackCenter()
    {
        lookSpeedMobile = 0.18f;
        if (center is not null)
        {
            center.transform.DOKill();
            center.transform.localScale = CenterRest;
        }
    }

    /// <summary>Ends the hold pose of the hand pushed last.</summary>
    public void setAnimHold() => LastHand?.AnimHold?.SetBool(isRight ? "isHoldRight" : "isHoldLeft", false);

    public void resetRopeCollition() => GP_RemoveRope_Manager.Instance.resetRopeCollition();

    public void collisionRope(Material? material, RopeItem? item)
    {
        mateRope = material;
        ropeItem = item;
    }

    protected override void Update()
    {
        if (m_StopUpdate || Time.timeScale <= 0f)
        {
            return;
        }

        if (Input.GetKeyDown(KeyCode.F) || Input.GetKeyDown(KeyCode.Space) || (Input.GetMouseButtonDown(0) && !EventSystem.IsPointerOverUI))
        {
            PushHand();
        }

        Look(VirtualAxisHub.Current.GetAxis("Mouse X"), VirtualAxisHub.Current.GetAxis("Mouse Y"));
    }
}
