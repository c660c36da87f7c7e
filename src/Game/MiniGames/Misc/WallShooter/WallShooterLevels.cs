using System.Numerics;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>Reads and checks the wall shooter's level lists.</summary>
public static class WallShooterLevels
{
    /// <summary>Difficulties the table must cover: easy, normal, hard, crazy.</summary>
    public const int Difficulties = 4;

    /// <summary>The shipped table (or the one under <paramref name="root"/>); a bad file is logged and the built-in table played.</summary>
    public static ModeShootBallSO Load(string? root = null)
    {
        try
        {
            var json = DesignerData.ReadText(ModeShootBallSO.File, root)
                ?? throw new DesignerDataException(ModeShootBallSO.File, "(file)", "is missing");
            return Parse(json);
        }
        catch (Exception e) when (e is DesignerDataException or IOException or UnauthorizedAccessException)
        {
            Debug.LogError(e.Message + " (the built-in wall shooter levels are played)");
            return Fallback();
        }
    }

    /// <summary>Parses and checks <paramref name="json"/>; errors name the file and the field.</summary>
    public static ModeShootBallSO Parse(string json) =>
        DesignerData.Parse(ModeShootBallSO.File, json, WallShooterJsonContext.Default.ModeShootBallSO, Validate);

    /// <summary>Three levels per difficulty, each a little faster and tougher.</summary>
    public static ModeShootBallSO Fallback()
    {
        var table = new ModeShootBallSO();
        for (var d = 0; d < Difficulties; d++)
        {
            var mode = new ModeShootBall();
            for (var l = 0; l < 3; l++)
            {
                var step = d + l;
                mode.modeData.Add(new ShootBallSO
                {
                    delaySpawn = new Vector2(MathF.Max(0.6f, 2f - (0.25f * step)), MathF.Max(1.2f, 3.5f - (0.3f * step))),
                    countHpEnemy = 2 + step,
                    delayAttack = MathF.Max(3f, 7f - (0.5f * step)),
                });
            }

            table.listModeData.Add(mode);
        }

        return table;
    }

    private static void Validate(ModeShootBallSO table, DesignerDataCheck check)
    {
        check.NotNull(table.listModeData, "listModeData");
        check.That(table.listModeData.Count >= Difficulties, "listModeData", "needs one level list per difficulty (" + Difficulties + ")");
        for (var d = 0; d < table.listModeData.Count; d++)
        {
            var at = $"listModeData[{d}]";
            var levels = check.NotNull(check.NotNull(table.listModeData[d], at).modeData, at + ".modeData");

            // An empty list would leave nothing to pick the level from.
            check.That(levels.Count >= 1, at + ".modeData", "needs at least one level");
            for (var l = 0; l < levels.Count; l++)
            {
                var where = $"{at}.modeData[{l}]";
                var level = check.NotNull(levels[l], where);
                var delay = level.delaySpawn;
                check.That(float.IsFinite(delay.X) && delay.X > 0f, where + ".delaySpawn.X", "must be above 0");
                check.That(float.IsFinite(delay.Y) && delay.Y >= delay.X, where + ".delaySpawn.Y", "must not be below delaySpawn.X");
                check.That(level.countHpEnemy >= 1, where + ".countHpEnemy", "must be at least 1");
                check.That(float.IsFinite(level.delayAttack) && level.delayAttack >= 1f, where + ".delayAttack", "must be at least 1 second");
            }
        }
    }
}
