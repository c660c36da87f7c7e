namespace MonsterArcade.Game.Core.Config;

/// <summary>Tuning of the shooter games: the player's gun and one row per level.</summary>
public sealed class Mini_Game_Shoot_Config
{
    public PlayerData PlayerData = new();
    public List<levelData> levelDatas = [];
}
