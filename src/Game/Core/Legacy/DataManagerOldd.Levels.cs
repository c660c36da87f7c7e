/*
 * Keeps the per-level unlock and win marks of the legacy save and answers the level formulas and
 * table lookups. Marks are lists of level numbers in levelGameData, one for each kind of mark; the
 * setters go through AddLevelMark, which stores the data when a mark is new, and the queries just
 * search the lists. SetWinAndUnlockMap combines the setters for the level in play.
 */
namespace MonsterArcade.Game.Core.Legacy;

public sealed partial class DataManagerOldd
{
    public void UnlockMiniGame(int i) => AddLevelMark(levelGameData.isUnlockMinigame, i);

    public void UnlocMapNormal(int i) => AddLevelMark(levelGameData.isUnlockMapNormal, i);

    public void UnlocMapHard(int i) => AddLevelMark(levelGameData.isUnlockMapHard, i);

    public void SetWinMapEasy(int i) => AddLevelMark(levelGameData.isWinMapEasy, i);

    public void SetWinMapNormal(int i) => AddLevelMark(levelGameData.isWinMapNormal, i);

    public void SetWinMapHard(int i) => AddLevelMark(levelGameData.isWinMapHard, i);

    public bool isUnlockMiniGame(int i) => levelGameData.isUnlockMinigame.Contains(i);

    public bool IsUnlookMapNormal(int i) => levelGameData.isUnlockMapNormal.Contains(i);

    public bool IsUnlookMapHard(int i) => levelGameData.isUnlockMapHard.Contains(i);

    public bool IsWinMapEasy(int i) => levelGameData.isWinMapEasy.Contains(i);

    public bool IsWinMapNomal(int i) => levelGameData.isWinMapNormal.Contains(i);

    public bool IsWinMapHard(int i) => levelGameData.isWinMapHard.Contains(i);

    /// <summary>Marks the win of the level being played at its difficulty and unlocks the next difficulty.</summary>
    public void SetWinAndUnlockMap()
    {
        // Winning level 3 on easy puts 3 in isWinMapEasy and isUnlockMapNormal. Each new mark is
        // written separately, and winning again changes and writes nothing.
        var i = levelGameData.currentLevelPlaying;
        switch (levelGameData.typeLevel)
        {
            case MapDifficulty.easy:
                SetWinMapEasy(i);
                UnlocMapNormal(i);
                break;
            case MapDifficulty.normal:
                SetWinMapNormal(i);
                UnlocMapHard(i);
                break;
            // Hard is the last difficulty, so there is only the win to record.
            case MapDifficulty.hard:
                SetWinMapHard(i);
                break;
        }
    }

    /// <summary>
    /// The four enemy and boss stats share one scaled base and differ only in the constant added:
    /// level 4 gives 1.6, rounded to 2, hence 3, 22, 12 and 302.
    /// </summary>
    public int GetAttackEnemies(int level) => Scaled(level) + 1;

    public int GetDefendEnemies(int level) => Scaled(level) + 20;

    public int GetAttackBoss(int level) => Scaled(level) + 10;

    public int GetDefendBoss(int level) => Scaled(level) + 300;

    /// <summary>
    /// The last row loaded, whatever level is being played; null when the table is empty.
    /// </summary>
    public List<int>? GetCurrentLevelConfig() => levelConfigs.Count == 0 ? null : levelConfigs[^1];

    public LegacyLevelRow? GetCurrentRawLevelConfig() => rawLevels.Count == 0 ? null : rawLevels[^1];

    /// <summary>
    /// Picks the entry with the highest key. The count check comes first because Max throws on an
    /// empty sequence.
    /// </summary>
    public List<LegacyBossRow>? GetCurrentLevelBossConfig() => levelBossConfigs.Count == 0 ? null : levelBossConfigs[levelBossConfigs.Keys.Max()];

    public int UpgradeGold(int unused) => Zero(unused);

    public int UpgradeDefend(int unused) => Zero(unused);

    public int UpgradeFeeCoin(int unused) => Zero(unused);

    public int UpgradeOfLine(int unused) => Zero(unused);

    public int UpgradeAttack(int unused) => Zero(unused);

    public int GetCurrentEnemiesCount() => 0;

    public int GetCurrentBossArmor(int unused) => Zero(unused);

    public int GetAttackHero() => 0;

    public int GetDefendHero() => 0;

    public void SetCurrentBossArmor(int unused) => Zero(unused);

    public void SetCurrentEnemiesCount(int unused) => Zero(unused);

    public void TryUpLevel()
    {
    }

    public void UnlockSkinId(int type, int id) => Zero(type + id);

    // Level x 0.4 rounded to the nearest integer, halves to even.
    private static int Scaled(int level) => (int)Math.Round(level * 0.4, MidpointRounding.ToEven);

    /// <summary>
    /// Ignores its argument, so the members built on it read and change no state.
    /// </summary>
    private static int Zero(int unused)
    {
        _ = unused;
        return 0;
    }

    private void AddLevelMark(List<int> marks, int i)
    {
        // Keeps each level at most once in a list and skips the write when nothing changed.
        if (marks.Contains(i))
        {
            return;
        }

        marks.Add(i);
        // Stores the whole levelGameData record, not just the list that grew, so marks must belong
        // to that record for the change to be saved.
        Write(LevelGameDataKey, levelGameData, LegacyJsonContext.Default.LevelGameData);
    }
}
