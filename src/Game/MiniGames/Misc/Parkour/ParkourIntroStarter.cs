using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>Begins the level as the scene opens: the intro turn with its start button (the mission is on screen).</summary>
public sealed class ParkourIntroStarter : MonoBehaviour
{
    protected override void Start()
    {
        GetComponent<ParkourGamePlayManager>()?.ShowIntro();
        enabled = false;
    }
}
