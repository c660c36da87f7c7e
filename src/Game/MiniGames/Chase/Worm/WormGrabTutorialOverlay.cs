using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>The grab tutorial's overlay: the two hints and the pulse on the hand button while a grab point is held.</summary>
public sealed class WormGrabTutorialOverlay : MonoBehaviour
{
    public const string Phase1Text = "Aim at the ring and press the hand button!";
    public const string Phase2Text = "Press the hand button again to let go!";

    public GameObject? m_Phase1;
    public GameObject? m_Phase2;

    /// <summary>The hand button, pulsed while the player holds a grab point.</summary>
    public Transform? m_ShootButton;

    private Tween? pulse;

    public void Func_ShowUpPhase_1() => m_Phase1?.SetActive(true);

    public void Func_HiddenPhase_1() => m_Phase1?.SetActive(false);

    public void Func_ShowUpPhase_2() => m_Phase2?.SetActive(true);

    public void Func_HiddenPhase_2() => m_Phase2?.SetActive(false);

    public void Func_ActiveAnimButtonShootHand()
    {
        if (m_ShootButton is null)
        {
            return;
        }

        pulse?.Kill();
        m_ShootButton.localScale = System.Numerics.Vector3.One;
        pulse = m_ShootButton.DOScale(1.18f, 0.35f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void Func_DeactiveAnimButtonShootHand()
    {
        pulse?.Kill();
        pulse = null;
        if (m_ShootButton is not null)
        {
            m_ShootButton.localScale = System.Numerics.Vector3.One;
        }
    }

    protected override void OnDestroy() => pulse?.Kill();
}
