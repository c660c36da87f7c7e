/*
 * Drives the home screen from outside: a HomeRig builds it from a prepared save, the tests tap
 * paths, step frames and read back labels, popups and save fields. Values set in the rig's
 * callback are in place by the time the constructor returns, while values written to rig.Save
 * afterwards reach the labels only through a later refresh, a wait or a new EnterHome. The ad, the
 * network and the connection probe are played by the rig, so their answers are set before the tap
 * that needs them. FirstComingSoon is shared with the unlock tests.
 */
using System.Numerics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Home;

/// <summary>The home screen's own pieces: counters, name, flights, the internet gate, the bonus, badges, update offer.</summary>
public sealed class HomeScreenTests
{
    [Fact]
    public void The_screen_fills_from_the_save_and_names_every_card()
    {
        // No frame is stepped before the asserts, so the counters, the name and the cards must be
        // filled by the time the rig is built.
        using var rig = new HomeRig((save, _) =>
        {
            save.gold = 1234;
            save.diamond = 56;
            save.username = "Mo";
        }, withComingSoon: true);

        Assert.Equal("1234", rig.Home._coin!.text);
        Assert.Equal("56", rig.Home._Diamond!.text);
        Assert.Equal("Mo", rig.Home.namePlayer!.text);
        var cards = rig.Catalogue.buttonChooseMinigames;
        Assert.Equal(rig.Root.miniGames.Count, cards.Count);
        Assert.Equal("Monster 1", cards[0].nameLevel!.text);
        // The number in a card's name does not follow its index: card 0 reads 1, card 7 reads 7,
        // card 13 reads 12 and card 15 reads 14. The names are therefore pinned as literals
        // instead of being computed from the index.
        Assert.Equal("As Monster 7", cards[7].nameLevel!.text);
        Assert.Equal("As Monster 12", cards[13].nameLevel!.text);
        Assert.Equal("Monster 14", cards[15].nameLevel!.text);
        Assert.True(cards[2].imageLock!.activeSelf);
        Assert.True(cards[FirstComingSoon(rig)].isCommingSoon);
        Assert.All(cards, c => Assert.NotNull(c._iconMiniGame!.sprite));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_character_wears_the_saved_skins()
    {
        using var rig = new HomeRig((save, _) =>
        {
            // The three indices differ, so a model that read one slot's index for another slot
            // would pick the wrong entry and fail.
            save.idSkin_Clothers = 1;
            save.idSkin_Head = 2;
            save.idSkin_Pets = 0;
        });
        var model = rig.Home.playerModel!;
        var root = rig.Root;

        // Clothes are checked as a colour parsed from the skin's texture text, while hair and pet
        // are checked as models.
        Assert.Equal(HomeCharacterModel.ParseColour(root.arrayDataSkin_Clothers[1].skinTexture), model.ClothesColour);
        Assert.Equal(root.arrayDataSkin_Head[2].SkinModel, model.HairModel);
        Assert.Equal(root.arrayDataSkin_Pets[0].SkinModel, model.PetModel);
        Assert.NotNull(model.headAnchor!.Find("Hair"));
    }

    /// <summary>
    /// Input and stored name. Tags are stripped and the ends trimmed before the emptiness test, so
    /// "&lt;b&gt;&lt;/b&gt;" counts as empty and keeps "#Old". The 26 letters are cut to the first
    /// 16.
    /// </summary>
    public static TheoryData<string, string> Names => new()
    {
        { "  Bob  ", "Bob" },
        { "<color=red>Eve</color>", "Eve" },
        { "<b></b>", "#Old" },
        { "", "#Old" },
        { "   ", "#Old" },
        { "ABCDEFGHIJKLMNOPQRSTUVWXYZ", "ABCDEFGHIJKLMNOP" },
        { "<size=200>Big</size> Al", "Big Al" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_typed_name_is_cleaned_and_an_empty_one_keeps_the_old(string typed, string stored)
    {
        using var rig = new HomeRig((save, _) => save.username = "#Old");
        var field = rig.Home.namePlayer!;

        // Ending the edit is part of the sequence: the text is set while the field is active and
        // the checks come after it is deactivated. The field must show the cleaned name too, not
        // just the save.
        field.ActivateInputField();
        field.text = typed;
        field.DeactivateInputField();

        Assert.Equal(stored, rig.Save.username);
        Assert.Equal(stored, field.text);
    }

    [Fact]
    public void The_first_name_popup_stores_the_name_and_is_not_shown_again()
    {
        using var rig = new HomeRig(firstRun: true);
        Assert.True(rig.Shown(HomeScene.CanvasName + "/PopupChangeName"));
        var field = rig.Find(HomeScene.CanvasName + "/PopupChangeName/Body/Name").GetComponent<Engine.UI.InputField>()!;
        field.text = " Zed ";

        rig.Tap(HomeScene.CanvasName + "/PopupChangeName/Body/BtnOk");

        Assert.Equal("Zed", rig.Save.username);
        Assert.False(rig.Save.firstChangeName);
        Assert.False(rig.Shown(HomeScene.CanvasName + "/PopupChangeName"));
        // Entering home again builds the decision afresh from the save, so this fails if
        // firstChangeName was not cleared along with the popup.
        rig.EnterHome();
        Assert.False(rig.Shown(HomeScene.CanvasName + "/PopupChangeName"));
    }

    /// <summary>
    /// Icon count and the seconds to wait. Zero and negative counts get no waiting time, so their
    /// counters must be right as soon as the calls return.
    /// </summary>
    public static TheoryData<int, float> Flights => new()
    {
        { 0, 0f },
        { -3, 0f },
        { 5, 2f },
    };

    [Theory]
    [MemberData(nameof(Flights))]
    public void A_flight_refreshes_the_counters_even_with_nothing_to_fly(int icons, float seconds)
    {
        using var rig = new HomeRig();
        // Written straight to the save, which leaves the labels on their old values until a flight
        // refreshes them.
        rig.Save.gold = 777;
        rig.Save.diamond = 9;

        rig.Home.SetGoldEffect(new Vector2(100f, 100f), icons);
        rig.Home.SetGemEffect(new Vector2(100f, 100f), icons);
        if (seconds > 0f)
        {
            // With icons in the air the diamond label still reads the old 0; the new 9 may appear
            // only as the flight plays out.
            Assert.Equal("0", rig.Home._Diamond!.text);
            rig.Harness.StepSeconds(seconds);
        }

        Assert.Equal("777", rig.Home._coin!.text);
        Assert.Equal("9", rig.Home._Diamond!.text);
    }

    public static TheoryData<bool, bool, bool, int> Gates => new()
    {
        // device reports a network, the probe answers connected, the action runs, probes sent
        { true, false, true, 0 },
        { false, true, true, 1 },
        { false, false, false, 1 },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void The_internet_gate_runs_online_actions_and_tells_offline_players(bool reachable, bool probe, bool runs, int probes)
    {
        // 500 gold covers the price of card 2, so a passed gate ends in the unlock confirmation
        // and not in the price popup.
        using var rig = new HomeRig((save, _) => save.gold = 500);
        // The probe is only a second opinion: with a network reported it is not called at all (0
        // probes), and without one its single answer decides between the confirmation and the
        // no-internet popup.
        rig.Offline = !reachable;
        rig.ProbeAnswer = probe;

        rig.Tap(HomeScene.Cards + "/Card2");
        rig.Harness.Step(3);

        Assert.Equal(runs, rig.Shown(HomeScene.CanvasName + "/ConfirmUnlockCard"));
        Assert.Equal(!runs, rig.Shown(HomeScene.CanvasName + "/PopUpNoInternet"));
        Assert.Equal(probes, rig.ProbeCalls);
    }

    [Fact]
    public void The_home_bonus_pays_200_gold_once_per_watched_ad()
    {
        using var rig = new HomeRig((save, _) => save.gold = 10);
        // The fake ad can be loaded only once the SDK has started, which the key being set shows.
        // Loading comes before the tap so that the button finds an ad ready.
        rig.Harness.RunUntil(() => rig.Fakes.Ads.SdkKey is not null, 120, "the ad SDK to start");
        rig.Fakes.Ads.FakeRewarded.CompleteLoad();
        rig.Harness.Step();

        rig.Tap(HomeScene.HomePanel + "/BtnReward");
        // The reward arrives between display and hide, as in a watched ad. The payout is then
        // checked once: 10 + 200 = 210, so a second grant on hiding would show as 410.
        rig.Fakes.Ads.FakeRewarded.Display();
        rig.Fakes.Ads.FakeRewarded.GrantReward();
        rig.Fakes.Ads.FakeRewarded.Hide();
        rig.Harness.Step(5);

        Assert.Equal(210, rig.Save.gold);
        Assert.Equal("210", rig.Home._coin!.text);
        // The card's progress follows the new balance too, capped at its price of 100, so 210 gold
        // reads as 100/100.
        Assert.Equal("100/100", rig.Catalogue.Card(2)!.progess!.text);
    }

    /// <summary>
    /// Both sides of the limit: 999 gold shows no badge, 1000 does.
    /// </summary>
    public static TheoryData<int, bool> Badges => new()
    {
        { 999, false },
        { 1000, true },
    };

    [Theory]
    [MemberData(nameof(Badges))]
    public void The_shop_badge_shows_from_1000_gold(int gold, bool shown)
    {
        using var rig = new HomeRig();
        rig.Save.gold = gold;
        // The gold was written straight to the save, so the badge has only passing time to notice
        // it by; the check waits 2.1 seconds.
        rig.Harness.StepSeconds(2.1f);

        Assert.Equal(shown, rig.Shown(HomeScene.HomePanel + "/BtnShop/Badge"));
    }

    [Fact]
    public void The_update_offer_shows_once_per_run_for_an_old_build()
    {
        using var rig = new HomeRig();
        var remote = MonsterArcade.Game.Services.FirebaseManager.Instance!;
        remote._showUpdateVersion = true;
        // Both remote build numbers are set above the running one, by 1 and by 2, so this build
        // counts as old. They are set after the first home was built, hence the second EnterHome.
        remote._bundleGame = rig.Root.bundleVesionGame + 1;
        remote._bundleGame_2 = rig.Root.bundleVesionGame + 2;
        rig.EnterHome();
        Assert.True(rig.Shown(HomeScene.CanvasName + "/PopupUpdate"));

        rig.Tap(HomeScene.CanvasName + "/PopupUpdate/Body/BtnNotNow");
        Assert.False(rig.Shown(HomeScene.CanvasName + "/PopupUpdate"));
        Assert.False(rig.Root.canShowUpdate);

        // The remote numbers still ask for an update here, so the popup can stay away only because
        // the offer was already used up in this run.
        rig.EnterHome();
        Assert.False(rig.Shown(HomeScene.CanvasName + "/PopupUpdate"));
    }

    [Fact]
    public void The_boss_fight_button_opens_the_fights_and_one_not_built_yet_only_shows_a_notice()
    {
        using var rig = new HomeRig((save, root) =>
        {
            save.gold = 321;
            MonsterArcade.Game.Tests.Meta.BossFight.BossMenuRig.AddUnbuiltFight(root);
        });
        rig.Tap(HomeScene.HomePanel + "/BtnBoss");
        var menu = HomeScene.CanvasName + "/" + MonsterArcade.Game.Meta.BossFight.BossFightMenu.Name;
        Assert.True(rig.Shown(menu));
        rig.Tap(menu + "/Body/Modes/List/Viewport/Content/Boss Unbuilt Button");
        Assert.True(rig.Shown(HomeScene.CanvasName + "/PopUpSoon"));
        // The notice lies over the fight menu, so it is closed first. Afterwards gold, time scale
        // and home panel must be as they were before the visit.
        rig.Tap(HomeScene.CanvasName + "/PopUpSoon/Body/BtnOk");
        rig.Tap(menu + "/Body/BtnClose");

        Assert.Equal(321, rig.Save.gold);
        Assert.Equal(1f, Engine.Core.Time.timeScale);
        Assert.True(rig.Shown(HomeScene.HomePanel));
        Assert.False(rig.Shown(menu));
    }

    [Theory]
    [InlineData("BtnShop", "SkinShop")]
    [InlineData("BtnSpin", "LuckySpin")]
    public void The_shop_and_spin_buttons_open_their_screens(string button, string screen)
    {
        using var rig = new HomeRig();
        rig.Tap(HomeScene.HomePanel + "/" + button);
        Assert.True(rig.Shown(HomeScene.CanvasName + "/" + screen));
        // The button must lead to the real screen and not to the notice used for things that are
        // not ready.
        Assert.False(rig.Shown(HomeScene.CanvasName + "/PopUpSoon"));
    }

    /// <summary>The index of the first catalogue card whose game has no scene yet.</summary>
    internal static int FirstComingSoon(HomeRig rig)
    {
        var scenes = rig.Harness.Runtime.Scenes.Registry;
        var index = rig.Root.miniGames.FindIndex(m => !scenes.Contains(m.nameLevelLoad));
        // FindIndex gives -1 when no card matches, which would later fail as a confusing index
        // error. The assert stops the test here with a clear message, and it also rejects index 0.
        Assert.True(index > 0, "a card whose game has no scene");
        return index;
    }
}
