using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.UI;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>The way out of the band: the Home button and Esc go back to the home screen's level choice.</summary>
public sealed class MusicBandHome : MonoBehaviour
{
    public void GoHome()
    {
        if (GameManager.ins is { } root)
        {
            root.stateHome = HomeState.OpenChooseLevel;
        }

        Time.timeScale = 1f;
        SceneManager.LoadScene(GameScenes.Home);
    }

    protected override void Update()
    {
        // Under an end popup Esc is that popup's (its Home, its "No thanks").
        if (Input.GetKeyDown(KeyCode.Escape) && !BackKey.AnyReady)
        {
            GoHome();
        }
    }
}
