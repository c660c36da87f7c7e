/*
 * Checks the settings popup through its effects: the time scale, the saved volumes and which
 * buttons it offers. Opening it sets Time.timeScale to 0, and the ways of closing it tested here
 * must bring it back to 1, or home would stay frozen. Volumes are compared both in the live save
 * and in a fresh SaveSlot read from the store, which tells a value held in memory from one really
 * written.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Home;

/// <summary>The settings popup at home: volumes, pausing, and every way of closing it.</summary>
public sealed class HomeSettingsTests
{
    private const string OpenButton = HomeScene.HomePanel + "/BtnSetting";

    [Fact]
    public void Opened_at_home_it_pauses_and_offers_only_save()
    {
        using var rig = new HomeRig();
        rig.Tap(OpenButton);

        Assert.Equal(0f, Time.timeScale);
        Assert.True(rig.Shown(HomeScene.Settings + "/Body/BtnSave"));
        // Home and Resume make sense only when a game is behind the popup, so opening from the
        // home button must leave them hidden.
        Assert.False(rig.Shown(HomeScene.Settings + "/Body/BtnHome"));
        Assert.False(rig.Shown(HomeScene.Settings + "/Body/BtnResume"));
        Assert.StartsWith("version: ", rig.Home.settingManager!.txt_Version!.text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Slider position and stored volume. The fraction is dropped, not rounded: 37.9 is kept as 37
    /// and 0.99 as 0.
    /// </summary>
    public static TheoryData<float, int> SliderValues => new()
    {
        { 37.9f, 37 },
        { 0f, 0 },
        { 100f, 100 },
        { 0.99f, 0 },
    };

    [Theory]
    [MemberData(nameof(SliderValues))]
    public void Volume_sliders_store_whole_values_and_apply_them_at_once(float value, int stored)
    {
        using var rig = new HomeRig();
        rig.Tap(OpenButton);
        var settings = rig.Home.settingManager!;
        var click = rig.Home.sound_Click!;
        // A sound is started first so that there is an audio source whose volume the slider must
        // change while it exists.
        click.PlaySound();

        settings.slider_sound!.value = value;
        settings.slider_Music!.value = value;

        Assert.Equal(stored, rig.Save.volumeSound);
        Assert.Equal(stored, rig.Save.volumeMusic);
        var source = Assert.IsType<Engine.Audio.AudioSource>(click.AudioSource);
        // The expected loudness is worked out from the whole stored number, not the raw slider
        // value, so 37.9 must sound like 37.
        Assert.Equal(SoundVolume.For(click.listDataSound[0].volume, false, 0, stored), source.volume, 4);

        rig.Tap(HomeScene.Settings + "/Body/BtnSave");
        // Read through a new slot on the same store, so the value must have been written out by
        // the save button and not merely kept in rig.Save.
        Assert.Equal(stored, new SaveSlot(rig.Store).Read()!.volumeSound);
    }

    [Fact]
    public void Escape_saves_and_closes_the_settings_like_its_save_button()
    {
        using var rig = new HomeRig();
        rig.Tap(OpenButton);
        rig.Home.settingManager!.slider_sound!.value = 0.3f;

        rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
        // Closing takes some time, so half a second passes before the popup is expected to be
        // gone.
        rig.Harness.StepSeconds(0.5);

        Assert.False(rig.Shown(HomeScene.Settings));
        Assert.Equal(rig.Save.volumeSound, new SaveSlot(rig.Store).Read()!.volumeSound);
    }

    [Fact]
    public void Escape_closes_only_the_panel_opened_last_over_the_settings()
    {
        using var rig = new HomeRig();
        rig.Tap(OpenButton);
        rig.Tap(HomeScene.Settings + "/Body/Cheat/BtnCheats");
        Assert.True(rig.Shown(HomeScene.Settings + "/CheatPanel"));

        // The first press must be used up by the cheat panel. If both layers reacted to it, the
        // settings would close as well and the next assert would fail.
        rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
        rig.Harness.Step(2);
        Assert.False(rig.Shown(HomeScene.Settings + "/CheatPanel"));
        Assert.True(rig.Shown(HomeScene.Settings));

        rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
        rig.Harness.StepSeconds(0.5);
        Assert.False(rig.Shown(HomeScene.Settings));
    }

    [Fact]
    public void Reopening_shows_the_saved_volumes()
    {
        using var rig = new HomeRig((save, _) =>
        {
            save.volumeSound = 12;
            save.volumeMusic = 88;
        });
        rig.Tap(OpenButton);

        Assert.Equal(12f, rig.Home.settingManager!.slider_sound!.value);
        Assert.Equal(88f, rig.Home.settingManager.slider_Music!.value);
    }

    /// <summary>
    /// The labels are matched by the switch below; "scene left" is handled by its default branch,
    /// so a new label needs its own case.
    /// </summary>
    public static TheoryData<string> WaysToClose => new() { "save", "hidden", "closed", "scene left" };

    [Theory]
    [MemberData(nameof(WaysToClose))]
    public void However_it_is_closed_the_home_runs_again(string how)
    {
        using var rig = new HomeRig();
        // Set to a state other than the resting one, so the "save" case can prove that saving
        // resets it.
        rig.Root.stateHome = HomeState.OpenChooseLevel;
        rig.Tap(OpenButton);
        Assert.Equal(0f, Time.timeScale);
        var settings = rig.Home.settingManager!;

        switch (how)
        {
            case "save":
                rig.Tap(HomeScene.Settings + "/Body/BtnSave");
                Assert.Equal(HomeState.defaul, rig.Root.stateHome);
                break;
            case "hidden":
                // Hidden directly, with no button handler involved, so the time scale has to be
                // restored as a result of the object being switched off.
                settings.gameObject.SetActive(false);
                break;
            case "closed":
                settings.GetComponent<PopupSetting>()!.OnClick_Close();
                // This close is not instant: the object is expected to be inactive only after 0.4
                // seconds.
                rig.Harness.StepSeconds(0.4f);
                Assert.False(settings.gameObject.activeSelf);
                break;
            default:
                // The game is loaded with the popup still open, so a time scale left at 0 would
                // carry over into the next scene.
                SceneManager.LoadScene(HomeRig.FirstGame);
                rig.RunUntilScene(HomeRig.FirstGame);
                break;
        }

        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Opened_from_a_game_during_the_first_unlock_it_hides_home()
    {
        // With the first unlock still pending, the way home is withheld even though the popup was
        // opened as if from a game; only Resume remains.
        using var rig = new HomeRig((save, _) => save.isFirstTutUnlockMiniGame = true);
        rig.Home.ShowSetting(true);
        rig.Harness.Step();

        Assert.True(rig.Shown(HomeScene.Settings + "/Body/BtnResume"));
        Assert.False(rig.Shown(HomeScene.Settings + "/Body/BtnHome"));
        Assert.False(rig.Shown(HomeScene.Settings + "/Body/BtnSave"));
    }
}
