using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>The finish: the runner wins at once with the stars counted so far.</summary>
public sealed class CheckWinParkour : MonoBehaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (ParkourTags.Runner(other) is not null)
        {
            ParkourGamePlayManager.ins?.FinishReached();
        }
    }
}
