/*
 * Turns JSON files under the Assets folder into checked records. Each typed loader gives Load a
 * file name, the JSON type information and a validator; Load gets the text from ReadText, and
 * Parse deserializes it and then runs the validator. Missing files, I/O errors and malformed JSON
 * leave this path as DesignerDataException. LoadOrFallback is the tolerant route: it logs such a
 * failure and returns a substitute from the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace MonsterArcade.Game.Core.Config;

/// <summary>Reads and validates the designer data shipped under the Assets folder.</summary>
public static class DesignerData
{
    /// <summary>The Assets folder beside the game's assembly.</summary>
    public static string AssetsRoot { get; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <summary>
    /// Nothing is cached here: each call reads the file again and builds a new record, so a caller
    /// that needs shared state must keep the result.
    /// </summary>
    public static MiniGameCatalogue LoadMiniGames(string? root = null) =>
        Load(MiniGameCatalogue.File, root, DesignerDataJsonContext.Default.MiniGameCatalogue, (c, check) => c.Validate(check));

    public static BossFightCatalogue LoadBossFights(string? root = null) =>
        Load(BossFightCatalogue.File, root, DesignerDataJsonContext.Default.BossFightCatalogue, (c, check) => c.Validate(check));

    public static SkinCatalogue LoadSkins(string? root = null) =>
        Load(SkinCatalogue.File, root, DesignerDataJsonContext.Default.SkinCatalogue, (c, check) => c.Validate(check));

    public static Mini_Game_Shoot_Config LoadShooter(string? root = null) =>
        Load("Config/shooter.json", root, DesignerDataJsonContext.Default.Mini_Game_Shoot_Config, ValidateShooter);

    public static LevelRemoveRopeConfig LoadRemoveRope(string? root = null) =>
        Load("Config/removerope.json", root, DesignerDataJsonContext.Default.LevelRemoveRopeConfig, ValidateRemoveRope);

    /// <summary>The text of an asset file, or null when it does not exist.</summary>
    public static string? ReadText(string file, string? root = null)
    {
        var path = Path.Combine(root ?? AssetsRoot, file);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>
    /// Reads <paramref name="file"/> through <paramref name="parse"/>; a missing, unreadable or broken file is logged
    /// under <paramref name="label"/> and <paramref name="fallback"/> is played instead.
    /// </summary>
    public static T LoadOrFallback<T>(string file, string? root, Func<string, T> parse, Func<T> fallback, string label)
    {
        // The fallback covers only the two exception types caught below, so a parse delegate must
        // report bad content as DesignerDataException, as Parse does; a raw JsonException would
        // reach the caller.
        try
        {
            var json = ReadText(file, root) ?? throw new DesignerDataException(file, "(file)", "is missing");
            return parse(json);
        }
        catch (DesignerDataException e)
        {
            Engine.Diagnostics.Debug.LogError(label + ": " + e.Message + "; playing the built-in level");
            return fallback();
        }
        catch (IOException e)
        {
            Engine.Diagnostics.Debug.LogError(label + ": " + file + " cannot be read (" + e.Message + "); playing the built-in level");
            return fallback();
        }
    }

    /// <summary>Parses and validates <paramref name="json"/> as the content of <paramref name="file"/>.</summary>
    internal static T Parse<T>(string file, string json, JsonTypeInfo<T> info, Action<T, DesignerDataCheck> validate)
        where T : class
    {
        T? value;
        try
        {
            value = JsonSerializer.Deserialize(json, info);
        }
        catch (JsonException e)
        {
            // The path points into the JSON, such as $.levelDatas[0].TimeSpawnEnemy; without one,
            // the fault is laid on the whole file.
            var field = string.IsNullOrEmpty(e.Path) ? "(file)" : e.Path;
            throw new DesignerDataException(file, field, e.Message, e);
        }

        // A file holding just the JSON literal null deserializes without an exception, so it needs
        // its own test before the validator touches the record.
        if (value is null)
        {
            throw new DesignerDataException(file, "(file)", "holds null instead of a record");
        }

        validate(value, new DesignerDataCheck(file));
        return value;
    }

    private static T Load<T>(string file, string? root, JsonTypeInfo<T> info, Action<T, DesignerDataCheck> validate)
        where T : class
    {
        string json;
        try
        {
            json = ReadText(file, root) ?? throw new DesignerDataException(file, "(file)", "is missing");
        }
        catch (IOException e)
        {
            // Wrapping the I/O error lets callers handle an unreadable file and a badly filled one
            // through the same exception type.
            throw new DesignerDataException(file, "(file)", e.Message, e);
        }

        return Parse(file, json, info, validate);
    }

    private static void ValidateShooter(Mini_Game_Shoot_Config config, DesignerDataCheck check)
    {
        // An explicit null in the JSON replaces a field's initial value, so objects and lists are
        // checked before their members are read.
        var player = check.NotNull(config.PlayerData, "PlayerData");
        check.That(player.CountBullet >= 1, "PlayerData.CountBullet", "must be at least 1");
        check.That(player.timeShoot >= 0f, "PlayerData.timeShoot", "must not be negative");
        check.That(player.timeAddBullet >= 0f, "PlayerData.timeAddBullet", "must not be negative");
        check.NotNull(config.levelDatas, "levelDatas");
        check.That(config.levelDatas.Count >= 1, "levelDatas", "needs at least one level");
        // DistanceDestroyEnemy is a single player value compared with each level, so it must
        // exceed the largest DistanceCheckSpawnEnemy: with levels at 20 and 30, 30 fails and 31
        // passes.
        for (var i = 0; i < config.levelDatas.Count; i++)
        {
            var level = check.NotNull(config.levelDatas[i], $"levelDatas[{i}]");
            check.That(level.CountEnemySpawn >= 0, $"levelDatas[{i}].CountEnemySpawn", "must not be negative");
            check.That(level.TimeSpawnEnemy > 0f, $"levelDatas[{i}].TimeSpawnEnemy", "must be above 0");
            check.That(level.DistanceCheckSpawnEnemy > 0f, $"levelDatas[{i}].DistanceCheckSpawnEnemy", "must be above 0");

            // A bear that far from the player goes: nearer than where pipes wake, it would vanish as it comes out.
            check.That(player.DistanceDestroyEnemy > level.DistanceCheckSpawnEnemy, "PlayerData.DistanceDestroyEnemy", $"must be beyond levelDatas[{i}].DistanceCheckSpawnEnemy");
        }
    }

    private static void ValidateRemoveRope(LevelRemoveRopeConfig config, DesignerDataCheck check)
    {
        check.NotNull(config.inforLevels, "inforLevels");
        // Unlike the shooter's levelDatas, this list may be empty; the loop then checks nothing.
        for (var i = 0; i < config.inforLevels.Count; i++)
        {
            var level = check.NotNull(config.inforLevels[i], $"inforLevels[{i}]");
            check.That(level.PointLeft >= 0 && level.PointRight >= 0, $"inforLevels[{i}].PointLeft", "anchor counts must not be negative");
            // Whole minutes belong in Miunites: 90 seconds is written as 1 and 30, while 0 and 90
            // breaks the rule. Zero for both is accepted.
            check.That(level.Miunites >= 0 && level.Seconds is >= 0 and < 60, $"inforLevels[{i}].Seconds", "must be 0 to 59 with minutes not negative");
        }
    }
}
