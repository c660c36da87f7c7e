/*
 * Checks that shooter tuning is validated on loading and that the shipped and built-in tunings
 * keep bears alive long enough to matter. The broken cases are written to a temporary
 * Config/shooter.json and loaded from there, and the error must name the faulty field. The last
 * test compares the two real tunings by their distances and bullet count.
 */
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Misc.BearShooter;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.BearShooter;

public sealed class BearShooterDataTests
{
    /// <summary>
    /// A level that is valid by itself, with a spawn distance of 12, so that rows using it fail
    /// only through their PlayerData.
    /// </summary>
    private const string Level = """{"TimeSpawnEnemy":3,"CountEnemySpawn":5,"SpeedEnemy":1.5,"DistanceCheckSpawnEnemy":12}""";

    /// <summary>
    /// The first row destroys enemies beyond 1.5 while they spawn at 12, the second has a negative
    /// reload time, and the third a spawn distance of 0. The field text includes the index of the
    /// level.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { """{"PlayerData":{"timeShoot":0.25,"CountBullet":12,"DistanceDestroyEnemy":1.5,"timeAddBullet":0.5},"levelDatas":[""" + Level + "]}", "PlayerData.DistanceDestroyEnemy" },
        { """{"PlayerData":{"timeShoot":0.25,"CountBullet":12,"DistanceDestroyEnemy":20,"timeAddBullet":-1},"levelDatas":[""" + Level + "]}", "PlayerData.timeAddBullet" },
        { """{"PlayerData":{"timeShoot":0.25,"CountBullet":12,"DistanceDestroyEnemy":20,"timeAddBullet":0.5},"levelDatas":[{"TimeSpawnEnemy":3,"DistanceCheckSpawnEnemy":0}]}""", "levelDatas[0].DistanceCheckSpawnEnemy" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_shooter_tuning_whose_bears_would_vanish_or_never_wake_is_refused_naming_the_field(string json, string field)
    {
        // A fresh GUID gives each row its own folder, so runs side by side cannot read each
        // other's file.
        var root = Path.Combine(Path.GetTempPath(), "i25-shooter-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Config"));
        try
        {
            File.WriteAllText(Path.Combine(root, "Config", "shooter.json"), json);
            var e = Assert.Throws<DesignerDataException>(() => DesignerData.LoadShooter(root));
            Assert.Contains(field, e.Message, StringComparison.Ordinal);
        }
        finally
        {
            // Runs after a failed assertion too, so no folder is left behind.
            Directory.Delete(root, true);
        }
    }

    [Fact]
    public void The_shipped_tuning_lets_bears_come_out_and_the_built_in_one_matches_its_shape()
    {
        var shipped = DesignerData.LoadShooter();
        // The destroy distance must exceed the spawn distance, or a bear would be out of range as
        // it appears. Only the first level is compared.
        Assert.True(shipped.PlayerData.DistanceDestroyEnemy > shipped.levelDatas[0].DistanceCheckSpawnEnemy);
        var fallback = BearShooterData.Fallback();
        Assert.True(fallback.PlayerData.DistanceDestroyEnemy > fallback.levelDatas[0].DistanceCheckSpawnEnemy);
        Assert.Equal(shipped.PlayerData.CountBullet, fallback.PlayerData.CountBullet);
    }
}
