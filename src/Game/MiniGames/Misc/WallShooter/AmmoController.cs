using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>
/// A pooled bullet. It flies itself, step by step, and looks along each step for what it would touch: a bullet of
/// this speed would pass through a monster between two physics steps. Its first hit (a clinging monster takes it)
/// drops it, and it goes back to the pool <see cref="timelife"/> seconds later with a small burst; one that hits
/// nothing goes back the same time after it was fired.
/// </summary>
public sealed class AmmoController : MonoBehaviour, IParkable
{
    /// <summary>Where parked bullets wait, far below the set.</summary>
    public static readonly Vector3 ParkingSpot = new(0f, -200f, 0f);

    public float timelife = 5f;
    public float radius = 0.11f;
    public bool isCollider;
    public bool useGravity;
    public Vector3 velocity;
    public MeshRenderer? rend;
    public MH_GameManger? manager;

    /// <summary>Layers the bullet can hit.</summary>
    public int hitMask = Physics.DefaultRaycastLayers;

    private double dieAt = double.MaxValue;
    private bool resting;

    public bool IsParked { get; private set; }

    /// <summary>Sends the bullet off with <paramref name="velocity"/>; its life clock starts now.</summary>
    public void Fire(Vector3 launch, MH_GameManger? owner)
    {
        manager = owner;
        velocity = launch;
        useGravity = false;
        isCollider = false;
        resting = false;
        dieAt = Time.time + timelife;
    }

    protected override void FixedUpdate()
    {
        if (IsParked || resting)
        {
            return;
        }

        var dt = Time.fixedDeltaTime;
        if (useGravity)
        {
            velocity += Physics.gravity * dt;
        }

        var from = transform.position;
        var step = velocity * dt;
        var length = step.Length();
        if (length > 1e-6f && Physics.SphereCast(from, radius, step / length, out var hit, length, hitMask, QueryTriggerInteraction.Ignore))
        {
            OnHit(hit);
            return;
        }

        transform.position = from + step;
    }

    protected override void Update()
    {
        if (!IsParked && Time.time >= dieAt)
        {
            Die();
        }
    }

    /// <summary>What the bullet touched: a clinging monster takes a hit; the first touch of all drops the bullet.</summary>
    private void OnHit(RaycastHit hit)
    {
        var monster = hit.collider?.GetComponentInParent<Enemy>();
        if (monster is not null && monster.actionStatus == EnemyActionStatus.cling)
        {
            monster.TakeHit();
        }

        transform.position = hit.point + (hit.normal * radius);
        if (!isCollider)
        {
            StartFall();
        }
        else if (hit.normal.Y > 0.5f)
        {
            // Down on the floor it lies still until it goes.
            resting = true;
            velocity = Vector3.Zero;
            return;
        }

        isCollider = true;

        // Off what it hit with a little bounce.
        velocity = Vector3.Reflect(velocity, hit.normal) * 0.15f;
    }

    public void StartFall()
    {
        useGravity = true;
        dieAt = Time.time + timelife;
    }

    public void Die()
    {
        if (IsParked)
        {
            return;
        }

        manager?.SpawnFx(manager.fxAmmoDie, transform.position, null);
        manager?.ReturnAmmo(this);
    }

    public void Park()
    {
        IsParked = true;
        isCollider = false;
        useGravity = false;
        resting = false;
        velocity = Vector3.Zero;
        dieAt = double.MaxValue;
        transform.position = ParkingSpot;
        if (rend is not null)
        {
            rend.enabled = false;
        }
    }

    public void Unpark()
    {
        IsParked = false;
        if (rend is not null)
        {
            rend.enabled = true;
        }
    }
}
