namespace MonsterArcade.Engine.Navigation;

/// <summary>Area indices and masks. The query methods are added with the runtime navigation system.</summary>
public static partial class NavMesh
{
    /// <summary>Default ground.</summary>
    public const int WalkableArea = 0;

    /// <summary>Marks geometry whose top must never become ground.</summary>
    public const int NotWalkableArea = 1;

    /// <summary>Mask of every area.</summary>
    public const int AllAreas = -1;
}
