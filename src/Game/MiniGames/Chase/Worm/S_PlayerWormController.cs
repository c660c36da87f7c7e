using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI.EventSystems;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>
/// The corridor run's player: the two-handed player with its own frame step (walking only while allowed by the
/// lights), a hand button that shoots or lets go, the grab-point rides and the scene's intro turn.
/// </summary>
public sealed partial class S_PlayerWormController : S_PlayerHandController
{
    public delegate void MoveToSwingPosHandler();

    public delegate void ActiveHandHandler();

    public S_GameWormManager? m_GameWormManager;

    /// <summary>The grab point used last; it stays set after the ride.</summary>
    public S_WormGrapeController? m_GrapeController;

    /// <summary>A hand went out by the hand button and the player has not let go since.</summary>
    public bool m_IsHolding;

    public Transform? m_TestGame;

    /// <summary>The seat followed while riding.</summary>
    public Transform? m_GrapeTrans;

    /// <summary>Riding a swing seat.</summary>
    public bool m_IsGrapde;

    /// <summary>Walking is allowed (the light schedule may take it away).</summary>
    public bool m_CanMove = true;

    /// <summary>Play the intro turn at the start.</summary>
    public bool m_StartLookAtEnemy = true;

    public Tween? m_LookAtSequence;

    /// <summary>Strength of the push when letting go of a grab point. Default 200.</summary>
    public float m_Force = 200f;

    public Tween? m_PullUpSequence;

    /// <summary>A death waits for the ride to end.</summary>
    public bool m_MardDead;

    /// <summary>Seconds before the intro turn, and the turn itself.</summary>
    public const float IntroWait = 3f;
    public const float TurnSeconds = 1f;

    public event MoveToSwingPosHandler? Event_MoveToSwingPos;

    public event ActiveHandHandler? Event_ActiveHand;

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

        if (m_IsGrapde && m_GrapeTrans is not null)
        {
            Func_Place(m_GrapeTrans.position, transform.localRotation);
        }
        else if (m_MardDead)
        {
            Func_MarkedDead();
        }

        if (Input.GetKeyUp(KeyCode.F) || m_StopUpdate)
        {
            return;
        }

        Look(VirtualAxisHub.Current.GetAxis("Mouse X"), VirtualAxisHub.Current.GetAxis("Mouse Y"));
        Step(Time.deltaTime);
    }

    /// <summary>The hand button (and F): shoots while free; lets go while riding, pulled up or held.</summary>
    public void Func_ActiveHand()
    {
        // The tutorial switches the hand button off during its turn; the F key obeys the same switch.
        if (!m_CanShootHand || (m_GameWormManager?.m_UIWormController?.IsHandButtonLocked ?? false))
        {
            return;
        }

        if (m_StopUpdate)
        {
            Func_Pull();
        }
        else
        {
            Func_HandShoot();
            m_IsHolding = true;
            m_IsGrapde = false;
        }

        Event_ActiveHand?.Invoke();
    }

    /// <summary>Shoots a hand without the button's rules.</summary>
    public void Func_Push() => Func_HandShoot();

    public void Func_PushHandSwing() => Func_HandShoot();

    public void Func_MarkedDead()
    {
        m_MardDead = false;
        m_GameWormManager?.Func_KillPlayer();
    }

    /// <summary>Puts the player somewhere at once; the character controller is moved with it.</summary>
    public void Func_Place(Vector3 position, Quaternion localRotation)
    {
        var wasOn = controller is { enabled: true };
        if (controller is not null)
        {
            controller.enabled = false;
        }

        transform.position = position;
        transform.localRotation = localRotation;
        if (controller is not null)
        {
            controller.enabled = wasOn;
        }
    }

    /// <summary>The rotation whose view (the player's backward axis) looks at <paramref name="point"/>.</summary>
    public Quaternion ViewTowards(Vector3 point)
    {
        var away = transform.position - point;
        return away.LengthSquared() > 1e-8f ? Quaternion.LookRotation(away, Vector3.UnitY) : transform.rotation;
    }

    /// <summary>The scene's opening: facing down the corridor, then a slow turn to the caterpillar, then control.</summary>
    public void Func_StartIntroLookAt()
    {
        if (!m_StartLookAtEnemy)
        {
            return;
        }

        m_StopUpdate = true;
        var enemy = m_GameWormManager?.m_EnemyWormController?.transform.position ?? transform.position - transform.forward;
        transform.rotation = ViewTowards((2f * transform.position) - enemy);
        TakeAnglesFromRotation();
        playerVelocity = Vector3.Zero;
        StartCoroutine(IntroLookAtRoutine());
    }

    private IEnumerator IntroLookAtRoutine()
    {
        yield return new WaitForSeconds(IntroWait);
        var enemy = m_GameWormManager?.m_EnemyWormController?.transform.position ?? transform.position;
        m_LookAtSequence?.Kill();
        m_LookAtSequence = transform.DORotateQuaternion(ViewTowards(enemy), TurnSeconds).OnComplete(Func_OnIntroLookAtDone);
    }

    private void Func_OnIntroLookAtDone()
    {
        TakeAnglesFromRotation();
        playerVelocity = Vector3.Zero;
        m_GameWormManager?.m_UIWormController?.Func_ShowNewTut();
        m_StopUpdate = false;
        m_GameWormManager?.Func_StartLighting();
    }

    private void TakeAnglesFromRotation()
    {
        var euler = transform.localEulerAngles;
        rotationX = euler.Y;
        rotationY = euler.X;
    }

    /// <summary>Walks by the keys or the stick (only while allowed) and falls under gravity with the extra velocity.</summary>
    private void Step(float dt)
    {
        if (controller is null)
        {
            return;
        }

        groundedPlayer = controller.isGrounded;
        if (groundedPlayer && playerVelocity.Y < 0f)
        {
            playerVelocity.Y = 0f;
        }

        var h = Input.GetAxis("Horizontal");
        var v = Input.GetAxis("Vertical");
        if (variableJoystick is not null && (variableJoystick.Horizontal != 0f || variableJoystick.Vertical != 0f))
        {
            h = variableJoystick.Horizontal;
            v = variableJoystick.Vertical;
        }

        var view = m_CameraTrans ?? transform;
        var right = Flat(view.right);
        var forward = Flat(view.forward);
        if (m_CanMove)
        {
            // The speed is applied once: full deflection walks at moveSpeed metres per second.
            controller.Move(((right * h) + (forward * v)) * (dt * moveSpeed));
        }

        playerVelocity.Y += gravityValue * dt;
        controller.Move(playerVelocity * dt);
    }
}
