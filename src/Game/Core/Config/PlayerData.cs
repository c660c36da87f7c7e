namespace MonsterArcade.Game.Core.Config;

/// <summary>The shooter player's gun; times in seconds, distances in metres.</summary>
public sealed class PlayerData
{
    public float timeShoot;
    public int CountBullet;
    public float DistanceDestroyEnemy;
    public float timeReloadBullet;
    public float timeAddBullet;
}
