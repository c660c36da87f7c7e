using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// Runs the player where the stick points, relative to the camera (stick up runs away from it), turning smoothly
/// toward the run. WASD and the arrows stand in for the stick on the desktop. It moves only while the game plays
/// and no swing is under way.
/// </summary>
public sealed class Blue_PlayerMovement : MonoBehaviour
{
    public const string MoveParameter = "Move";
    public const string LoseTrigger = "Lose";
    public const string WinTrigger = "Win";

    /// <summary>Stick deflection below which nothing turns or moves.</summary>
    public const float DeadZone = 0.1f;

    public Animator? anim;
    public VariableJoystick? joystick;
    public float moveSpeed = 5f;

    /// <summary>Times the frame time, the turn's smoothing time.</summary>
    public float rotateSpeed = 10f;

    public bool allowMove = true;

    private float turnSmoothVelocity;
    private Transform? cameraTransform;

    public NavMeshAgent? Agent { get; private set; }

    protected override void Awake()
    {
        Agent = GetComponent<NavMeshAgent>();
        anim ??= GetComponentInChildren<Animator>();
        GameStateManager.OnStateUpdated += OnState;
    }

    protected override void Start() => cameraTransform = Camera.main?.transform;

    protected override void OnDestroy() => GameStateManager.OnStateUpdated -= OnState;

    protected override void OnDisable() => anim?.SetBool(MoveParameter, false);

    /// <summary>The stick while a finger holds it, else the keyboard; and whether either is held.</summary>
    public (Vector2 stick, bool pressed) ReadStick()
    {
        if (joystick is { IsTouching: true })
        {
            return (new Vector2(joystick.Horizontal, joystick.Vertical), true);
        }

        var keys = new Vector2(Input.GetAxisRaw("Horizontal"), Input.GetAxisRaw("Vertical"));
        return (keys.LengthSquared() > 1f ? Vector2.Normalize(keys) : keys, keys != Vector2.Zero);
    }

    protected override void Update()
    {
        if (!allowMove)
        {
            return;
        }

        var (stick, pressed) = ReadStick();
        anim?.SetBool(MoveParameter, pressed);
        if (!pressed || stick.Length() < DeadZone)
        {
            return;
        }

        cameraTransform ??= Camera.main?.transform;
        var cameraYaw = cameraTransform?.eulerAngles.Y ?? 0f;
        var targetYaw = (MathF.Atan2(stick.X, stick.Y) * Mathf.Rad2Deg) + cameraYaw;
        var currentYaw = transform.eulerAngles.Y;
        var delta = Mathf.DeltaAngle(currentYaw, targetYaw);
        var dt = Time.deltaTime;
        var yaw = Mathf.SmoothDamp(currentYaw, currentYaw + delta, ref turnSmoothVelocity, rotateSpeed * dt, dt);
        transform.rotation = Quaternion.Euler(0f, yaw, 0f);
        var direction = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0f, targetYaw, 0f));
        Agent?.Move(direction * moveSpeed * dt);
    }

    private void OnState(GameState state)
    {
        switch (state)
        {
            case GameState.Preparing:
                enabled = false;
                break;
            case GameState.Playing:
                allowMove = true;
                enabled = true;
                break;
            case GameState.Lose:
                anim?.SetTrigger(LoseTrigger);
                enabled = false;
                break;
            case GameState.Win:
                anim?.SetTrigger(WinTrigger);
                enabled = false;
                break;
        }
    }
}
