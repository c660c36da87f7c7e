using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Ropes;

/// <summary>
/// The tube swept along a rope's particles: its first twist-free frame, ring lookups, index buffer and UVs, built
/// once; the vertices are rewritten in place every frame by <see cref="OutputVerticesJob"/>.
/// </summary>
public static class RopeTube
{
    /// <summary>Indices of the tube: 6·(v − 1)·(n − 1) plus 6·v − 18 for the caps of an open rope, 6·(v − 1)·n for a loop.</summary>
    public static int IndexCount(int particles, int radialVertices, bool isLoop)
    {
        var rings = isLoop ? particles : particles - 1;
        var tube = 6 * (radialVertices - 1) * rings;
        return !isLoop && radialVertices - 2 > 1 ? tube + (6 * radialVertices) - 18 : tube;
    }

    /// <summary>The first side axes: each perpendicular to its segment, carried on from the one before.</summary>
    public static void FirstBitangents(ReadOnlySpan<Vector3> positions, Span<Vector3> bitangents, bool isLoop)
    {
        var n = positions.Length;
        var a = Vector3.UnitY;
        for (var i = 0; i < n; i++)
        {
            var d = positions[(i + 1) % n] - positions[i];
            var b = SafeNormalize(Vector3.Cross(a, d));
            if (b == Vector3.Zero)
            {
                b = SafeNormalize(Vector3.Cross(a - Vector3.UnitZ, d));
            }

            bitangents[i] = b;
            a = Vector3.Cross(d, b);
        }

        if (!isLoop && n > 1)
        {
            bitangents[n - 1] = bitangents[n - 2];
        }
    }

    /// <summary>cos θ and sin θ for θ = k / (v − 1) × 2π, so the last ring vertex repeats the first.</summary>
    public static void Lookups(Span<Vector3> cosLookup, Span<Vector3> sinLookup)
    {
        var v = cosLookup.Length;
        for (var k = 0; k < v; k++)
        {
            var theta = v > 1 ? k / (float)(v - 1) * MathF.Tau : 0f;
            cosLookup[k] = new Vector3(MathF.Cos(theta));
            sinLookup[k] = new Vector3(MathF.Sin(theta));
        }
    }

    /// <summary>The triangles between rings, and the two fan caps of an open rope.</summary>
    public static int[] Indices(int n, int v, bool isLoop)
    {
        var indices = new int[IndexCount(n, v, isLoop)];
        var at = 0;
        var rings = isLoop ? n : n - 1;
        for (var r = 0; r < rings; r++)
        {
            var next = (r + 1) % n;
            for (var l = 0; l < v - 1; l++)
            {
                indices[at++] = l + (v * r);
                indices[at++] = l + (v * r) + 1;
                indices[at++] = l + (v * next);
                indices[at++] = l + (v * next);
                indices[at++] = l + (v * r) + 1;
                indices[at++] = l + (v * next) + 1;
            }
        }

        if (!isLoop && v - 2 > 1)
        {
            for (var l = 1; l <= v - 3; l++)
            {
                indices[at++] = 0;
                indices[at++] = l + 1;
                indices[at++] = l;
            }

            var e = (n - 1) * v;
            for (var m = 1; m <= v - 3; m++)
            {
                indices[at++] = e;
                indices[at++] = e + m;
                indices[at++] = e + m + 1;
            }
        }

        return indices;
    }

    /// <summary>The texture repeats once per metre along the rope and wraps once around it.</summary>
    public static Vector2[] Uvs(int n, int v, float realCurveLength)
    {
        var uvs = new Vector2[n * v];
        for (var k = 0; k < n; k++)
        {
            for (var l = 0; l < v; l++)
            {
                uvs[(k * v) + l] = new Vector2(n > 1 ? k / (float)(n - 1) * realCurveLength : 0f, v > 1 ? l / (float)(v - 1) : 0f);
            }
        }

        return uvs;
    }

    /// <summary>
    /// One matrix per particle for a chain of custom links: facing along the rope, the side axis up, turned by
    /// <paramref name="twist"/> degrees more per particle, at half the particle spacing.
    /// </summary>
    public static void InstanceMatrices(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> bitangents, float spacing, bool isLoop, float twist, Span<Matrix4x4> output)
    {
        var n = positions.Length;
        for (var i = 0; i < n; i++)
        {
            var d = Tangent(positions, i, isLoop);
            d = d.Length() > 0.00001f ? Vector3.Normalize(d) : Vector3.Zero;
            var look = Quaternion.LookRotation(d, bitangents[i]);
            var rotation = look * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * twist * MathF.PI / 180f);
            output[i] = Matrix4x4.CreateScale(0.5f * spacing) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(positions[i]);
        }
    }

    internal static Vector3 Tangent(ReadOnlySpan<Vector3> positions, int k, bool isLoop)
    {
        var n = positions.Length;
        if (isLoop)
        {
            return positions[(k + 1) % n] - positions[k];
        }

        return k < n - 1 ? positions[k + 1] - positions[k] : positions[k] - positions[k - 1];
    }

    internal static Vector3 SafeNormalize(Vector3 v)
    {
        var length = v.Length();
        return length > 1e-12f && float.IsFinite(length) ? v / length : Vector3.Zero;
    }
}
