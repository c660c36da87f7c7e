using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces;

/// <summary>One face of one level given to a maze, claw-machine or jigsaw face, with that face's settings.</summary>
[Serializable]
public sealed class BoxyFacePlacement
{
    public DifficultyLevel m_DifficultLevel;

    /// <summary>Index of the level in the difficulty's list.</summary>
    public int m_Level;

    /// <summary>Which of the level's faces (its place in the face list, and the box side) it takes.</summary>
    public int m_BoxFace;

    public BoxyMiniGameType m_Kind;
    public Face_S m_Face = new();
}
