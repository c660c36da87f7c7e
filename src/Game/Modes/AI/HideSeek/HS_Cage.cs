using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>
/// The bars around a caught hider. A touch by another hider or by the player raises <see cref="eventCollider"/>,
/// which the scene connects to the caged hider's release.
/// </summary>
public sealed class HS_Cage : MonoBehaviour
{
    public HS_AI? HS_AI;
    public UIEvent eventCollider = new();

    protected override void Start() => HS_AI ??= transform.parent?.GetComponentInParent<HS_AI>();

    protected override void OnTriggerEnter(Collider other)
    {
        var hider = other.GetComponentInParent<HS_AI>();
        if ((hider is null || hider == HS_AI) && other.GetComponentInParent<HS_Player>() is null)
        {
            return;
        }

        Debug.Trace("Collider ??? " + other.name + " --- " + (transform.parent?.name ?? name));
        eventCollider.Invoke();
    }
}
