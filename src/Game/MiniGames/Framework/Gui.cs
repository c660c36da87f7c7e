using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// The older modes' UI: the shell's popups with its own revival offer (a countdown of <see cref="timeDelayBase"/>
/// seconds that a scene can switch off), its own lose step, and a revival that also brings the mode's HUD back and
/// raises <see cref="eventRevival"/>. A win goes straight to the win popup with the mode's level and unlock flag.
/// </summary>
public class Gui : S_UIMiniGameManager
{
    public const float CountdownStepSeconds = 0.01f;

    public static Gui? Instance;

    public Text? textTimePlay;
    public GameObject? blockInput;
    public GameObject? staticUi;
    public bool canReviveGame = true;
    public UIEvent? eventRevival;

    /// <summary>Seconds of the revival countdown. Default 6.</summary>
    public float timeDelayBase = 6f;

    private static readonly WaitForSeconds CountdownStep = new(CountdownStepSeconds);

    public override void Func_ShowLoseAlert()
    {
        canShowLose = true;
        staticUi?.SetActive(false);
        StopRoutine(ref m_LoseCoroutine);
        if (canReviveGame)
        {
            m_LoseCoroutine = StartCoroutine(GuiRevivalCountdownRoutine());
        }
        else
        {
            ShowLose();
        }
    }

    public override void Func_BtnRevival()
    {
        Debug.Trace("--> Step 01 !!!");
        base.Func_BtnRevival();
        Debug.Trace("--> Step 02 !!!");
        var ads = MaxInstances.ins;
        if (ads is null)
        {
            OnCloseRewardRevival();
            return;
        }

        ads.ShowRewardedAd(OnRewardRevival, RevivalPlacement, RevivalPlacement, OnCloseRewardRevival);
    }

    public void OnRewardRevival()
    {
        Func_ShowReward();
        Func_GrantRevival();
        staticUi?.SetActive(true);
        eventRevival?.Invoke();
    }

    public void OnCloseRewardRevival() => Func_OnRevivalAdClosed();

    /// <summary>The older modes' lose step: as the shell's, without the interstitial waiting overlay.</summary>
    public void ShowLose() => Func_LoseSteps();

    public new void BtnShowLose()
    {
        StopRoutine(ref m_LoseCoroutine);
        ShowLose();
        canShowLose = false;
    }

    public void Func_ShowWinAlert(int level, bool unlockNext)
    {
        staticUi?.SetActive(false);
        WinLevelPopUp?.Func_Win(level != 0, unlockNext);
    }

    public void ShowPopUPSetting() => Func_OpenSetting();

    /// <summary>
    /// Fits <paramref name="image"/> inside <paramref name="box"/> keeping its picture's aspect: width-bound when the
    /// picture is wider than the box, else height-bound. Our pictures are procedural, so the aspect is their size.
    /// </summary>
    public void FixSizeUI(Image image, Vector2 box)
    {
        var rect = (RectTransform)image.transform;
        var aspect = image.sprite?.aspect ?? (rect.sizeDelta.Y > 0f ? rect.sizeDelta.X / rect.sizeDelta.Y : 1f);
        if (aspect <= 0f || box.X <= 0f || box.Y <= 0f)
        {
            return;
        }

        rect.sizeDelta = aspect > box.X / box.Y ? new Vector2(box.X, box.X / aspect) : new Vector2(box.Y * aspect, box.Y);
    }

    private IEnumerator GuiRevivalCountdownRoutine()
    {
        yield return null;
        Func_OpenRevivalOffer(timeDelayBase);
        yield return Func_CountdownSteps();
    }

    protected override IEnumerator Func_CountdownSteps()
    {
        while (m_ReviveCounter > 0f)
        {
            m_ReviveCounter -= CountdownStepSeconds;

            // The bar shows the share of the countdown gone, so it is full exactly when the counter runs out.
            if (reviveProcess is not null)
            {
                reviveProcess.fillAmount = Mathf.Clamp01(1f - (m_ReviveCounter / timeDelayBase));
            }

            yield return CountdownStep;
        }

        m_LoseCoroutine = null;
        if (canShowLose)
        {
            ShowLose();
        }
    }
}
