/*
 * Raises a character controller's slope limit on entry and lowers it on exit, through one helper
 * that ignores colliders without the tag or the controller.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>A stair zone: a walking character inside may climb almost any slope.</summary>
public sealed class S_StairController : MonoBehaviour
{
    public const float InsideSlopeLimit = 170f;
    public const float OutsideSlopeLimit = 45f;

    protected override void OnTriggerEnter(Collider other) => SetLimit(other, InsideSlopeLimit);

    /// <summary>
    /// Exit writes the fixed 45, whatever limit the controller had on entry.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => SetLimit(other, OutsideSlopeLimit);

    private static void SetLimit(Collider other, float limit)
    {
        if (other.CompareTag("Respawn") && other.GetComponent<CharacterController>() is { } controller)
        {
            controller.slopeLimit = limit;
        }
    }
}
