using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;

namespace MonsterArcade.Game.Services;

/// <summary>The waiting overlays of a scene that shows ads, and the short "no video" notice.</summary>
public sealed class LoadingAdsManager : MonoBehaviour
{
    /// <summary>Seconds the notice stays before it fades, and the length of the fade (unscaled).</summary>
    public const float NoticeSeconds = 2f;
    public const float NoticeFadeSeconds = 0.5f;

    public DisableGameObj? waitingAdsReward;
    public DisableGameObj? waitingAdsInter;
    public GameObject? videoAdsNotAvaiable;

    private Coroutine? disableReward;
    private Coroutine? notice;

    /// <summary>Opacity 0-1 of the notice; the notice's look follows it.</summary>
    public float NoticeOpacity { get; private set; } = 1f;

    /// <summary>Raised whenever <see cref="NoticeOpacity"/> changes.</summary>
    public event Action<float>? NoticeOpacityChanged;

    protected override void Start() => videoAdsNotAvaiable?.SetActive(false);

    public void ShowWaitingAds() => waitingAdsReward?.ShowPopUpLoad();

    public void ShowWaittingAdsInter() => waitingAdsInter?.ShowPopUpLoad();

    public void ShowAndOffWaitingReward()
    {
        waitingAdsReward?.ShowPopUpLoad();
        if (disableReward is not null)
        {
            StopCoroutine(disableReward);
        }

        disableReward = StartCoroutine(After(NoticeSeconds, () =>
        {
            disableReward = null;
            DisableWaitingAds();
        }));
    }

    /// <summary>Hides the rewarded overlay; the interstitial one hides on its own timer.</summary>
    public void DisableWaitingAds() => waitingAdsReward?.SetDisable();

    public void ShowVideoAdsNotAvaiAble()
    {
        if (videoAdsNotAvaiable is null)
        {
            return;
        }

        videoAdsNotAvaiable.SetActive(true);
        SetOpacity(1f);
        if (notice is not null)
        {
            StopCoroutine(notice);
        }

        notice = StartCoroutine(After(NoticeSeconds, UpdateFadeOutNoVideo));
    }

    public void UpdateFadeOutNoVideo()
    {
        if (notice is not null)
        {
            StopCoroutine(notice);
        }

        notice = StartCoroutine(FadeOutNotice());
    }

    private System.Collections.IEnumerator FadeOutNotice()
    {
        SetOpacity(1f);
        var elapsed = 0f;
        while (elapsed < NoticeFadeSeconds)
        {
            yield return null;
            elapsed += Time.unscaledDeltaTime;
            var t = Mathf.Clamp01(elapsed / NoticeFadeSeconds);

            // Out-quad, the tweens' default ease.
            SetOpacity(1f - (t * (2f - t)));
        }

        notice = null;
        videoAdsNotAvaiable?.SetActive(false);
    }

    private void SetOpacity(float value)
    {
        NoticeOpacity = value;
        NoticeOpacityChanged?.Invoke(value);
    }

    private static System.Collections.IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSecondsRealtime(seconds);
        action();
    }
}
