/*
 * Lays the orange monster's patrol path as pooled dots shortly after Start. Each dot is also
 * recorded in routeDots.
 */
using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

public sealed partial class EnemyVer_Rainbow
{
    private static readonly WaitForSeconds RouteWait = new(RouteDelay);

    /// <summary>The orange monster's dotted route: dots along each segment of its path (the last point not joined back).</summary>
    private IEnumerator MonsterPathLineRoutine()
    {
        yield return RouteWait;
        var points = ListMoveEnemy?.PathMove;
        var pool = ObjectPooling.instance;
        if (points is null || pool is null || spacePieceLine <= 0f)
        {
            yield break;
        }

        for (var i = 0; i + 1 < points.Count; i++)
        {
            var a = points[i].position;
            var b = points[i + 1].position;
            var d = Vector3.Distance(a, b);
            // Coinciding points have no direction, and dividing by their distance would give NaN
            // positions.
            if (d < 1e-4f)
            {
                continue;
            }

            var direction = (b - a) / d;
            // A 2 m segment at 0.8 spacing gets floor(2.5) + 1 = 3 dots, at 0, 0.8 and 1.6 m.
            var count = (int)MathF.Floor(d / spacePieceLine) + 1;
            for (var j = 0; j < count; j++)
            {
                var dot = pool.GetPieceLinePooded();
                if (dot is null)
                {
                    // An empty pool ends the whole route; the dots already laid remain.
                    yield break;
                }

                dot.transform.SetPositionAndRotation(a + (direction * spacePieceLine * j), Quaternion.LookRotation(direction, Vector3.UnitY));
                dot.SetActive(true);
                routeDots.Add(dot);
            }
        }
    }
}
