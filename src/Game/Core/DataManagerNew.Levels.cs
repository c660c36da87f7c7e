using System.Globalization;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Core;

public sealed partial class DataManagerNew
{
    /// <summary>The played difficulty as a number 0 to 3 (easy without a root).</summary>
    private static int PlayedDifficulty => Math.Clamp((int)(GameManager.ins?.typeLevelLoad ?? MapDifficulty.easy), 0, 3);

    private static int LevelChoose => GameManager.ins?.levelChoose ?? -1;

    /// <summary>The save entry of the mini-game being played, or null when the record has none.</summary>
    private MiniGame_Save? Current => Entry(gameSave.currentMiniGame);

    private MinigameConfig? CurrentConfig
    {
        get
        {
            var games = GameManager.ins?.miniGames;
            var i = gameSave.currentMiniGame;
            return games is not null && i >= 0 && i < games.Count ? games[i] : null;
        }
    }

    /// <summary>Stored level of the current mini-game at <paramref name="difficulty"/> (0 when there is none).</summary>
    public int Func_GetLevelMiniGame(int difficulty) => Func_GetLevelMiniGameById(gameSave.currentMiniGame, difficulty);

    /// <summary>Stored level of the current mini-game at the played difficulty.</summary>
    public int Func_GetLevelMiniGame() => Func_GetLevelMiniGame(PlayedDifficulty);

    public int Func_GetLevelMiniGameById(int miniGame, int difficulty)
    {
        var levels = Entry(miniGame)?.levelMapMiniGame;
        return levels is not null && difficulty >= 0 && difficulty < levels.Length ? levels[difficulty] : 0;
    }

    /// <summary>Sets the stored easy level of mini-game <paramref name="miniGame"/>. No save.</summary>
    public void Func_SetLevelMiniGameById(int miniGame, int level)
    {
        var entry = Entry(miniGame);
        if (entry is not null)
        {
            entry.levelMapMiniGame[0] = level;
        }
    }

    /// <summary>The chosen level when one was picked, else the stored easy level (not the played one).</summary>
    public int GetCurrentLevel() => LevelChoose >= 0 ? LevelChoose : Func_GetLevelMiniGame(0);

    /// <summary>
    /// With <paramref name="toMax"/> the stored level at the played difficulty becomes the level count; otherwise it
    /// advances by one when the frontier level was played (no level chosen, or the chosen one is the stored one),
    /// up to the level count. No save.
    /// </summary>
    public void Func_ChangeLevelMiniGame(bool toMax)
    {
        var entry = Current;
        if (entry is null)
        {
            return;
        }

        var d = PlayedDifficulty;
        var max = CurrentConfig?.countLevelMax ?? int.MaxValue;
        if (toMax)
        {
            entry.levelMapMiniGame[d] = CurrentConfig?.countLevelMax ?? entry.levelMapMiniGame[d];
            return;
        }

        var stored = entry.levelMapMiniGame[d];
        if ((LevelChoose < 0 || LevelChoose == stored) && stored < max)
        {
            entry.levelMapMiniGame[d] = stored + 1;
        }
    }

    /// <summary>"WIN LEVEL " and the one-based number of the level just played.</summary>
    public string Func_TitleWin() => "WIN LEVEL " + (PlayedLevelIndex() + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The level just played: the chosen one, else the stored one at the played difficulty. A stored level past the
    /// last (every level won) means the last one is replayed, so titles never read a level that does not exist.
    /// </summary>
    public int PlayedLevelIndex()
    {
        var level = LevelChoose >= 0 ? LevelChoose : Func_GetLevelMiniGame();
        var max = CurrentConfig?.countLevelMax ?? int.MaxValue;
        return Math.Clamp(level, 0, Math.Max(0, max - 1));
    }

    /// <summary>Marks the played difficulty passed (one star each for easy to hard, once) and won. No save.</summary>
    public void SetWinAndUnlockMap()
    {
        var entry = Current;
        if (entry is null)
        {
            return;
        }

        var d = PlayedDifficulty;
        if (d <= 2 && !entry.isPassMap.Contains(d))
        {
            entry.isPassMap.Add(d);
            gameSave.totalStar += 1;
        }

        if (!entry.isFirstWinMap.Contains(d))
        {
            entry.isFirstWinMap.Add(d);
        }
    }

    public void Func_UnlockGameMod(int miniGame, int difficulty)
    {
        var entry = Entry(miniGame);
        if (entry is null)
        {
            return;
        }

        if (difficulty == 1)
        {
            entry.isUnlockNomal = true;
        }
        else if (difficulty == 2)
        {
            entry.isUnlockHard = true;
        }
    }

    /// <summary>Whether the difficulty below <paramref name="difficulty"/> was passed in that mini-game.</summary>
    public bool Func_CheckPassDiffLevel(int miniGame, int difficulty) =>
        Entry(miniGame)?.isPassMap.Contains(difficulty - 1) ?? false;

    public bool IsFirstPlayMapWithOutSpecial(int miniGame, int difficulty) =>
        (miniGame == 0 && difficulty == 0) || (Entry(miniGame)?.isFirstStartMap.Contains(difficulty) ?? false);

    public bool IsFirstWinMap() => !(Current?.isFirstWinMap.Contains(PlayedDifficulty) ?? true);

    public int Func_GetCountLevelWin(int miniGame) => Entry(miniGame)?.listLevelWin.Count ?? 0;

    public bool Func_CheckDiamondBonusNoLoop() => false;

    public void Func_SetDiamondBonusNoLoop()
    {
        var entry = Current;
        var level = Func_GetLevelMiniGame();
        if (entry is not null && !entry.listLevelWin.Contains(level))
        {
            entry.listLevelWin.Add(level);
        }
    }

    public bool GetBoolCanShowOfferGem() => Current is { } entry && Func_GetLevelMiniGame() >= entry.currentDiamonOffer;

    /// <summary>The next gem offer comes one level later. Saves.</summary>
    public void SetCurrentLevelOffer()
    {
        if (Current is { } entry)
        {
            entry.currentDiamonOffer = Func_GetLevelMiniGame() + 1;
        }

        SaveGame();
    }

    private MiniGame_Save? Entry(int miniGame)
    {
        var list = gameSave.list_Minigames;
        return miniGame >= 0 && miniGame < list.Length ? list[miniGame] : null;
    }
}
