using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.State;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>Moves the camera rig between its shots: the play view when the hiding starts, close on the player at the end.</summary>
public sealed class BF_CameraSwitcher : MonoBehaviour
{
    public const string GameplayTrigger = "Gameplay";
    public const string FocusTrigger = "Focus";

    private Animator? animator;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        GameStateManager.OnStateUpdated += OnState;
    }

    protected override void OnDestroy() => GameStateManager.OnStateUpdated -= OnState;

    private void OnState(GameState state)
    {
        switch (state)
        {
            case GameState.PreGame:
                animator?.SetTrigger(GameplayTrigger);
                break;
            case GameState.Lose:
            case GameState.Win:
                animator?.SetTrigger(FocusTrigger);
                break;
        }
    }
}
