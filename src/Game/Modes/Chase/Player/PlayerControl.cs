using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Utilities;
using MonsterArcade.Game.Meta.Dressing;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.Modes.Chase.Cameras;

namespace MonsterArcade.Game.Modes.Chase.Player;

/// <summary>
/// The runner of the third-person chase modes: a rigid body steered by the stick (in physics steps) or the keys (in
/// frames) along the camera's yaw, with a jump, the hide box, carried blocks and the guide arrow. Monsters ask it
/// <see cref="CanTarget"/> and <see cref="CanAttackPlayer"/>; the scene manager writes its state.
/// </summary>
public sealed partial class PlayerControl : MonoBehaviour, IOrbitTarget
{
    /// <summary>Seconds a jump locks the next one.</summary>
    public const float JumpLockSeconds = 1f;

    /// <summary>Share of the speed kept inside the box.</summary>
    public const float BoxSpeedShare = 0.5f;

    public const float GroundProbeRadius = 0.1f;

    public JoystickControll? joystick;
    public S_TouchFieldController? touchField;
    public ChasePlayerState statePlayer = ChasePlayerState.Run;

    /// <summary>Base speed, metres per second.</summary>
    public float _speed = 6f;
    public float currentSpeed;

    /// <summary>Upward impulse of a jump (mass 1: metres per second).</summary>
    public float _jumpHeight = 4.6f;
    public Rigidbody? rb;
    public bool isGrounded = true;
    public float grounCheckDistance = 0.3f;
    public MainGamePlayManager? gamePlayManager;

    /// <summary>Foot point: the origin of the ground test and the point monsters aim at.</summary>
    public Transform? PosCheckGround;
    public bool isJumping;
    public GameObject? ArrowTut;
    public Material? arrowMaterial;

    /// <summary>Keys counted for a key-and-path exit gate.</summary>
    public int CountCurrentItem;
    public bool isInBox;
    public int modelIndex;

    /// <summary>0: the runner, 1: the box.</summary>
    public List<GameObject> ModelPlayer = [];
    public PlayerAnimation? playerAnimation;
    public bool isKey;
    public Transform? CameraLookAt;
    public List<GameObject> IteamHoldLeftHand = [];
    public List<GameObject> IteamHoldRightHand = [];
    public Renderer? rendererPlayer;
    public SkinPlayerManager? skinPlayer;
    public List<GameObject> listItemPicked = [];

    /// <summary>Carry anchor above the head; blocks stack 0.8 apart above it.</summary>
    public Transform? PosHoding;
    public float currentPosHolding;

    /// <summary>Local heights of the carry anchor and the guide arrow over the runner and over the box.</summary>
    public float carryHeight = 2.75f;
    public float boxCarryHeight = 1.95f;
    public float arrowHeight = 2.45f;
    public float boxArrowHeight = 1.5f;
    public GameObject? SpotLight;
    public Transform? parenHoldItem;
    public bool touchBallon;
    public SoundPlayerRainbow? soundPlayer;

    /// <summary>Layers the ground test sees (the player's own layer left out by the scene).</summary>
    public int groundMask = Physics.DefaultRaycastLayers;

    /// <summary>How fast a push fades, per second.</summary>
    public const float PushFade = 5f;

    private Vector3 keyMove;
    private Vector3 push;
    private bool jumpPressed;
    private bool boxPressed;

    /// <summary>Whether this level has the hide box: without its button, F puts on no box either.</summary>
    public bool boxAllowed = true;
    private float jumpLockLeft;

    public float horizontal { get; set; }

    public float vertical { get; set; }

    /// <summary>The revival's safety: no monster may target or kill the player while it lasts.</summary>
    public bool IsImmortal { get; set; }

    Transform? IOrbitTarget.LookAt => CameraLookAt;

    public bool CanMove => joystick is { isHeld: true };

    /// <summary>The camera drag is held: the touch field, or the right mouse button on the desktop.</summary>
    public bool CanRotate => touchField is { Pressed: true } || Input.GetMouseButton(1) || CameraDragged;

    /// <summary>The orbit turned this frame (set by the orbit camera), so the last step of a drag is followed too.</summary>
    public bool CameraDragged { get; set; }

    /// <summary>No input, no movement and no jump.</summary>
    public bool IsFrozen => statePlayer is ChasePlayerState.Death or ChasePlayerState.Win or ChasePlayerState.Introl;

    /// <summary>A monster's attack may reach the player.</summary>
    public bool CanAttackPlayer => !IsImmortal && statePlayer is ChasePlayerState.Run or ChasePlayerState.Win or ChasePlayerState.Introl or ChasePlayerState.HideBox;

    /// <summary>A monster may take the player as its target (not dead, not hidden, not blinking).</summary>
    public bool CanTarget => !IsImmortal && statePlayer is ChasePlayerState.Run or ChasePlayerState.Win or ChasePlayerState.Introl;

    /// <summary>The clothes colour the body was dressed in.</summary>
    public Color BodyColour => rendererPlayer?.sharedMaterial?.color ?? Color.white;

    protected override void Start()
    {
        gamePlayManager ??= MainGamePlayManager.instance;
        rb ??= GetComponent<Rigidbody>();
        if (rb is not null)
        {
            rb.freezeRotation = true;
        }

        currentSpeed = _speed;
        if (ArrowTut is not null && arrowMaterial is null)
        {
            arrowMaterial = ArrowTut.GetComponentInChildren<Renderer>()?.material;
        }
    }

    protected override void Update()
    {
        ReadAxes();
        if (IsFrozen)
        {
            keyMove = Vector3.Zero;
            jumpPressed = boxPressed = false;
            return;
        }

        isGrounded = Physics.SphereCast(GroundOrigin, GroundProbeRadius, -transform.up, out _, grounCheckDistance, groundMask, QueryTriggerInteraction.Ignore);
        keyMove = KeyMove();
        var steering = CanMove || keyMove != Vector3.Zero;
        if (steering)
        {
            FaceModel(new Vector3(horizontal, 0f, vertical));
        }

        if (jumpPressed || (!Typing && Input.GetKeyDown(KeyCode.Space)))
        {
            Jump();
        }

        if (boxPressed || (boxAllowed && !Typing && Input.GetKeyDown(KeyCode.F)))
        {
            ToggleBox();
        }

        jumpPressed = boxPressed = false;
        jumpLockLeft -= Time.deltaTime;
        if (isJumping && jumpLockLeft <= 0f)
        {
            ResetJumpLock();
        }

        // The length, so opposite diagonals still run.
        playerAnimation?.SetAnimation(MathF.Min(1f, new Vector2(horizontal, vertical).Length()));
    }

    protected override void FixedUpdate()
    {
        if (rb is null || rb.isKinematic)
        {
            return;
        }

        var local = IsFrozen ? Vector3.Zero : keyMove;
        if (!IsFrozen && CanMove)
        {
            local += new Vector3(horizontal, 0f, vertical);
        }

        var world = Vector3.Transform(local * currentSpeed, transform.rotation) + push;
        rb.velocity = new Vector3(world.X, rb.velocity.Y, world.Z);

        // A push (an arrow, a blast) carries the runner on and fades within about half a second.
        push *= MathF.Exp(-PushFade * Time.fixedDeltaTime);
    }

    /// <summary>The "Jump" button of the HUD: counted as pressed this frame.</summary>
    public void PressJump() => jumpPressed = true;

    /// <summary>The "HideBox" button of the HUD: counted as pressed this frame.</summary>
    public void PressHideBox() => boxPressed = true;

    /// <summary>Turns the body to the camera's yaw while the camera drag is held (not when dead or winning).</summary>
    public void PlayerRotateFollowCam(Vector3 euler)
    {
        if (!CanRotate || statePlayer is ChasePlayerState.Death or ChasePlayerState.Win)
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

    /// <summary>Teleports the runner, standing still, facing <paramref name="yaw"/> degrees.</summary>
    public void Place(Vector3 position, float yaw)
    {
        push = Vector3.Zero;
        PhysicsUtil.Teleport(transform, rb, position, Quaternion.Euler(0f, yaw, 0f));
    }

    /// <summary>The name field has the keyboard.</summary>
    private bool Typing => gamePlayManager?.Ui?.mainScreenManager?.IsTyping ?? false;

    private Vector3 GroundOrigin => PosCheckGround?.position ?? transform.position;

    private void ReadAxes()
    {
        var hub = VirtualAxisHub.Current;
        if (CanMove)
        {
            horizontal = hub.GetAxis(JoystickControll.HorizontalAxis);
            vertical = hub.GetAxis(JoystickControll.VerticalAxis);
            return;
        }

        var keys = Typing ? Vector3.Zero : RawKeys();
        horizontal = keys.X;
        vertical = keys.Z;
    }

    /// <summary>WASD and the arrows in the body's frame; opposite keys cancel, a diagonal is no faster.</summary>
    private Vector3 KeyMove() => Typing ? Vector3.Zero : KeyDirection();

    /// <summary>The held keys as a direction no longer than 1, so a diagonal is no faster.</summary>
    public static Vector3 KeyDirection()
    {
        var keys = RawKeys();
        return keys.LengthSquared() > 1f ? Vector3.Normalize(keys) : keys;
    }

    /// <summary>WASD and the arrows as a local direction (x right, z forward), each axis -1, 0 or 1.</summary>
    public static Vector3 RawKeys()
    {
        var x = (Held(KeyCode.D, KeyCode.RightArrow) ? 1f : 0f) - (Held(KeyCode.A, KeyCode.LeftArrow) ? 1f : 0f);
        var z = (Held(KeyCode.W, KeyCode.UpArrow) ? 1f : 0f) - (Held(KeyCode.S, KeyCode.DownArrow) ? 1f : 0f);
        return new Vector3(x, 0f, z);
    }

    private static bool Held(KeyCode a, KeyCode b) => Input.GetKey(a) || Input.GetKey(b);

    /// <summary>The shown model and the hand-held items look along the steering inside the body (a zero direction faces forward).</summary>
    private void FaceModel(Vector3 direction)
    {
        var look = direction.LengthSquared() > 1e-8f ? Quaternion.LookRotation(direction, Vector3.UnitY) : Quaternion.Identity;
        if (CurrentModelPlayer() is { } model)
        {
            model.transform.localRotation = look;
        }

        if (parenHoldItem is not null)
        {
            parenHoldItem.localRotation = look;
        }
    }
}
