using System.Text.Json.Serialization;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>The bird chase's designer data: the bird's pace and the loops of every difficulty, read from VessaBird/levels.json.</summary>
public sealed class VessaBirdLevelTable
{
    public const string File = "VessaBird/levels.json";

    public DifAndVessaInfor_S[] m_DifficultInfor = [];

    /// <summary>The shipped table; a broken file is logged and the built-in table is played instead.</summary>
    public static VessaBirdLevelTable LoadOrFallback(string? root = null)
    {
        try
        {
            var json = DesignerData.ReadText(File, root) ?? throw new DesignerDataException(File, "(file)", "is missing");
            return Parse(json);
        }
        catch (Exception e) when (e is DesignerDataException or IOException)
        {
            Debug.LogError("Bird chase: " + e.Message + "; playing the built-in loops");
            return Fallback();
        }
    }

    /// <summary>Parses and validates a table; errors name the file and the field.</summary>
    public static VessaBirdLevelTable Parse(string json) =>
        DesignerData.Parse(File, json, VessaBirdJsonContext.Default.VessaBirdLevelTable, (table, check) => table.Validate(check));

    /// <summary>One short loop per difficulty, used when the file cannot be read.</summary>
    public static VessaBirdLevelTable Fallback()
    {
        var entries = new DifAndVessaInfor_S[4];
        for (var d = 0; d < entries.Length; d++)
        {
            entries[d] = new DifAndVessaInfor_S
            {
                m_DifficultLevel = (DifficultyLevel)d,
                m_VessaBirdDifInfor = new S_VessaBirdDifInfor
                {
                    m_EnemySpeed = 3.5f + (0.5f * d),
                    m_LoopModule = [new LoopModule_S { m_VessaBirdModule = [VessaModuleId._0_, VessaModuleId._1_] }],
                },
            };
        }

        return new VessaBirdLevelTable { m_DifficultInfor = entries };
    }

    private void Validate(DesignerDataCheck check)
    {
        check.NotNull(m_DifficultInfor, "m_DifficultInfor");
        check.That(m_DifficultInfor.Length > 0, "m_DifficultInfor", "needs at least one difficulty");
        var seen = new bool[4];
        for (var d = 0; d < m_DifficultInfor.Length; d++)
        {
            var at = $"m_DifficultInfor[{d}]";
            var entry = check.NotNull(m_DifficultInfor[d], at);
            check.That(Enum.IsDefined(entry.m_DifficultLevel), at + ".m_DifficultLevel", "is not a difficulty (0 to 3)");
            if (Enum.IsDefined(entry.m_DifficultLevel))
            {
                seen[(int)entry.m_DifficultLevel] = true;
            }

            var info = check.NotNull(entry.m_VessaBirdDifInfor, at + ".m_VessaBirdDifInfor");
            check.That(info.m_EnemySpeed > 0f && float.IsFinite(info.m_EnemySpeed), at + ".m_VessaBirdDifInfor.m_EnemySpeed", "must be above 0");
            var loops = check.NotNull(info.m_LoopModule, at + ".m_VessaBirdDifInfor.m_LoopModule");
            check.That(loops.Length > 0, at + ".m_VessaBirdDifInfor.m_LoopModule", "needs at least one loop");
            for (var l = 0; l < loops.Length; l++)
            {
                var loopAt = $"{at}.m_VessaBirdDifInfor.m_LoopModule[{l}]";
                var loop = check.NotNull(loops[l], loopAt);
                var modules = check.NotNull(loop.m_VessaBirdModule, loopAt + ".m_VessaBirdModule");
                for (var m = 0; m < modules.Length; m++)
                {
                    check.That(Enum.IsDefined(modules[m]), $"{loopAt}.m_VessaBirdModule[{m}]", "is not a module id (0 to 8)");
                }
            }
        }

        // Every difficulty the home screen offers must have a course.
        check.That(Array.TrueForAll(seen, s => s), "m_DifficultInfor", "needs an entry for every difficulty 0 to 3");
    }
}

/// <summary>Compile-time JSON metadata of the bird chase's table. Unknown keys are errors, so a typo names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(VessaBirdLevelTable))]
internal sealed partial class VessaBirdJsonContext : JsonSerializerContext;
