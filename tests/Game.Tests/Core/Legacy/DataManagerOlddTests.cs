/*
 * Exercises the older `DataManagerOldd` component, which keeps its data under its own settings
 * keys beside the current save. `WithLegacy` starts it alone in a scene over a `CountingStore`, so
 * tests can check both the resulting state and how many times each key was written. One test
 * instead runs it next to a full start, to show that the two saves do not mix. The rest cover
 * ownership of skins and mini-games, strength by level, and the sound setting.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Legacy;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Tests.Core.Legacy;

public class DataManagerOlddTests
{
    private static readonly DateTime Day = new(2026, 8, 1, 9, 0, 0);

    [Fact]
    public void AFreshInstallOwnsTheFirstSkinsAndTheFirstTwoMiniGames()
    {
        var store = new CountingStore();
        using var harness = WithLegacy(store, out var legacy);

        // Write counts are part of the expectation: an extra save at start, or a save of the
        // counters key, fails the test even if the data ends up right.
        Assert.Equal(3, store.WritesOf(DataManagerOldd.UserDataKey));
        Assert.Equal(2, store.WritesOf(DataManagerOldd.LevelGameDataKey));
        Assert.Equal(0, store.WritesOf(DataManagerOldd.GameSaveKey));
        Assert.True(legacy.IsUnlookShirt(0) && legacy.IsUnlookPant(0) && legacy.IsUnlookHair(0));
        Assert.True(legacy.isUnlockMiniGame(0) && legacy.isUnlockMiniGame(1));
        // Nine hairs exist, numbered from 0, and the first is owned, which leaves 1 to 8 locked.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], legacy.GetLockedHair());
        Assert.True(legacy.IsOnSound() && legacy.IsOnVibration());
    }

    /// <summary>
    /// The same bonus is added to four bases, 1, 20, 10 and 300. Level 15 gives 15 x 0.4 = 6, hence
    /// 7, 26, 16 and 306.
    /// </summary>
    public static TheoryData<int, int, int, int, int> Strengths => new()
    {
        // level, then enemy attack, enemy defence, boss attack, boss defence (level x 0.4, halves to even).
        { 0, 1, 20, 10, 300 },
        { 5, 3, 22, 12, 302 },
        { 10, 5, 24, 14, 304 },
        { 15, 7, 26, 16, 306 },
    };

    [Theory]
    [MemberData(nameof(Strengths))]
    public void StrengthsScaleWithTheLevel(int level, int attack, int defend, int bossAttack, int bossDefend)
    {
        using var harness = WithLegacy(new CountingStore(), out var legacy);
        Assert.Equal((attack, defend, bossAttack, bossDefend), (legacy.GetAttackEnemies(level), legacy.GetDefendEnemies(level), legacy.GetAttackBoss(level), legacy.GetDefendBoss(level)));
    }

    [Fact]
    public void TheLegacyKeysNeverReachTheCurrentSave()
    {
        var store = new CountingStore();
        // The old data must be in the store before the component wakes and reads it. Its values
        // differ from those of a fresh save, so any leak into the current save would be visible.
        store.SetString(DataManagerOldd.UserDataKey, """{"Coin":5000,"Diamond":70,"NamePlayer":"Old"}""");
        store.SetString(DataManagerOldd.GameSaveKey, """{"daysPlayed":40,"Session_Start":90}""");
        using var run = new BootRun(store, new ManualClock(Day));
        // Added before the run goes home, so the legacy component is present while the current
        // save is being set up.
        var legacy = new GameObject("Legacy").AddComponent<DataManagerOldd>();
        run.RunToHome();

        Assert.Equal(5000, legacy.userData.Coin);
        Assert.Equal(40, legacy.gameSave.daysPlayed);
        // These are the values of a new player: no gold, no diamonds, no sessions and a first day,
        // instead of 5000, 70, 90 and 40.
        Assert.Equal((0, 0, 0, 1), (run.Save.gold, run.Save.diamond, run.Save.Session_Start, run.Save.daysPlayed));
        Assert.Equal("#Player41023", run.Save.username);

        // Only the test's own write: the legacy counters are never written at start.
        Assert.Equal(1, store.WritesOf(DataManagerOldd.GameSaveKey));
    }

    [Fact]
    public void OwnedSkinsAreWornOnceAndTheSettingsToggle()
    {
        using var harness = WithLegacy(new CountingStore(), out var legacy);
        legacy.UnlockSkin(2, 3);
        // Unlocking the same skin again must not add a second entry: the list stays [3]. The first
        // argument picks the kind of skin, and 2 lands in the pets list.
        legacy.UnlockSkin(2, 3);
        Assert.Equal(3, legacy.GetCurrentSkin(2));
        Assert.Equal([3], legacy.userData.isUnloockPets);
        // Sound is on after a fresh start, so one toggle turns it off.
        legacy.TurnSound();
        Assert.False(legacy.IsOnSound());
        legacy.levelGameData.typeLevel = MapDifficulty.easy;
        legacy.levelGameData.currentLevelPlaying = 4;
        // Winning acts on the difficulty and level set just above: easy level 4 is marked won, and
        // the same level number opens on normal.
        legacy.SetWinAndUnlockMap();
        Assert.True(legacy.IsWinMapEasy(4) && legacy.IsUnlookMapNormal(4));
    }

    /// <summary>
    /// The scene callback fills `made` during `LoadFirst`, so `legacy` can be assigned only after
    /// that call. The store is passed in so the caller can seed it or count its writes, and the
    /// caller disposes the harness.
    /// </summary>
    private static GameHarness WithLegacy(CountingStore store, out DataManagerOldd legacy)
    {
        DataManagerOldd? made = null;
        var harness = new GameHarness(r => r.Register("Legacy", _ => made = new GameObject("Legacy").AddComponent<DataManagerOldd>()), store, new ManualClock(Day));
        harness.LoadFirst("Legacy");
        legacy = made!;
        return harness;
    }
}
