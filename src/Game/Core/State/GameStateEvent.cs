/*
 * Subscribes to the static state broadcast on waking and turns each phase it receives into a call
 * of the matching UIEvent, until it is destroyed. A phase entered before Awake is not replayed.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Core.State;

/// <summary>Relays each round phase to a scene event of its own.</summary>
public sealed class GameStateEvent : MonoBehaviour
{
    public UIEvent onLoadingLevel { get; } = new();

    public UIEvent onPreparing { get; } = new();

    public UIEvent onPreGame { get; } = new();

    public UIEvent onPlaying { get; } = new();

    public UIEvent onLose { get; } = new();

    public UIEvent onWin { get; } = new();

    protected override void Awake() => GameStateManager.OnStateUpdated += OnState;

    protected override void OnDestroy() => GameStateManager.OnStateUpdated -= OnState;

    private void OnState(GameState state)
    {
        // None, or a number outside the enumeration, selects no event, so a move back to None
        // passes without any listener hearing it.
        var target = state switch
        {
            GameState.LoadingLevel => onLoadingLevel,
            GameState.Preparing => onPreparing,
            GameState.PreGame => onPreGame,
            GameState.Playing => onPlaying,
            GameState.Lose => onLose,
            GameState.Win => onWin,
            _ => null,
        };
        target?.Invoke();
    }
}
