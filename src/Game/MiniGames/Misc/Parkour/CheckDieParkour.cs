using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>A solid that kills the runner on contact (the red plane under the course).</summary>
public sealed class CheckDieParkour : MonoBehaviour
{
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag(ParkourTags.Player))
        {
            ParkourGamePlayManager.ins?.PlayerDied();
        }
    }
}
