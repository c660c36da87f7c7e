using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.UI.EventSystems;
using MonsterArcade.Game.Core.Effects;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// The first-person player with two extendable hands. Each frame it turns the view by the look drag, walks by the
/// stick or the keyboard and falls under gravity through its character controller; it shoots its hands, right and
/// left by turns, at what the view points at. The camera hangs under it facing its backward axis, so the player's
/// backward axis is the direction of view. Games derived from it replace its steps by name.
/// </summary>
public partial class S_PlayerHandController : MonoBehaviour
{
    /// <summary>Pitch (degrees, player frame) at which looking up stops.</summary>
    public const float PitchUpLimit = 90f;

    /// <summary>Pitch (degrees, player frame) at which looking down stops: 300, that is -60.</summary>
    public const float PitchDownLimit = 300f;

    public delegate void OnPullHandHandler();

    public delegate void OnHandShootHandler();

    public delegate void LookAtDoneHandler();

    public VariableJoystick? variableJoystick;

    /// <summary>Walking speed, metres per second at full deflection. Default 5.</summary>
    public float moveSpeed = 5f;

    /// <summary>Degrees of turn per pixel of look drag. Default 0.1.</summary>
    public float lookSpeedMobile = 0.1f;

    /// <summary>Yaw, degrees.</summary>
    public float rotationX;

    /// <summary>Pitch, degrees in [0, 360).</summary>
    public float rotationY;

    public CharacterController? controller;
    public Vector3 playerVelocity;
    public bool groundedPlayer;
    public float jumpHeight = 1f;

    /// <summary>Vertical acceleration, metres per second squared. Default -9.81.</summary>
    public float gravityValue = -9.81f;

    /// <summary>True: look, walk, gravity and every shot are off (a game or a look-at holds the player).</summary>
    public bool m_StopUpdate;

    public Transform? m_CameraTrans;
    public Transform? m_EnemyJumpScalePos;
    public S_HandController? m_RightHand;
    public S_HandController? m_LeftHand;

    /// <summary>Hits nearer than this (metres) send the hand to a point this far along the view instead.</summary>
    public float m_MinDistance = 5f;

    public float m_LimitCamYStart;
    public float m_LimitCameYEnd;
    public Transform? m_PosVFXWin;
    public S_MiniGameAudioManager? m_AudioManager;

    /// <summary>True at start and after every completed return of a hand; the sewer monsters' punch trigger clears it.</summary>
    public bool m_CanTrigger;

    /// <summary>The next shot uses the right hand.</summary>
    public bool m_CanShootRightHand;

    /// <summary>False during the shot cooldown.</summary>
    public bool m_CanShootHand = true;

    /// <summary>Seconds between shots. Default 0.3.</summary>
    public float m_TimeAvoidSpawn = 0.3f;

    /// <summary>Layers the shot ray passes through (the hands' own layer).</summary>
    public LayerMask m_IgnoreLayerMark;

    /// <summary>Slerp rate of the slow look-at, per second.</summary>
    public float m_SpeedLookAt = 3f;

    public bool m_IsStopLookAt;
    public Coroutine? m_LookAtCoroutine;

    public event OnPullHandHandler? Event_OnPullHand;

    public event OnHandShootHandler? Event_OnHandShoot;

    public event LookAtDoneHandler? Event_LookAtDone;

    public void Func_OnPullHand() => Event_OnPullHand?.Invoke();

    /// <summary>Gives control back: yaw and pitch re-read from the current rotation, no leftover velocity.</summary>
    public void Func_EnableUpdate()
    {
        var euler = transform.localEulerAngles;
        rotationX = euler.Y;
        rotationY = euler.X;
        playerVelocity = Vector3.Zero;
        m_StopUpdate = false;
    }

    public void Func_EnableUpdate(Quaternion rotation)
    {
        transform.localRotation = rotation;
        Func_EnableUpdate();
    }

    public void Func_ShowWinVFX()
    {
        if (m_PosVFXWin is not null)
        {
            EffectManager.Instance?.SpawnEffecWin(m_PosVFXWin.position);
        }

        m_AudioManager?.Func_PlaySound(SFXType._31_WinMiniGames);
        m_AudioManager?.Func_PlaySound(SFXType._53_FireWork);
    }

    protected override void Start()
    {
        m_CanTrigger = true;
        if (m_RightHand is not null)
        {
            m_RightHand.m_IsRightHand = true;
            m_RightHand.m_PlayerController ??= this;
        }

        if (m_LeftHand is not null)
        {
            m_LeftHand.m_IsRightHand = false;
            m_LeftHand.m_PlayerController ??= this;
        }
    }

    protected override void Update()
    {
        // A stopped clock (pause, an interstitial) stops the player too: the mouse look is not scaled by time.
        if (m_StopUpdate || Time.timeScale <= 0f)
        {
            return;
        }

        if (Input.GetKeyDown(KeyCode.F) || (Input.GetMouseButtonDown(0) && !EventSystem.IsPointerOverUI))
        {
            Func_HandShoot();
        }

        Look(VirtualAxisHub.Current.GetAxis("Mouse X"), VirtualAxisHub.Current.GetAxis("Mouse Y"));
        Walk(Time.deltaTime);
    }

    /// <summary>Turns by look drag (pixels) and keeps the pitch within the limits.</summary>
    protected void Look(float dragX, float dragY)
    {
        rotationX += dragX * lookSpeedMobile;
        rotationY = ClampPitch(Mathf.Repeat(rotationY + (dragY * lookSpeedMobile), 360f));
        transform.localRotation = Quaternion.Euler(rotationY, rotationX, 0f);
    }

    /// <summary>0 &lt; pitch &lt; 200 is held to at most 90; 200 &lt; pitch &lt; 360 to at least 300.</summary>
    public static float ClampPitch(float pitch)
    {
        if (pitch > 0f && pitch < 200f)
        {
            return MathF.Min(pitch, PitchUpLimit);
        }

        if (pitch > 200f && pitch < 360f)
        {
            return MathF.Max(pitch, PitchDownLimit);
        }

        return pitch;
    }

    private void Walk(float dt)
    {
        var h = Input.GetAxis("Horizontal");
        var v = Input.GetAxis("Vertical");
        if (variableJoystick is not null && (variableJoystick.Horizontal != 0f || variableJoystick.Vertical != 0f))
        {
            h = variableJoystick.Horizontal;
            v = variableJoystick.Vertical;
        }

        if (controller is null)
        {
            return;
        }

        groundedPlayer = controller.isGrounded;
        if (groundedPlayer && playerVelocity.Y < 0f)
        {
            playerVelocity.Y = 0f;
        }

        var view = m_CameraTrans ?? transform;
        var right = Flat(view.right);
        var forward = Flat(view.forward);

        // The speed is applied once: full deflection walks at moveSpeed.
        controller.Move(((right * h) + (forward * v)) * (dt * moveSpeed));
        playerVelocity.Y += gravityValue * dt;
        controller.Move(playerVelocity * dt);
    }

    /// <summary>The horizontal part of <paramref name="v"/>, of unit length, or zero when it has none.</summary>
    protected static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        var length = v.Length();
        return length < 0.00001f ? Vector3.Zero : v / length;
    }
}
