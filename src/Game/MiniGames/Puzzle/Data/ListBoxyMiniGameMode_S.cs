namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>One level: its faces in play order (face i on box face i) and the rooms it may be played in.</summary>
[Serializable]
public sealed class ListBoxyMiniGameMode_S
{
    public BoxyMiniGameType[] m_BoxyMiniGame = [];

    /// <summary>Indices into the scene's room templates; one is picked at random per start.</summary>
    public int[] m_MapScene = [];
}
