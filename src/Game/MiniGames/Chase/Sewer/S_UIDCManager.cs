using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>
/// The sewer game's screen layer on the shared mini-game shell: the countdown, the mission text, the tutorial,
/// the win, lose and revival popups with the rewarded revival, and the gem offer.
/// </summary>
public sealed class S_UIDCManager : Framework.S_UIMiniGameManager
{
    /// <summary>Seconds between the win and its popup: the saved loop is advanced by then.</summary>
    public const float WinPopupDelay = 0.5f;

    public const string MissionText = "Punch the monsters back before they jump!";

    public S_GameDCManager? m_GameDCManager;
    public Text? m_TextCountDown;
    public GameObject? m_TutorialUI;
    public Framework.S_StaticTutorialShow? m_StaticTutorialShow;
    public S_UIMiniDCTutorial? m_UIMiniDCTutorial;
    public bool m_IsJumpScare;

    public void Func_SetTextCountDown(string text)
    {
        if (m_TextCountDown is not null)
        {
            m_TextCountDown.text = text;
        }
    }

    /// <summary>A jump is under way: the countdown goes away until a revival.</summary>
    public void Func_ShowLoseAndWait() => m_TextCountDown?.gameObject.SetActive(false);

    public void Func_ShowTutorialAlert()
    {
        m_AudioManager?.Func_PlayMusic();
        m_StaticTutorialShow?.Func_ShowTutorial(MissionText);
    }

    public void Func_ShowGemOfferUI() => m_GemOfferUI?.SetActive(true);

    public override void Func_ShowWinAlert()
    {
        m_AudioManager?.Func_PlayMusic();
        m_GameDCManager?.m_PlayerDC?.Func_ShowWinVFX();
        base.Func_ShowWinAlert();
        StopRoutine(ref m_WinCoroutine);
        m_WinCoroutine = StartCoroutine(ShowWinRoutine());
    }

    public override void Func_ShowLoseAlert()
    {
        m_AudioManager?.Func_PlayMusic();
        DataManagerNew.Instance?.SetCountDieByIdMiniGame("");
        base.Func_ShowLoseAlert();
    }

    public override void Func_ShowLoseOnlyAlert()
    {
        m_AudioManager?.Func_PlayMusic();
        DataManagerNew.Instance?.SetCountDieByIdMiniGame("");
        base.Func_ShowLoseOnlyAlert();
    }

    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        Func_ShowRevivalAd(OnRewardRevival);
    }

    /// <summary>Holds the sewer countdown and, so that no monster jumps meanwhile, the clock with it.</summary>
    public override void Func_PauseGame()
    {
        m_GameDCManager?.Func_Pause();
        base.Func_PauseGame();
    }

    public override void Func_UnPauseGame()
    {
        base.Func_UnPauseGame();

        // A countdown halted by a jump or the win stays halted.
        if (m_GameDCManager is { IsStarted: true } game && !game.IsOver)
        {
            game.Func_UnPause();
        }
    }

    public void Func_PutEventStart() => FirebaseManager.Instance?.Level_Start(GameManager.ins?._String_Minigame_Map() ?? "", "");

    public void Func_LoadScene(string sceneName)
    {
        if (GameManager.ins is { } root)
        {
            root.stateHome = HomeState.OpenChooseLevel;
        }

        SceneManager.LoadScene(sceneName);
    }

    /// <summary>The reward of a revival ad: the game goes on with five more seconds and the countdown back.</summary>
    private void OnRewardRevival()
    {
        m_GameDCManager?.Func_Revival();
        m_AudioManager?.Func_PlayMusic();
        m_TextCountDown?.gameObject.SetActive(true);
    }

    private IEnumerator ShowWinRoutine()
    {
        yield return new WaitForSeconds(WinPopupDelay);
        m_WinCoroutine = null;
        var played = m_GameDCManager?.m_CurrenDif ?? DifficultyLevel._0_Easy;
        var entry = m_GameDCManager?.m_ManagerDCScene is { } start ? Array.Find(start.m_SceneDCAndDifficult, e => e.m_DifficultLevel == played) : null;
        var loopCount = entry?.m_DCDiffcultLevel.m_SewerIndex.Length ?? 1;
        var saves = DataManagerNew.Instance?.gameSave.m_DCSave ?? [];
        var at = Array.FindIndex(saves, s => s.m_DifSave == played);
        var index = at >= 0 ? saves[at].m_CurrentDCLoopIndex : 0;
        WinLevelPopUp?.Func_Win(index >= loopCount - 1, true);
    }
}
