/*
 * Builds a minimal record set in code, without reading a file, by looping over every defined
 * difficulty so that none lacks a record.
 */
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>The records used when the shipped ones cannot be read: one gentle arrow level per difficulty.</summary>
public static class BoxyFallbackData
{
    public static BoxyPuzzleData Create()
    {
        var data = new BoxyPuzzleData();
        foreach (var difficulty in Enum.GetValues<DifficultyLevel>())
        {
            // Four entries, one per box face, though only face 0 is played because the level lists
            // a single kind.
            Face_S[] faces = [Arrow(), new(), new(), new()];
            data.m_Difficulties.Add(new S_BoxyPuzzDifficult
            {
                m_DifficultLevel = difficulty,
                m_BoxyMiniGameList = [new ListBoxyMiniGameMode_S { m_BoxyMiniGame = [BoxyMiniGameType._1_ArrowOfFate], m_MapScene = [0] }],
                m_CrazyInfor = [new BoxyCrazyDifInfor_S { FaceInfor = faces }],
            });
        }

        return data;
    }

    /// <summary>
    /// Index 3 with 2 more columns makes columns 3, 4 and 5 green.
    /// </summary>
    private static Face_S Arrow() => new()
    {
        m_ArrowInfor = [new ArrowOfFateInfor_S { m_Index = 3, m_NumberGreenArea = 2 }],
        m_SpeedRotateArrow = 60f,
        m_IsShowTutorial = true,
    };
}
