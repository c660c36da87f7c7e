/*
 * Pulses an object's scale in an endless sequence, started by Func_StartAnim and killed when the
 * object is disabled.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>The star on a filled end cell: it pulses for as long as it is there.</summary>
public sealed class S_StarEndJigsaw : MonoBehaviour
{
    public Sequence? m_PulseSequence;
    public Vector3 m_BaseScale = Vector3.One;

    /// <summary>
    /// The scale at the time of the call becomes the base, so set it first: 0.42 swells to 0.546
    /// and returns, half a second each way.
    /// </summary>
    public void Func_StartAnim()
    {
        m_BaseScale = transform.localScale;
        Kill();
        var s = Tween.Sequence();
        s.Append(transform.DOScale(m_BaseScale * 1.3f, 0.5f));
        s.Append(transform.DOScale(m_BaseScale, 0.5f));
        s.SetLoops(-1, LoopType.Yoyo);
        m_PulseSequence = s;
    }

    protected override void OnDisable() => Kill();

    private void Kill()
    {
        if (m_PulseSequence is not null && m_PulseSequence.IsActive())
        {
            m_PulseSequence.Kill();
        }

        m_PulseSequence = null;
    }
}
