using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle.Arrow;

/// <summary>The arrow face's button: the first hand ("Player") to touch it while armed presses it.</summary>
public sealed class S_TriggerClickArrowOfFate : MonoBehaviour, IHandPressTarget
{
    public const string PlayerTag = "Player";

    public S_ArrowOfFateManager? m_ArrowOfFateController;
    public bool m_CanTrigger;

    /// <summary>A hand touching it now would press it.</summary>
    public bool CanPress => m_CanTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_CanTrigger || !other.CompareTag(PlayerTag))
        {
            return;
        }

        m_CanTrigger = false;
        m_ArrowOfFateController?.Func_ClickBtnArrow();
    }
}
