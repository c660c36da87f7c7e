using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// A place where a block shows up, hovering and spinning. A monster that runs through it while it shows a block
/// takes the block onto its stack; the spawner then waits before it may show another.
/// </summary>
public sealed class Blue_ItemSpawner : MonoBehaviour
{
    public MeshRenderer? meshRenderer;
    public List<Material> itemVariations = [];

    /// <summary>Seconds before it may show a block again; negative means the level's time.</summary>
    public float refreshTime = -1f;

    /// <summary>Wait once before the first block, instead of being free from the start.</summary>
    public bool refreshOnStart;

    private Material? currentMaterial;
    private Blue_ItemManager? manager;
    private Vector3 startPosition;

    public event Action? OnPickUp;

    public bool IsActive => gameObject.activeInHierarchy;

    public Material? CurrentMaterial => currentMaterial;

    protected override void Awake()
    {
        startPosition = transform.position;
        meshRenderer ??= GetComponentInChildren<MeshRenderer>();
    }

    public void Init(Blue_ItemManager owner)
    {
        manager = owner;
        gameObject.SetActive(false);
        if (refreshOnStart)
        {
            manager.RefreshRoutine(this, refreshTime);
        }
    }

    /// <summary>Shows a block: <paramref name="material"/>, or a random colour of the spawner when none is given.</summary>
    public void Refresh(bool resetPosition, Material? material)
    {
        if (resetPosition)
        {
            transform.position = startPosition;
        }

        gameObject.SetActive(true);
        SetMaterial(material ?? (itemVariations.Count > 0 ? itemVariations[Rng.Range(0, itemVariations.Count)] : null));
    }

    public void SetMaterial(Material? material)
    {
        currentMaterial = material;
        if (meshRenderer is not null && material is not null)
        {
            meshRenderer.sharedMaterial = material;
        }
    }

    public void Randomize()
    {
        if (itemVariations.Count > 0)
        {
            SetMaterial(itemVariations[Rng.Range(0, itemVariations.Count)]);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsActive || other.GetComponentInParent<BlockStacker>() is not { } stacker || !stacker.TryStack(currentMaterial))
        {
            return;
        }

        OnPickUp?.Invoke();
        manager?.RefreshRoutine(this, refreshTime);
        gameObject.SetActive(false);
    }
}
