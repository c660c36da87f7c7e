using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Physics;

/// <summary>
/// The physics of one run: owns the Jitter2 world, keeps it in step with the colliders and rigid bodies
/// of the scene, steps it in the engine's fixed step and delivers contact and trigger messages after each
/// step. Created on first use; game code talks to it through <see cref="Physics"/>.
/// </summary>
public sealed partial class PhysicsWorld : EngineSystem, IDisposable
{
    [ThreadStatic]
    private static PhysicsWorld? current;

    private readonly List<Collider> colliders = new(256);
    private readonly List<Rigidbody> bodies = new(64);
    private readonly List<Collider> triggers = new(32);
    private readonly Dictionary<ulong, Collider> shapeOwners = new(256);
    private readonly uint[] layerMasks = new uint[32];
    private readonly HashSet<ulong> ignoredPairs = [];
    private readonly Action<Arbiter> beginCollide;
    private readonly Action<Arbiter> endCollide;
    private bool structureDirty;
    private int poseSyncFrame = -1;
    private bool stepping;
    private bool simulating;

    public PhysicsWorld()
    {
        Array.Fill(layerMasks, uint.MaxValue);
        World = new World
        {
            AllowDeactivation = true,
        };
        World.BroadPhaseFilter = new LayerFilter(this);
        beginCollide = OnBeginCollide;
        endCollide = OnEndCollide;
        Queries = new PhysicsQueries(this);
    }

    /// <summary>The Jitter2 world underneath. Mutate it only between steps.</summary>
    public World World { get; }

    /// <summary>Physics runs after the other systems' fixed step.</summary>
    public override int Order => 100;

    /// <summary>When true, every query first syncs moved colliders; otherwise once a frame. Default false.</summary>
    public bool autoSyncTransforms { get; set; }

    /// <summary>Whether queries that follow the global setting report triggers. Default true.</summary>
    public bool queriesHitTriggers { get; set; } = true;

    internal PhysicsQueries Queries { get; }

    internal IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The physics world of the run on this thread, created on first use.</summary>
    internal static PhysicsWorld ForCurrent()
    {
        var runtime = EngineRuntime.Current;
        var cached = current;
        if (cached is not null && ReferenceEquals(cached.Runtime, runtime))
        {
            return cached;
        }

        cached = runtime.GetSystem<PhysicsWorld>();
        current = cached;
        return cached;
    }

    protected internal override void OnFixedStep(float dt) => Simulate(dt);

    protected internal override void OnDispose() => Dispose();

    public void Dispose()
    {
        if (!World.IsDisposed)
        {
            World.Dispose();
        }

        if (ReferenceEquals(current, this))
        {
            current = null;
        }
    }

    /// <summary>
    /// Advances the simulation by <paramref name="dt"/> seconds: syncs moved colliders and bodies, steps the
    /// world, writes bodies back to their transforms, then delivers trigger and collision messages.
    /// </summary>
    public void Simulate(float dt)
    {
        // A callback asking for another step while this one delivers its messages is ignored.
        if (!(dt > 0f) || float.IsInfinity(dt) || World.IsDisposed || simulating)
        {
            return;
        }

        simulating = true;
        try
        {
            EnsureStructure();
            SyncStaticPoses();
            SyncBodiesBeforeStep(dt);
            SyncAttachedColliders();
            stepping = true;
            try
            {
                World.Step(dt, false);
            }
            finally
            {
                stepping = false;
            }

            WriteBackBodies();
            UpdateTriggers();
            DispatchTriggerEvents();
            DispatchContactEvents();
        }
        finally
        {
            simulating = false;
        }
    }

    /// <summary>Brings colliders up to date before a query: structure always, static poses once a frame.</summary>
    internal void PrepareForQuery()
    {
        EnsureStructure();
        var frame = MonsterArcade.Engine.Core.Time.frameCount;
        if (autoSyncTransforms || frame != poseSyncFrame)
        {
            poseSyncFrame = frame;
            SyncStaticPoses();
        }
    }

    internal void MarkStructureDirty() => structureDirty = true;

    internal void SyncTransformsNow()
    {
        EnsureStructure();
        SyncStaticPoses();
        poseSyncFrame = MonsterArcade.Engine.Core.Time.frameCount;
    }

    internal bool LayersCollide(int layerA, int layerB) =>
        (layerMasks[layerA & 31] & (1u << layerB)) != 0 && (layerMasks[layerB & 31] & (1u << layerA)) != 0;

    internal void SetLayerCollision(int layerA, int layerB, bool collide)
    {
        if (collide)
        {
            layerMasks[layerA & 31] |= 1u << layerB;
            layerMasks[layerB & 31] |= 1u << layerA;
        }
        else
        {
            layerMasks[layerA & 31] &= ~(1u << layerB);
            layerMasks[layerB & 31] &= ~(1u << layerA);
        }
    }

    internal int GetLayerMask(int layer) => unchecked((int)layerMasks[layer & 31]);

    internal void SetLayerMask(int layer, int mask) => layerMasks[layer & 31] = unchecked((uint)mask);

    internal void SetIgnoreCollision(Collider a, Collider b, bool ignore)
    {
        var key = PairKey(a, b);
        if (ignore)
        {
            ignoredPairs.Add(key);
        }
        else
        {
            ignoredPairs.Remove(key);
        }
    }

    internal bool IsIgnored(Collider a, Collider b) => ignoredPairs.Count != 0 && ignoredPairs.Contains(PairKey(a, b));

    internal static ulong PairKey(Collider a, Collider b)
    {
        var x = (uint)a.GetInstanceID();
        var y = (uint)b.GetInstanceID();
        return x < y ? ((ulong)x << 32) | y : ((ulong)y << 32) | x;
    }

    /// <summary>Rejects pairs with a trigger, pairs the layer matrix or IgnoreCollision separate, and switched-off bodies.</summary>
    private sealed class LayerFilter(PhysicsWorld owner) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            if (proxyA is not IColliderShape a || proxyB is not IColliderShape b)
            {
                return true;
            }

            var ca = a.Owner;
            var cb = b.Owner;
            if (ca.isTrigger || cb.isTrigger)
            {
                return false;
            }

            if (ca.body is { detectCollisions: false } || cb.body is { detectCollisions: false } ||
                ca is CharacterController { detectCollisions: false } || cb is CharacterController { detectCollisions: false })
            {
                return false;
            }

            return owner.LayersCollide(ca.gameObject.layer, cb.gameObject.layer) && !owner.IsIgnored(ca, cb);
        }
    }

    private static void UpdateTree(World world, RigidBodyShape shape) => world.DynamicTree.Update(shape);
}
