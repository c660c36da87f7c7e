using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>
/// A bear: it climbs out of its pipe to the point in front, then chases the player over the navigation mesh. It
/// re-paths a few times a second, not every frame, and goes when the player has left it far behind.
/// </summary>
public sealed class Bear_Mini_Game_Shooter : MonoBehaviour
{
    public const string Tag = "Bear_Enemy";

    /// <summary>Seconds of the climb out of the pipe.</summary>
    public const float ClimbSeconds = 2f;

    /// <summary>Seconds between two paths of one bear, by default.</summary>
    public const float RepathInterval = 0.25f;

    /// <summary>Paths asked for by every bear since the process started (the benchmark and tests read it).</summary>
    public static long Repaths { get; private set; }

    public NavMeshAgent? agent;
    public BearPose? pose;
    public bool canMove;
    public GameManagerShooter? manager;

    /// <summary>Seconds between two paths of this bear: the player moves little in a quarter second.</summary>
    public float repathInterval = RepathInterval;

    private Transform? player;
    private float despawnDistance = 20f;
    private float nextPath;

    protected override void Start()
    {
        player = GameObject.Find(PlayerControllerShooter.ObjectName)?.transform;
        if (manager is not null)
        {
            despawnDistance = manager.PlayerData.DistanceDestroyEnemy;
        }

        // Bears of one pipe do not all path on the same frame.
        nextPath = Time.time + Rng.Range(0f, repathInterval);
    }

    /// <summary>Faces <paramref name="target"/>, climbs to it and then chases; the light goes off on arrival.</summary>
    public void MoveStart(Transform target, GameObject? light)
    {
        if (agent is not null)
        {
            agent.enabled = false;
        }

        var flat = target.position - transform.position;
        flat.Y = 0f;
        if (flat.LengthSquared() > 1e-6f)
        {
            transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(flat.X, flat.Z));
        }

        SetWalk(true);
        transform.DOMove(target.position, ClimbSeconds).OnComplete(() =>
        {
            if (!this.IsAlive())
            {
                return;
            }

            canMove = manager is null || manager.IsPlaying;
            SetWalk(false);
            if (agent is not null)
            {
                agent.enabled = true;
            }

            light?.SetActive(false);
        });
    }

    public void setCanMove(bool move)
    {
        canMove = move;
        if (!move && agent is { isActiveAndEnabled: true } stopped)
        {
            stopped.isStopped = true;
        }

        SetWalk(move);
    }

    /// <summary>Animation event of the jump-scare bear; the lose now comes on the manager's own clock.</summary>
    public void showWin() => manager?.UiMiniGameShootManager?.showLose();

    protected override void Update()
    {
        if (!canMove || player is null)
        {
            return;
        }

        SetWalk(true);
        if (agent is { isActiveAndEnabled: true } && Time.time >= nextPath)
        {
            agent.destination = player.position;
            nextPath = Time.time + repathInterval;
            Repaths++;
        }

        if (Vector3.Distance(transform.position, player.position) >= despawnDistance)
        {
            Destroy(gameObject);
        }
    }

    /// <summary>Shot: the bear goes in a puff.</summary>
    public void Hit()
    {
        Core.Effects.EffectManager.Instance?.SpawnEffectKillAI(transform.position);
        Destroy(gameObject);
    }

    protected override void OnDestroy()
    {
        transform.DOKill();
        manager?.bears.Remove(this);
    }

    private void SetWalk(bool walk)
    {
        if (pose is not null)
        {
            pose.isWalk = walk;
        }
    }
}
