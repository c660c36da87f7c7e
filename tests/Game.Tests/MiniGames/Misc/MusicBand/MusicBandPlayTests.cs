/*
 * Plays the band scene through pointer and keys and checks what the player would see, hear and
 * keep. Most tests drop instruments on players through MusicBandPlay, then step the harness to a
 * cycle change or by seconds and read the counters on the players and the manager. The band clock
 * drives the timing: a drop on an empty band starts at once, later ones wait for a cycle. Each
 * test owns its rig, and disposing it fails the test if an error was logged.
 */
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.MiniGames.Misc.MusicBand;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.MusicBand;

public sealed class MusicBandPlayTests
{
    [Fact]
    public void A_dropped_instrument_dresses_the_player_and_starts_at_once_and_a_later_one_starts_on_the_next_cycle()
    {
        using var band = new MusicBandPlay(fromHome: true);
        // Players are sorted by their X position on each read, so index 0 is the leftmost and
        // index 2 the middle one of five.
        var (left, middle) = (band.Players[0], band.Players[2]);
        var drums = band.Slot("Drums");
        band.Drag(drums, middle);

        Assert.True(middle.IsPlayMusic);
        Assert.Equal(drums.infoInstru!.material, middle.skinnedMeshRenderer!.sharedMaterial);
        Assert.Contains(middle.headSets, h => h.id == drums.infoInstru.id && h.gameObject.activeSelf);
        Assert.Equal(1, middle.Starts);
        Assert.InRange(middle.LastStartInCycle, 0f, 0.05f);
        Assert.False(drums.IsUsable);

        // Dropped mid-cycle, the bass waits for the next cycle and starts with the drums, on its first beat.
        band.Harness.StepSeconds(1.3);
        band.Drag(band.Slot("Bass"), left);
        Assert.True(left.IsPlayMusic);
        // IsPlayMusic turns true with the drop, while Starts counts real starts, so a waiting
        // player has the first without the second.
        Assert.Equal(0, left.Starts);
        band.ToNextCycle();
        band.Harness.Step(1);
        Assert.Equal(1, left.Starts);
        // The drums count a second start because a loop is started afresh in each cycle; equal
        // start cycles then prove that both parts share the clock.
        Assert.Equal(2, middle.Starts);
        Assert.Equal(middle.LastStartCycle, left.LastStartCycle);
        Assert.InRange(left.LastStartInCycle, 0f, 0.05f);
        Assert.Equal("Sway", left.Move);
    }

    [Fact]
    public void An_instrument_with_a_delay_starts_that_many_beats_into_each_cycle_and_taking_it_back_first_cancels_its_start_mended()
    {
        // The id goes into the save before the scene loads, so the slot is already unlocked when
        // it is built and no ad is needed.
        using var band = new MusicBandPlay(prepare: save => save.unlockedInstrumentIds.Add(5));
        var bells = band.Slot("Bells");
        Assert.False(bells.IsLocked);
        var (drummer, ringer) = (band.Players[1], band.Players[3]);
        band.Drag(band.Slot("Drums"), drummer);
        band.Drag(bells, ringer);
        band.ToNextCycle();
        band.Harness.RunUntil(() => ringer.Starts == 1, 60 * 4, "the bells to start");
        var beat = band.Manager.song.Beat;
        // Bells wait four beats, so with a beat of 0.625 s the start must fall between 2.47 and
        // 2.55 s into the cycle.
        Assert.InRange(ringer.LastStartInCycle, (4 * beat) - 0.03f, (4 * beat) + 0.05f);

        // Taken back before its delay runs out in the next cycle, it must not start.
        band.ToNextCycle();
        band.Tap(ringer);
        Assert.False(ringer.IsPlayMusic);
        // Three seconds reach past the 2.5 s delay but end before the five second cycle does, so a
        // start left pending would raise the count to 2.
        band.Harness.StepSeconds(3);
        Assert.Equal(1, ringer.Starts);
        Assert.Null(ringer.source!.clip);
        Assert.True(bells.IsUsable);
        Assert.Equal(band.Players.IndexOf(drummer), band.Players.FindIndex(p => p.IsPlayMusic));
    }

    [Fact]
    public void The_tap_hint_points_at_the_player_who_got_the_first_instrument_mended()
    {
        using var band = new MusicBandPlay();
        var left = band.Players[0];
        band.Drag(band.Slot("Drums"), left);
        band.Harness.Step(2);

        var tap = band.Tutorial.stepTutorials[1].stepTutorial!;
        Assert.True(tap.activeSelf);
        var hand = tap.GetComponentInChildren<HandTut>()!.gameObject;
        var handX = Engine.Hosting.GameHarness.TapPointResolver!(hand)!.Value.X;
        float ScreenX(CharacterMusicGame p) => Camera.main!.WorldToScreenPoint(p.transform.position).X;
        Assert.InRange(handX, ScreenX(left) - 40f, ScreenX(left) + 40f);
        // The distance from the middle player rules out a hand that merely sits at a fixed place
        // in the centre of the screen.
        Assert.True(MathF.Abs(handX - ScreenX(band.Players[2])) > 80f);
    }

    [Fact]
    public void Dropping_on_a_playing_player_does_nothing_and_reset_empties_the_band_and_fills_the_bar()
    {
        using var band = new MusicBandPlay();
        var player = band.Players[0];
        band.Drag(band.Slot("Drums"), player);
        band.Drag(band.Slot("Keys"), player);
        // The refused drop must leave the slot usable, otherwise the instrument would be taken
        // with nobody playing it.
        Assert.True(band.Slot("Keys").IsUsable);
        Assert.Single(band.Manager.characterMusic);

        band.Drag(band.Slot("Keys"), band.Players[4]);
        band.Harness.StepSeconds(2);
        // The bar has to be seen below 0.8 first; without that, a full bar after the reset could
        // be one that had not moved at all.
        Assert.True(band.Manager.imgPlayBackTime!.fillAmount < 0.8f);
        band.Manager.OnClickSetDefaultAllInstrument();
        band.Harness.Step(2);
        Assert.Empty(band.Manager.characterMusic);
        Assert.All(band.Players, p => Assert.False(p.IsPlayMusic));
        Assert.Equal(1f, band.Manager.imgPlayBackTime.fillAmount);
        // Locked slots are left out because they are not usable even when no player holds their
        // instrument.
        Assert.All(band.Manager.slots.Where(s => !s.IsLocked), s => Assert.True(s.IsUsable));
    }

    [Fact]
    public void An_instrument_unlocked_by_an_ad_and_the_finished_tutorial_step_survive_a_restart_mended()
    {
        var store = new MemorySettingsStore();
        // The block disposes the first run before the second one boots, since both reach the save
        // and services through static instances; only the store is carried over.
        using (var band = new MusicBandPlay(store: store))
        {
            var guitar = band.Slot("Guitar");
            Assert.True(guitar.IsLocked);
            Assert.False(guitar.IsUsable);
            Assert.True(band.Tutorial.stepTutorials[0].stepTutorial!.activeSelf);
            var unlock = guitar.lockByRewardAds!.transform.Find("BtnUnlock")!.gameObject;
            // The fake keeps a running list of requests, so the count is taken before the tap and
            // compared by difference.
            var asked = band.Game.Fakes.Ads.FakeRewarded.ShowRequests.Count;
            band.Harness.ClickAt(Engine.Hosting.GameHarness.TapPointResolver!(unlock)!.Value);
            Assert.Equal(asked + 1, band.Game.Fakes.Ads.FakeRewarded.ShowRequests.Count);
            Assert.Equal(ItemInstrument.UnlockPlacement, band.Game.Fakes.Ads.FakeRewarded.LastPlacement);
            band.Game.FinishRewarded(rewarded: true);
            Assert.False(guitar.IsLocked);
            band.Drag(guitar, band.Players[2]);
            Assert.True(band.Players[2].IsPlayMusic);
            Assert.False(band.Tutorial.stepTutorials[0].stepTutorial!.activeSelf);
        }

        // A new run over the same store, with nothing saved on the way out.
        using var again = new MusicBandPlay(store: store);
        Assert.False(again.Slot("Guitar").IsLocked);
        Assert.True(again.Slot("Claps").IsLocked);
        Assert.Contains(7, again.Game.Save.unlockedInstrumentIds);
        Assert.False(again.Tutorial.stepTutorials[0].stepTutorial!.activeSelf);
        Assert.False(again.Tutorial.stepTutorials[1].stepTutorial!.activeSelf);
    }

    [Fact]
    public void The_first_interstitial_comes_at_a_drop_after_six_cycles_and_the_next_six_cycles_later()
    {
        using var band = new MusicBandPlay();
        band.Drag(band.Slot("Drums"), band.Players[0]);
        // Five cycle changes are one short of the limit, so the Bass drop must not show an ad; the
        // sixth makes the Keys drop show one.
        for (var c = 0; c < 5; c++)
        {
            band.ToNextCycle();
        }

        band.Drag(band.Slot("Bass"), band.Players[1]);
        Assert.Equal(0, band.Manager.InterstitialsShown);
        band.ToNextCycle();
        var ad = band.Game.Fakes.Ads.FakeInterstitial;
        var asked = ad.ShowRequests.Count;
        band.Drag(band.Slot("Keys"), band.Players[2]);
        Assert.Equal(1, band.Manager.InterstitialsShown);
        Assert.Equal(asked + 1, ad.ShowRequests.Count);
        // The fake ad moves only when told to, so the test displays it, closes it and completes
        // the next load before going on.
        ad.Display();
        ad.Hide();
        ad.CompleteLoad();
        band.Harness.Step(2);
        band.Drag(band.Slot("Lead"), band.Players[3]);
        // The count runs anew from the ad just shown: a drop right after it brings none, and six
        // further cycles are needed before Strings does.
        Assert.Equal(1, band.Manager.InterstitialsShown);
        for (var c = 0; c < 6; c++)
        {
            band.ToNextCycle();
        }

        band.Drag(band.Slot("Strings"), band.Players[4]);
        Assert.Equal(2, band.Manager.InterstitialsShown);
    }

    /// <summary>
    /// The diagonal in pixels over the density gives inches: 1920x1080 is about 2203 pixels, so
    /// 22.9 inches at 96 dpi, but only 4.8 at 460. Zero and NaN give no usable size and must yield
    /// false.
    /// </summary>
    [Theory]
    [InlineData(1920f, 1080f, 96f, true)]
    [InlineData(1080f, 1920f, 460f, false)]
    [InlineData(1280f, 720f, 0f, false)]
    [InlineData(1280f, 720f, float.NaN, false)]
    public void The_tablet_framing_needs_a_7_inch_screen_and_a_density_of_0_counts_as_a_phone_mended(float width, float height, float dpi, bool tablet) =>
        Assert.Equal(tablet, MusicGameManager.IsTablet(width, height, dpi));

    [Fact]
    public void Escape_goes_back_to_the_home_screen()
    {
        using var band = new MusicBandPlay(fromHome: true);
        // Booting through the home screen has already recorded loads, so only one beyond this
        // count can be the return.
        var loads = band.Game.Loads.Count;
        band.Harness.PressKey(Engine.Input.KeyCode.Escape);
        band.Harness.RunUntil(() => band.Game.Loads.Count > loads, 60 * 3, "the home scene to load");
        Assert.Equal(MonsterArcade.Game.Core.GameScenes.Home, band.Game.Loads[^1]);
    }

    [Fact]
    public void A_stopped_clock_pauses_only_the_playing_loops_and_resumes_them_once_mended()
    {
        using var band = new MusicBandPlay();
        var (player, idle) = (band.Players[0], band.Players[1]);
        band.Drag(band.Slot("Drums"), player);
        band.Harness.Step(2);
        Assert.True(player.source!.isPlaying);

        // The time scale is static and would outlast the test; the rig's Dispose sets it back to 1
        // even when an assertion fails.
        Engine.Core.Time.timeScale = 0f;
        band.Harness.Step(3);
        Assert.False(player.source.isPlaying);
        Assert.False(idle.source!.isPlaying);
        Engine.Core.Time.timeScale = 1f;
        band.Harness.Step(2);
        Assert.True(player.source.isPlaying);
        // The idle player has no clip, and resuming must leave it silent rather than start each
        // source it finds.
        Assert.False(idle.source.isPlaying);
        Assert.Null(idle.source.clip);
    }
}
