using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>A flag on the course: touched, it becomes the place a revival puts the runner.</summary>
public sealed class CheckPointParkour : MonoBehaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (ParkourTags.Runner(other) is { IsStopped: false })
        {
            ParkourGamePlayManager.ins?.SetCheckPointPlayer(transform);
        }
    }
}
