using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Meta.Home;

namespace MonsterArcade.Game.Meta.Cheat;

/// <summary>The backquote key of the home screen: opens or closes the cheat panel (cheat builds only).</summary>
public sealed class CheatKey : MonoBehaviour
{
    public CheatPanel? panel;

    /// <summary>Gives <paramref name="home"/> the key to the cheat panel of its settings popup.</summary>
    public static CheatKey? Attach(UIHomeManager home)
    {
        if (home.settingManager?.GetComponent<CheatPanel>() is not { } panel)
        {
            return null;
        }

        panel.home = home;
        var key = home.gameObject.AddComponent<CheatKey>();
        key.panel = panel;
        return key;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.BackQuote))
        {
            panel?.Toggle();
        }
    }
}
