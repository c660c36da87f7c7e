using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Navigation;

/// <summary>
/// Changes how the object it sits on (and, by default, its children) is baked: left out, or given another area
/// (for example <see cref="NavMesh.NotWalkableArea"/> so its top never becomes ground while it still blocks).
/// The nearest modifier up the hierarchy applies.
/// </summary>
public sealed class NavMeshModifier : Behaviour
{
    /// <summary>Leave this geometry out of the bake altogether. Default false.</summary>
    public bool ignoreFromBuild;

    /// <summary>Whether <see cref="area"/> replaces the geometry's own area. Default false.</summary>
    public bool overrideArea;

    public int area = NavMesh.WalkableArea;

    /// <summary>Whether the modifier also applies to the children. Default true.</summary>
    public bool applyToChildren = true;
}
