using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;

namespace MonsterArcade.Game.Services;

/// <summary>
/// A waiting overlay shown while an ad is requested. It hides itself after <see cref="_timeActive"/> seconds
/// unless a show request is still being processed. Its timers run in unscaled time: callers slow the game
/// to 0.01 while they wait, and the overlay must not last a hundred times longer.
/// </summary>
public sealed class DisableGameObj : MonoBehaviour
{
    /// <summary>An overlay up longer than this, seconds, is taken down by the next show request.</summary>
    public const float StaleSeconds = 5f;

    /// <summary>Seconds the overlay stays up when nothing keeps it. Default 1.</summary>
    public float _timeActive = 1f;

    public bool isShowPopUp;
    public LoadingAdsManager? loadingAds;

    /// <summary>The interstitial overlay: it never leads to the no-video notice.</summary>
    public bool isShowInter;

    private float shownTime;
    private Coroutine? autoHide;

    /// <summary>Seconds of unscaled time the overlay has been up.</summary>
    public float ShownTime => shownTime;

    public void ShowPopUpLoad()
    {
        isShowPopUp = true;
        gameObject.SetActive(true);
        var max = MaxInstances.ins;
        if (max is { showingAds: true })
        {
            SetDisable();
            return;
        }

        if (max is not { isLoadingAds: true })
        {
            if (autoHide is not null)
            {
                StopCoroutine(autoHide);
            }

            autoHide = StartCoroutine(AutoHide());
        }

        if (shownTime > StaleSeconds)
        {
            SetDisable();
        }
    }

    public void SetDisable()
    {
        if (this.IsAlive() && gameObject.IsAlive())
        {
            gameObject.SetActive(false);
        }

        isShowPopUp = false;
        shownTime = 0;
        autoHide = null;
    }

    protected override void Update()
    {
        if (isShowPopUp)
        {
            shownTime += Time.unscaledDeltaTime;
        }
    }

    private System.Collections.IEnumerator AutoHide()
    {
        var noticeWanted = MaxInstances.ins is not { } max || !max.isRewardedVideoAvailable();
        noticeWanted &= !isShowInter;
        yield return new WaitForSecondsRealtime(_timeActive);
        var owner = loadingAds;
        SetDisable();
        if (noticeWanted && owner is not null && owner.IsAlive())
        {
            owner.ShowVideoAdsNotAvaiAble();
        }
    }
}
