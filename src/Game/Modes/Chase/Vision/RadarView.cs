using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>
/// A cheap view-cone sensor: a flat fan on the ground in front of its owner, cut back by obstacles, and a query that
/// finds a victim standing in its middle with nothing in between. It works on every other frame, skips all work
/// when no obstacle is near, and rewrites its mesh only when a hit distance changed.
/// </summary>
public sealed class RadarView : MonoBehaviour
{
    public const int VertexCount = 10;

    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 7, 0, 7, 8, 0, 8, 9];

    public MeshFilter? _meshFilter;
    public MeshRenderer? _meshRenderer;
    public Vector2 _size = new(2.5f, 4.5f);
    public int _layerMask = Physics.DefaultRaycastLayers;
    public int _victimLayerMask = Physics.DefaultRaycastLayers;

    private Vector3[]? baseVertices;
    private Vector2[] baseUVs = [];
    private float[] baseDistances = [];
    private float[] lastHitDistances = [];
    private Vector3[] vertices = [];
    private Vector2[] uvs = [];
    private float[] hitDistances = [];
    private bool updateOnOddFrames;
    private Mesh? mesh;

    public ReadOnlySpan<Vector3> Vertices => vertices;

    public ReadOnlySpan<Vector2> Uvs => uvs;

    public Mesh? Mesh => mesh;

    /// <summary>Which half of the frames this sensor works on (drawn per sensor when it is first enabled).</summary>
    public bool UpdateOnOddFrames
    {
        get => updateOnOddFrames;
        set => updateOnOddFrames = value;
    }

    /// <summary>Mesh rewrites so far.</summary>
    public int Rewrites { get; private set; }

    protected override void OnEnable()
    {
        if (baseVertices is not null)
        {
            return;
        }

        var w = _size.X;
        var r = _size.Y;
        baseVertices = new Vector3[VertexCount];
        baseUVs = new Vector2[VertexCount];
        baseDistances = new float[VertexCount];
        baseUVs[0] = new Vector2(0.5f, 0f);
        for (var i = 1; i < VertexCount; i++)
        {
            var t = (i - 1) / 8f;
            baseVertices[i] = new Vector3((-1f + (2f * t)) * w, 0f, r);
            baseUVs[i] = new Vector2(t, 1f);
            baseDistances[i] = baseVertices[i].Length();
        }

        lastHitDistances = new float[VertexCount];
        hitDistances = new float[VertexCount];
        uvs = new Vector2[VertexCount];
        vertices = (Vector3[])baseVertices.Clone();
        updateOnOddFrames = Engine.Core.Rng.Range(0, 2) == 1;
        mesh = new Mesh { name = "RadarFan" };
        mesh.MarkDynamic();
        mesh.SetVertices(baseVertices);
        mesh.SetUVs(0, baseUVs);
        mesh.SetTriangles(Triangles, 0);
        if (_meshFilter is not null)
        {
            _meshFilter.sharedMesh = mesh;
        }
    }

    protected override void LateUpdate()
    {
        if ((Time.frameCount % 2 == 1) == updateOnOddFrames)
        {
            Sense();
        }
    }

    /// <summary>One working frame: clip the fan's rim rays against the obstacles, and rewrite the mesh if anything moved.</summary>
    public void Sense()
    {
        if (baseVertices is null || mesh is null)
        {
            return;
        }

        var sum = 0f;
        foreach (var d in hitDistances)
        {
            sum += d;
        }

        if (!AnyInBox(_layerMask) && sum <= 0f)
        {
            return;
        }

        var origin = transform.position;
        var toWorld = transform.localToWorldMatrix;
        var changed = false;
        for (var i = 1; i < VertexCount; i++)
        {
            var end = Vector3.Transform(baseVertices[i], toWorld);
            hitDistances[i] = Physics.Linecast(origin, end, out var hit, _layerMask, QueryTriggerInteraction.Ignore) ? hit.distance : 0f;
            if (!Mathf.Approximately(hitDistances[i], lastHitDistances[i]))
            {
                lastHitDistances[i] = hitDistances[i];
                changed = true;
            }
        }

        if (!changed)
        {
            return;
        }

        var w = _size.X;
        var r = _size.Y;
        for (var i = 1; i < VertexCount; i++)
        {
            var d = hitDistances[i];
            if (d > 0f && d < baseDistances[i])
            {
                vertices[i] = baseVertices[i] * (d / baseDistances[i]);
                uvs[i] = new Vector2((vertices[i].X / w * 0.5f) + 0.5f, vertices[i].Z / r);
            }
            else
            {
                vertices[i] = baseVertices[i];
                uvs[i] = baseUVs[i];
            }
        }

        uvs[0] = new Vector2(0.5f, 0f);
        mesh.SetUVs(0, uvs);
        mesh.SetVertices(vertices);
        mesh.RecalculateBounds();
        Rewrites++;
    }

    /// <summary>A victim in the fan's middle: a line from the apex to one of the five middle rim points hits it first.</summary>
    public bool GetSeenVictim(out Collider? victim)
    {
        victim = null;
        if (baseVertices is null || !AnyInBox(_victimLayerMask))
        {
            return false;
        }

        var origin = transform.position;
        var toWorld = transform.localToWorldMatrix;
        for (var i = 3; i <= 7; i++)
        {
            if (Physics.Linecast(origin, Vector3.Transform(vertices[i], toWorld), out var hit, _victimLayerMask, QueryTriggerInteraction.Ignore))
            {
                victim = hit.collider;
                return true;
            }
        }

        return false;
    }

    public bool GetSeenVictim<T>(out T? found)
        where T : class
    {
        found = null;
        if (GetSeenVictim(out var victim) && victim?.GetComponentInParent<T>() is { } t)
        {
            found = t;
            return true;
        }

        return false;
    }

    private bool AnyInBox(int mask)
    {
        // A sliver of height, so the flat box still meets what stands on the fan.
        var half = new Vector3(_size.X, 0.05f, _size.Y / 2f);
        var centre = transform.TransformPoint(new Vector3(0f, 0f, _size.Y / 2f));
        return Physics.CheckBox(centre, half, transform.rotation, mask, QueryTriggerInteraction.Ignore);
    }
}
