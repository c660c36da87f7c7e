/*
 * Runs a popup that freezes game time while it is enabled and edits the volumes held in the save.
 * OnEnable wires the sliders once, pauses, then loads the stored volumes; slider changes go
 * straight into the save object and reload the audio. Both exit buttons unpause and reset the home
 * state, and OnDisable unpauses if nothing else has. SetActiveSetting chooses between the home and
 * in-game buttons.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>
/// The settings and pause popup: music and sound volumes 0-100, the version, and either a save button (home) or
/// home and resume buttons (in a game). It pauses the game while it is open.
/// </summary>
public sealed class SettingManager : MonoBehaviour
{
    public GameObject? BtnSave;
    public GameObject? BtnHome;
    public GameObject? BtnResume;
    public Text? txt_Version;
    public Slider? slider_sound;
    public Slider? slider_Music;
    public bool isPauseGame;
    public GameObject? cheat;
    public bool isInGame;
    public CanvasGroup? _canvasGroup;

    private bool wired;

    protected override void Start()
    {
        if (txt_Version is not null)
        {
            txt_Version.text = "version: " + Application.version;
        }

        cheat?.SetActive(GameManager.ins?.isCheat ?? false);
        if (isInGame)
        {
            // The Home button stays hidden while the save's isFirstTutUnlockMiniGame flag is set;
            // with no save it shows.
            BtnHome?.SetActive(!(DataManagerNew.Instance?.gameSave.isFirstTutUnlockMiniGame ?? false));
        }
    }

    protected override void OnEnable()
    {
        WireSliders();
        PauseGame();
        if (DataManagerNew.Instance?.gameSave is { } save)
        {
            // Set without notifying, because the listeners are already attached and would write
            // the value back and reload the audio on every opening.
            slider_sound?.SetValueWithoutNotify(save.volumeSound);
            slider_Music?.SetValueWithoutNotify(save.volumeMusic);
        }
    }

    // However the popup goes away (its buttons, a close tween, the scene ending), the game must not stay frozen.
    protected override void OnDisable()
    {
        // The exit buttons have already cleared the flag through UnPause, so time scale is reset
        // here only for other ways of closing.
        if (isPauseGame)
        {
            UnPause();
        }
    }

    public void SetActiveSetting(bool inGame)
    {
        BtnSave?.SetActive(!inGame);
        BtnHome?.SetActive(inGame);
        BtnResume?.SetActive(inGame);
        isInGame = inGame;
        if (inGame)
        {
            // Overrides the SetActive above, keeping Home hidden in a game while the tutorial flag
            // is set.
            BtnHome?.SetActive(!(DataManagerNew.Instance?.gameSave.isFirstTutUnlockMiniGame ?? false));
        }
    }

    public void ChangeMusic(float value)
    {
        if (DataManagerNew.Instance?.gameSave is { } save)
        {
            save.volumeMusic = Volume(value);
            AudioManager.Instance?.ReloadMusic();
        }
    }

    public void ChangeSound(float value)
    {
        if (DataManagerNew.Instance?.gameSave is { } save)
        {
            save.VolumeSound = Volume(value);
            AudioManager.Instance?.ReloadSound();
        }
    }

    public void PauseGame()
    {
        isPauseGame = true;
        Time.timeScale = 0f;
    }

    public void UnPause()
    {
        isPauseGame = false;
        Time.timeScale = 1f;
    }

    public void SaveAndExit()
    {
        UnPause();
        if (GameManager.ins is { } root)
        {
            root.stateHome = HomeState.defaul;
        }

        gameObject.SetActive(false);
        // Slider changes have only reached the save object in memory until this call.
        DataManagerNew.Instance?.SaveGame();
    }

    public void BtnBackHome()
    {
        UnPause();
        if (GameManager.ins is { } root)
        {
            root.stateHome = HomeState.defaul;
        }

        SceneManager.LoadScene(GameScenes.Home);
    }

    /// <summary>A slider value as a stored volume: truncated, within 0-100 whatever the slider sends.</summary>
    public static int Volume(float value) => float.IsNaN(value) ? 0 : (int)Math.Clamp(value, 0f, 100f);

    private void WireSliders()
    {
        // OnEnable runs on every opening; without this guard each one would add another listener
        // and a single slider move would run its handler several times.
        if (wired)
        {
            return;
        }

        wired = true;
        slider_sound?.onValueChanged.AddListener(ChangeSound);
        slider_Music?.onValueChanged.AddListener(ChangeMusic);
    }
}
