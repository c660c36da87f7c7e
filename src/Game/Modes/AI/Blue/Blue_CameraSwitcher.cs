using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.State;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>Listens to the game's phases for the camera rig; the cameras switch by themselves (the end camera takes over when the orbit one is off).</summary>
public sealed class Blue_CameraSwitcher : MonoBehaviour
{
    protected override void Awake() => GameStateManager.OnStateUpdated += OnState;

    protected override void OnDestroy() => GameStateManager.OnStateUpdated -= OnState;

    private static void OnState(GameState state)
    {
    }
}
