using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Stage;

/// <summary>
/// The test arena's monster: it patrols between two points, runs at a player it can target within its sight, and
/// kills on touch. It never sees a player hidden in the box or blinking after a revival.
/// </summary>
public sealed class ChaseTestSentry : MonoBehaviour
{
    public Vector3 pointA;
    public Vector3 pointB;
    public float patrolSpeed = 2.2f;
    public float chaseSpeed = 3.6f;

    /// <summary>Metres within which the sentry sees a targetable player.</summary>
    public float sight = 6f;
    public SoundObject? sound;
    public MainGamePlayManager? manager;

    private bool towardB = true;

    /// <summary>The sentry is running at the player this frame.</summary>
    public bool IsChasing { get; private set; }

    public void PlaySound() => sound?.PlaySound(0, -1f);

    protected override void Update()
    {
        var player = manager?.player;
        var at = transform.position;
        Vector3 goal;
        float speed;
        IsChasing = player is { CanTarget: true } && Flat(player.transform.position - at).Length() < sight;
        if (IsChasing)
        {
            goal = player!.transform.position;
            speed = chaseSpeed;
        }
        else
        {
            goal = towardB ? pointB : pointA;
            speed = patrolSpeed;
            if (Flat(goal - at).Length() < 0.2f)
            {
                towardB = !towardB;
            }
        }

        var step = Flat(goal - at);
        if (step.LengthSquared() > 1e-6f)
        {
            var move = Vector3.Normalize(step) * MathF.Min(step.Length(), speed * Time.deltaTime);
            transform.position = at + move;
            transform.rotation = Quaternion.LookRotation(step, Vector3.UnitY);
        }
    }

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnTriggerStay(Collider other) => Touch(other);

    /// <summary>A touch kills a player the sentry may target: the close-up, then the scene's monster death.</summary>
    private void Touch(Collider other)
    {
        var player = other.attachedRigidbody?.GetComponent<PlayerControl>() ?? other.GetComponent<PlayerControl>();
        if (player is null || manager is null || !player.CanTarget)
        {
            return;
        }

        manager.cameraManager?.SetCameraEnemyToch(true, transform);
        manager.PlayerDieVer_3();
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
