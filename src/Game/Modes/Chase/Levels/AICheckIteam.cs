using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Levels;

/// <summary>A rival's pick-up sight: a block that comes inside it becomes the rival's aim.</summary>
public sealed class AICheckIteam : MonoBehaviour
{
    public AIController? _AiController;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_AiController is { } rival && other.CompareTag(PlayerControl.TagKey) && !rival.EnoughtItemToWin()
            && rival.stateAI == RivalState.run)
        {
            rival.ItemTarget = other.gameObject;
            rival.stateAI = RivalState.findKey;
        }
    }
}
