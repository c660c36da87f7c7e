/*
 * Launches a game scene directly through the loading scene, with fake SDKs and a manual clock, and
 * checks that it gets the same surroundings as when opened from home. The first test runs for each
 * registered game of the catalogue: root, save, ads and banner, then a revival paid through a
 * rewarded ad where the game offers one. The second holds the launch at the consent form until it
 * is answered. In both, the fakes and the configuration are set after the harness is built and
 * before the first scene loads.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Consent;
using MonsterArcade.Sdk.Fakes;

namespace MonsterArcade.Game.Tests.Core;

/// <summary>A scene launched on its own stands on the game root, the save and the services, as from its card.</summary>
public sealed class StandaloneLaunchTests
{
    // Games without the mini-game shell: the band has no end, so no popups.
    private static readonly HashSet<string> WithoutShell = ["MusicBandScene"];

    /// <summary>Every game of the catalogue whose scene is registered.</summary>
    public static TheoryData<string> GameSceneNames()
    {
        // A registry of its own, used just to ask which scenes exist; the harness in each test
        // fills another one.
        var registry = new SceneRegistry();
        GameScenes.RegisterAll(registry);
        var data = new TheoryData<string>();
        foreach (var game in DesignerData.LoadMiniGames().miniGames)
        {
            // Catalogue entries without a registered scene are left out, as there would be nothing
            // to launch for them.
            if (registry.Contains(game.nameLevelLoad))
            {
                data.Add(game.nameLevelLoad);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(GameSceneNames))]
    public void A_scene_launched_alone_has_the_root_the_save_and_a_revival_through_the_ad_service(string scene)
    {
        var store = new MemorySettingsStore();
        var fakes = new FakeSdks();
        using var harness = new GameHarness(
            registry =>
            {
                // The loading scene with StandaloneScene set is registered after the regular ones,
                // because it is the one LoadFirst has to find under the loading name.
                GameScenes.RegisterAll(registry);
                registry.Register(new LoadingScene { StandaloneScene = scene });
            },
            store,
            new ManualClock(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local)));
        // Must happen before LoadFirst, since consent and ads begin while the loading scene runs
        // and have to meet the fakes.
        GameServices.Current.Use(fakes.ToSet());
        GameServices.Current.Config = new ServicesConfig();

        // No loading bar: the scene is up within a second of game time.
        harness.LoadFirst(GameScenes.Loading);
        harness.RunUntil(() => SceneManager.GetActiveScene().name == scene, 60, scene + " to load");
        var root = GameManager.ins;
        Assert.NotNull(root);
        Assert.NotNull(root.uIConfig?.PopUpSetting);
        Assert.True(DataManagerNew.Instance!.isLoaded);
        Assert.True(store.HasKey(SaveSlot.Key));
        // The position in the game root's own list is what currentMiniGame must hold, together
        // with the scene name, although no card was pressed to set them.
        var catalogued = root.miniGames.FindIndex(g => g.nameLevelLoad == scene);
            Assert.Equal((scene, catalogued), (DataManagerNew.Instance.gameSave.CurrentNameMiniGame, DataManagerNew.Instance.gameSave.currentMiniGame));

        // A key on the fake shows that the ad SDK was started. The limit is 180 steps, three times
        // that for loading the scene.
        harness.RunUntil(() => fakes.Ads.SdkKey is not null, 60 * 3, "the ad SDK to start");
        harness.RunUntil(() => fakes.Ads.FakeBanner.Visible, 60, "the banner to show, as at home");
        // The fake reports a loaded ad when told to, and the revival further down needs one ready
        // to show.
        fakes.Ads.FakeRewarded.CompleteLoad();
        harness.Step();
        if (WithoutShell.Contains(scene))
        {
            return;
        }

        var ui = EngineObject.FindObjectOfType<S_UIMiniGameManager>(true);
        Assert.NotNull(ui);
        // Some games with the shell offer no revival; for them the test ends after the checks on
        // root, save and banner.
        if (!ui.OffersRevival)
        {
            return;
        }

        // Read just before losing, so that the comparison at the end measures the revival's gold
        // alone and not what the game paid earlier.
        var gold = DataManagerNew.Instance.gameSave.gold;
        ui.Func_ShowLoseAlert();
        harness.StepSeconds(0.5);
        ui.RevivalPopUp!.GetComponent<ShowRevivalController>()!.btn_Revival!.onClick.Invoke();
        // Item2 of a show request is the placement, which tells the revival ad from any other
        // rewarded ad.
        Assert.Contains(fakes.Ads.FakeRewarded.ShowRequests, r => r.Item2 == S_UIMiniGameManager.RevivalPlacement);
        FakeAdsBoot.FinishRewarded(fakes, rewarded: true);
        harness.Step(3);
        Assert.Equal(gold + S_UIMiniGameManager.RevivalGold, DataManagerNew.Instance.gameSave.gold);
    }
    [Fact]
    public void A_scene_launched_alone_waits_while_the_consent_form_is_on_screen()
    {
        var fakes = new FakeSdks();
        using var harness = new GameHarness(
            registry =>
            {
                GameScenes.RegisterAll(registry);
                registry.Register(new LoadingScene { StandaloneScene = "DCScene" });
            },
            new MemorySettingsStore(),
            new ManualClock(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local)));
        GameServices.Current.Use(fakes.ToSet());
        GameServices.Current.Config = new ServicesConfig();

        harness.LoadFirst(GameScenes.Loading);
        harness.Step();
        // Two answers are needed to bring up the form: the update says consent is required, then
        // the form finishes loading.
        fakes.Consent.CompleteUpdate(ConsentStatus.Required);
        fakes.Consent.CompleteLoad();
        Assert.True(fakes.Consent.FormOnScreen);
        // Three seconds is longer than the one second in which the other test expects its scene,
        // so still being on the loading scene is due to the open form.
        harness.StepSeconds(3);
        Assert.Equal(GameScenes.Loading, SceneManager.GetActiveScene().name);

        fakes.Consent.Answer(ConsentStatus.Obtained);
        harness.RunUntil(() => SceneManager.GetActiveScene().name == "DCScene", 60, "the game to load once consent is answered");
    }
}
