using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Core.State;

/// <summary>The scene's current round phase, broadcast to every subscriber on each change.</summary>
public sealed class GameStateManager : Singleton<GameStateManager>
{
    public GameState _currentState = GameState.None;

    /// <summary>
    /// Raised after every change with the new state. Subscribe when waking and unsubscribe when destroyed; a
    /// handler whose component has been destroyed is dropped rather than called, so a forgotten unsubscription
    /// never reaches into a dead scene.
    /// </summary>
    public static event Action<GameState>? OnStateUpdated
    {
        add
        {
            if (value is not null)
            {
                GameStateSubscribers.Current?.Add(value);
            }
        }

        remove
        {
            if (value is not null)
            {
                GameStateSubscribers.Current?.Remove(value);
            }
        }
    }

    /// <summary>The state of the scene's manager (one is created, in <see cref="GameState.None"/>, when the scene has none).</summary>
    public static GameState CurrentState => Instance._currentState;

    /// <summary>Moves to <paramref name="state"/>; the same state again is ignored unless <paramref name="force"/>.</summary>
    public void ChangeState(GameState state, bool force)
    {
        if (state == _currentState && !force)
        {
            return;
        }

        _currentState = state;
        Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[GameStateManager] Changing to State: {0}", state));
        GameStateSubscribers.Current?.Raise(state);
    }
}
