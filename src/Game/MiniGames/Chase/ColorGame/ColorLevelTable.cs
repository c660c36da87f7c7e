/*
 * Loads the colour game's levels from JSON, rejects data the room cannot play, and offers a small
 * substitute table. Load reads the text and passes it to Parse, which deserializes it through
 * ColorLevelJsonContext and supplies Validate as the check on the result. Validate goes through
 * the difficulty sets and calls ValidateLoop for each level, giving every check the path of the
 * field it concerns. Fallback builds its table in code without reading the file; choosing it after
 * a failed load is left to the caller.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>Contents of ColorGame/levels.json: one level set per difficulty, checked against the room on load.</summary>
public sealed class ColorLevelTable
{
    public const string File = "ColorGame/levels.json";

    /// <summary>
    /// Starts empty, so a file that omits the key still reaches Validate and fails there for having
    /// no set for a difficulty.
    /// </summary>
    public SceneColorAndDifficult_S[] m_GameColorDifficult = [];

    /// <summary>Reads and checks the shipped table; a broken file throws <see cref="DesignerDataException"/> naming the field.</summary>
    public static ColorLevelTable Load(string? root = null)
    {
        // A missing file is raised as the same exception type as a broken one, so a caller needs
        // just one catch for both.
        var json = DesignerData.ReadText(File, root) ?? throw new DesignerDataException(File, "(file)", "is missing");
        return Parse(json);
    }

    public static ColorLevelTable Parse(string json) =>
        DesignerData.Parse(File, json, ColorLevelJsonContext.Default.ColorLevelTable, (t, check) => t.Validate(check));

    /// <summary>The built-in levels played when the shipped file is broken: one short level per difficulty.</summary>
    public static ColorLevelTable Fallback()
    {
        ColorGameColor[] colours = [ColorGameColor.Red, ColorGameColor.Green, ColorGameColor.Blue, ColorGameColor.Yellow];
        var sets = new List<SceneColorAndDifficult_S>();
        foreach (var difficulty in Enum.GetValues<DifficultyLevel>())
        {
            // A fresh palette per difficulty keeps the sets from sharing entry objects. Colours 0
            // to 3 go to buttons 0 to 3, the first row on the floor.
            var palette = new ColorAndIndexButton[colours.Length];
            for (var i = 0; i < palette.Length; i++)
            {
                palette[i] = new ColorAndIndexButton { m_ColorTurn = colours[i], m_btnIndex = i };
            }

            // Turns grow with the numeric value of the difficulty: value 0 gives 3 turns, value 2
            // gives 5. Reordering the enum therefore changes the length of these levels.
            var wave = new WaveColor_S { m_ColorAndIndexButton = palette, m_MaxColorInTurn = 3 + (int)difficulty, m_ColorNeedShowing = 4, m_TimeShowNextColorInAWave = 1f };
            var loop = new LoopColorTurn_S { m_WaveColor = [wave], m_TVShowingID = [0, 1, 2] };
            sets.Add(new SceneColorAndDifficult_S { m_DifficultLevel = difficulty, m_ColorSetDif = new S_ColorSet { m_LoopColor = [loop] } });
        }

        return new ColorLevelTable { m_GameColorDifficult = sets.ToArray() };
    }

    internal void Validate(DesignerDataCheck check)
    {
        check.NotNull(m_GameColorDifficult, "m_GameColorDifficult");
        foreach (var difficulty in Enum.GetValues<DifficultyLevel>())
        {
            // Asks for at least one set per difficulty and accepts several. The null test inside
            // is needed because the entries are checked for null only in the loop that follows.
            check.That(Array.Exists(m_GameColorDifficult, e => e is not null && e.m_DifficultLevel == difficulty), "m_GameColorDifficult", "has no set for " + difficulty);
        }

        for (var s = 0; s < m_GameColorDifficult.Length; s++)
        {
            // Builds the path shown in an error, for example
            // m_GameColorDifficult[1].m_ColorSetDif.m_LoopColor[0], so a designer can find the
            // entry in the file.
            var at = $"m_GameColorDifficult[{s}]";
            var entry = check.NotNull(m_GameColorDifficult[s], at);
            var set = check.NotNull(entry.m_ColorSetDif, at + ".m_ColorSetDif");
            check.NotNull(set.m_LoopColor, at + ".m_ColorSetDif.m_LoopColor");
            check.That(set.m_LoopColor.Length >= 1, at + ".m_ColorSetDif.m_LoopColor", "needs at least one level");
            for (var l = 0; l < set.m_LoopColor.Length; l++)
            {
                ValidateLoop(check, check.NotNull(set.m_LoopColor[l], $"{at}.m_ColorSetDif.m_LoopColor[{l}]"), $"{at}.m_ColorSetDif.m_LoopColor[{l}]");
            }
        }
    }

    private static void ValidateLoop(DesignerDataCheck check, LoopColorTurn_S loop, string at)
    {
        // These numbers select from the fixed set of maps, floors and screens in ColorRoomLayout,
        // so the limits here follow its counts.
        check.That(loop.m_MapSceneIndex is >= 0 and < ColorRoomLayout.MapCount, at + ".m_MapSceneIndex", $"must be 0 to {ColorRoomLayout.MapCount - 1}");
        check.That(loop.m_GroundScene is >= 0 and < ColorRoomLayout.GroundCount, at + ".m_GroundScene", $"must be 0 to {ColorRoomLayout.GroundCount - 1}");
        check.NotNull(loop.m_TVShowingID, at + ".m_TVShowingID");
        check.That(loop.m_TVShowingID.Length >= 1, at + ".m_TVShowingID", "switches no screen on");
        for (var i = 0; i < loop.m_TVShowingID.Length; i++)
        {
            check.That(loop.m_TVShowingID[i] is >= 0 and < ColorRoomLayout.TvCount, $"{at}.m_TVShowingID[{i}]", $"must be 0 to {ColorRoomLayout.TvCount - 1}");
        }

        check.NotNull(loop.m_BtnRotate, at + ".m_BtnRotate");
        check.NotNull(loop.m_WaveColor, at + ".m_WaveColor");
        check.That(loop.m_WaveColor.Length >= 1, at + ".m_WaveColor", "needs at least one wave");
        // Gathered over all waves before the waves are checked one by one; that works because
        // ColorButtonList.Build skips null waves and null entries. The list holds the colour each
        // button really gets, the first one named for its index.
        var buttons = ColorButtonList.Build(loop);
        for (var w = 0; w < loop.m_WaveColor.Length; w++)
        {
            var wat = $"{at}.m_WaveColor[{w}]";
            var wave = check.NotNull(loop.m_WaveColor[w], wat);
            check.That(wave.m_MaxColorInTurn >= 1, wat + ".m_MaxColorInTurn", "must be at least 1: a wave without turns never ends");
            check.That(wave.m_TimeShowNextColorInAWave > 0f, wat + ".m_TimeShowNextColorInAWave", "must be above 0");
            // Zero passes here, unlike the turn count and the time, which must be positive.
            check.That(wave.m_ColorNeedShowing >= 0, wat + ".m_ColorNeedShowing", "must not be negative");
            check.NotNull(wave.m_ColorAndIndexButton, wat + ".m_ColorAndIndexButton");
            check.That(wave.m_ColorAndIndexButton.Length >= 1, wat + ".m_ColorAndIndexButton", "needs at least one colour");
            // When colours may not repeat, each turn uses up a palette entry: 5 turns with 4
            // entries fail, while the same wave without the flag passes.
            check.That(!wave.m_IsDifferentColor || wave.m_ColorAndIndexButton.Length >= wave.m_MaxColorInTurn, wat + ".m_IsDifferentColor", "needs at least m_MaxColorInTurn palette entries");
            for (var p = 0; p < wave.m_ColorAndIndexButton.Length; p++)
            {
                var pat = $"{wat}.m_ColorAndIndexButton[{p}]";
                var entry = check.NotNull(wave.m_ColorAndIndexButton[p], pat);
                check.That(entry.m_ColorTurn != ColorGameColor.NONE, pat + ".m_ColorTurn", "NONE cannot be shown or pressed");
                // With fifteen buttons, 0 to 14 name a button and 32 upwards marks a lead; 15 to
                // 31 are neither and are refused.
                check.That(entry.m_btnIndex >= 0 && (entry.m_btnIndex < ColorRoomLayout.ButtonCount || entry.IsLead), pat + ".m_btnIndex", $"must name a button (0 to {ColorRoomLayout.ButtonCount - 1}) or be {ColorAndIndexButton.LeadIndexFrom} or more for a lead");

                // A colour no button carries could be asked for and never pressed.
                check.That(buttons.Exists(b => b.m_ColorTurn == entry.m_ColorTurn && b.m_btnIndex < ColorRoomLayout.ButtonCount), pat + ".m_ColorTurn", entry.m_ColorTurn + " is on no button of the level");
            }
        }
    }
}
