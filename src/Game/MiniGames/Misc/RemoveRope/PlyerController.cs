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

    private readonly Collider[] aimHits = new Collider[16];
    private PlayerCollition? catcher;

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

    /// <summary>
    /// Whether a push now would take a rope: the centre, stretched along the view, would touch the rope whose
    /// turn it is, or a rope taken by touch. The crosshair shows it.
    /// </summary>
    public bool AimsAtRopeInTurn()
    {
        catcher ??= center?.GetComponent<PlayerCollition>();
        if (!CanPush || m_CameraTrans is not { } view || catcher is null || catcher.IsHolding)
        {
            return false;
        }

        var from = view.position;
        var to = from + (view.forward * SizeIncrease);
        var half = RemoveRopePlayerRig.CenterWidth * 0.5f;
        if (Physics.OverlapCapsuleNonAlloc(from, to, half, aimHits, 1 << RopeSegmentColliders.Layer, QueryTriggerInteraction.Collide) > 0)
        {
            return true;
        }

        return DogMonster.Instance is { } monster
            && (Touches(monster.listRopeFront, catcher.indexRope, from, to, half) || Touches(monster.listRopeBehind, catcher.indexRope, from, to, half));
    }

    // The ordered hand-over: the rope of that turn meets the centre's box when one of its particles comes that near.
    private static bool Touches(List<GameObject> ropes, int turn, Vector3 from, Vector3 to, float half)
    {
        foreach (var go in ropes)
        {
            if (!go.IsAlive() || !go.activeInHierarchy || go.GetComponent<Engine.Ropes.Rope>() is not { IsInitialized: true } rope || rope.indexRope != turn)
            {
                continue;
            }

            var reach = half + rope.radius;
            for (var i = 0; i < rope.measurements.particleCount; i++)
            {
                if (DistanceToSegment(rope.GetPositionAt(i), from, to) <= reach)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + (ab * t));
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
