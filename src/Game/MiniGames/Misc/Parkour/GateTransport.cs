using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>A gate: the runner entering it comes out at <see cref="posTele"/>.</summary>
public sealed class GateTransport : MonoBehaviour
{
    public Transform? posTele;

    protected override void OnTriggerEnter(Collider other)
    {
        if (posTele is not null && ParkourTags.Runner(other) is { IsStopped: false } runner)
        {
            runner.Place(posTele.position, runner.transform.rotation);
        }
    }
}
