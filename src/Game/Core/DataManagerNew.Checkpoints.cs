using System.Globalization;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Core;

public sealed partial class DataManagerNew
{
    /// <summary>Only the first this many starts and ends of a player are reported.</summary>
    public const int ReportedCheckpoints = 19;

    /// <summary>The checkpoint label: scene name, difficulty name and stored level at the played difficulty.</summary>
    public string CheckpointLabel() =>
        gameSave.CurrentNameMiniGame + "_" + (MapDifficulty)PlayedDifficulty + "_" +
        Func_GetLevelMiniGame().ToString(CultureInfo.InvariantCulture);

    /// <summary>One more death at the played difficulty of the current mini-game, reported and saved.</summary>
    public void SetCountDieByIdMiniGame(string stage)
    {
        if (Current is { } entry)
        {
            entry.dieCount[PlayedDifficulty] += 1;
        }

        var root = GameManager.ins;
        FirebaseManager.Instance?.Level_Die(root?._String_Minigame_Map() ?? "", root?.dieCount ?? 0, stage);
        SaveGame();
    }

    /// <summary>Counts a game start, reports the first ones, marks the difficulty started. Saves.</summary>
    public void EventCheckPointStartGame(int miniGame)
    {
        var d = PlayedDifficulty;
        gameSave.checkPointStart += 1;
        var n = gameSave.checkPointStart;
        if (n <= ReportedCheckpoints)
        {
            FirebaseManager.Instance?.Check_Point_Start(n, CheckpointLabel());
        }

        if (Entry(miniGame) is { } entry && !entry.isFirstStartMap.Contains(d))
        {
            entry.isFirstStartMap.Add(d);
        }

        SaveGame();
    }

    /// <summary>Counts a game end; the first ones are reported and saved, later counts go out with the next save.</summary>
    public void EventCheckPointEndGame(string result)
    {
        gameSave.checkPointEnd += 1;
        var n = gameSave.checkPointEnd;
        if (n > ReportedCheckpoints)
        {
            return;
        }

        FirebaseManager.Instance?.Check_Point_End(n, CheckpointLabel(), result);
        SaveGame();
    }
}
