using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>
/// A bullet. It flies itself and looks along each step for what it meets: a bear goes with it; a wall or any
/// other trigger (but the player's) ends it; one that meets nothing goes after <see cref="Life"/> seconds.
/// </summary>
public sealed class Bullet_Mini_Game_Shoot : MonoBehaviour
{
    public const string Tag = "Bullet";

    /// <summary>Seconds a bullet flies at most.</summary>
    public const float Life = 3f;

    public float speed = PlayerControllerShooter.BulletSpeed;
    public Transform? target2;

    private Vector3 velocity;
    private int mask = Physics.DefaultRaycastLayers;
    private float dieAt = float.MaxValue;

    public void Launch(Vector3 launch, int layerMask)
    {
        velocity = launch;
        mask = layerMask;
        dieAt = Time.time + Life;
    }

    protected override void FixedUpdate()
    {
        var step = velocity * Time.fixedDeltaTime;
        var length = step.Length();
        if (length > 1e-6f && Physics.SphereCast(transform.position, 0.06f, step / length, out var hit, length, mask, QueryTriggerInteraction.Collide)
            && hit.collider is { } other && !other.CompareTag(PlayerControllerShooter.Tag))
        {
            var bear = other.GetComponentInParent<Bear_Mini_Game_Shooter>();
            bear?.Hit();
            if (bear is null && other.isTrigger)
            {
                Debug.Log("Bullet: " + other.tag);
            }

            Destroy(gameObject);
            return;
        }

        transform.position += step;
    }

    protected override void Update()
    {
        if (Time.time >= dieAt)
        {
            Destroy(gameObject);
        }
    }
}
