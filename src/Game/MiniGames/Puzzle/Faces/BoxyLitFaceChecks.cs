using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Lights;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces;

/// <summary>
/// Refuses settings with which a lamps, piano or lights face could never be won or would stall: no colours to
/// hit, no time to hit them, a panel that does not exist, a code with a number no button carries.
/// </summary>
internal static class BoxyLitFaceChecks
{
    /// <summary>Checks <paramref name="face"/> when <paramref name="kind"/> is one of this kit's; others are left alone.</summary>
    public static void Face(DesignerDataCheck check, string at, BoxyMiniGameType kind, Face_S face)
    {
        switch (kind)
        {
            case BoxyMiniGameType._2_CircleOfDestiny:
                check.That(face.m_NumberOfCircleColor >= 1, at + ".m_NumberOfCircleColor", "needs at least one lamp to hit");
                Seconds(check, at + ".m_TimeWaitCircleColor", face.m_TimeWaitCircleColor);
                Seconds(check, at + ".m_TimeWaitProcessCircleColor", face.m_TimeWaitProcessCircleColor);
                break;
            case BoxyMiniGameType._3_PianoCursed:
                check.That(face.m_NumberOfPianoColor >= 1, at + ".m_NumberOfPianoColor", "needs at least one key to repeat");
                Seconds(check, at + ".m_TimeWaitPianoColor", face.m_TimeWaitPianoColor);
                break;
            case BoxyMiniGameType._0_DeathlyLight:
                Lights(check, at, face);
                break;
        }
    }

    private static void Lights(DesignerDataCheck check, string at, Face_S face)
    {
        var buttons = LightsFaceBuilder.ButtonCount(face.m_DeadlyLightIndex);
        check.That(buttons > 0, at + ".m_DeadlyLightIndex",
            $"panel {face.m_DeadlyLightIndex} does not exist (the face has {LightsFaceBuilder.Panels.Length})");
        check.That(face.m_NumberOfWave >= 1, at + ".m_NumberOfWave", "needs at least one wave");
        var codes = check.NotNull(face.m_LineCode, at + ".m_LineCode");

        // Two at least: the flicker shows a different code each time and needs one to change to.
        check.That(codes.Length >= 2, at + ".m_LineCode", $"needs at least two codes, not {codes.Length}");
        for (var c = 0; c < codes.Length; c++)
        {
            var codeAt = $"{at}.m_LineCode[{c}].m_Number";
            var numbers = check.NotNull(check.NotNull(codes[c], $"{at}.m_LineCode[{c}]").m_Number, codeAt);
            check.That(numbers.Length >= 1, codeAt, "needs at least one button");
            for (var n = 0; n < numbers.Length; n++)
            {
                check.That(numbers[n] >= 0 && numbers[n] < buttons, $"{codeAt}[{n}]",
                    $"button {numbers[n]} does not exist on panel {face.m_DeadlyLightIndex} (it has {buttons})");
            }
        }
    }

    private static void Seconds(DesignerDataCheck check, string field, float value) =>
        check.That(value > 0f && float.IsFinite(value), field, "must be a time above 0 seconds");
}
