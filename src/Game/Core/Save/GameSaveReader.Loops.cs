using System.Text.Json;

namespace MonsterArcade.Game.Core.Save;

internal static partial class GameSaveReader
{
    private static Boxy_SaveDif_S Boxy(JsonElement e, string path)
    {
        var entry = new Boxy_SaveDif_S();
        foreach (var property in Members(e, path))
        {
            var v = property.Value;
            switch (property.Name)
            {
                case "m_DifSave":
                    entry.m_DifSave = (DifficultyLevel)Int(v, path, "m_DifSave");
                    break;
                case "m_CurrentMiniGameIndex":
                    entry.m_CurrentMiniGameIndex = Int(v, path, "m_CurrentMiniGameIndex");
                    break;
                case "m_CurrentMazeIndex":
                    entry.m_CurrentMazeIndex = Int(v, path, "m_CurrentMazeIndex");
                    break;
            }
        }

        return entry;
    }

    private static Color_SaveDif_S Color(JsonElement e, string path)
    {
        var entry = new Color_SaveDif_S();
        foreach (var property in Members(e, path))
        {
            var v = property.Value;
            switch (property.Name)
            {
                case "m_DifSave":
                    entry.m_DifSave = (DifficultyLevel)Int(v, path, "m_DifSave");
                    break;
                case "m_CurrentColorLoopIndex":
                    entry.m_CurrentColorLoopIndex = Int(v, path, "m_CurrentColorLoopIndex");
                    break;
            }
        }

        return entry;
    }

    private static Worm_SaveDif_S Worm(JsonElement e, string path)
    {
        var entry = new Worm_SaveDif_S();
        foreach (var property in Members(e, path))
        {
            var v = property.Value;
            switch (property.Name)
            {
                case "m_DifSave":
                    entry.m_DifSave = (DifficultyLevel)Int(v, path, "m_DifSave");
                    break;
                case "m_CurrentWormLoopIndex":
                    entry.m_CurrentWormLoopIndex = Int(v, path, "m_CurrentWormLoopIndex");
                    break;
            }
        }

        return entry;
    }

    private static Mommy_SaveDif_S Mommy(JsonElement e, string path)
    {
        var entry = new Mommy_SaveDif_S();
        foreach (var property in Members(e, path))
        {
            var v = property.Value;
            switch (property.Name)
            {
                case "m_DifSave":
                    entry.m_DifSave = (DifficultyLevel)Int(v, path, "m_DifSave");
                    break;
                case "m_CurrentMommyLoopIndex":
                    entry.m_CurrentMommyLoopIndex = Int(v, path, "m_CurrentMommyLoopIndex");
                    break;
            }
        }

        return entry;
    }

    private static DC_SaveDif_S DC(JsonElement e, string path)
    {
        var entry = new DC_SaveDif_S();
        foreach (var property in Members(e, path))
        {
            var v = property.Value;
            switch (property.Name)
            {
                case "m_DifSave":
                    entry.m_DifSave = (DifficultyLevel)Int(v, path, "m_DifSave");
                    break;
                case "m_CurrentDCLoopIndex":
                    entry.m_CurrentDCLoopIndex = Int(v, path, "m_CurrentDCLoopIndex");
                    break;
            }
        }

        return entry;
    }

    private static VessaBird_SaveDif_S VessaBird(JsonElement e, string path)
    {
        var entry = new VessaBird_SaveDif_S();
        foreach (var property in Members(e, path))
        {
            var v = property.Value;
            switch (property.Name)
            {
                case "m_DifSave":
                    entry.m_DifSave = (DifficultyLevel)Int(v, path, "m_DifSave");
                    break;
                case "m_CurrentVessaBirdLoopIndex":
                    entry.m_CurrentVessaBirdLoopIndex = Int(v, path, "m_CurrentVessaBirdLoopIndex");
                    break;
            }
        }

        return entry;
    }
}
