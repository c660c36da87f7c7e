/*
 * Drives the tutorial overlay in two phases and the hand button's pulse. Phase 1 slides two black
 * bars in and shows the push line; hiding it slides them out but leaves the overlay on, and phase
 * 2 swaps the lines before its own hide turns the overlay off. The slides are measured from rest
 * positions stored once, and a single tween field holds the pulse so that it can be stopped.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.UI;

/// <summary>
/// The grab tutorial's overlay (black bars, the shoot and let-go lines) and the hand button's pulse, which also
/// tells the player to let go while a swing is ridden.
/// </summary>
public sealed class S_UIGrapeTutorialController : MonoBehaviour
{
    public const float BarTravel = 500f;
    public const float PulseScale = 1.4f;

    public S_TouchFieldController? m_TouchFieldController;
    public Image? m_BlackImageUp;
    public Image? m_BlackImageDown;
    public GameObject? m_TxtTurorialPush;
    public GameObject? m_TxtTurorialPull;
    public Transform? m_BtnShoot;

    /// <summary>The overlay object shown during the tutorial phases.</summary>
    public GameObject? m_Overlay;

    private Tween? m_Pulse;
    private Vector2 m_UpRest;
    private Vector2 m_DownRest;
    private bool m_HasRest;

    /// <summary>Whether the hand button takes presses (off while the tutorial turns the player).</summary>
    public bool ShootEnabled => m_BtnShoot?.GetComponent<Button>() is not { } button || button.interactable;

    public bool IsPulsing => m_Pulse is not null && m_Pulse.IsActive();

    public void Func_ShowUpPhase_1()
    {
        if (m_TouchFieldController is not null)
        {
            // Drops a touch that is still held, so it does not carry on under the overlay.
            m_TouchFieldController.Pressed = false;
        }

        // Has to come before the slides, which move the bars away from the positions it reads.
        RememberRest();
        SlideIn(m_BlackImageUp, m_UpRest, BarTravel);
        SlideIn(m_BlackImageDown, m_DownRest, -BarTravel);
        Func_ActiveAnimButtonShootHand();
        m_TxtTurorialPush?.SetActive(true);
        m_TxtTurorialPull?.SetActive(false);
        m_Overlay?.SetActive(true);
    }

    public void Func_HiddenPhase_1()
    {
        Func_DeactiveAnimButtonShootHand();
        RememberRest();
        SlideOut(m_BlackImageUp, m_UpRest, BarTravel);
        SlideOut(m_BlackImageDown, m_DownRest, -BarTravel);
    }

    public void Func_ShowUpPhase_2()
    {
        // Switches the bars off at once, so a slide-out still running from phase 1 is no longer
        // seen. SlideIn turns them on again.
        m_BlackImageUp?.gameObject.SetActive(false);
        m_BlackImageDown?.gameObject.SetActive(false);
        m_TxtTurorialPush?.SetActive(false);
        m_TxtTurorialPull?.SetActive(true);
        m_Overlay?.SetActive(true);
    }

    public void Func_HiddenPhase_2()
    {
        Func_DeactiveAnimButtonShootHand();
        m_Overlay?.SetActive(false);
    }

    public void Func_ActiveAnimButtonShootHand()
    {
        if (m_BtnShoot is null)
        {
            return;
        }

        StopPulse();
        // Back to normal size first, or a restart in mid-pulse would swing between that size and
        // 1.4.
        m_BtnShoot.localScale = Vector3.One;
        // Loops without end, half a second up and half a second down, until StopPulse kills it.
        m_Pulse = m_BtnShoot.DOScale(PulseScale, 0.5f).SetLoops(-1, LoopType.Yoyo);
    }

    public void Func_DeactiveAnimButtonShootHand()
    {
        StopPulse();
        if (m_BtnShoot is not null)
        {
            m_BtnShoot.localScale = Vector3.One;
        }
    }

    public void Func_ActiveBtnShoot() => SetShoot(true);

    public void Func_DeactiveBtnShoot() => SetShoot(false);

    /// <summary>
    /// The endless pulse would otherwise outlive this component and keep scaling the button.
    /// </summary>
    protected override void OnDestroy() => StopPulse();

    private void SetShoot(bool on)
    {
        if (m_BtnShoot?.GetComponent<Button>() is { } button)
        {
            button.interactable = on;
        }
    }

    private void StopPulse()
    {
        if (m_Pulse is not null && m_Pulse.IsActive())
        {
            m_Pulse.Kill();
        }

        m_Pulse = null;
    }

    private void RememberRest()
    {
        // Stored on the first call only; a later read could catch a bar in mid-slide and take that
        // for its rest.
        if (m_HasRest)
        {
            return;
        }

        m_HasRest = true;
        m_UpRest = m_BlackImageUp?.rectTransform.anchoredPosition ?? Vector2.Zero;
        m_DownRest = m_BlackImageDown?.rectTransform.anchoredPosition ?? Vector2.Zero;
    }

    private static void SlideIn(Image? bar, Vector2 rest, float offset)
    {
        if (bar is null)
        {
            return;
        }

        bar.gameObject.SetActive(true);
        var rect = bar.rectTransform;
        // Ends a slide still under way, so that two do not pull the same bar to different places.
        rect.DOKill();
        // With a rest at y 0, the upper bar starts at 500 and the lower at -500. Both wait half a
        // second, then take another half to arrive.
        rect.anchoredPosition = rest + new Vector2(0f, offset);
        rect.DOAnchorPos(rest, 0.5f).SetDelay(0.5f);
        var c = bar.color;
        bar.color = new Color(c.r, c.g, c.b, 0f);
        bar.DOFade(0.8f, 0.5f).SetDelay(0.5f);
    }

    private static void SlideOut(Image? bar, Vector2 rest, float offset)
    {
        if (bar is null)
        {
            return;
        }

        var rect = bar.rectTransform;
        rect.DOKill();
        rect.DOAnchorPos(rest + new Vector2(0f, offset), 0.5f);
        // Fades in 0.3 seconds, so the bar is clear before its 0.5 second slide ends.
        bar.DOFade(0f, 0.3f);
    }
}
