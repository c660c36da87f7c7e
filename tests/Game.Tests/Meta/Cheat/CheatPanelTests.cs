/*
 * Drives the cheat panel by tapping its buttons and checks the results in the live save, in the
 * save read back from the store, and on screen. Tests of the buttons on the home start from
 * OpenPanel, which boots a HomeRig, opens the settings popup and then the panel inside it. The key
 * and the cheat switch are tested from a home with the popup still closed. Hiding the UI during a
 * game needs an EndGameRig and a popup instantiated by hand. An open popup holds Time.timeScale at
 * 0, so several tests follow that value too.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.Cheat;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Tests.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Cheat;

/// <summary>The cheat panel of the settings popup: its grants and unlocks, the console, hiding the UI, and the key.</summary>
public sealed class CheatPanelTests
{
    private const string Settings = HomeScene.Settings;
    /// <summary>
    /// Built on Settings because the panel is a child of the popup; a button's path is this plus
    /// its name.
    /// </summary>
    private const string Panel = Settings + "/" + CheatPanel.Name;

    [Fact]
    public void Two_coin_grants_add_2000_gold_and_200_diamonds_and_each_is_saved()
    {
        // Starting above zero shows that a grant adds rather than sets: gold goes 40, 1040, 2040
        // and diamonds 3, 103, 203.
        using var rig = OpenPanel((save, _) =>
        {
            save.gold = 40;
            save.diamond = 3;
        });
        rig.Tap(Panel + "/BtnCheatCoin");
        // Reads the store through a new SaveSlot, so a grant that changed only the save in memory
        // would fail here, before the second tap could write it.
        Assert.Equal(1040, new SaveSlot(rig.Store).Read()!.gold);
        rig.Tap(Panel + "/BtnCheatCoin");

        var stored = new SaveSlot(rig.Store).Read()!;
        Assert.Equal((2040, 203), (rig.Save.gold, rig.Save.diamond));
        Assert.Equal((2040, 203), (stored.gold, stored.diamond));
        Assert.Equal("2040", rig.Home._coin!.text);
        Assert.Equal("203", rig.Home._Diamond!.text);

        // Only the diamonds are reported.
        var earned = rig.Events("Earn_Virtual_Currency");
        // Two taps give two events. If the gold were reported as well, the count would be 4.
        Assert.Equal(2, earned.Count);
        Assert.All(earned, e => Assert.Equal("Diamond", HomeRig.Param(e.Parameters, "currency")));
    }

    [Fact]
    public void The_skin_and_pet_unlocks_own_the_first_nine_of_each_and_wear_the_last()
    {
        using var rig = OpenPanel();
        rig.Tap(Panel + "/BtnUnlockSkins");
        rig.Tap(Panel + "/BtnUnlockPets");

        var stored = new SaveSlot(rig.Store).Read()!;
        foreach (var skins in new[] { stored.listSkins_Clothers, stored.listSkins_Head, stored.listSkins_Pets })
        {
            // The smaller bound keeps the index inside a skin list that has fewer than CheatCount
            // entries.
            for (var i = 0; i < Math.Min(CheatManager.CheatCount, skins.Length); i++)
            {
                Assert.True(skins[i].isUnlock);
            }
        }

        // Ids are zero-based, so 8 is the ninth skin, the last one unlocked.
        Assert.Equal((8, 8, 8), (stored.idSkin_Clothers, stored.idSkin_Head, stored.idSkin_Pets));
    }

    [Fact]
    public void The_game_level_and_difficulty_unlocks_open_everything_playable_and_boss_fights_and_repeat_cleanly()
    {
        // Levels 0, 1 and 2 of the first game are won beforehand, so the unlock has to fill in the
        // rest without adding these three again.
        using var rig = OpenPanel((save, _) => save.list_Minigames[0].listLevelWin = [0, 1, 2]);
        rig.Tap(Panel + "/BtnUnlockGames");
        rig.Tap(Panel + "/BtnUnlockLevels");
        rig.Tap(Panel + "/BtnUnlockLevels");
        rig.Tap(Panel + "/BtnUnlockModes");

        var stored = new SaveSlot(rig.Store).Read()!;
        // Two limits are at work: countPlayAble bounds the unlocked games and levels, CheatCount
        // bounds the difficulties.
        var playable = rig.Root.countPlayAble;
        for (var i = 0; i < stored.list_Minigames.Length; i++)
        {
            var game = stored.list_Minigames[i];
            Assert.Equal(i < playable, game.isUnlock);
            if (i < playable)
            {
                Assert.Equal(rig.Root.miniGames[i].countLevelMax, game.levelMapMiniGame[0]);
                // Order sorts but keeps duplicates, so each level from 0 to WonLevels - 1 must be
                // present exactly once. A second 0 from the prepared wins or from the repeated tap
                // would fail.
                Assert.Equal(Enumerable.Range(0, CheatManager.WonLevels), game.listLevelWin.Order());
            }

            // Below CheatCount all three difficulties must be open; from there on it is enough
            // that one of them is still locked.
            Assert.Equal(i < CheatManager.CheatCount, game.isUnlockNomal && game.isUnlockHard && game.isUnlockCrazy);
        }

        // The boss fights are checked on the live objects first and then in the stored records,
        // since an unlock has to reach both.
        Assert.All(rig.Root.bossFights, f => Assert.Equal((false, f.levelCount), (f.save.isLocked, f.save.unlockedLevelCount)));
        Assert.All(stored.list_BossFight, f => Assert.False(f.isLocked));
    }

    [Fact]
    public void A_record_shorter_than_the_unlocks_expect_is_unlocked_as_far_as_it_goes()
    {
        // Leaves 3 saved games while the root claims 12 playable, so a loop bounded by
        // countPlayAble alone would index past the end of the list.
        using var rig = OpenPanel((save, root) =>
        {
            save.list_Minigames = save.list_Minigames[..3];
            root.countPlayAble = 12;
        });
        rig.Tap(Panel + "/BtnUnlockGames");
        rig.Tap(Panel + "/BtnUnlockLevels");
        rig.Tap(Panel + "/BtnUnlockModes");

        // The engine logs a failing callback instead of throwing it, so an index error in a
        // button's handler would only show here.
        Assert.Empty(rig.Errors);
        Assert.All(rig.Save.list_Minigames, g => Assert.True(g.isUnlock && g.isUnlockCrazy && g.listLevelWin.Count == CheatManager.WonLevels));
    }

    [Fact]
    public void The_console_button_twice_returns_the_console_to_its_first_state()
    {
        using var rig = OpenPanel();
        var console = rig.Root.debugConsole!;
        // The first state is read, not assumed, so the test holds whether the console starts on or
        // off.
        var first = console.activeSelf;

        rig.Tap(Panel + "/BtnConsole");
        Assert.Equal(!first, console.activeSelf);
        rig.Tap(Panel + "/BtnConsole");
        Assert.Equal(first, console.activeSelf);
    }

    [Fact]
    public void Hiding_the_ui_resumes_time_and_the_settings_come_back_visible_when_opened_again()
    {
        using var rig = OpenPanel();
        Assert.Equal(0f, Time.timeScale);

        rig.Tap(Panel + "/BtnHideUI");
        Assert.Equal(1f, Time.timeScale);
        Assert.False(rig.Shown(Settings));

        rig.Tap(HomeScene.HomePanel + "/BtnSetting");
        Assert.True(rig.Shown(Settings));
        // An active popup is not enough: with its canvas group left at alpha 0 it would be open
        // but invisible.
        Assert.Equal(1f, rig.Find(Settings).GetComponent<CanvasGroup>()!.alpha);
    }

    [Fact]
    public void In_a_game_hide_ui_hides_the_game_interface_until_the_settings_open_again()
    {
        using var rig = new EndGameRig();
        var canvas = rig.Harness.Find("Canvas");
        // Takes the canvas's own group if it has one and adds one otherwise; its alpha stands for
        // the visibility of the game interface.
        var hud = canvas.GetComponent<CanvasGroup>() ?? canvas.AddComponent<CanvasGroup>();
        var popup = EngineObject.Instantiate(SettingsPopupTemplate.Prefab, canvas.transform);
        // The argument true includes inactive objects in the search, as the popup is only
        // activated further down.
        var settings = popup.GetComponentInChildren<SettingManager>(true)!;
        // The group has to be assigned before the taps, because it is the one that hiding the UI
        // turns transparent.
        settings._canvasGroup = hud;
        settings.SetActiveSetting(true);
        popup.SetActive(true);
        rig.Harness.Step();
        Assert.Equal(0f, Time.timeScale);

        rig.Tap(popup.transform.Find("Body/Cheat/BtnCheats")!.gameObject);
        rig.Tap(popup.transform.Find(CheatPanel.Name + "/BtnHideUI")!.gameObject);

        Assert.Equal(0f, hud.alpha);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(popup.activeSelf);
        // Only the object is activated, with no call to the manager and no frame in between, so
        // the activation itself has to bring the interface back.
        popup.SetActive(true);
        Assert.Equal(1f, hud.alpha);
    }

    [Fact]
    public void The_backquote_key_opens_the_panel_and_closes_it_again_with_time_running()
    {
        using var rig = new HomeRig();
        // The press is only seen when a frame runs, hence the Step after it. One press must open
        // the popup and the panel together, as the panel lies inside the popup.
        rig.Harness.PressKey(KeyCode.BackQuote);
        rig.Harness.Step();
        Assert.True(rig.Shown(Panel));
        Assert.Equal(0f, Time.timeScale);

        rig.Harness.PressKey(KeyCode.BackQuote);
        rig.Harness.Step();
        // The second press closes the whole popup, not just the panel, and that is what lets time
        // run again.
        Assert.False(rig.Shown(Settings));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Without_the_cheat_switch_neither_the_key_nor_the_settings_show_the_panel()
    {
        using var rig = new HomeRig((_, root) => root.isCheat = false);
        rig.Harness.PressKey(KeyCode.BackQuote);
        rig.Harness.Step();
        Assert.False(rig.Shown(Settings));

        rig.Tap(HomeScene.HomePanel + "/BtnSetting");
        rig.Harness.Step();
        Assert.True(rig.Shown(Settings));
        Assert.False(rig.Shown(Settings + "/Body/Cheat"));
        // Calls Open directly, past the hidden button, so the switch has to be respected by the
        // panel itself and not only by the ways that lead to it.
        rig.Home.settingManager!.GetComponent<CheatPanel>()!.Open();
        Assert.False(rig.Shown(Panel));
    }

    // The home with its settings popup open on the cheat panel, through the popup's own button.
    private static HomeRig OpenPanel(Action<GameSave, MonsterArcade.Game.Core.GameManager>? prepare = null)
    {
        var rig = new HomeRig(prepare);
        rig.Tap(HomeScene.HomePanel + "/BtnSetting");
        rig.Tap(Settings + "/Body/Cheat/BtnCheats");
        // Stops a test during setup if the panel did not open, instead of at a later tap where the
        // cause is harder to see.
        Assert.True(rig.Shown(Panel));
        return rig;
    }
}
