using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

public sealed partial class MH_GameManger
{
    /// <summary>The bullets, the hit bursts and the bullets' last puffs.</summary>
    public ParkingPool<AmmoController>? ammoPool;
    public ParkingPool<WallHitFx>? fxHit;
    public ParkingPool<WallHitFx>? fxAmmoDie;

    // Bursts waiting to go back to their pool, with the time they are due; a list of values, so nothing is allocated.
    private readonly List<(WallHitFx fx, ParkingPool<WallHitFx> pool, double at)> offObjects = [];

    public AmmoController? TakeAmmo(Vector3 position) => ammoPool?.Take(position);

    public void ReturnAmmo(AmmoController ammo) => ammoPool?.Return(ammo);

    /// <summary>A burst from <paramref name="pool"/> at <paramref name="position"/>, tinted when a colour is given; back in the pool after <see cref="FxSeconds"/>.</summary>
    public void SpawnFx(ParkingPool<WallHitFx>? pool, Vector3 position, Color? tint)
    {
        if (pool is null)
        {
            return;
        }

        var fx = pool.Take(position);
        if (tint is { } colour)
        {
            fx.Tint(colour);
        }

        fx.Play();
        OffOb(fx, pool, FxSeconds);
    }

    /// <summary>Sends <paramref name="fx"/> back to <paramref name="pool"/> after <paramref name="delay"/> seconds.</summary>
    public void OffOb(WallHitFx fx, ParkingPool<WallHitFx> pool, float delay) => offObjects.Add((fx, pool, Time.time + delay));

    private void ReturnDueObjects()
    {
        var now = Time.time;
        for (var i = offObjects.Count - 1; i >= 0; i--)
        {
            var (fx, pool, at) = offObjects[i];
            if (at > now)
            {
                continue;
            }

            offObjects.RemoveAt(i);
            if (fx.IsAlive())
            {
                pool.Return(fx);
            }
        }
    }
}
