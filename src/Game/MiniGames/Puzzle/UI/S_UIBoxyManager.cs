using System.Collections;
using System.Globalization;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.MiniGames.Puzzle.UI;

/// <summary>
/// The puzzle box's UI over the mini-game shell: the tutorial panel of each face, the death count on every loss,
/// the rewarded revival that rolls the lost face back in, the win popup with its last-level flag, the gem offer,
/// the music, and a pause that leaves the tutorial panel's hold in place.
/// </summary>
public sealed class S_UIBoxyManager : S_UIMiniGameManager
{
    public S_GameBoxyManager? m_GameBoxyManager;

    /// <summary>The wave banner ("Wave " and a number).</summary>
    public Text? m_TxtWave;

    public S_TouchFieldController? m_TouchFieldController;
    public S_TutorialTxtShow? m_TutorialUI;
    public S_StaticTutorialShow? m_StaticTutorialShow;

    /// <summary>The mode's fixed and moving HUD, shown 0.8 s after the first face starts.</summary>
    public GameObject? m_CanvasStatic;
    public GameObject? m_CanvasDynamic;

    private static readonly WaitForSeconds HalfSecond = new(0.5f);
    private Sequence? waveSequence;

    protected override void Start() => m_AudioManager?.Func_PlayMusic();

    /// <summary>Names the face that has rolled in and holds the game until the panel is closed.</summary>
    public void Func_ShowTutorialAlert(string title, string description)
    {
        if (m_TouchFieldController is not null)
        {
            m_TouchFieldController.Pressed = false;
        }

        m_TutorialUI?.Func_ShowTutorial(title, description);
        m_StaticTutorialShow?.Func_ShowTutorial(title);
    }

    public override void Func_ShowLoseOnlyAlert()
    {
        CountDeath();
        base.Func_ShowLoseOnlyAlert();
    }

    public override void Func_ShowLoseAlert()
    {
        CountDeath();
        base.Func_ShowLoseAlert();
    }

    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        Func_ShowRevivalAd(Revived);
    }

    public override void Func_ShowWinAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        base.Func_ShowWinAlert();
        m_WinCoroutine = StartCoroutine(WinPopupRoutine());
    }

    /// <summary>Resuming from pause gives time back, except while the tutorial panel still holds the game.</summary>
    public override void Func_UnPauseGame()
    {
        base.Func_UnPauseGame();
        if (m_TutorialUI is not null && m_TutorialUI.IsShowing)
        {
            Time.timeScale = 0f;
        }
    }

    /// <summary>Shows the gem offer when the game offers gems and the save says one is due.</summary>
    public void Func_ShowGemOfferUI()
    {
        var root = GameManager.ins;
        var data = DataManagerNew.Instance;
        if (root is not null && root.useDiamondOffer && data is not null && data.GetBoolCanShowOfferGem())
        {
            m_GemOfferUI?.SetActive(true);
        }
    }

    public void Func_PutEventStart() => FirebaseManager.Instance?.Level_Start(GameManager.ins?._String_Minigame_Map() ?? "", null);

    /// <summary>Back to the level choice, then <paramref name="name"/>; for a button.</summary>
    public void Func_LoadScene(string name)
    {
        if (GameManager.ins is { } root)
        {
            root.stateHome = HomeState.OpenChooseLevel;
        }

        SceneManager.LoadScene(name);
    }

    /// <summary>Pops the wave banner in and out.</summary>
    public void Func_ShowWave(int wave)
    {
        if (m_TxtWave is null)
        {
            return;
        }

        var banner = m_TxtWave.transform;
        banner.localScale = new Vector3(2f);
        m_TxtWave.text = "Wave " + wave.ToString(CultureInfo.InvariantCulture);
        m_TxtWave.gameObject.SetActive(true);
        StartCoroutine(WaveRoutine(banner));
    }

    protected override void OnDisable() => KillWave();

    /// <summary>1 when the saved index of the played difficulty (already advanced) has reached the last level, else 0.</summary>
    public int Func_LastLevelFlag()
    {
        var record = m_GameBoxyManager?.m_BoxyPuzzDifficult;
        var data = DataManagerNew.Instance;
        if (record is null || data is null)
        {
            return 0;
        }

        var entry = BoxyProgress.EntryIndex(data.gameSave, record.m_DifficultLevel);
        var index = entry >= 0 ? data.gameSave.m_BoxySave[entry].m_CurrentMiniGameIndex : 0;
        return index >= record.LevelCount - 1 ? 1 : 0;
    }

    private void CountDeath()
    {
        m_AudioManager?.Func_PauseMusic();
        var kind = m_GameBoxyManager?.m_CurrenBoxyGame ?? default;
        DataManagerNew.Instance?.SetCountDieByIdMiniGame(kind.ToString());
    }

    private void Revived()
    {
        m_AudioManager?.Func_PlayMusic();
        m_GameBoxyManager?.Func_Revival();
    }

    private IEnumerator WinPopupRoutine()
    {
        yield return HalfSecond;
        m_WinCoroutine = null;
        WinLevelPopUp?.Func_Win(Func_LastLevelFlag() == 1, true);
    }

    private IEnumerator WaveRoutine(Transform banner)
    {
        yield return new WaitForSeconds(0.8f);
        KillWave();
        waveSequence = Tween.Sequence()
            .Append(banner.DOScale(banner.localScale * 1.2f, 0.25f).SetEase(Ease.Linear))
            .Append(banner.DOScale(0f, 0.35f).SetEase(Ease.Linear))
            .AppendCallback(() => banner.gameObject.SetActive(false));
    }

    private void KillWave()
    {
        if (waveSequence is not null && waveSequence.IsActive())
        {
            waveSequence.Kill();
        }

        waveSequence = null;
    }
}
