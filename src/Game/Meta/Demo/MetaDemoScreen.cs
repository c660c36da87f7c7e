namespace MonsterArcade.Game.Meta.Demo;

/// <summary>The meta screen a demo scene opens.</summary>
public enum MetaDemoScreen
{
    Shop,
    Daily,
    Spin,
    Offers,
}
