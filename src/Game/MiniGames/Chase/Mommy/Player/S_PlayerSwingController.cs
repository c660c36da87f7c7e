using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI.EventSystems;
using MonsterArcade.Game.MiniGames.Chase.Mommy.UI;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Player;

/// <summary>
/// The swing run's player: the hand button shoots a hand while walking and lets go while held; a hand that takes a
/// grab point carries the player onto it, and letting go of a swing throws the player away from its pivot.
/// </summary>
public sealed partial class S_PlayerSwingController : S_PlayerHandController
{
    public delegate void ActiveHandHandler();

    public delegate void MoveToSwingPosHandler();

    public S_GameMommyManager? m_GameMommyManager;

    /// <summary>The grab point used last; it stays set after the ride.</summary>
    public S_GrapeController? m_GrapeController;
    public bool m_IsHolding;
    public Transform? m_TestGame;

    /// <summary>The seat followed while riding a swing.</summary>
    public Transform? m_GrapeTrans;

    /// <summary>Riding a swinging grab point.</summary>
    public bool m_IsGrapde;

    /// <summary>Play the intro once.</summary>
    public bool m_StartLookAtEnemy;
    public Tween? m_LookAtSequence;

    /// <summary>Release push, metres per second along the flat direction away from the pivot. Default 200.</summary>
    public float m_Force = 200f;

    /// <summary>A loss waits for the ride to end.</summary>
    public bool m_MardDead;

    /// <summary>The tutorial overlay, whose hand button pulses while a swing is ridden.</summary>
    public S_UIGrapeTutorialController? m_GrapeTutorialUI;

    private Tween? m_MoveTween;

    public event ActiveHandHandler? Event_ActiveHand;

    public event MoveToSwingPosHandler? Event_MoveToSwingPos;

    /// <summary>The on-screen hand button (and F, and a left click off the UI).</summary>
    public void Func_ActiveHand()
    {
        if (!m_CanShootHand || m_GrapeTutorialUI is { ShootEnabled: false })
        {
            return;
        }

        Event_ActiveHand?.Invoke();
        if (m_StopUpdate)
        {
            Func_Pull();
            return;
        }

        Func_HandShoot();
        m_IsHolding = true;
        m_IsGrapde = false;
    }

    /// <summary>Shoots without the hand-button rules (bound in the scene).</summary>
    public void Func_Push() => Func_PushHandSwing();

    public void Func_PushHandSwing() => Func_HandShoot();

    public void Func_PullHandSwing()
    {
        m_GrapeTutorialUI?.Func_DeactiveAnimButtonShootHand();
        Func_HandPull();
    }

    /// <summary>Lets go of whatever holds the player.</summary>
    public void Func_Pull()
    {
        m_IsGrapde = false;
        m_IsHolding = false;
        if (!m_StopUpdate)
        {
            return;
        }

        KillTween(ref m_LookAtSequence);
        transform.SetParent(null, true);
        Func_PullHandSwing();
        var euler = transform.localEulerAngles;
        rotationX = euler.Y;
        rotationY = euler.X;
        m_StopUpdate = false;
        playerVelocity = Vector3.Zero;
        KillTween(ref m_MoveTween);
        if (m_GrapeController is not null)
        {
            m_GrapeController.Func_StopSwing();
            Func_AddForceAfterSwing();
        }

        Func_OnPullHand();
    }

    /// <summary>Puts the player at <paramref name="position"/> past the character controller.</summary>
    public void Func_Teleport(Vector3 position)
    {
        var wasEnabled = controller is { enabled: true };
        if (controller is not null)
        {
            controller.enabled = false;
        }

        transform.position = position;
        if (controller is not null && wasEnabled)
        {
            controller.enabled = true;
        }
    }

    /// <summary>Carries out a loss that waited for the ride to end.</summary>
    public void Func_MarkedDead()
    {
        m_MardDead = false;
        m_GameMommyManager?.Func_Lose();
    }

    /// <summary>Kept for the scene's bindings; the swing stops through the release.</summary>
    public void Func_StopSwing()
    {
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f)
        {
            return;
        }

        if (Input.GetKeyDown(KeyCode.F) || (Input.GetMouseButtonDown(0) && !EventSystem.IsPointerOverUI))
        {
            Func_ActiveHand();
            return;
        }

        if (m_IsGrapde)
        {
            if (m_GrapeTrans is not null)
            {
                transform.position = m_GrapeTrans.position;
            }
        }
        else if (m_MardDead)
        {
            Func_MarkedDead();
        }

        if (!Input.GetKeyUp(KeyCode.F) && !m_StopUpdate)
        {
            base.Update();
        }
    }

    protected override void OnDestroy()
    {
        KillTween(ref m_LookAtSequence);
        KillTween(ref m_MoveTween);
    }

    private static void KillTween(ref Tween? tween)
    {
        if (tween is not null && tween.IsActive())
        {
            tween.Kill();
        }

        tween = null;
    }
}
