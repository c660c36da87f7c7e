using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Core.State;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// A collector monster: it walks between spawners picking blocks up onto its back, carries them to the offering
/// table and hands them over, again and again, until the player knocks it out. Knocked out, its blocks fall back
/// into play where it stood.
/// </summary>
public sealed class Blue_AI : MonoBehaviour, IAIStateOwner
{
    public const string WithBoxParameter = "WithBox";

    public Animator? animator;
    public NavMeshAgent? agent;
    public BlockStacker? stacker;
    public SoundObject? dieSound;
    public Transform? offeringTable;
    public float moveSpeed = 5f;

    /// <summary>Range of blocks collected before delivering, upper bound excluded.</summary>
    public (int x, int y) targetBlockCount = (1, 5);

    /// <summary>Seconds a walk to one place may take before the monster gives up on it and picks again.</summary>
    public float targetTimeout = 8f;

    [InspectorField]
    public string stateName = AIStateMachine.NotInitialized;

    private AIStateMachine stateMachine = new();
    private bool isActive;

    public IAIState? IdleState { get; private set; }

    public IAIState? FindState { get; private set; }

    public IAIState? DropState { get; private set; }

    public IAIState? RandomRunState { get; private set; }

    public AIStateMachine StateMachine => stateMachine;

    /// <summary>True once knocked out: it never comes back in this level.</summary>
    public bool IsKnockedOut { get; private set; }

    public int BlockCount => stacker?.BlockCount ?? 0;

    protected override void Awake()
    {
        GameStateManager.OnStateUpdated += OnGameStateUpdated;
        agent ??= GetComponent<NavMeshAgent>();
        stacker ??= GetComponent<BlockStacker>();
        InitStateMachine();
        if (agent is not null)
        {
            agent.speed = moveSpeed;
        }
    }

    protected override void OnDestroy() => GameStateManager.OnStateUpdated -= OnGameStateUpdated;

    protected override void Update()
    {
        if (isActive)
        {
            stateMachine.Tick();
        }

        stateName = stateMachine.GetCurrentStateName();
        animator?.SetBool(WithBoxParameter, BlockCount > 0);
    }

    public void Init(Transform? table) => offeringTable = table;

    public void ChangeState(IAIState next) => stateMachine.ChangeState(next);

    /// <summary>The knock-out: the blocks scatter back into play, the die sound plays, the monster goes with a puff.</summary>
    public void OnHit()
    {
        if (IsKnockedOut)
        {
            return;
        }

        IsKnockedOut = true;
        var at = transform.position;
        if (stacker is not null)
        {
            Blue_ItemManager.Instance.RetrieveBlock(at, stacker.ReleaseAll());
        }

        dieSound?.PlaySound();
        gameObject.SetActive(false);
        EffectManager.Instance?.SpawnEffectKillAI(at);
    }

    /// <summary>Walks to <paramref name="target"/> on the floor (the nearest walkable point to it).</summary>
    public void GoTo(Vector3 target)
    {
        if (agent is null || !agent.isActiveAndEnabled)
        {
            return;
        }

        if (NavMesh.SamplePosition(target, out var hit, 3f, NavMesh.AllAreas))
        {
            target = hit.position;
        }

        agent.SetDestination(target);
    }

    /// <summary>Arrived, or as far as the floor lets it go: no path left, or the path done and standing still.</summary>
    public bool HasArrived(float within)
    {
        if (agent is null)
        {
            return true;
        }

        if (!agent.hasPath)
        {
            return true;
        }

        return agent.remainingDistance < within || (agent.remainingDistance < 1.5f && agent.velocity.LengthSquared() < 0.01f);
    }

    private void InitStateMachine()
    {
        stateMachine = new AIStateMachine();
        IdleState = new AIIdleState(agent, animator);
        FindState = new Blue_FindState(this);
        DropState = new Blue_DropState(this);
        RandomRunState = new Blue_RandomRunState(this);
    }

    private void OnGameStateUpdated(GameState state)
    {
        switch (state)
        {
            case GameState.Preparing:
                isActive = false;
                ChangeState(IdleState!);
                break;
            case GameState.Playing:
                if (agent is not null)
                {
                    agent.isStopped = false;
                }

                isActive = true;
                ChangeState(FindState!);
                break;
            case GameState.Lose:
            case GameState.Win:
                isActive = false;
                gameObject.SetActive(false);
                break;
        }
    }
}
