namespace MonsterArcade.Game.Core.Utilities;

/// <summary>Ids of the two material properties the interface graphics set, computed once.</summary>
public static class UiGraphicUtil
{
    public static readonly int BaseColor = PropertyId("_BaseColor");
    public static readonly int BaseMap = PropertyId("_BaseMap");

    /// <summary>A stable id for a property name (FNV-1a), the same in every run.</summary>
    public static int PropertyId(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return unchecked((int)hash);
    }
}
