using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Levels;

/// <summary>The exit gate: the player with enough keys completes the level; a rival with enough (or any, without keys) leaves.</summary>
public sealed class CheckNextLevel : MonoBehaviour
{
    public GameObject? TutCheck;
    public GameObject? modelRed;
    public LevelController? level;

    protected override void Start() => modelRed?.SetActive(level?.useKey ?? false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponentInParent<PlayerControl>() is { } player && other.CompareTag("Player"))
        {
            var manager = MainGamePlayManager.instance;
            if (player.statePlayer is ChasePlayerState.Death or ChasePlayerState.Win)
            {
                return;
            }

            if (player.EnoughtItemNextLevel())
            {
                // The portal takes the runner: the level's end, then the scene's win with its popup.
                manager?.CompleteLevel();
                manager?.CompleteLevelVer_2();
            }
            else
            {
                level?.StartTutLevel();
            }

            return;
        }

        if (other.CompareTag("AI") && other.GetComponentInParent<AIController>() is { } rival)
        {
            rival.ResetAI(!(level?.useKey ?? false));
        }
    }
}
