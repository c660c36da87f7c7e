namespace MonsterArcade.Game.Core.Config;

/// <summary>One entry of the rival-name list.</summary>
public sealed class AINameRecord
{
    public int id = -1;
    public string name = "";
}
