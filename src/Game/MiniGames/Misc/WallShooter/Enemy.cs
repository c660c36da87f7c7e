using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>
/// A monster clinging to the wall with its countdown above it. It jumps at the player when the countdown runs
/// out; each bullet takes one hit point, and at zero it falls off the wall. Its body shows the hits it has left.
/// </summary>
public sealed class Enemy : MonoBehaviour
{
    /// <summary>Seconds a fallen monster lies before it goes.</summary>
    public const float FallSeconds = 3f;

    public Animator? anima;
    public TextMesh? text;
    public MeshRenderer? rend;

    /// <summary>Body material by hit points left (index min(hp, count - 1)).</summary>
    public List<Material> listMat = [];

    /// <summary>Hit-effect colour by hit points left.</summary>
    public List<Color> listColorFx = [];

    public float delayAttack = 3f;
    public float timeJump = 1f;
    public float powerJump = 5f;
    public int hp = 3;
    public Rigidbody? body;

    public MH_SpawnManager? spawner;
    public MH_GameManger? manager;

    private EnemyActionStatus status;
    private bool dead;

    /// <summary>Whole seconds shown above the monster; it never goes below 0.</summary>
    public int Countdown { get; private set; }

    public EnemyActionStatus actionStatus
    {
        get => status;
        set
        {
            status = value;
            if (value == EnemyActionStatus.cling)
            {
                Cling();
            }
            else if (value == EnemyActionStatus.fall)
            {
                Fall();
            }
        }
    }

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void Start() => Init();

    public void Init()
    {
        actionStatus = EnemyActionStatus.cling;
        ShowBody();

        // The number counts whole seconds: it starts at the cling time rounded up and reads 0 as the jump starts.
        Countdown = (int)MathF.Ceiling(delayAttack - 0.0001f);
        ShowCountdown();
        InvokeRepeating(nameof(CountDownAttack), 1f, 1f);
    }

    /// <summary>One second of the countdown; it stops at 0 or as soon as the monster leaves the wall.</summary>
    public void CountDownAttack()
    {
        if (status != EnemyActionStatus.cling || Countdown <= 0)
        {
            CancelInvoke(nameof(CountDownAttack));
            return;
        }

        Countdown--;
        ShowCountdown();
        if (Countdown <= 0)
        {
            CancelInvoke(nameof(CountDownAttack));
        }
    }

    public void Attack()
    {
        if (status != EnemyActionStatus.cling || dead)
        {
            return;
        }

        status = EnemyActionStatus.attack;

        // The jump starts on the last second: the number reads 0 as it leaves the wall.
        CancelInvoke(nameof(CountDownAttack));
        Countdown = 0;
        ShowCountdown();
        if (body.IsAlive())
        {
            Destroy(body);
            body = null;
        }

        transform.DOJump(JumpTarget(), powerJump, 1, timeJump);
        Invoke(nameof(AttackPlayer), timeJump);
        anima?.SetTrigger("Attack");
    }

    public void AttackPlayer()
    {
        manager?.CallPopupRevival();
        Die();
    }

    /// <summary>A bullet hit the monster; only a clinging one takes it.</summary>
    public void ColliderWithAmmo()
    {
        if (status == EnemyActionStatus.cling)
        {
            TakeHit();
        }
    }

    public void TakeHit()
    {
        hp -= 1;
        if (hp <= 0)
        {
            actionStatus = EnemyActionStatus.fall;
        }

        SpawnHitFx();
        ShowBody();
    }

    /// <summary>Frees the spawn point and removes the monster. Safe to call twice.</summary>
    public void Die()
    {
        if (dead)
        {
            return;
        }

        dead = true;
        CancelInvoke();
        spawner?.CheckCleadListPos(this);
        Destroy(gameObject);
    }

    protected override void OnDestroy() => transform.DOKill();

    private void Cling()
    {
        if (body is not null)
        {
            body.useGravity = false;
            body.isKinematic = true;
        }

        CancelInvoke(nameof(Attack));
        Invoke(nameof(Attack), delayAttack);
    }

    private void Fall()
    {
        if (body is not null)
        {
            body.isKinematic = false;
            body.useGravity = true;
            body.velocity = new Vector3(0f, 1.5f, -2.5f);
        }

        CancelInvoke(nameof(Attack));
        CancelInvoke(nameof(CountDownAttack));
        text?.gameObject.SetActive(false);
        anima?.SetTrigger("Fall");
        Invoke(nameof(Die), FallSeconds);
    }

    private void SpawnHitFx()
    {
        // A little to the side and above, toward the camera, so bursts of one monster do not stack.
        var offset = new Vector3(Rng.Range(-1, 1) + 0.5f, Rng.Range(-1f, 1f) + 1f, -1f) * 0.5f;
        Color? tint = hp >= 0 && hp < listColorFx.Count ? listColorFx[hp] : null;
        manager?.SpawnFx(manager.fxHit, transform.position + offset, tint);
    }

    private void ShowBody()
    {
        if (rend is not null && listMat.Count > 0)
        {
            rend.sharedMaterial = listMat[Math.Clamp(hp, 0, listMat.Count - 1)];
        }
    }

    private void ShowCountdown()
    {
        if (text is not null)
        {
            text.text = WallShooterNumbers.Text(Countdown);
        }
    }

    /// <summary>Just short of the player on the wall's side, so the monster fills the view as it lands.</summary>
    private Vector3 JumpTarget()
    {
        var player = manager?.player;
        if (player is null)
        {
            return transform.position;
        }

        var at = player.transform.position;
        return at + (player.transform.forward * 2f) - new Vector3(0f, 0.6f, 0f);
    }
}
