using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;

/// <summary>The claw: whatever thing it touches on the way down it takes; the last one touched is the one it holds.</summary>
public sealed class S_HandClawController : MonoBehaviour
{
    public S_ClawsCarnageManager? m_ClawsCarnageManager;
    public bool m_CanAttach;
    public Transform? m_AttachTrans;

    /// <summary>The thing held, or null.</summary>
    public S_ThingHandClaw? m_ThingGraped;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(S_ThingHandClaw.ThingTag) || !other.TryGetComponent<S_ThingHandClaw>(out var thing) || thing == m_ThingGraped)
        {
            return;
        }

        // Only one thing is held: one touched before lets go and falls back to its spot, or it would hang on the
        // claw for good and, once requested, could never be caught again.
        m_ThingGraped?.Func_DropBack();
        thing.transform.SetParent(transform, true);
        m_ThingGraped = thing;
        m_ClawsCarnageManager?.PlaySound(SFXType._44_Boxy_grapAnimal2);
    }
}
