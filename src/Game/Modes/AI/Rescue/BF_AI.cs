using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Core.Timing;
using MonsterArcade.Game.Core.Utilities;
using MonsterArcade.Game.Modes.AI.Footprints;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>
/// One monster of the rescue mode. It is invisible unless the player sees it (or it is caged, or the game is lost),
/// walks to its hiding place while the player waits, then wanders between the level's waypoints, leaving
/// footprints. Caught, it sits in a cage, calls for help once after a delay and is freed by monsters that stand by.
/// </summary>
public sealed partial class BF_AI : MonoBehaviour, IAIStateOwner
{
    public const string HelpingParameter = "Helping";
    public const string VictoryParameter = "Victory";

    /// <summary>The model, shown only while seen, caged or after the loss.</summary>
    public GameObject? mesh;

    public GameObject? cage;
    public Animator? animator;
    public NavMeshAgent? agent;

    /// <summary>The overhead name plate and bubble.</summary>
    public GameObject? UIElements;

    public BF_RescueUI? rescueUI;
    public FootprintFactory? footprintFactory;

    /// <summary>The hiding place.</summary>
    public Transform? startingPos;

    /// <summary>Range of the pause in seconds at a reached waypoint. Default (0, 2).</summary>
    public Vector2 moveInterval = new(0f, 2f);

    public float moveSpeed = 5f;

    /// <summary>Help seconds that open the cage. Default 6 (the level's manager sets 1).</summary>
    public float helpTime = 6f;

    /// <summary>Chance of answering a call for help. Default 0.5.</summary>
    public float helpChance = 0.5f;

    /// <summary>How long the monster stays visible after it was last seen; it ticks itself.</summary>
    public FunctionTimer seenTimer = new() { DefaultTime = 0.4f, SelfTicking = true };

    /// <summary>Delay between being caged and calling for help; it ticks itself.</summary>
    public FunctionTimer requestHelpTimer = new() { DefaultTime = 3f, SelfTicking = true };

    [InspectorField]
    public string stateName = AIStateMachine.NotInitialized;

    public Transform? movePoints;
    public BF_AIManager? manager;
    public BF_AI? rescueTarget;
    public Vector3 currentDestination;
    public List<BF_AI> rescuers = [];

    private AIStateMachine stateMachine = new();
    private Coroutine? destinationSend;
    private bool gameOver;
    private bool warnedNoWaypoints;

    public bool IsCaught { get; private set; }

    public bool IsSeen { get; private set; }

    /// <summary>Where the monster was last seen; empty while unseen.</summary>
    public Vector3? SeenPosition { get; private set; }

    public AIStateMachine StateMachine => stateMachine;

    public int HelperAmount => rescuers.Count;

    protected override void Awake()
    {
        GameStateManager.OnStateUpdated += OnGameStateUpdated;
        InitStateMachine();
        agent ??= GetComponent<NavMeshAgent>();
        ApplySpeed();
        seenTimer._owner ??= transform;
        requestHelpTimer._owner ??= transform;
        seenTimer.AddEndListener(OnUnseen);
        requestHelpTimer.AddEndListener(RequestHelp);
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnStateUpdated -= OnGameStateUpdated;
        seenTimer.RemoveEndListener(OnUnseen);
        requestHelpTimer.RemoveEndListener(RequestHelp);
    }

    protected override void Update()
    {
        // After the end nobody acts any more: a cage cannot open behind the win popup.
        if (!gameOver)
        {
            stateMachine.Tick();
        }

        stateName = stateMachine.GetCurrentStateName();
        if (agent is not null && agent.velocity.Length() > 1f)
        {
            footprintFactory?.ProduceFootprint();
        }
    }

    public void Init(BF_AIManager owner, Transform? waypoints)
    {
        manager = owner;
        movePoints = waypoints;
    }

    public void ApplySpeed()
    {
        if (agent is not null)
        {
            agent.speed = moveSpeed;
        }
    }

    public void ChangeState(IAIState next)
    {
        // A pause before the next waypoint belongs to the state that asked for it.
        if (destinationSend is not null)
        {
            StopCoroutine(destinationSend);
            destinationSend = null;
        }

        stateMachine.ChangeState(next);
    }

    /// <summary>
    /// Picks the next waypoint at once; an unseen monster pauses <paramref name="delay"/> seconds before it walks
    /// there, a seen one goes straight away.
    /// </summary>
    public void RequestNewDestination(float delay)
    {
        if (destinationSend is not null)
        {
            StopCoroutine(destinationSend);
            destinationSend = null;
        }

        currentDestination = GetRandomPos();
        if (IsSeen || delay <= 0f)
        {
            agent?.SetDestination(currentDestination);
            return;
        }

        destinationSend = StartCoroutine(SendDestinationLater(delay));
    }

    /// <summary>A uniformly drawn waypoint; the monster's own place when the level has none.</summary>
    public Vector3 GetRandomPos()
    {
        if (movePoints is null || movePoints.childCount == 0)
        {
            if (!warnedNoWaypoints)
            {
                warnedNoWaypoints = true;
                Debug.LogWarning("Rescue monster " + name + ": no waypoints, it stays where it is");
            }

            return transform.position;
        }

        return (movePoints.RandomChildExcept(null) ?? movePoints.GetChild(0)).position;
    }

    public void SetAIStop(bool stop)
    {
        animator?.SetBool(AIIdleState.MoveParameter, !stop);
        if (agent is not null)
        {
            agent.isStopped = stop;
        }
    }

    internal static float FlatDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    private void InitStateMachine() => stateMachine = new AIStateMachine();

    private System.Collections.IEnumerator SendDestinationLater(float delay)
    {
        yield return new WaitForSeconds(delay);
        destinationSend = null;
        agent?.SetDestination(currentDestination);
    }

    private void OnGameStateUpdated(GameState state)
    {
        switch (state)
        {
            case GameState.Preparing:
                rescueUI?.gameObject.SetActive(false);
                cage?.SetActive(false);
                mesh?.SetActive(false);
                if (startingPos is null)
                {
                    Debug.LogWarning("Rescue monster " + name + ": no hiding place, it hides where it stands");
                    currentDestination = transform.position;
                }
                else
                {
                    currentDestination = startingPos.position;
                }

                break;
            case GameState.PreGame:
                ChangeState(new BF_MoveState(this, false, false));
                OnSeen();
                break;
            case GameState.Playing:
                ChangeState(new BF_MoveState(this, true, true));
                break;
            case GameState.Lose:
                StopActing();
                mesh?.SetActive(true);
                cage?.SetActive(false);
                UIElements?.SetActive(false);
                animator?.SetBool(VictoryParameter, true);
                break;
            case GameState.Win:
                StopActing();
                UIElements?.SetActive(false);
                break;
        }
    }

    // Free monsters stand still; caged ones keep their cage, but their state is no longer ticked.
    private void StopActing()
    {
        if (!IsCaught)
        {
            ChangeState(new AIIdleState(agent, animator));
        }

        gameOver = true;
    }
}
