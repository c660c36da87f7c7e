using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>Space or Enter presses the start card's button while the card is shown.</summary>
public sealed class BF_StartKey : MonoBehaviour
{
    public BF_GameManager? manager;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Return))
        {
            manager?.ReadyGame();
        }
    }
}
