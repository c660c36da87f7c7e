using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Utilities;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.Modes.Chase.Cameras;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>
/// The parkour runner: a rigid body steered by the stick or the keys along its own axes, turning with the orbit
/// camera while the look area is held, with a jump that pushes up for a fixed time and extra gravity after it.
/// </summary>
public sealed partial class PlayerParKourController : MonoBehaviour, IOrbitTarget
{
    /// <summary>Ground probe: a sphere of this radius cast down from a little above the feet.</summary>
    public const float GroundProbeRadius = 0.2f;
    public const float GroundProbeLift = 0.3f;

    public PlayerState statePlayer = PlayerState.playing;
    public JoystickControll? joystick;
    public S_TouchFieldController? touchfield;

    /// <summary>Walking speed, metres per second.</summary>
    public float _speedPlayer = 6f;
    public bool isGrounded;
    public PlayerAnimation? playerAnimation;

    /// <summary>Jump strength: the upward speed is this × <see cref="JumpSpeedPerHeight"/> metres per second.</summary>
    public float _jumpHeight = 1f;
    public float gravity = -9.81f;
    public Rigidbody? rb;

    /// <summary>Reach of the ground probe below its start.</summary>
    public float grounCheckDistance = 0.35f;

    /// <summary>How long a jump pushes upward, seconds.</summary>
    public float buttonTime = 0.3f;
    public bool jumping;
    public float jumpTimer;
    public float baseJumpHeight;
    public GameObject? modelPlayer;
    public Transform? CameraLookAt;
    public bool blockRotate;

    /// <summary>Layers the ground probe sees (the player's own left out by the scene).</summary>
    public int groundMask = Physics.DefaultRaycastLayers;

    /// <summary>How fast a blast's level push fades, per second.</summary>
    public const float KnockFade = 2.5f;

    private Vector3 keyMove;
    private Vector3 knock;
    private bool jumpLatched;

    public float horizontal { get; set; }

    public float vertical { get; set; }

    public bool CanMove => joystick is { isHeld: true };

    /// <summary>The look area is held (or the right mouse button on the desktop).</summary>
    public bool CanRotate => touchfield is { Pressed: true } || Input.GetMouseButton(1) || CameraDragged;

    /// <summary>The orbit turned this frame (set by the orbit camera), so the last step of a drag is followed too.</summary>
    public bool CameraDragged { get; set; }

    /// <summary>Input and movement stop: dead, waiting for a revival, or won.</summary>
    public bool IsStopped => statePlayer is PlayerState.die or PlayerState.revival or PlayerState.win;

    Transform? IOrbitTarget.LookAt => CameraLookAt;

    protected override void Awake()
    {
        rb ??= GetComponent<Rigidbody>();
        baseJumpHeight = _jumpHeight;
    }

    protected override void Update()
    {
        if (IsStopped)
        {
            keyMove = Vector3.Zero;
            jumpLatched = false;
            return;
        }

        ReadAxes();

        // Latched here and spent by the next physics step, so a press between steps is never lost.
        if (Input.GetKeyDown(KeyCode.Space))
        {
            jumpLatched = true;
        }

        // The length, so opposite diagonals still run.
        playerAnimation?.SetAnimation(MathF.Min(1f, new Vector2(horizontal, vertical).Length()));
        if ((CanMove || keyMove != Vector3.Zero) && !blockRotate)
        {
            FaceMoveDirection();
        }
    }

    protected override void FixedUpdate()
    {
        if (rb is null || rb.isKinematic || IsStopped)
        {
            return;
        }

        var dt = Time.fixedDeltaTime;
        isGrounded = Physics.SphereCast(transform.position + (transform.up * GroundProbeLift), GroundProbeRadius, -transform.up, out _,
            grounCheckDistance, groundMask, QueryTriggerInteraction.Ignore);
        MoveByJoystick();
        ApplyJump(dt);
    }

    /// <summary>The HUD's jump button: a press counted for the next physics step.</summary>
    public void PressJump() => jumpLatched = true;

    /// <summary>The win: frozen where it stands.</summary>
    public void PlayerWin()
    {
        statePlayer = PlayerState.win;
        if (rb is not null)
        {
            rb.velocity = Vector3.Zero;
            rb.isKinematic = true;
        }

        playerAnimation?.SetAnimation(0f);
        playerAnimation?.SetAnimVictory();
    }

    /// <summary>A creeper's blast: an impulse of <paramref name="force"/> along <paramref name="direction"/>.</summary>
    public void TriggerWithCreeper(float force, Vector3 direction)
    {
        if (rb is null || rb.isKinematic)
        {
            return;
        }

        // Mass 1: the impulse is a change of velocity. Its level part rides on top of the steering and fades.
        var push = direction * force;
        rb.velocity += new Vector3(0f, push.Y, 0f);
        knock += new Vector3(push.X, 0f, push.Z);
    }

    public void ChangeStatePlayer(PlayerState state) => statePlayer = state;

    /// <summary>Turns the body to the camera's yaw while the look area is held (not when dead or won).</summary>
    public void PlayerRotateFollowCam(Vector3 euler)
    {
        if (statePlayer is PlayerState.die or PlayerState.win || !CanRotate)
        {
            return;
        }

        var rotation = Quaternion.Euler(euler);
        transform.rotation = rotation;
        if (rb is not null)
        {
            rb.rotation = rotation;
        }
    }

    /// <summary>Teleports the runner standing still, facing <paramref name="rotation"/>.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        PhysicsUtil.Teleport(transform, rb, position, rotation);
        knock = Vector3.Zero;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.GetComponent<BlockJump>() is { } block && !IsStopped)
        {
            SuperJump(block.jumpHeight);
        }
    }

    private void ReadAxes()
    {
        if (CanMove)
        {
            var hub = VirtualAxisHub.Current;
            horizontal = hub.GetAxis(JoystickControll.HorizontalAxis);
            vertical = hub.GetAxis(JoystickControll.VerticalAxis);
            keyMove = Vector3.Zero;
            return;
        }

        keyMove = PlayerControl.KeyDirection();
        horizontal = keyMove.X;
        vertical = keyMove.Z;
    }

    /// <summary>The model looks along the steering inside the body.</summary>
    private void FaceMoveDirection()
    {
        var direction = new Vector3(horizontal, 0f, vertical);
        if (modelPlayer is not null && direction.LengthSquared() > 1e-8f)
        {
            modelPlayer.transform.localRotation = Quaternion.LookRotation(direction, Vector3.UnitY);
        }
    }

    /// <summary>Stick or keys set the horizontal velocity in the body's frame; walls stop the runner.</summary>
    private void MoveByJoystick()
    {
        var local = CanMove ? new Vector3(horizontal, 0f, vertical) : keyMove;
        var world = Vector3.Transform(local * _speedPlayer, transform.rotation) + knock;
        knock *= MathF.Exp(-KnockFade * Time.fixedDeltaTime);
        var v = rb!.velocity;
        rb.velocity = new Vector3(world.X, v.Y, world.Z);
    }
}
