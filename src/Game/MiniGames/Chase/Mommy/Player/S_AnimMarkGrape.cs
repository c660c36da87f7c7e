/*
 * Runs an endless yo-yo scale tween from enable to disable, measured from the scale found at the
 * first enable so that repeated showing cannot make the size drift.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Player;

/// <summary>The grab-point pointer's pulse: in to 0.8 or out to 1.3 times and back, for as long as it shows.</summary>
public sealed class S_AnimMarkGrape : MonoBehaviour
{
    public float m_Dur = 0.4f;
    public bool m_IsZoomIn;

    private Tween? m_Pulse;
    private Vector3 m_Rest = Vector3.One;
    private bool m_HasRest;

    protected override void OnEnable()
    {
        if (!m_HasRest)
        {
            m_Rest = transform.localScale;
            m_HasRest = true;
        }

        transform.localScale = m_Rest;
        // m_Dur covers one way: by default a rest scale of 2 reaches 2.6 after 0.4 seconds and is
        // back at 0.8.
        m_Pulse = transform.DOScale(m_Rest * (m_IsZoomIn ? 0.8f : 1.3f), m_Dur).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        if (m_Pulse is not null && m_Pulse.IsActive())
        {
            m_Pulse.Kill();
        }

        m_Pulse = null;
        transform.localScale = m_Rest;
    }
}
