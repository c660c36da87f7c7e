using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>Hides a helper mesh (a trigger's outline, a marker) once the game runs.</summary>
public sealed class Invisible : MonoBehaviour
{
    protected override void Start()
    {
        if (GetComponentInChildren<MeshRenderer>() is { } renderer)
        {
            renderer.enabled = false;
        }
    }
}
