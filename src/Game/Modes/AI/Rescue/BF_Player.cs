using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>
/// The seeker: runs where the stick (or WASD) points, reveals the monsters its view cone sees, and swings at a free
/// one that comes within reach. The swing's hit (an event of the attack clip) cages every monster in its sphere
/// cast. It moves and sees only while the seeking phase runs.
/// </summary>
public sealed class BF_Player : MonoBehaviour
{
    public const string MoveParameter = "Move";
    public const string AttackTrigger = "Attack";
    public const string WinTrigger = "Win";
    public const string LoseTrigger = "Lose";
    public const int MaxHits = 10;

    public VariableJoystick? joystick;
    public Animator? anim;
    public FieldOfView? radar;

    /// <summary>Running speed, metres per second.</summary>
    public float speed = 6f;

    /// <summary>Radius of the catching sphere cast, metres.</summary>
    public float hitRadius = 0.9f;

    /// <summary>Reach of the cast, and the distance under which a seen monster starts the swing, metres.</summary>
    public float hitDistance = 1.8f;

    public LayerMask hitMask = new(-1);

    private readonly RaycastHit[] hits = new RaycastHit[MaxHits];
    private readonly List<BF_AI> seen = [];
    private bool isAttacking;

    public NavMeshAgent? Agent { get; private set; }

    public bool IsAttacking => isAttacking;

    /// <summary>Where the stick points, each axis -1..1: the on-screen stick, else the keyboard.</summary>
    public Vector2 Direction => StickInput.Read(joystick);

    protected override void Awake()
    {
        Agent = GetComponent<NavMeshAgent>();
        anim ??= GetComponent<Animator>();
        GameStateManager.OnStateUpdated += OnState;
    }

    protected override void OnDestroy() => GameStateManager.OnStateUpdated -= OnState;

    protected override void OnDisable()
    {
        if (Agent is not null)
        {
            Agent.velocity = Vector3.Zero;
        }

        anim?.SetBool(MoveParameter, false);
    }

    protected override void Update()
    {
        var direction = Direction;
        var velocity = new Vector3(direction.X * speed, 0f, direction.Y * speed);
        if (Agent is not null)
        {
            Agent.velocity = velocity;
        }

        anim?.SetBool(MoveParameter, velocity != Vector3.Zero);
        if (radar is null || radar.VisibleTargetsNonAlloc(seen) == 0)
        {
            return;
        }

        foreach (var ai in seen)
        {
            ai.OnSeen();
            if (!ai.IsCaught && !isAttacking && Vector3.Distance(transform.position, ai.transform.position) < hitDistance)
            {
                anim?.SetTrigger(AttackTrigger);
                isAttacking = true;
            }
        }
    }

    /// <summary>The swing's hit: cages every monster in a sphere cast along the player's facing.</summary>
    public void Attack()
    {
        var count = Physics.SphereCastNonAlloc(transform.position, hitRadius, transform.forward, hits, hitDistance, hitMask);
        for (var i = 0; i < count; i++)
        {
            hits[i].collider?.GetComponentInParent<BF_AI>()?.OnCaught();
        }
    }

    /// <summary>The end of the swing: another may start.</summary>
    public void EndAttack() => isAttacking = false;

    private void OnState(GameState state)
    {
        switch (state)
        {
            case GameState.Preparing:
                enabled = false;
                break;
            case GameState.Playing:
                enabled = true;
                break;
            case GameState.Lose:
                anim?.SetTrigger(LoseTrigger);
                FaceCamera();
                enabled = false;
                break;
            case GameState.Win:
                anim?.SetTrigger(WinTrigger);
                FaceCamera();
                enabled = false;
                break;
        }
    }

    private void FaceCamera()
    {
        if (Camera.main is not { } camera)
        {
            return;
        }

        var at = camera.transform.position;
        var look = new Vector3(at.X, transform.position.Y, at.Z) - transform.position;
        if (look.LengthSquared() > 1e-6f)
        {
            transform.rotation = Quaternion.LookRotation(Vector3.Normalize(look), transform.up);
        }
    }
}
