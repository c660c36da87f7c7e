using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>The shooter tuning the bear shooter plays: the root's record, or the shipped file when the scene runs alone.</summary>
public static class BearShooterData
{
    public static Mini_Game_Shoot_Config Get()
    {
        if (GameManager.ins?.Data_Mini_Game_Shoot is { levelDatas.Count: > 0 } loaded)
        {
            return loaded;
        }

        try
        {
            return DesignerData.LoadShooter();
        }
        catch (DesignerDataException e)
        {
            Debug.LogError(e.Message + " (the built-in bear shooter tuning is played)");
            return Fallback();
        }
    }

    /// <summary>Twelve bullets, a bear every three seconds from a pipe within twelve metres.</summary>
    public static Mini_Game_Shoot_Config Fallback() => new()
    {
        PlayerData = new PlayerData
        {
            timeShoot = 0.25f,
            CountBullet = 12,
            DistanceDestroyEnemy = 20f,
            timeReloadBullet = 1.5f,
            timeAddBullet = 0.5f,
        },
        levelDatas = [new levelData { TimeSpawnEnemy = 3f, CountEnemySpawn = 5, SpeedEnemy = 1.5f, DistanceCheckSpawnEnemy = 12f }],
    };
}
