using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>Space or Enter presses a start card's button while the card is shown.</summary>
public sealed class BF_StartKey : MonoBehaviour
{
    public BF_GameManager? manager;

    /// <summary>What the key does on a card that starts something else than the rescue round.</summary>
    public Action? press;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Return))
        {
            if (manager is not null)
            {
                manager.ReadyGame();
            }
            else
            {
                press?.Invoke();
            }
        }
    }
}
