namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

/// <summary>The question bank: one entry per difficulty, indexed by the difficulty's value (easy 0 to crazy 3).</summary>
public sealed class ClassRoomSO
{
    public List<TypeClassData> listClassOfType = [];
}
