/*
 * Shows and hides the alert with two independent tweens, one for the sign's scale and one for the
 * tint's alpha. Each field holds the tween now in charge of its image, and both methods kill it
 * before starting another, so showing and hiding may interrupt each other. Hiding ends in
 * callbacks that switch the objects off.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>The stop-moving alert: a sign that pops in and a full-screen tint that pulses while the lights are on.</summary>
public sealed class S_UIAlertStopMove : MonoBehaviour
{
    public Tween? m_BackgroundSequence;
    public Tween? m_ImageSequence;
    public Image? m_AlertBackGround;
    public GameObject? m_AlertImage;

    /// <summary>Seconds of each fade and pop. Default 0.2.</summary>
    public float m_TimeFade = 0.2f;

    /// <summary>The alert is up (between an activation and the end of its hiding).</summary>
    public bool IsShown => gameObject.activeSelf && m_AlertImage is { activeSelf: true };

    public void Func_ActiveAlert()
    {
        // A hide still under way must die here, or its completion would switch off the alert just
        // shown again.
        m_ImageSequence?.Kill();
        if (m_AlertImage is not null)
        {
            m_AlertImage.transform.localScale = new System.Numerics.Vector3(0.5f);
            m_ImageSequence = m_AlertImage.transform.DOScale(1f, m_TimeFade).SetEase(Ease.OutElastic);
            m_AlertImage.SetActive(true);
        }

        m_BackgroundSequence?.Kill();
        if (m_AlertBackGround is not null)
        {
            m_AlertBackGround.gameObject.SetActive(true);
            // With the default 0.2 one pass lasts 0.4 seconds: alpha to 1, then to 0.5. Yoyo plays
            // the next pass backwards, and -1 repeats this until the tween is killed.
            m_BackgroundSequence = Tween.Sequence()
                .Append(m_AlertBackGround.DOFade(1f, m_TimeFade))
                .Append(m_AlertBackGround.DOFade(0.5f, m_TimeFade))
                .SetLoops(-1, LoopType.Yoyo);
        }

        gameObject.SetActive(true);
    }

    public void Func_HiddenAlert()
    {
        // The pulse has no end of its own and would fight the fade to 0 over the same alpha.
        m_BackgroundSequence?.Kill();
        if (m_AlertBackGround is not null)
        {
            m_BackgroundSequence = m_AlertBackGround.DOFade(0f, m_TimeFade).OnComplete(Func_OnAlertBackgroundHidden);
        }

        m_ImageSequence?.Kill();
        if (m_AlertImage is not null)
        {
            // A hide may catch the pop halfway, so the shrink starts from full size.
            m_AlertImage.transform.localScale = System.Numerics.Vector3.One;
            m_ImageSequence = m_AlertImage.transform.DOScale(0.2f, m_TimeFade).SetEase(Ease.InBack).OnComplete(Func_OnAlertImageHidden);
        }
    }

    private void Func_OnAlertBackgroundHidden() => m_AlertBackGround?.gameObject.SetActive(false);

    private void Func_OnAlertImageHidden()
    {
        m_AlertImage?.SetActive(false);
        gameObject.SetActive(false);
    }
}
