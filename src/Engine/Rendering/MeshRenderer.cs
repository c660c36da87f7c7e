using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>Draws the <see cref="MeshFilter"/> mesh of its object with its material, lit by the scene's lights.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    /// <summary>The filter on the same object, looked up once.</summary>
    internal MeshFilter? Filter => filter is not null && filter.IsAlive() ? filter : filter = GetComponent<MeshFilter>();

    public override Bounds bounds
    {
        get
        {
            var mesh = Filter?.sharedMesh;
            if (mesh is null)
            {
                return new Bounds(transform.position, Vector3.Zero);
            }

            return RenderMath.TransformBounds(mesh.bounds, transform.localToWorldMatrix);
        }
    }
}
