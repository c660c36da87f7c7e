namespace MonsterArcade.Game.Core.Config;

/// <summary>One shooter level; times in seconds, speeds in metres per second, distances in metres.</summary>
public sealed class levelData
{
    public float TimeSpawnEnemy;
    public int CountEnemySpawn;
    public float SpeedEnemy;
    public float DistanceCheckSpawnEnemy;
}
