namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>The face settings of one level, indexed by box face 0 to 3.</summary>
[Serializable]
public sealed class BoxyCrazyDifInfor_S
{
    public Face_S[] FaceInfor = [];
}
