namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>The sewer game's designer data: one loop table per difficulty.</summary>
public sealed class SewerLevelTable
{
    public const string File = "Sewer/levels.json";

    public List<SceneDCAndDifficult_S> m_SceneDCAndDifficult = [];
}
