/*
 * Places the purple monster on one of its pop-up spots, taking the spot's rotation too; with no
 * spots it stays put.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

public sealed partial class EnemyVer_Rainbow
{
    /// <summary>The purple monster moves to a uniformly drawn pop-up spot.</summary>
    public void RandomPosEnemyPurple()
    {
        var spots = ListSpawnPurple?.PathMove;
        if (spots is { Count: > 0 })
        {
            SetPosEnemyPurple(spots[Rng.Range(0, spots.Count)]);
        }
    }

    public void SetPosEnemyPurple(Transform spot)
    {
        transform.SetPositionAndRotation(spot.position, spot.rotation);
        if (navMesh is { isActiveAndEnabled: true })
        {
            // The agent keeps its own position, so it is warped along with the transform.
            navMesh.Warp(spot.position);
        }
    }
}
