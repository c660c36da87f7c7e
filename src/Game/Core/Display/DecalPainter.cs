using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Core.Display;

/// <summary>
/// Splashes paint decals on the surfaces around a point. Decals of one template material and colour share one
/// material, and at most <see cref="PoolSize"/> exist: each new one past that replaces the oldest.
/// </summary>
public sealed class DecalPainter : MonoBehaviour
{
    /// <summary>Rays cast per drop asked for before the rest of the drops are given up (a point with nothing in range).</summary>
    public const int AttemptsPerDrop = 8;

    public List<GameObject> PaintDecalPrefabs = [];
    public Transform? DecalsParent;
    public float MinScale = 0.75f;
    public float MaxScale = 3f;

    /// <summary>Reach of the splash, in metres. Default 1.5.</summary>
    public float SplashRange = 1.5f;

    public int PoolSize = 300;

    private GameObject?[] decalRing = [];
    private int ringIndex;
    private List<Material> materialCache = [];

    public static DecalPainter? Instance => InstanceRegistry.Get<DecalPainter>();

    /// <summary>Decals placed so far that still exist.</summary>
    public int DecalCount => decalRing.Count(d => d.IsAlive());

    /// <summary>
    /// Places up to <paramref name="drops"/> decals of <paramref name="color"/> where random rays from
    /// <paramref name="point"/> meet a surface within <see cref="SplashRange"/>. The rays are bounded: after
    /// <see cref="AttemptsPerDrop"/> per drop, the drops not yet placed are dropped. Returns the decals placed.
    /// </summary>
    public int Paint(Vector3 point, Color color, int drops, float scaleBonus = 1f)
    {
        if (drops < 1 || PaintDecalPrefabs.Count == 0)
        {
            return 0;
        }

        var placed = 0;
        for (var attempt = 0; placed < drops && attempt < drops * AttemptsPerDrop; attempt++)
        {
            var direction = transform.TransformDirection(Rng.onUnitSphere * SplashRange);
            if (direction.Z < 0f)
            {
                direction.Z = Rng.value;
            }

            if (Physics.Raycast(point, direction, out var hit, SplashRange, Physics.DefaultRaycastLayers))
            {
                PlaceDecal(hit, color, scaleBonus);
                placed++;
            }
        }

        return placed;
    }

    protected override void Awake()
    {
        materialCache = [];
        if (Instance is not null)
        {
            Debug.LogError("More than one Painter has been instanciated in this scene!");
        }

        InstanceRegistry.Set(this);
        if (PaintDecalPrefabs.Count == 0)
        {
            Debug.LogError("Missing Paint decals prefabs!");
        }

        decalRing = new GameObject?[Math.Max(1, PoolSize)];
        ringIndex = 0;
    }

    private void PlaceDecal(RaycastHit hit, Color color, float scaleBonus)
    {
        var template = PaintDecalPrefabs[Rng.Range(0, PaintDecalPrefabs.Count)];
        var decal = Instantiate(template, hit.point, Quaternion.FromToRotation(-Vector3.UnitZ, hit.normal));
        decal.SetActive(true);
        if (decal.GetComponent<Renderer>() is { material: { } own } renderer)
        {
            var shared = materialCache.Find(m => m.name == own.name && m.color == color);
            if (shared is not null)
            {
                renderer.sharedMaterial = shared;
            }
            else
            {
                own.color = color;
                materialCache.Add(own);
            }
        }

        var r = Rng.Range(MinScale, MaxScale) * scaleBonus;
        var scale = decal.transform.localScale;
        decal.transform.localScale = new Vector3(scale.X * r, scale.Y * r, scale.Z);
        decal.transform.RotateAround(hit.point, hit.normal, Rng.Range(0, 359));
        decal.transform.SetParent(DecalsParent, true);

        if (decalRing[ringIndex].IsAlive())
        {
            Destroy(decalRing[ringIndex]);
        }

        decalRing[ringIndex] = decal;
        ringIndex = (ringIndex + 1) % decalRing.Length;
    }
}
