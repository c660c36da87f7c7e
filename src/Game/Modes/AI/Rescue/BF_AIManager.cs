using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>The monsters of one rescue level, their shared waypoints and the free and total counts.</summary>
public sealed class BF_AIManager : MonoBehaviour
{
    /// <summary>Parent whose children are the wander waypoints.</summary>
    public Transform? movePosList;

    public List<BF_AI> allAIs = [];

    /// <summary>Walking speed given to every monster.</summary>
    public float speedAI = 3.5f;

    /// <summary>Monsters not caught.</summary>
    public static int CurrentAICount { get; set; }

    /// <summary>Monsters of the level.</summary>
    public static int TotalAICount { get; set; }

    protected override void Awake()
    {
        allAIs.RemoveAll(ai => !ai.IsAlive());
        foreach (var ai in allAIs)
        {
            ai.Init(this, movePosList);
            ai.moveSpeed = speedAI;
            ai.helpTime = 1f;

            // Whichever of us wakes first, the agent walks at the level's speed.
            ai.ApplySpeed();
        }

        CurrentAICount = TotalAICount = allAIs.Count;
    }

    /// <summary>Asks the other free monsters in turn until one comes to help <paramref name="caged"/>; at most one does.</summary>
    public void RequestHelp(BF_AI caged)
    {
        foreach (var ai in allAIs)
        {
            if (ai == caged || !ai.IsAlive() || ai.IsCaught)
            {
                continue;
            }

            if (ai.Help(caged))
            {
                return;
            }
        }
    }

    /// <summary>Freezes every monster where it stands.</summary>
    public void SetAiFalse()
    {
        foreach (var ai in allAIs)
        {
            if (ai.IsAlive() && ai.agent is not null)
            {
                ai.agent.speed = 0f;
            }
        }
    }
}
