using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Puzzle.Arrow;

/// <summary>Judges where the arrow's tip stopped: over a green ("Center") column the face is won, otherwise lost.</summary>
public sealed class S_ArrowController : MonoBehaviour
{
    public const string CenterTag = "Center";

    public S_ArrowOfFateManager? m_ArrowOfFateController;

    /// <summary>The point at the arrow's tip.</summary>
    public Transform? m_PosRaycast;

    public bool m_CanTrigger;
    public bool m_IsTriggerTarget;
    public LayerMask m_layerToHit;

    /// <summary>A result was given for the current run of the face; cleared when the face starts again.</summary>
    public bool m_IsDecided;

    private static readonly Collider[] Found = new Collider[8];

    /// <summary>A new run of the face may be judged again (after a revival).</summary>
    public void Func_ResetResult() => m_IsDecided = false;

    /// <summary>The first target under the tip decides; nothing under it loses.</summary>
    public void Func_CheckResult()
    {
        var owner = m_ArrowOfFateController;
        if (owner is null || m_PosRaycast is null)
        {
            return;
        }

        var count = Physics.OverlapSphereNonAlloc(m_PosRaycast.position, 0.01f, Found, m_layerToHit, QueryTriggerInteraction.Collide);
        if (count == 0)
        {
            owner.Func_LoseClickBtnArrow();
            return;
        }

        var first = Found[0];
        Array.Clear(Found);
        if (m_IsDecided)
        {
            return;
        }

        m_IsDecided = true;
        if (first.CompareTag(CenterTag))
        {
            owner.Func_WinClickBtnArrow();
        }
        else
        {
            owner.Func_LoseClickBtnArrow();
        }
    }
}
