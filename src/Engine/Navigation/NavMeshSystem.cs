using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;

namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// Holds the run's navigation mesh and moves its agents. Bakes scheduled by surfaces run at the start of a frame;
/// carving obstacles are re-cut and agents steered once a frame, after Update (so a destination set in Update is
/// followed the same frame) and before LateUpdate.
/// </summary>
public sealed partial class NavMeshSystem : EngineSystem
{
    private readonly List<NavMeshSurface> surfaces = [];
    private readonly List<NavMeshObstacle> obstacles = [];
    private readonly List<NavMeshCarveVolume> carveScratch = [];
    private NavMeshHeightfield? field;
    private bool bakeRequested;
    private bool recarveRequested;

    public override int Order => 50;

    /// <summary>The mesh in use, or null before the first bake.</summary>
    public NavMeshData? navMeshData { get; private set; }

    /// <summary>Changes whenever the mesh is replaced (bake or carve), for caches of cells.</summary>
    public int version { get; private set; }

    /// <summary>Uses a mesh baked elsewhere (replacing the current one); surfaces rebake over it when they change.</summary>
    public void SetNavMeshData(NavMeshData? data)
    {
        field = data?.heightfield;
        Replace(data);
    }

    internal void Add(NavMeshSurface surface)
    {
        if (!surfaces.Contains(surface))
        {
            surfaces.Add(surface);
        }
    }

    internal void Remove(NavMeshSurface surface) => surfaces.Remove(surface);

    internal void Add(NavMeshObstacle obstacle)
    {
        if (!obstacles.Contains(obstacle))
        {
            obstacles.Add(obstacle);
            recarveRequested |= obstacle.carving;
        }
    }

    internal void Remove(NavMeshObstacle obstacle)
    {
        if (obstacles.Remove(obstacle) && obstacle.carving)
        {
            recarveRequested = true;
        }
    }

    internal void RequestBake() => bakeRequested = true;

    /// <summary>Bakes every enabled surface now.</summary>
    public void Bake()
    {
        bakeRequested = false;
        if (surfaces.Count == 0)
        {
            return;
        }

        var sources = new List<NavMeshBuildSource>();
        var seen = new HashSet<Component>();
        foreach (var s in surfaces)
        {
            NavMeshSourceCollector.Collect(s, sources, seen);
        }

        var settings = surfaces[0].ToSettings();
        field = NavMeshBuilder.BuildHeightfield(settings, sources);
        Replace(NavMeshBuilder.BuildFromHeightfield(field, CarveVolumes()));
        if (navMeshData!.cellCount == 0)
        {
            Debug.LogWarning($"NavMeshSystem: baked {sources.Count} shapes into no walkable ground");
        }
    }

    protected internal override void OnFrameStart()
    {
        if (bakeRequested)
        {
            Bake();
        }
    }

    protected internal override void OnUpdate()
    {
        UpdateCarving(Time.deltaTime);
        StepAgents(Time.deltaTime);
    }

    protected internal override void OnSceneUnloading(Scene scene)
    {
        // The scene's ground goes with it; what other scenes still hold is baked again next frame.
        surfaces.RemoveAll(s => ReferenceEquals(s.gameObject.scene, scene));
        obstacles.RemoveAll(o => ReferenceEquals(o.gameObject.scene, scene));
        field = null;
        Replace(null);
        bakeRequested = surfaces.Count > 0;
    }

    private void UpdateCarving(float dt)
    {
        for (var i = 0; i < obstacles.Count; i++)
        {
            var o = obstacles[i];
            var p = o.transform.position;
            o.velocityField = dt > 0f ? (p - o.lastPosition) / dt : o.velocityField;
            var stepped = (p - o.lastPosition).LengthSquared() > 1e-8f;
            o.lastPosition = p;
            if (!o.carving)
            {
                continue;
            }

            o.stillTime = stepped ? 0f : o.stillTime + dt;
            var moved = (p - o.carvedPosition).Length() > o.carvingMoveThreshold ||
                System.Numerics.Quaternion.Dot(o.carvedRotation, o.transform.rotation) < 0.9999f;
            if (!o.carveOnlyStationary)
            {
                recarveRequested |= moved;
            }
            else if (o.carvedNow && moved && stepped)
            {
                // On the move: its cut is lifted (agents are only pushed out of it) until it stands still again.
                o.carvedNow = false;
                recarveRequested = true;
            }
            else if (!o.carvedNow && o.stillTime >= o.carvingTimeToStationary)
            {
                o.carvedNow = true;
                recarveRequested = true;
            }
        }

        if (recarveRequested && field is not null)
        {
            recarveRequested = false;
            Replace(NavMeshBuilder.BuildFromHeightfield(field, CarveVolumes()));
        }
    }

    private List<NavMeshCarveVolume> CarveVolumes()
    {
        carveScratch.Clear();
        foreach (var o in obstacles)
        {
            if (o.carving && o.carvedNow && o.isActiveAndEnabled)
            {
                carveScratch.Add(o.ToCarveVolume());
                o.carvedPosition = o.transform.position;
                o.carvedRotation = o.transform.rotation;
            }
        }

        return carveScratch;
    }

    private void Replace(NavMeshData? data)
    {
        navMeshData = data;
        version++;
    }
}
