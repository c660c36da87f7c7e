using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.UI;

namespace MonsterArcade.Game.MiniGames.Framework;

public partial class S_UIMiniGameManager
{
    /// <summary>Whether the game is stopped by the pause button or Esc.</summary>
    public bool IsPaused { get; private set; }

    // The pace the pause stopped: a mission intro waits frozen for its Start and must stay so after Resume.
    private float timeScaleBeforePause = 1f;

    public virtual void Func_PauseGame()
    {
        if (!IsPaused)
        {
            timeScaleBeforePause = Time.timeScale > 0f ? Time.timeScale : 1f;
        }

        IsPaused = true;
        if (m_PausePanel is { } panel)
        {
            // Over whatever else the popup canvas holds (the mission intro), so its buttons can be reached.
            panel.SetActive(true);
            panel.transform.SetAsLastSibling();
        }

        Time.timeScale = 0f;
    }

    public virtual void Func_UnPauseGame()
    {
        var scale = IsPaused ? timeScaleBeforePause : 1f;
        IsPaused = false;
        m_PausePanel?.SetActive(false);
        Time.timeScale = scale;
    }

    /// <summary>Esc and the HUD's pause button: pause, or resume when paused. Nothing while a popup of the shell is up.</summary>
    public void Func_TogglePause()
    {
        if (IsPaused)
        {
            Func_UnPauseGame();
        }
        else if (!IsPopupShown)
        {
            Func_PauseGame();
        }
    }

    public void Func_OpenSetting()
    {
        if (m_settingManager is null)
        {
            return;
        }

        m_settingManager.SetActiveSetting(true);
        m_settingManager.gameObject.SetActive(true);
    }

    /// <summary>Plays the scene again. Time runs again first: a paused game must not load frozen.</summary>
    public void Func_TryAgain()
    {
        Time.timeScale = 1f;
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    public void Func_LoadHome()
    {
        if (GameManager.ins is { } root)
        {
            root.stateHome = HomeState.OpenChooseLevel;
        }

        Time.timeScale = 1f;
        SceneManager.LoadScene(GameScenes.Home);
    }

    /// <summary>True while the revival, lose, win or settings popup is on screen (each keeps its own clock rule).</summary>
    protected bool IsPopupShown =>
        RevivalPopUp is { activeInHierarchy: true } || LoseLevelePopUp is { activeInHierarchy: true }
        || (WinLevelPopUp is not null && WinLevelPopUp.gameObject.activeInHierarchy)
        || (m_settingManager is not null && m_settingManager.gameObject.activeInHierarchy);

    protected override void Update()
    {
        // Esc that a popup takes (its own back button) does not also pause.
        if (Input.GetKeyDown(KeyCode.Escape) && !BackKey.AnyReady)
        {
            Func_TogglePause();
        }
    }
}
