using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// The club swing: started by the attack button (or Space) or by running into a monster, it lands 0.3 s later as a
/// sphere cast ahead of the player and knocks out every monster inside. Swings happen only while the game plays;
/// a change of state mid-swing drops the swing and frees the player.
/// </summary>
public sealed class Blue_PlayerAttack : MonoBehaviour
{
    public const string AttackTrigger = "Attack";
    public const string AttackSpeedParameter = "AttackSpeed";
    public const float HitDelay = 0.3f;
    public const float TurnTime = 0.2f;
    public const int MaxHits = 10;

    public Animator? anim;
    public Blue_PlayerMovement? playerMovement;
    public TouchButton? attackButton;
    public float hitRadius = 2f;
    public float hitDistance = 2f;
    public float attackSpeed = 2f;
    public LayerMask hitMask = new(-1);

    private readonly RaycastHit[] hits = new RaycastHit[MaxHits];
    private readonly List<Blue_AI> struck = [];
    private bool isAttacking;
    private Coroutine? pending;
    private int playingSince = -1;

    /// <summary>Raised once for every monster knocked out.</summary>
    public static event Action? OnHit;

    public bool IsAttacking => isAttacking;

    protected override void Awake()
    {
        playerMovement ??= GetComponent<Blue_PlayerMovement>();
        anim ??= GetComponentInChildren<Animator>();
        GameStateManager.OnStateUpdated += OnState;
        if (attackButton is not null)
        {
            attackButton.OnClick += AttackByButton;
        }

        anim?.SetFloat(AttackSpeedParameter, attackSpeed);
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnStateUpdated -= OnState;
        if (attackButton is not null)
        {
            attackButton.OnClick -= AttackByButton;
        }
    }

    protected override void Update()
    {
        // The key that started the game from the start card is not also a swing.
        if (Input.GetKeyDown(KeyCode.Space) && Time.frameCount != playingSince)
        {
            AttackByButton();
        }
    }

    /// <summary>The attack button: swing straight ahead.</summary>
    public void AttackByButton()
    {
        if (isAttacking || !CanSwing)
        {
            return;
        }

        Begin();
        pending = StartCoroutine(HitLater(HitDelay));
    }

    /// <summary>Running into a monster: turn to it, then swing.</summary>
    public void AttackByContact(Blue_AI monster)
    {
        if (isAttacking || !CanSwing || monster.IsKnockedOut)
        {
            return;
        }

        Begin();
        var look = Flat(monster.transform.position - transform.position);
        if (look == Vector3.Zero)
        {
            pending = StartCoroutine(HitLater(HitDelay));
            return;
        }

        transform.DORotateQuaternion(Quaternion.LookRotation(look, Vector3.UnitY), TurnTime).SetTarget(this);
        pending = StartCoroutine(HitLater(TurnTime + HitDelay));
    }

    /// <summary>The hit: every monster in the sphere cast ahead is knocked out, each counted once.</summary>
    public void Attack()
    {
        pending = null;
        if (!CanSwing)
        {
            return;
        }

        var count = Physics.SphereCastNonAlloc(transform.position, hitRadius, transform.forward, hits, hitDistance, hitMask, QueryTriggerInteraction.Ignore);
        struck.Clear();
        for (var i = 0; i < count; i++)
        {
            // A monster made of several colliders is hit once.
            if (hits[i].collider?.GetComponentInParent<Blue_AI>() is { IsKnockedOut: false } monster && !struck.Contains(monster))
            {
                struck.Add(monster);
            }
        }

        var arrow = FindObjectOfType<ArrowTarget>();
        foreach (var monster in struck)
        {
            arrow?.listAI.Remove(monster.transform);
            var look = Flat(monster.transform.position - transform.position);
            if (look != Vector3.Zero)
            {
                transform.rotation = Quaternion.LookRotation(look, Vector3.UnitY);
            }

            monster.OnHit();
            OnHit?.Invoke();
        }
    }

    /// <summary>The end of the swing clip: the player may run and swing again.</summary>
    public void FinishAttack()
    {
        isAttacking = false;
        if (playerMovement is not null)
        {
            playerMovement.allowMove = true;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponentInParent<Blue_AI>() is { } monster)
        {
            AttackByContact(monster);
        }
    }

    private static bool CanSwing => GameStateManager.CurrentState == GameState.Playing;

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        return v.LengthSquared() < 1e-6f ? Vector3.Zero : Vector3.Normalize(v);
    }

    private void Begin()
    {
        anim?.SetTrigger(AttackTrigger);
        if (playerMovement is not null)
        {
            playerMovement.allowMove = false;
        }

        isAttacking = true;
    }

    private IEnumerator HitLater(float delay)
    {
        yield return new WaitForSeconds(delay);
        Attack();
    }

    private void OnState(GameState state)
    {
        if (state is not (GameState.Preparing or GameState.Playing or GameState.Lose or GameState.Win))
        {
            return;
        }

        enabled = state == GameState.Playing;
        if (enabled)
        {
            playingSince = Time.frameCount;
        }

        // A swing cut by the change of state would otherwise leave the player stuck.
        if (pending is not null)
        {
            StopCoroutine(pending);
            pending = null;
        }

        Tween.Kill(this);
        FinishAttack();
    }
}
