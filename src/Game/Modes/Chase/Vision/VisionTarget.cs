using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>Marks what an enemy vision can see; every living target is listed in waking order.</summary>
public sealed class VisionTarget : MonoBehaviour
{
    private static readonly List<VisionTarget> Registry = [];

    public bool visible = true;

    public bool CanBeSeen() => visible;

    public static IReadOnlyList<VisionTarget> GetAll() => Registry;

    protected override void Awake() => Registry.Add(this);

    protected override void OnDestroy() => Registry.Remove(this);
}
