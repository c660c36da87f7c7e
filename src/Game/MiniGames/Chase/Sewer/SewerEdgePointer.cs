using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>An arrow at the edge of the screen pointing at a monster that is about to jump, while it is out of view.</summary>
public sealed class SewerEdgePointer : MonoBehaviour
{
    /// <summary>Degrees off the view within which the monster counts as seen and the arrow hides.</summary>
    public const float InViewAngle = 30f;

    public Transform? view;
    public RectTransform? arrow;
    public Vector2 edge = new(560f, 300f);

    /// <summary>The monster pointed at this frame, or null.</summary>
    public S_AlertTarget? Target { get; private set; }

    protected override void LateUpdate()
    {
        Target = null;
        var targets = S_AlertTarget.Enabled;
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i].IsAlive() && targets[i].isActiveAndEnabled)
            {
                Target = targets[i];
                break;
            }
        }

        if (arrow is null || view is null)
        {
            return;
        }

        var local = view.InverseTransformDirection(Target is null ? view.forward : Target.transform.position - view.position);
        var seen = Target is null || Vector3.Angle(Vector3.UnitZ, local) < InViewAngle;
        arrow.gameObject.SetActive(!seen);
        if (seen)
        {
            return;
        }

        // Behind the player the sideways part decides which edge; straight behind points down.
        var flat = new Vector2(local.X, local.Y);
        if (flat.LengthSquared() < 1e-6f)
        {
            flat = -Vector2.UnitY;
        }

        flat = Vector2.Normalize(flat);
        arrow.anchoredPosition = new Vector2(flat.X * edge.X, flat.Y * edge.Y);
        arrow.localRotation = Quaternion.Euler(0f, 0f, MathF.Atan2(flat.Y, flat.X) * 180f / MathF.PI);
    }
}
