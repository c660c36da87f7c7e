/*
 * Flies a pooled arrow and turns its hit on the player into a push. The shooter must aim it and
 * set origin and canFly; Update then moves it until ResetArrow ends the flight, at the distance
 * limit or on a hit.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow;

namespace MonsterArcade.Game.Modes.Chase.Monsters;

/// <summary>An archer's arrow: flies straight at 25 m/s, vanishes after 15 m, and pushes the player it hits away from it.</summary>
public sealed class ArrowController : MonoBehaviour
{
    public const float FlySpeed = 25f;
    public const float MaxDistance = 15f;

    public bool canFly;
    public Rigidbody? body;

    /// <summary>Where it was shot from: its distance limit is measured from here.</summary>
    public Vector3 origin;

    /// <summary>The push a hit gives.</summary>
    public float value = 9f;

    protected override void Start() => body ??= GetComponent<Rigidbody>();

    protected override void Update()
    {
        if (!canFly)
        {
            return;
        }

        var step = transform.forward * FlySpeed;
        // A dynamic body is moved by physics through its velocity; without one, the transform is
        // stepped by frame time.
        if (body is { isKinematic: false })
        {
            body.velocity = step;
        }
        else
        {
            transform.position += step * Time.deltaTime;
        }

        if (Vector3.Distance(transform.position, origin) > MaxDistance)
        {
            ResetArrow();
        }
    }

    public void ResetArrow()
    {
        canFly = false;
        gameObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Other colliders don't stop the arrow, and a spent one can't hit twice.
        if (!canFly || !other.CompareTag("Player") || other.GetComponentInParent<PlayerControl>() is not { } player)
        {
            return;
        }

        ResetArrow();
        if (ObjectPooling.instance is { } pool)
        {
            transform.SetParent(pool.transform, true);
        }

        // Height is dropped to keep the push level: an offset of (3, -1, 4) gives (0.6, 0, 0.8).
        // Normalizing a near-zero offset would give NaN.
        var away = player.transform.position - transform.position;
        away.Y = 0f;
        var push = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : -transform.forward;
        player.TriggerWithArrow(value, push);
    }
}
