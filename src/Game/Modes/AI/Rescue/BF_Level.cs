using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Navigation;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>One spawned rescue level: where the seeker starts, its monsters' manager and its two phase lengths.</summary>
public sealed class BF_Level : MonoBehaviour
{
    public Transform? playerSpawnPos;
    public BF_AIManager? aiManager;

    /// <summary>Seconds the monsters have to hide.</summary>
    public float hidingTime = 5f;

    /// <summary>Seconds the player has to catch them.</summary>
    public float seekingTime = 60f;

    /// <summary>Puts the player on its start, its agent switched off meanwhile so it does not drag the player back.</summary>
    public void Init(BF_Player player)
    {
        if (playerSpawnPos is null)
        {
            Debug.LogWarning("Rescue level " + name + ": no player start, the player starts where it stands");
            return;
        }

        // The floor is walkable before anyone is placed on it.
        GetComponent<NavMeshSurface>()?.BuildNavMesh();
        var agent = player.GetComponent<NavMeshAgent>();
        if (agent is not null)
        {
            agent.enabled = false;
        }

        player.transform.SetPositionAndRotation(playerSpawnPos.position, playerSpawnPos.rotation);
        if (agent is not null)
        {
            agent.enabled = true;
            agent.Warp(playerSpawnPos.position);
        }
    }
}
