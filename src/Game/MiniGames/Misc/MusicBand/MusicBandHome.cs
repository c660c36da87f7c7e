using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;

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
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            GoHome();
        }
    }
}
