/*
 * Turns a generated rope's touch colliders on and off with its own enabled state, and carries the
 * rope's order number and contact flags, which are cleared whenever it is disabled.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Ropes;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>A generated rope's collision switch: while it is enabled the rope's grab colliders are on.</summary>
public sealed class RopeCollision : MonoBehaviour
{
    public List<int> listRopeUnder = [];
    public List<int> listRopeAbove = [];
    public int sortOrder;

    /// <summary>The rope simulated on this object.</summary>
    public Rope? solver;

    public bool isDone;
    public bool isCollitionRope;
    public bool isCollitionPlayer;

    public void resetCollition() => GP_RemoveRope_Manager.Instance.resetListAbove(sortOrder);

    protected override void Awake() => solver = GetComponentInParent<Rope>();

    protected override void Start()
    {
        if (GetComponent<RopeItem>() is { } item)
        {
            // Copied once at start; a later change to the item's SortOrder does not reach this
            // field.
            sortOrder = item.SortOrder;
        }
    }

    protected override void OnEnable() => SetColliders(true);

    protected override void OnDisable()
    {
        isDone = false;
        isCollitionRope = false;
        isCollitionPlayer = false;
        SetColliders(false);
    }

    private void SetColliders(bool on)
    {
        // The segment colliders may not exist yet, as RopeItem adds them after a delay. It then
        // checks whether this component is enabled, so a switch made earlier still counts.
        if (GetComponent<RopeSegmentColliders>() is { } segments)
        {
            segments.enabled = on;
        }
    }
}
