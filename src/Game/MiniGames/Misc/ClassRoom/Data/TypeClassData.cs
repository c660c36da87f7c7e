namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

/// <summary>The levels of one difficulty, in order.</summary>
public sealed class TypeClassData
{
    public List<ListQuestionSO> listDataClass = [];
}
