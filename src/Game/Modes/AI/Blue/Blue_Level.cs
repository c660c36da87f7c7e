using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// The root of a spawned block-delivery level: the player's spawn points, the offering table, the collectors and
/// the spawners with the level's block numbers. At a loss everything but the ground ("Level") goes.
/// </summary>
public sealed class Blue_Level : MonoBehaviour
{
    /// <summary>The child kept at a loss: the ground, fences and trees.</summary>
    public const string GroundName = "Level";

    public Transform? playerSpawnPoint;
    public Transform? offeringTable;
    public Transform? aiRoot;
    public int totalItemCount = 20;
    public int maxItemCount = 10;
    public float refreshTime = 5f;

    /// <summary>Share of the total from which the table counter warns.</summary>
    public float alertPercentage = 0.8f;
    public Transform? itemRoot;
    public ArrowTarget? arrowTarget;

    public int TotalAICount => aiRoot?.childCount ?? 0;

    protected override void Awake()
    {
        GameStateManager.OnStateUpdated += OnState;

        // The floor is walkable before anyone is placed on it.
        GetComponent<NavMeshSurface>()?.BuildNavMesh();
        arrowTarget = FindObjectOfType<ArrowTarget>(true);
        if (arrowTarget is null)
        {
            Debug.LogWarning("Block delivery: no guide arrow in the scene; the monsters are not pointed at");
        }

        if (aiRoot is null)
        {
            return;
        }

        foreach (var child in aiRoot)
        {
            if (child.GetComponent<Blue_AI>() is not { } ai)
            {
                Debug.LogWarning("Block delivery: " + child.name + " under the monsters is no monster");
                continue;
            }

            ai.Init(offeringTable);
            arrowTarget?.listAI.Add(child);
        }
    }

    protected override void OnDestroy() => GameStateManager.OnStateUpdated -= OnState;

    /// <summary>Puts the player on the spawn point, or on a random one of its children when it has some.</summary>
    public void SetPlayerPosition(Blue_PlayerMovement player)
    {
        if (playerSpawnPoint is null)
        {
            Debug.LogWarning("Block delivery: no player spawn point; the player stays where it stands");
            return;
        }

        var spawn = playerSpawnPoint.childCount > 0 ? playerSpawnPoint.GetChild(Rng.Range(0, playerSpawnPoint.childCount)) : playerSpawnPoint;
        var agent = player.Agent ?? player.GetComponent<NavMeshAgent>();
        if (agent is not null)
        {
            agent.enabled = false;
        }

        player.transform.SetPositionAndRotation(spawn.position, spawn.rotation);
        if (agent is not null)
        {
            agent.enabled = true;
            agent.Warp(spawn.position);
        }
    }

    private void OnState(GameState state)
    {
        switch (state)
        {
            case GameState.Preparing:
                Blue_ItemManager.Instance.Init(totalItemCount, maxItemCount, refreshTime, itemRoot);
                break;
            case GameState.Lose:
                foreach (var child in transform)
                {
                    if (child.name != GroundName)
                    {
                        child.gameObject.SetActive(false);
                    }
                }

                break;
        }
    }
}
