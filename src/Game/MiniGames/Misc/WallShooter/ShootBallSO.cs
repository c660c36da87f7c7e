using System.Numerics;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>One level of the wall shooter: the pause between spawns, a monster's hit points and its cling time.</summary>
public sealed class ShootBallSO
{
    /// <summary>Shortest (X) and longest (Y) seconds between two spawns.</summary>
    public Vector2 delaySpawn = new(1.5f, 3f);

    /// <summary>Hits a monster takes before it falls.</summary>
    public int countHpEnemy = 3;

    /// <summary>Seconds a monster clings to the wall before it jumps.</summary>
    public float delayAttack = 5f;
}
