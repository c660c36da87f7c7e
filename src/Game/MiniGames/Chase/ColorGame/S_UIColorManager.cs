using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>
/// The colour game's screen side: the mission line, the wave banner and the mark row over the shared shell's win,
/// lose and revival flow.
/// </summary>
public sealed class S_UIColorManager : S_UIMiniGameManager
{
    public const string WavePrefix = "Wave ";
    public const float WinPopupDelay = 0.5f;

    public S_GameColorManager? m_GameColorManager;
    public S_TouchFieldController? m_TouchFieldController;
    public GameObject? m_TutorialUI;
    public S_StaticTutorialShow? m_StaticTutorialShow;
    public S_ColorMarkSelectedManager? m_ColorMarkSelectedManager;
    public Text? m_TxtWave;

    /// <summary>The mission line of every colour level.</summary>
    public string m_MissionText = "Watch the screens, then hit the same buttons!";

    private Tween? m_WaveTween;

    /// <summary>Whether the last win popup was told this was the last level.</summary>
    public bool? LastWinWasLastLevel { get; private set; }

    protected override void Start()
    {
        LoseLevelePopUp?.SetActive(false);
        m_AudioManager?.Func_PlayMusic();
    }

    protected override void OnDisable() => KillBanner();

    /// <summary>The banner "Wave n": large, a pause, a swell, then it shrinks away.</summary>
    public void Func_ShowWave(int number)
    {
        if (m_TxtWave is null)
        {
            return;
        }

        KillBanner();
        var banner = m_TxtWave.transform;
        banner.localScale = new Vector3(2f, 2f, 2f);
        m_TxtWave.text = WavePrefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_TxtWave.gameObject.SetActive(true);
        var sequence = Tween.Sequence();
        sequence.AppendInterval(0.8f);
        sequence.Append(banner.DOScale(banner.localScale * 1.2f, 0.25f).SetEase(Ease.Linear));
        sequence.Append(banner.DOScale(Vector3.Zero, 0.35f).SetEase(Ease.Linear));
        sequence.AppendCallback(() => m_TxtWave.gameObject.SetActive(false));
        m_WaveTween = sequence;
    }

    public void Func_ShowTutorialAlert() => m_StaticTutorialShow?.Func_ShowTutorial(m_MissionText);

    /// <summary>The in-level gem offer, when the root allows it and the player has reached the offer level.</summary>
    public void Func_ShowGemOfferUI()
    {
        if ((GameManager.ins?.useDiamondOffer ?? false) && (DataManagerNew.Instance?.GetBoolCanShowOfferGem() ?? false))
        {
            m_GemOfferUI?.SetActive(true);
        }
    }

    public override void Func_ShowWinAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        base.Func_ShowWinAlert();
        StopRoutine(ref m_WinCoroutine);
        m_WinCoroutine = StartCoroutine(ShowWinDelayRoutine());
    }

    public override void Func_ShowLoseAlert()
    {
        DeathSteps();
        base.Func_ShowLoseAlert();
    }

    public override void Func_ShowLoseOnlyAlert()
    {
        DeathSteps();
        base.Func_ShowLoseOnlyAlert();
    }

    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        Func_ShowRevivalAd(OnRewardRevival);
    }

    public void Func_PutEventStart() => FirebaseManager.Instance?.Level_Start(GameManager.ins?._String_Minigame_Map() ?? "", null);

    /// <summary>Leaves for <paramref name="sceneName"/>; the home screen opens on the level chooser.</summary>
    public void Func_LoadScene(string sceneName)
    {
        if (GameManager.ins is { } root)
        {
            root.stateHome = HomeState.OpenChooseLevel;
        }

        SceneManager.LoadScene(sceneName);
    }

    private void OnRewardRevival()
    {
        m_AudioManager?.Func_PlayMusic();
        (m_GameColorManager ?? S_GameColorManager.m_instance)?.Func_Revival();
    }

    private void DeathSteps()
    {
        m_AudioManager?.Func_PauseMusic();
        m_ColorMarkSelectedManager?.Func_DeleteAllMark();
        var wave = (m_GameColorManager ?? S_GameColorManager.m_instance)?.m_CurrentWave ?? 0;
        DataManagerNew.Instance?.SetCountDieByIdMiniGame(WavePrefix + (wave + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private IEnumerator ShowWinDelayRoutine()
    {
        yield return new WaitForSeconds(WinPopupDelay);
        m_WinCoroutine = null;
        var last = IsLastLevel();
        LastWinWasLastLevel = last;
        WinLevelPopUp?.Func_Win(last, true);
    }

    /// <summary>
    /// Whether the level just won is the last of its set: read from the played difficulty's save entry and its own
    /// set, so a win at one difficulty is not judged by another's progress.
    /// </summary>
    public bool IsLastLevel()
    {
        var game = m_GameColorManager ?? S_GameColorManager.m_instance;
        var difficulty = game?.m_DiffLevel ?? DifficultyLevel._0_Easy;
        var saves = DataManagerNew.Instance?.gameSave.m_ColorSave;
        var at = saves is null ? -1 : Array.FindIndex(saves, e => e.m_DifSave == difficulty);
        var index = at >= 0 ? saves![at].m_CurrentColorLoopIndex : 0;
        var scene = game?.m_ManagerSceneColor;
        var entry = scene is null ? null : Array.Find(scene.m_GameColorDifficult, e => e.m_DifficultLevel == difficulty);
        var loops = entry?.m_ColorSetDif?.m_LoopColor.Length ?? 1;
        return index >= loops - 1;
    }

    private void KillBanner()
    {
        m_WaveTween?.Kill();
        m_WaveTween = null;
    }
}
