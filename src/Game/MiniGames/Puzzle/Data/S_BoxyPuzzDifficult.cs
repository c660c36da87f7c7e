using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>
/// The designer record of one difficulty of the puzzle box: its levels and the settings of every face of every
/// level. <see cref="m_BoxyMiniGame"/> is not stored: the scene writes the chosen level's faces into it.
/// </summary>
[Serializable]
public sealed class S_BoxyPuzzDifficult
{
    public DifficultyLevel m_DifficultLevel;

    /// <summary>The face list of the level being played; written at scene start, not read from the file.</summary>
    public BoxyMiniGameType[] m_BoxyMiniGame = [];

    public ListBoxyMiniGameMode_S[] m_BoxyMiniGameList = [];

    // Difficulty-wide face settings kept for the stored format; the faces read their per-level records instead.
    public int m_NumberOfCircleColor;
    public float m_TimeWaitCircleColor;
    public float m_TimeWaitProcessCircleColor;
    public int m_NumberOfWave;
    public LineCode_S[] m_LineCode = [];
    public int m_NumberOfPianoColor;
    public float m_TimeWaitPianoColor;
    public int m_NumberGreenArea;
    public float m_SpeedRotateArrow;
    public MazeIndexAndtutorial_S[] m_MazeIndex = [];
    public int m_LimitMoveNumber;
    public float m_HandleMoveTime;
    public int[] m_ClawNumberThingNeeded = [];

    /// <summary>Face settings per level, same index as <see cref="m_BoxyMiniGameList"/>.</summary>
    public BoxyCrazyDifInfor_S[] m_CrazyInfor = [];

    /// <summary>Number of levels of this difficulty.</summary>
    public int LevelCount => m_BoxyMiniGameList.Length;

    /// <summary>The face record of box face <paramref name="boxFace"/> in level <paramref name="level"/>, or null when out of range.</summary>
    public Face_S? FaceAt(int level, int boxFace)
    {
        if (level < 0 || level >= m_CrazyInfor.Length)
        {
            return null;
        }

        var faces = m_CrazyInfor[level].FaceInfor;
        return boxFace >= 0 && boxFace < faces.Length ? faces[boxFace] : null;
    }
}
