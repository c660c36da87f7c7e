using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Modes.Chase.Monsters;

namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>
/// The visible vision fan in front of a monster's eye. At its refresh rate it casts a fan of flat rays: the first of
/// each direction, on the obstacle layers, shapes the mesh so walls cut it; the second, on the target layers and no
/// longer than the first, reports what it hits to the owner's monster. The meshes are built once and only their
/// vertex positions are rewritten.
/// </summary>
public sealed partial class VisionCone : MonoBehaviour
{
    /// <summary>Slack on the target ray so a target standing right at the cut is still reported.</summary>
    public const float TargetRaySlack = 0.01f;

    public EnemyVision? target;
    public float vision_angle = 30f;
    public float vision_range = 5f;
    public float vision_near_range = 3f;
    public int obstacle_mask = Physics.AllLayers;
    public int obstacle_Target = Physics.AllLayers;
    public bool show_two_levels;
    public Material? cone_material;
    public Material? cone_far_material;
    public int sort_order = 1;
    public int precision = 60;
    public float refresh_rate;

    /// <summary>How far below the eye the fan is drawn (rays are cast at the eye; the fan lies near the ground).</summary>
    public float draw_drop;

    private MeshRenderer? nearRenderer;
    private MeshFilter? nearFilter;
    private MeshRenderer? farRenderer;
    private MeshFilter? farFilter;
    private float timer;

    private Vector3[] directions = [];
    private Vector3[] nearVertices = [];
    private Vector3[] farVertices = [];
    private Mesh? nearMesh;
    private Mesh? farMesh;

    /// <summary>The local ray directions, from the negative angles to the positive ones.</summary>
    public ReadOnlySpan<Vector3> Directions => directions;

    /// <summary>The near fan's vertices as last written (vertex 0 the origin, k + 1 the point of ray k).</summary>
    public ReadOnlySpan<Vector3> NearVertices => nearVertices;

    public ReadOnlySpan<Vector3> FarVertices => farVertices;

    public Mesh? NearMesh => nearMesh;

    public Mesh? FarMesh => farMesh;

    public int Refreshes { get; private set; }

    protected override void Awake()
    {
        (nearRenderer, nearFilter) = AddDrawer("NearFan", cone_material);
        if (show_two_levels)
        {
            (farRenderer, farFilter) = AddDrawer("FarCone", cone_far_material);
        }
    }

    protected override void Start() => Build();

    protected override void Update()
    {
        timer += Time.deltaTime;
        if (timer > refresh_rate)
        {
            timer = 0f;
            Refresh();
        }
    }

    /// <summary>The ray angles in degrees over the opening: −half to +half in steps, as many as fit.</summary>
    public static List<float> RayAngles(float visionAngle, int precision)
    {
        var half = MathF.Round(visionAngle / 2f, MidpointRounding.ToEven);
        var step = Math.Clamp(visionAngle / Math.Max(precision, 1), 0.01f, MathF.Max(half, 0.01f));
        var angles = new List<float>();
        for (var a = -half; a <= half; a += step)
        {
            angles.Add(a);
        }

        return angles;
    }

    /// <summary>(Re)builds the meshes at full range; their vertex counts stay fixed afterwards.</summary>
    public void Build()
    {
        var angles = RayAngles(vision_angle, precision);
        directions = new Vector3[angles.Count];
        for (var k = 0; k < angles.Count; k++)
        {
            var a = (angles[k] + 90f) * MathF.PI / 180f;
            directions[k] = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
        }

        nearVertices = new Vector3[directions.Length + 1];
        for (var k = 0; k < directions.Length; k++)
        {
            nearVertices[k + 1] = directions[k] * vision_range;
        }

        nearMesh = FanMesh(nearVertices, NearTriangles(directions.Length));
        if (nearFilter is not null)
        {
            nearFilter.sharedMesh = nearMesh;
        }

        if (show_two_levels)
        {
            farVertices = new Vector3[directions.Length * 2];
            for (var k = 0; k < directions.Length; k++)
            {
                farVertices[2 * k] = farVertices[(2 * k) + 1] = directions[k] * vision_range;
            }

            farMesh = FanMesh(farVertices, FarTriangles(directions.Length));
            if (farFilter is not null)
            {
                farFilter.sharedMesh = farMesh;
            }
        }
    }

    /// <summary>Casts the fan, reshapes the meshes in place and reports the hits on the target layers.</summary>
    public void Refresh()
    {
        if (nearMesh is null)
        {
            Build();
        }

        Refreshes++;
        var origin = transform.position;
        var rotation = transform.rotation;
        var radius = show_two_levels ? vision_near_range : vision_range;
        var monster = target is not null && target.IsAlive() ? target.cuddoController : null;
        for (var k = 0; k < directions.Length; k++)
        {
            var local = directions[k];
            var world = Vector3.Normalize(Vector3.Transform(local, rotation));
            var reach = Physics.Raycast(origin, world, out var wall, radius, obstacle_mask, QueryTriggerInteraction.Ignore) ? wall.distance : radius;
            nearVertices[k + 1] = local * reach;

            // The target ray stops at the wall: what stands behind it is not seen. A monster that holds a target
            // takes no other, so its rays are not cast.
            if (monster is not null && monster.targetPlayer is null && Physics.Raycast(origin, world, out var seen, reach + TargetRaySlack, obstacle_Target, QueryTriggerInteraction.Ignore))
            {
                monster.EnemyFollow(CuddoController.ResolveTarget(seen.collider!));
            }
        }

        nearMesh!.SetVertices(nearVertices);
        nearMesh.RecalculateBounds();
        if (show_two_levels && farMesh is not null)
        {
            for (var k = 0; k < directions.Length; k++)
            {
                var local = directions[k];
                var world = Vector3.Normalize(Vector3.Transform(local, rotation));
                var w = Physics.Raycast(origin, world, out var wall, vision_range, obstacle_mask, QueryTriggerInteraction.Ignore) ? wall.distance : vision_range;
                farVertices[2 * k] = local * vision_near_range;
                farVertices[(2 * k) + 1] = local * MathF.Max(w, vision_near_range);
            }

            farMesh.SetVertices(farVertices);
            farMesh.RecalculateBounds();
        }
    }
}
