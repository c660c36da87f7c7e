using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// A ribbon through a list of points, always turned to face the camera, unlit, coloured from
/// <see cref="startColor"/> to <see cref="endColor"/> (times the material's colour when there is one).
/// </summary>
public sealed class LineRenderer : Renderer
{
    [SerializeField]
    private Vector3[] points = new Vector3[2];
    [SerializeField]
    private int pointCount = 2;

    /// <summary>Number of points used. Setting it keeps the existing points and adds zero points.</summary>
    public int positionCount
    {
        get => pointCount;
        set
        {
            var n = Math.Max(0, value);
            if (n > points.Length)
            {
                Array.Resize(ref points, Math.Max(n, points.Length * 2));
            }

            for (var i = pointCount; i < n; i++)
            {
                points[i] = Vector3.Zero;
            }

            pointCount = n;
        }
    }

    /// <summary>Points are world positions (default) or positions local to the object.</summary>
    [field: SerializeField]
    public bool useWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    [field: SerializeField]
    public bool loop { get; set; }

    /// <summary>Width in metres at the first point. Default 1.</summary>
    [field: SerializeField]
    public float startWidth { get; set; } = 1f;

    /// <summary>Width in metres at the last point. Default 1.</summary>
    [field: SerializeField]
    public float endWidth { get; set; } = 1f;

    /// <summary>Scales both widths. Default 1.</summary>
    [field: SerializeField]
    public float widthMultiplier { get; set; } = 1f;

    [field: SerializeField]
    public Color startColor { get; set; } = new(1f, 1f, 1f, 1f);

    [field: SerializeField]
    public Color endColor { get; set; } = new(1f, 1f, 1f, 1f);

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)pointCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"Line has {pointCount} points.");
        }

        points[index] = position;
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)pointCount ? points[index] : Vector3.Zero;

    /// <summary>Sets <see cref="positionCount"/> to the array's length and copies the points.</summary>
    public void SetPositions(Vector3[] positions)
    {
        positionCount = positions.Length;
        positions.AsSpan().CopyTo(points);
    }

    public int GetPositions(Vector3[] positions)
    {
        var n = Math.Min(positions.Length, pointCount);
        points.AsSpan(0, n).CopyTo(positions);
        return n;
    }

    /// <summary>Point <paramref name="index"/> in world space.</summary>
    internal Vector3 WorldPoint(int index, in Matrix4x4 localToWorld) =>
        useWorldSpace ? points[index] : Vector3.Transform(points[index], localToWorld);

    public override Bounds bounds
    {
        get
        {
            if (pointCount == 0)
            {
                return new Bounds(transform.position, Vector3.Zero);
            }

            var m = transform.localToWorldMatrix;
            var min = WorldPoint(0, m);
            var max = min;
            for (var i = 1; i < pointCount; i++)
            {
                var p = WorldPoint(i, m);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }

            var w = MathF.Max(startWidth, endWidth) * widthMultiplier;
            return new Bounds((min + max) * 0.5f, max - min + new Vector3(w));
        }
    }
}
