using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.MiniGames.Framework;
using System.Collections;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>The bird chase's screen: tutorial hint, gem offer, and the end of a run (win popup, revival offer, lose popup).</summary>
public sealed class S_UIVessaBird : S_UIMiniGameManager
{
    public S_VessaBirdGameManager? m_VessaBirdGameManager;
    public GameObject? m_TutManager;
    public S_StaticTutorialShow? m_StaticTutorialShow;

    /// <summary>The mission line shown when the scene gives the tutorial no mission banner of its own.</summary>
    public string m_MissionText = "";

    protected override void Start()
    {
        LoseLevelePopUp?.SetActive(false);
        m_AudioManager?.Func_PlayMusic();
    }

    public void Func_ShowTutorialAlert()
    {
        if (m_StaticTutorialShow is { m_TutMissionLevel: null })
        {
            m_StaticTutorialShow.Func_ShowTutorial(m_MissionText);
        }
        else
        {
            m_StaticTutorialShow?.Func_ShowTutorial();
        }
        m_TutManager?.SetActive(true);
    }

    public override void Func_ShowLoseAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        DataManagerNew.Instance?.SetCountDieByIdMiniGame("");
        base.Func_ShowLoseAlert();
    }

    public override void Func_ShowLoseOnlyAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        DataManagerNew.Instance?.SetCountDieByIdMiniGame("");
        base.Func_ShowLoseOnlyAlert();
    }

    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        Func_ShowRevivalAd(Func_OnRevivalAdRewarded);
    }

    /// <summary>The ad paid: music back on and the run resumes at the checkpoint (the shared step grants the gold).</summary>
    public void Func_OnRevivalAdRewarded()
    {
        m_AudioManager?.Func_PlayMusic();
        m_VessaBirdGameManager?.Func_Revival();
    }

    public void Func_OnRevivalAdFailed() => Func_OnRevivalAdClosed();

    /// <summary>The music stops, the play canvases go, and half a second on the shared win popup opens.</summary>
    public override void Func_ShowWinAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        base.Func_ShowWinAlert();
        StopRoutine(ref m_WinCoroutine);
        m_WinCoroutine = StartCoroutine(ShowWinPopupRoutine());
    }

    public void Func_ShowGemOfferUI() => m_GemOfferUI?.SetActive(true);

    public void Func_LoadScene(string sceneName)
    {
        if (GameManager.ins is { } root)
        {
            root.stateHome = HomeState.OpenChooseLevel;
        }

        SceneManager.LoadScene(sceneName);
    }

    private IEnumerator ShowWinPopupRoutine()
    {
        yield return new WaitForSeconds(0.5f);
        m_WinCoroutine = null;
        WinLevelPopUp?.Func_Win(IsTableDone(), true);
    }

    /// <summary>The played difficulty's saved loop has reached its table's last loop.</summary>
    public bool IsTableDone()
    {
        var manager = m_VessaBirdGameManager;
        if (manager?.Entry(manager.m_CurrentDifficult) is not { } entry)
        {
            return false;
        }

        return S_VessaBirdGameManager.SavedLoop(manager.m_CurrentDifficult) >= entry.m_VessaBirdDifInfor.m_LoopModule.Length - 1;
    }
}
