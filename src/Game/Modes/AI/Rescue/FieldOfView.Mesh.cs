using System.Numerics;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.AI.Rescue;

// The cone's ground mesh: a fan of view casts with the edges between a hit and a miss (or two far-apart hits)
// found by bisection, so the rim follows the obstacles' corners.
public sealed partial class FieldOfView
{
    private readonly List<Vector3> viewPoints = new(256);
    private readonly List<Vector3> vertices = new(256);
    private readonly List<int> triangles = new(768);
    private Vector3[]? paddedVertices;
    private int[]? paddedTriangles;
    private Vector3[]? upNormals;
    private int meshCapacity;
    private int uploadedTriangles = -1;

    /// <summary>One view cast: whether it hit, where it ended, how far, at which angle (degrees).</summary>
    public readonly record struct ViewCastInfo(bool hit, Vector3 point, float distance, float angle);

    /// <summary>The two points that bracket an edge: the last on the near side and the first past it.</summary>
    public readonly record struct EdgeInfo(Vector3 pointA, Vector3 pointB);

    /// <summary>Rays in the fan for an opening of <paramref name="angle"/> degrees: the steps plus one, never fewer than two.</summary>
    public static int StepCount(float angle, float resolution)
    {
        // Halves go to the even number; a cone of no steps would divide by zero, so it has one at least.
        var steps = (int)Math.Round(angle * resolution, MidpointRounding.ToEven);
        return Math.Max(1, steps);
    }

    public void DrawFieldOfView()
    {
        var stepCount = StepCount(viewAngle, meshResolution);
        var stepAngle = viewAngle / stepCount;
        var yaw = transform.eulerAngles.Y;
        var origin = transform.position;
        viewPoints.Clear();
        var previous = default(ViewCastInfo);
        for (var i = 0; i <= stepCount; i++)
        {
            var angle = yaw - (viewAngle / 2f) + (stepAngle * i);
            var cast = ViewCast(origin, angle);
            if (i > 0)
            {
                var exceeded = MathF.Abs(previous.distance - cast.distance) > edgeDstThreshold;
                if (previous.hit != cast.hit || (previous.hit && cast.hit && exceeded))
                {
                    var edge = FindEdge(origin, previous, cast);
                    if (!IsZero(edge.pointA))
                    {
                        viewPoints.Add(edge.pointA);
                    }

                    if (!IsZero(edge.pointB))
                    {
                        viewPoints.Add(edge.pointB);
                    }
                }
            }

            viewPoints.Add(cast.point);
            previous = cast;
        }

        vertices.Clear();
        vertices.Add(Vector3.Zero);
        var toLocal = transform.worldToLocalMatrix;
        for (var k = 0; k < viewPoints.Count; k++)
        {
            vertices.Add(Vector3.Transform(viewPoints[k], toLocal) + (Vector3.UnitZ * maskCutawayDst));
        }

        // A fan's triangles depend on its size alone.
        var fan = Math.Max(0, vertices.Count - 2);
        if (triangles.Count != fan * 3)
        {
            triangles.Clear();
            for (var k = 0; k < fan; k++)
            {
                triangles.Add(0);
                triangles.Add(k + 1);
                triangles.Add(k + 2);
            }
        }

        if (viewMesh is not null)
        {
            Upload(viewMesh, stepCount);
        }
    }

    /// <summary>Triangles of the cone as last built (the padding left out).</summary>
    public int TriangleCount => triangles.Count / 3;

    // The mesh keeps one size for a given fan: the vertices past the cone's own sit on the origin and their
    // triangles are empty. Refilling buffers of the same size every frame allocates nothing; the cone is flat, so
    // its normals all point up and its bounds are the whole reach.
    private void Upload(Mesh mesh, int stepCount)
    {
        var capacity = 1 + ((stepCount + 1) * 3);
        if (capacity != meshCapacity)
        {
            meshCapacity = capacity;
            paddedVertices = new Vector3[capacity];
            paddedTriangles = new int[(capacity - 2) * 3];
            upNormals = new Vector3[capacity];
            Array.Fill(upNormals, Vector3.UnitY);
            mesh.Clear();
            mesh.SetVertices(paddedVertices);
            mesh.SetNormals(upNormals);
            uploadedTriangles = -1;
        }

        var count = Math.Min(vertices.Count, capacity);
        vertices.CopyTo(0, paddedVertices!, 0, count);
        Array.Clear(paddedVertices!, count, capacity - count);
        mesh.SetVertices(paddedVertices);

        // The fan's triangles only change with its size.
        var used = Math.Min(triangles.Count, paddedTriangles!.Length);
        if (used != uploadedTriangles)
        {
            uploadedTriangles = used;
            triangles.CopyTo(0, paddedTriangles, 0, used);
            Array.Clear(paddedTriangles, used, paddedTriangles.Length - used);
            mesh.SetTriangles(paddedTriangles, 0, calculateBounds: false);
        }

        mesh.bounds = new Engine.Core.Bounds(new Vector3(0f, 0f, viewRadius * 0.5f), new Vector3(viewRadius * 2f, 0.1f, viewRadius + maskCutawayDst));
    }

    /// <summary>A ray from the cone's origin at <paramref name="globalAngle"/> degrees, as far as the reach.</summary>
    public ViewCastInfo ViewCast(float globalAngle) => ViewCast(transform.position, globalAngle);

    // A rebuild reads the cone's position once for all its rays.
    private ViewCastInfo ViewCast(Vector3 origin, float globalAngle)
    {
        var radians = globalAngle * 0.017453292f;
        var direction = new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians));
        if (Physics.Raycast(origin, direction, out var hit, viewRadius, obstacleMask))
        {
            return new ViewCastInfo(true, hit.point, hit.distance, globalAngle);
        }

        return new ViewCastInfo(false, origin + (direction * viewRadius), viewRadius, globalAngle);
    }

    /// <summary>Bisects between two casts for the angle where the view changes.</summary>
    public EdgeInfo FindEdge(ViewCastInfo minViewCast, ViewCastInfo maxViewCast) => FindEdge(transform.position, minViewCast, maxViewCast);

    private EdgeInfo FindEdge(Vector3 origin, ViewCastInfo minViewCast, ViewCastInfo maxViewCast)
    {
        var minAngle = minViewCast.angle;
        var maxAngle = maxViewCast.angle;
        var minPoint = Vector3.Zero;
        var maxPoint = Vector3.Zero;
        for (var i = 0; i < edgeResolveIterations; i++)
        {
            var angle = (minAngle + maxAngle) / 2f;
            var cast = ViewCast(origin, angle);
            var exceeded = MathF.Abs(minViewCast.distance - cast.distance) > edgeDstThreshold;
            if (cast.hit == minViewCast.hit && !exceeded)
            {
                minAngle = angle;
                minPoint = cast.point;
            }
            else
            {
                maxAngle = angle;
                maxPoint = cast.point;
            }
        }

        return new EdgeInfo(minPoint, maxPoint);
    }

    /// <summary>The mesh's vertices as last built (the origin first), local to the cone.</summary>
    public IReadOnlyList<Vector3> Vertices => vertices;

    private static bool IsZero(Vector3 v) => v.LengthSquared() < 0.00001f * 0.00001f;
}
