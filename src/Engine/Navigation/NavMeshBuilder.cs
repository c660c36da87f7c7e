using System.Numerics;

namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// Bakes navigation meshes at run time. Sources are rasterised into columns of solid spans on a grid of
/// <see cref="NavMeshBuildSettings.cellSize"/>; the tops of walkable spans with room for the agent above become
/// floors; floors are linked to neighbours within the climb height; carving volumes and the agent radius are
/// taken off; the rest is merged into rectangular regions joined by portals, which paths run through.
/// </summary>
public static partial class NavMeshBuilder
{
    private const float MaxColumns = 4_000_000f;

    /// <summary>Bakes <paramref name="sources"/> into a navigation mesh, cutting out <paramref name="carve"/>.</summary>
    public static NavMeshData BuildNavMeshData(
        NavMeshBuildSettings settings,
        IReadOnlyList<NavMeshBuildSource> sources,
        IReadOnlyList<NavMeshCarveVolume>? carve = null)
    {
        var field = BuildHeightfield(settings, sources);
        return BuildFromHeightfield(field, carve);
    }

    internal static NavMeshHeightfield BuildHeightfield(NavMeshBuildSettings settings, IReadOnlyList<NavMeshBuildSource> sources)
    {
        var s = settings.Clone();
        s.Validate();
        var field = new NavMeshHeightfield { settings = s, cellSize = s.cellSize };
        if (!ComputeBounds(sources, out var min, out var max))
        {
            return field;
        }

        // A grid past a few million columns would eat memory for no gain: coarsen it instead.
        var cs = s.cellSize;
        while ((max.X - min.X) / cs * ((max.Z - min.Z) / cs) > MaxColumns)
        {
            cs *= 2f;
        }

        if (cs != s.cellSize)
        {
            Diagnostics.Debug.LogWarning($"NavMeshBuilder: {max.X - min.X:0}x{max.Z - min.Z:0} m is too large for cells of {s.cellSize} m; baking with {cs} m");
            s.cellSize = cs;
            field.cellSize = cs;
        }

        var margin = cs * 2f;
        field.origin = new Vector3(MathF.Floor((min.X - margin) / cs) * cs, min.Y, MathF.Floor((min.Z - margin) / cs) * cs);
        field.width = Math.Max(1, (int)MathF.Ceiling((max.X + margin - field.origin.X) / cs));
        field.depth = Math.Max(1, (int)MathF.Ceiling((max.Z + margin - field.origin.Z) / cs));

        var raw = new SpanList(1024);
        var cosSlope = MathF.Cos(s.agentSlope * MathF.PI / 180f);
        for (var i = 0; i < sources.Count; i++)
        {
            var src = sources[i];
            if (src.shape == NavMeshSourceShape.Box)
            {
                RasterizeBox(field, src, cosSlope, raw);
            }
            else
            {
                RasterizeMesh(field, src, cosSlope, raw);
            }
        }

        MergeSpans(field, raw);
        field.BuildLinks();
        return field;
    }

    private static bool ComputeBounds(IReadOnlyList<NavMeshBuildSource> sources, out Vector3 min, out Vector3 max)
    {
        min = new Vector3(float.MaxValue);
        max = new Vector3(float.MinValue);
        var any = false;
        for (var i = 0; i < sources.Count; i++)
        {
            var src = sources[i];
            if (src.shape == NavMeshSourceShape.Box)
            {
                var h = src.size * 0.5f;
                for (var c = 0; c < 8; c++)
                {
                    var local = new Vector3((c & 1) == 0 ? -h.X : h.X, (c & 2) == 0 ? -h.Y : h.Y, (c & 4) == 0 ? -h.Z : h.Z);
                    var w = Vector3.Transform(local, src.transform);
                    min = Vector3.Min(min, w);
                    max = Vector3.Max(max, w);
                    any = true;
                }
            }
            else if (src.vertices is { } verts)
            {
                foreach (var v in verts)
                {
                    var w = Vector3.Transform(v, src.transform);
                    min = Vector3.Min(min, w);
                    max = Vector3.Max(max, w);
                    any = true;
                }
            }
        }

        return any && float.IsFinite(min.X) && float.IsFinite(max.X) && float.IsFinite(min.Z) && float.IsFinite(max.Z);
    }
}
