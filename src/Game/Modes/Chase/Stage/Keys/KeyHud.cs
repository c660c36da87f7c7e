using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Modes.Chase.UI;

namespace MonsterArcade.Game.Modes.Chase.Stage.Keys;

/// <summary>Keeps the HUD's key line ("Find n/N", "Go to Red") in step with the keys in the player's hands.</summary>
public sealed class KeyHud : MonoBehaviour
{
    public ScreenGamePlay? screen;

    private int shown = -1;

    protected override void Update()
    {
        var count = MainGamePlayManager.instance?.player?.CountCurrentItem ?? 0;
        if (count != shown)
        {
            shown = count;
            screen?.SetTextTut();
        }
    }
}
