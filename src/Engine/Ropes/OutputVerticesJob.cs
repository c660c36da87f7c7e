using System.Numerics;

namespace MonsterArcade.Engine.Ropes;

/// <summary>
/// Writes the tube's ring vertices and normals (world space) from the particles, carrying the side axes of the
/// last frame on, smoothed over three neighbours, so the tube does not twist or flip.
/// </summary>
public sealed class OutputVerticesJob
{
    public Vector3[] positions = [];
    public Vector3[] bitangents = [];
    public bool isLoop;
    public int radialVertices;
    public float radius;
    public Vector3[] cosLookup = [];
    public Vector3[] sinLookup = [];
    public Vector3[] vertices = [];
    public Vector3[] normals = [];

    /// <summary>Scratch for the smoothed sides, one per particle.</summary>
    public Vector3[] smoothed = [];

    public void Execute()
    {
        var n = positions.Length;
        if (n < 2)
        {
            return;
        }

        var b = bitangents;
        smoothed[0] = b[0] + b[1];
        for (var j = 1; j < n - 1; j++)
        {
            smoothed[j] = b[j - 1] + b[j] + b[j + 1];
        }

        smoothed[n - 1] = b[n - 2] + b[n - 1];
        if (isLoop)
        {
            smoothed[0] += b[n - 1];
            smoothed[n - 1] += b[0];
        }

        for (var j = 0; j < n; j++)
        {
            var d = positions[(j + 1) % n] - positions[j];
            b[j] = RopeTube.SafeNormalize(Vector3.Cross(Vector3.Cross(d, smoothed[j]), d));
        }

        if (!isLoop)
        {
            b[n - 1] = b[n - 2];
        }

        var v = radialVertices;
        for (var k = 0; k < n; k++)
        {
            var up = RopeTube.SafeNormalize(Vector3.Cross(RopeTube.Tangent(positions, k, isLoop), b[k]));
            var side = b[k];
            var centre = positions[k];
            var ring = k * v;
            for (var l = 0; l < v; l++)
            {
                var dir = (side * cosLookup[l]) + (up * sinLookup[l]);
                vertices[ring + l] = centre + (dir * radius);
                normals[ring + l] = dir;
            }
        }
    }
}
