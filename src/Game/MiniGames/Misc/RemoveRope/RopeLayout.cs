namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>One level's ropes round the monster, or a level that generates them between its anchor columns.</summary>
public sealed class RopeLayout
{
    public List<RopeTie> front = [];
    public List<RopeTie> behind = [];

    /// <summary>Tie the ropes between the level's anchor columns instead of the lists.</summary>
    public bool generated;
}
