/*
 * Drives the boss menu and finished rescue fights end to end, checking what is unlocked, what is
 * saved and which scene loads next. The first test goes through the menu on its own rig; the
 * others start the fight directly at a chosen level, win it through WinLevel, then read the save,
 * the logged events or the list of loaded scenes. Levels are counted from 0 in levelChoose and
 * PlayedLevel. Where a test waits for Continue to load a scene, it clears Loads first, so an
 * earlier load cannot satisfy the wait.
 */
using System.Text.Json;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;
using MonsterArcade.Game.Tests.Meta.BossFight;
using MonsterArcade.Game.Tests.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>The way into the fight from the boss menu, and what a win saves and where Continue goes.</summary>
public sealed class RescueProgressTests
{
    [Fact]
    public void The_boss_menus_first_fight_unlocks_for_diamonds_and_its_first_level_starts_the_rescue_scene()
    {
        using var rig = BossMenuRig.Open((save, _) => save.diamond = 10);
        Assert.False(rig.Find(BossMenuRig.Rescue + "/Soon").activeSelf);
        // The same card is tapped twice with the purchase in between: the first tap leads to the
        // buy popup, and only after BtnYes does the second one open the level view.
        rig.Tap(BossMenuRig.Rescue);
        rig.Tap(BossMenuRig.BuyPopUp + "/Body/BtnYes");
        rig.Tap(BossMenuRig.Rescue);
        Assert.True(rig.Shown(BossMenuRig.LevelView));
        rig.Tap(BossMenuRig.Levels + "/Level 1");

        rig.Harness.RunUntil(() => rig.Loads.Contains(BossRescueScene.Name), 60 * 5, "the rescue fight to load");
        rig.Harness.Step(2);
        // The button is labelled from 1 but the stored choice counts from 0, so "Level 1" must
        // arrive as 0 both in the root and in the fight's manager.
        Assert.Equal(0, rig.Root.levelChoose);
        Assert.Equal(0, rig.Harness.FindComponent<MonsterArcade.Game.Modes.AI.Rescue.BF_GameManager>().PlayedLevel);
        Assert.Equal(GameState.Preparing, GameStateManager.CurrentState);
        Assert.Empty(rig.Errors);
    }

    // Mended: a boss win saves the fight's own levels at once and touches no mini-game's progress.
    [Fact]
    public void A_win_saves_one_more_level_of_this_fight_only_and_leaves_every_mini_games_progress_untouched()
    {
        using var rig = new RescueRig(level: 0, prepare: (save, root) =>
        {
            // The last mini-game played was a crazy one: the boss win must neither rewrite nor index past it.
            save.currentMiniGame = 2;
            root.typeLevelLoad = MapDifficulty.crazy;
        });
        // Both snapshots are taken before the win and hold copied text and numbers, so changes the
        // win makes to the live save cannot alter them.
        var before = MiniGames(rig.Save);
        var others = rig.Root.bossFights.FindAll(f => f.mainSceneName != BossRescueScene.Name).ConvertAll(f => f.save.unlockedLevelCount);
        WinLevel(rig);

        Assert.Equal(1, rig.Fight.save.unlockedLevelCount);
        Assert.Equal(before, MiniGames(rig.Save));
        Assert.Equal(others, rig.Root.bossFights.FindAll(f => f.mainSceneName != BossRescueScene.Name).ConvertAll(f => f.save.unlockedLevelCount));
        // Reading the save back from the store, before Continue is pressed, shows the win itself
        // wrote it rather than only changing memory.
        var stored = GameSaveCodec.FromJson(rig.Store.GetString(SaveSlot.Key));
        Assert.Equal(1, Array.Find(stored.list_BossFight, e => e.id == rig.Fight.bossFightId)!.unlockedLevelCount);
        Assert.Equal(before, MiniGames(stored));
        Assert.Empty(rig.Errors);
    }

    // Mended: winning a level already won again (a replay) unlocks nothing more.
    [Fact]
    public void Winning_an_earlier_level_again_unlocks_nothing()
    {
        // With two levels already unlocked, a win at index 0 would account for only one, so the
        // count must neither drop to 1 nor rise to 3.
        using var rig = new RescueRig(level: 0, prepare: (_, root) => root.bossFights.Find(f => f.mainSceneName == BossRescueScene.Name)!.save.unlockedLevelCount = 2);
        WinLevel(rig);
        Assert.Equal(2, rig.Fight.save.unlockedLevelCount);
    }

    // Mended: Continue reloads the fight at its next level (not the last mini-game played) and labels it with the fight's key.
    [Fact]
    public void Continue_after_a_win_plays_the_next_level_of_the_fight()
    {
        // A mini-game scene is set as the last one played, so a Continue that followed this name
        // would load WormScene and fail the check on Loads.
        using var rig = new RescueRig(level: 0, prepare: (save, _) => save.CurrentNameMiniGame = "WormScene");
        WinLevel(rig);
        Assert.Contains(rig.Fakes.Analytics.Events, e => e.Name == "Level_Win" && e.Parameters.Any(p => p.Text == BossRescueScene.Name + "_Level_0"));
        rig.Loads.Clear();

        rig.Ui.WinLevelPopUp!.BtnContinue();
        rig.Harness.RunUntil(() => rig.Loads.Count > 0, 60 * 8, "the next scene");
        rig.Harness.Step(2);

        Assert.Equal([BossRescueScene.Name], rig.Loads);
        Assert.Equal(1, rig.Root.levelChoose);
        Assert.Equal(1, rig.Manager.PlayedLevel);
        // The built level's name is stripped of its "Level " prefix and "(Clone)" suffix, leaving
        // the table's own name. Index 1 in the test table is "Test1", so this proves the right
        // arena was built, not just the right number stored.
        Assert.Equal("Test1", rig.Manager.CurrentLevel!.name.Replace("Level ", "", StringComparison.Ordinal).Replace("(Clone)", "", StringComparison.Ordinal));
        Assert.Equal(GameState.Preparing, RescueRig.State);
    }

    [Fact]
    public void Continue_after_the_last_level_goes_home_and_a_level_past_the_list_plays_the_default_level()
    {
        // Five levels have indexes 0 to 4, so level 4 is the last and Continue has no next one to
        // load.
        using var rig = new RescueRig(RescueRig.Table(levels: 5), level: 4);
        WinLevel(rig);
        rig.Loads.Clear();
        rig.Ui.WinLevelPopUp!.BtnContinue();
        rig.Harness.RunUntil(() => rig.Loads.Count > 0, 60 * 8, "the next scene");
        Assert.Equal([GameScenes.Home], rig.Loads);

        // Index 9 lies beyond the five levels. The scene is loaded directly, without the menu, and
        // PlayedLevel reports -1 to tell the default level from a listed one.
        rig.Root.levelChoose = 9;
        SceneManager.LoadScene(BossRescueScene.Name);
        rig.Harness.RunUntil(() => rig.Loads.Contains(BossRescueScene.Name), 10, "the rescue fight to load");
        rig.Harness.Step(2);
        Assert.Equal(-1, rig.Manager.PlayedLevel);
        Assert.Equal(GameState.Preparing, RescueRig.State);
    }

    /// <summary>
    /// Plays the whole level and returns once the win popup is open, which the callers need before
    /// pressing its Continue. The loop walks the manager's live monster list while frames run, so
    /// catching a monster must not remove it from that list or the enumeration throws.
    /// </summary>
    private static void WinLevel(RescueRig rig)
    {
        rig.StartSeeking();
        foreach (var monster in rig.Monsters)
        {
            rig.Catch(monster);
        }

        rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeSelf, 60 * 4, "the win popup");
    }

    /// <summary>
    /// Takes the raw JSON of the whole mini-game list, so a change to any serialized field of any
    /// entry shows up as a different string.
    /// </summary>
    private static string MiniGames(GameSave save) =>
        JsonDocument.Parse(GameSaveCodec.ToJson(save)).RootElement.GetProperty("list_Minigames").GetRawText();
}
