using System.Collections;
using System.Globalization;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.UI;

/// <summary>The swing run's screen: the shell's win, lose and revival flow, the gem offer, the mission line and the grab tutorial's overlay.</summary>
public sealed class S_UIMommyManager : S_UIMiniGameManager
{
    public const string Mission = "Run from the monster and reach the exit!";

    public S_GameMommyManager? m_GameMommyManager;
    public GameObject? m_TutorialUI;
    public TutManager? m_TutManager;
    public S_StaticTutorialShow? m_StaticTutorialShow;
    public S_UIGrapeTutorialController? m_GrapeTutorialUI;
    public GameObject? m_JoystickMove;
    public GameObject? m_JoyStickLook;
    public VariableJoystick? m_TouchMove;

    /// <summary>The race bars, shown once the intro is over.</summary>
    public GameObject? m_DistanceBars;

    private static readonly WaitForSeconds WinDelay = new(0.5f);

    public override void Func_ShowWinAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        base.Func_ShowWinAlert();
        StopRoutine(ref m_WinCoroutine);
        m_WinCoroutine = StartCoroutine(ShowWinRoutine());
    }

    public override void Func_ShowLoseAlert()
    {
        m_TouchMove?.SetValues(0f, 0f);
        m_AudioManager?.Func_PauseMusic();
        RecordDeath();
        base.Func_ShowLoseAlert();
    }

    public override void Func_ShowLoseOnlyAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        RecordDeath();
        base.Func_ShowLoseOnlyAlert();
    }

    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        Func_ShowRevivalAd(OnRewardRevival);
    }

    public void Func_ShowGemOfferUI() => m_GemOfferUI?.SetActive(true);

    /// <summary>The end of the player's intro: the mission line and the music.</summary>
    public void Func_ShowTutorialAlert()
    {
        m_TutManager?.gameObject.SetActive(true);
        m_AudioManager?.Func_PlayMusic();
        m_StaticTutorialShow?.Func_ShowTutorial(Mission);
    }

    public void Func_ShowDistanceBars() => m_DistanceBars?.SetActive(true);

    public void Func_ShowPhase_1_GrapeTutorial()
    {
        HideJoystick();
        m_GrapeTutorialUI?.Func_ShowUpPhase_1();
    }

    public void Func_HidePhase_1_GrapeTutorial()
    {
        m_GrapeTutorialUI?.Func_HiddenPhase_1();
        m_JoystickMove?.SetActive(true);
    }

    public void Func_ShowPhase_2_GrapeTutorial()
    {
        HideJoystick();
        m_GrapeTutorialUI?.Func_ShowUpPhase_2();
    }

    public void Func_HidePhase_2_GrapeTutorial()
    {
        m_GrapeTutorialUI?.Func_HiddenPhase_2();
        m_JoystickMove?.SetActive(true);
    }

    /// <summary>Bound in the scene: the level-start event with the map label.</summary>
    public void Func_PutEventStart() => FirebaseManager.Instance?.Level_Start(GameManager.ins?._String_Minigame_Map() ?? "", null);

    public void Func_LoadScene(string sceneName)
    {
        if (GameManager.ins is { } root)
        {
            root.stateHome = HomeState.OpenChooseLevel;
        }

        Time.timeScale = 1f;
        SceneManager.LoadScene(sceneName);
    }

    /// <summary>
    /// Whether the played difficulty's saved loop is the last loop of that difficulty's own set: the popup marks the
    /// played difficulty completed, so it is judged by that difficulty's progress, as in the other games.
    /// </summary>
    public bool IsLastLoop()
    {
        var scene = m_GameMommyManager?.m_ManagerMommy;
        if (scene is null)
        {
            return false;
        }

        var difficulty = scene.m_Difficult;
        var save = DataManagerNew.Instance?.gameSave.m_MommySave;
        var at = save is null ? -1 : Array.FindIndex(save, e => e.m_DifSave == difficulty);
        var index = at >= 0 ? save![at].m_CurrentMommyLoopIndex : 0;
        return index >= scene.LoopCount(difficulty) - 1;
    }

    private void OnRewardRevival()
    {
        m_AudioManager?.Func_PlayMusic();
        canShowLose = false;
        m_GameMommyManager?.Func_LoadCheckPoint();
    }

    private void RecordDeath() =>
        DataManagerNew.Instance?.SetCountDieByIdMiniGame((m_GameMommyManager?.m_CheckPointIndex ?? 0).ToString(CultureInfo.InvariantCulture));

    private void HideJoystick()
    {
        m_JoystickMove?.SetActive(false);
        m_TouchMove?.SetValues(0f, 0f);
    }

    private IEnumerator ShowWinRoutine()
    {
        yield return WinDelay;
        m_WinCoroutine = null;
        WinLevelPopUp?.Func_Win(IsLastLoop(), true);
    }
}
