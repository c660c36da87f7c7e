using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Modes.Chase.Rainbow;

/// <summary>
/// The rainbow level table, read from Chase/rainbow_levels.json. Only <see cref="levelEasy"/> is played: the
/// rainbow level does not depend on the difficulty. Each level is checked on load against what the scene can
/// hold (five rivals, six win spots, five dead marks, 30 pooled blocks, 1,500 route dots).
/// </summary>
public sealed partial class ModeRainbowLevelConfig
{
    public const string File = "Chase/rainbow_levels.json";
    public const int RivalCount = 5;
    public const float RouteDotSpacing = 0.8f;

    public RainbowLevelData[] levelRainbowManagers = [];
    public RainbowLevelData[] levelEasy = [];
    public RainbowLevelData[] levelNormal = [];
    public RainbowLevelData[] levelHard = [];
    public RainbowLevelData[] levelCrazy = [];

    /// <summary>The shipped table; a broken file is logged and the built-in level is played instead.</summary>
    public static ModeRainbowLevelConfig LoadOrFallback(string? root = null)
    {
        try
        {
            var json = DesignerData.ReadText(File, root) ?? throw new DesignerDataException(File, "(file)", "is missing");
            return Parse(json);
        }
        catch (Exception e) when (e is DesignerDataException or IOException)
        {
            Debug.LogError("Rainbow levels: " + e.Message + "; playing the built-in level");
            return Fallback();
        }
    }

    /// <summary>Parses and validates a table; errors name the file and the field.</summary>
    public static ModeRainbowLevelConfig Parse(string json) =>
        DesignerData.Parse(File, json, RainbowJsonContext.Default.ModeRainbowLevelConfig, (table, check) => table.Validate(check));

    /// <summary>
    /// The easy level at <paramref name="index"/>, lowered to the last one; null for an empty table (the caller
    /// logs it and goes home).
    /// </summary>
    public RainbowLevelData? Level(int index) =>
        levelEasy.Length == 0 ? null : levelEasy[Math.Clamp(index, 0, levelEasy.Length - 1)];

    /// <summary>Route dots an orange path of these points lays: ⌊d / spacing⌋ + 1 per segment, the last point not joined to the first.</summary>
    public static int RouteDots(float[][] path)
    {
        var dots = 0;
        for (var i = 0; i + 1 < path.Length; i++)
        {
            var d = System.Numerics.Vector3.Distance(RainbowLevelData.Point(path[i]), RainbowLevelData.Point(path[i + 1]));
            dots += (int)MathF.Floor(d / RouteDotSpacing) + 1;
        }

        return dots;
    }
}
