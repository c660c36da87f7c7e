namespace MonsterArcade.Game.Core.Save;

/// <summary>The start-of-run rules of the saved record: the first start, later starts and new days.</summary>
public static class SaveCalendar
{
    /// <summary>Days from the second to this one each bring a daily reward; later days bring none.</summary>
    public const int DailyRewardDays = 7;

    /// <summary>The record of a first start: a new record, no longer new, with the first-time tutorials due.</summary>
    public static GameSave NewRecord()
    {
        return new GameSave
        {
            isNew = false,
            isFirstTutUnlockMiniGame = true,
            isFirstTutPlayNewMiniGame = true,
            isFirstTutPlayGame = true,
        };
    }

    /// <summary>
    /// Counts a start of an existing record on day <paramref name="today"/>: one more session, and on a later
    /// day than the last load the day counters. The last-open day is the highest day seen: a clock set back and
    /// then forward again brings no second reward for a day already counted.
    /// </summary>
    public static void CountStart(GameSave save, int today)
    {
        save.Session_Start += 1;
        if (today - save.timeLastOpen > 0)
        {
            save.canGetDailyReward = true;
            save.daysPlayed += 1;
            save.totalDays = today - save.timeInstall;
            save.levelEnded = 0;
            if (save.daysPlayed > DailyRewardDays)
            {
                save.canGetDailyReward = false;
            }
        }

        save.timeLastOpen = Math.Max(save.timeLastOpen, today);
    }
}
