namespace MonsterArcade.Game.Core.Config;

/// <summary>Level table of the rope-removal game.</summary>
public sealed class LevelRemoveRopeConfig
{
    public List<InforLevel> inforLevels = [];
}
