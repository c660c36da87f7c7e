using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.State;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>The parent of a level's collectors: it knows how many there are and sends them all away at a loss.</summary>
public sealed class Blue_AIManager : MonoBehaviour
{
    public int TotalAICount { get; private set; }

    protected override void Awake()
    {
        GameStateManager.OnStateUpdated += OnState;
        TotalAICount = transform.childCount;
    }

    protected override void OnDestroy() => GameStateManager.OnStateUpdated -= OnState;

    private void OnState(GameState state)
    {
        if (state != GameState.Lose)
        {
            return;
        }

        foreach (var child in transform)
        {
            child.gameObject.SetActive(false);
        }
    }
}
