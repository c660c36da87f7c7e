using System.Numerics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.Ropes;

public sealed partial class Rope
{
    /// <summary>Builds the tube's topology, UVs and lookups once; only vertices and normals change afterwards.</summary>
    private void BuildTube()
    {
        var n = measured.particleCount;

        // Two ring vertices cannot make a tube; three is the thinnest that can.
        var v = Math.Max(3, radialVertices);
        vertices = new Vector3[n * v];
        normals = new Vector3[n * v];
        var cos = new Vector3[v];
        var sin = new Vector3[v];
        RopeTube.Lookups(cos, sin);
        outputJob = new OutputVerticesJob
        {
            bitangents = bitangents,
            isLoop = isLoop,
            radialVertices = v,
            radius = radius,
            cosLookup = cos,
            sinLookup = sin,
            vertices = vertices,
            normals = normals,
            smoothed = new Vector3[n],
            positions = positions,
        };
        ropeMesh = new Mesh { name = gameObject.name + "_rope" };
        ropeMesh.MarkDynamic();
        ropeMesh.SetVertices(vertices);
        ropeMesh.SetNormals(normals);
        ropeMesh.SetUVs(0, RopeTube.Uvs(n, v, measured.realCurveLength));
        ropeMesh.SetTriangles(RopeTube.Indices(n, v, isLoop), 0);
    }

    /// <summary>The tube (or the chain of custom links) for this frame; the vertices are already world space.</summary>
    private void DrawRope()
    {
        if (material is null || ropeMesh is null)
        {
            return;
        }

        if (customMesh is not null)
        {
            var n = measured.particleCount;
            if (instanceMatrices.Length < n)
            {
                instanceMatrices = new Matrix4x4[n];
            }

            var drawn = interpolation != RopeInterpolation.None ? interpolatedPositions : positions;
            RopeTube.InstanceMatrices(drawn, bitangents, measured.particleSpacing, isLoop, customMeshRotation, instanceMatrices);
            Graphics.DrawMeshInstanced(customMesh, 0, material, instanceMatrices, n);
            return;
        }

        if (simulation.enabled)
        {
            ropeMesh.SetVertices(vertices);
            ropeMesh.SetNormals(normals);
            ropeMesh.RecalculateBounds();
        }

        Graphics.DrawMeshInstanced(ropeMesh, 0, material, IdentityMatrix, 1);
    }

    /// <summary>The shared matrix array of custom-mesh ropes; it only grows.</summary>
    internal static Matrix4x4[] InstanceMatrixBuffer => instanceMatrices;
}
