using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>
/// Where the collectors deliver: a monster that walks in hands over its whole stack, and the table shows one more
/// of its pieces for each share of the level's total that has come in.
/// </summary>
public sealed class Blue_BlockOfferingTable : MonoBehaviour
{
    /// <summary>Parent of the display pieces, shown in order as the table fills.</summary>
    public Transform? root;

    private readonly List<GameObject> pieces = [];
    private Blue_ItemManager? manager;

    public int ShownPieces { get; private set; }

    protected override void Awake()
    {
        manager = Blue_ItemManager.Instance;
        if (root is null)
        {
            return;
        }

        foreach (var child in root)
        {
            child.gameObject.SetActive(false);
            pieces.Add(child.gameObject);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponentInParent<BlockStacker>() is not { } stacker)
        {
            return;
        }

        manager ??= Blue_ItemManager.Instance;
        manager.OnOffered(stacker.ReleaseAll().Count);
        ShowPieces();
    }

    /// <summary>Piece i shows while i is under the delivered share of the pieces, rounded half to even.</summary>
    public void ShowPieces()
    {
        var share = manager?.GetCountNormalize() ?? 0f;
        var shown = (int)Math.Round(share * pieces.Count, MidpointRounding.ToEven);
        for (var i = 0; i < pieces.Count; i++)
        {
            pieces[i].SetActive(i < shown);
        }

        ShownPieces = shown;
    }
}
