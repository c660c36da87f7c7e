namespace MonsterArcade.Game.Core.Config;

/// <summary>One mini-game of the catalogue; its position in <c>GameManager.miniGames</c> is its number everywhere.</summary>
public sealed class MinigameConfig
{
    /// <summary>Scene loaded to play it; also the key of its save entry and the first part of its analytics labels.</summary>
    public string nameLevelLoad = "";

    /// <summary>Procedural icon of the catalogue card.</summary>
    public string iconMiniGame = "";

    /// <summary>One procedural icon per difficulty, indexed by the difficulty number.</summary>
    public List<string> iconModeMiniGame = [];

    public CountUnlockMap countUnlockMap = new();

    /// <summary>Number of levels: the highest stored level, and the wins at which the card shows it complete.</summary>
    public int countLevelMax;
}
