using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow;

namespace MonsterArcade.Game.Modes.Chase.Monsters;

/// <summary>
/// The block-world archer: it always faces the player, draws while the player is in range and alive, and looses
/// pooled arrows that fly straight and push the player back. Arrows do not kill.
/// </summary>
public sealed class EnemyBlockvale : MonoBehaviour
{
    public Transform? playerTransform;
    public float distanceCheck = 12f;
    public Animator? archerAnim;
    public float timeDelayAttack = 1.6f;
    public Transform? posSpawnArrow;
    public bool canAttack;

    /// <summary>Seconds between two arrows while drawing (the bow's release in the attack clip).</summary>
    public float shotInterval = 1.6f;

    /// <summary>Height above the runner's feet the bow aims at.</summary>
    public const float AimHeight = 1.1f;

    private float shotClock;

    protected override void Start()
    {
        playerTransform ??= MainGamePlayManager.instance?.player?.transform;
        if (GetComponent<CapsuleCollider>() is { } range)
        {
            range.radius = distanceCheck;
        }

        archerAnim ??= GetComponentInChildren<Animator>();
    }

    protected override void Update()
    {
        if (playerTransform is not null)
        {
            transform.LookAt(playerTransform.position);

            // The bow aims at the chest: the archer stands on a pedestal above the runner.
            posSpawnArrow?.LookAt(playerTransform.position + (System.Numerics.Vector3.UnitY * AimHeight));
        }

        // The release of the drawn bow: our clips have no events, so the rhythm is kept here.
        if (canAttack)
        {
            shotClock += Time.deltaTime;
            if (shotClock >= shotInterval)
            {
                shotClock = 0f;
                SpawnArrow();
            }
        }
        else
        {
            shotClock = shotInterval * 0.5f;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag("Player") || other.GetComponentInParent<PlayerControl>() is not { } player)
        {
            return;
        }

        if (player.statePlayer == ChasePlayerState.Death)
        {
            canAttack = false;
            return;
        }

        canAttack = true;
        archerAnim?.SetBool("Attack", true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            canAttack = false;
            archerAnim?.SetBool("Attack", false);
        }
    }

    /// <summary>Looses one arrow from the pool along the bow's direction.</summary>
    public void SpawnArrow()
    {
        if (posSpawnArrow is null || ObjectPooling.instance?.GetObjPood() is not { } go || go.GetComponent<ArrowController>() is not { } arrow)
        {
            return;
        }

        go.transform.SetParent(null, true);
        go.transform.SetPositionAndRotation(posSpawnArrow.position, posSpawnArrow.rotation);
        arrow.canFly = true;
        arrow.origin = posSpawnArrow.position;
        go.SetActive(true);
    }
}
