namespace MonsterArcade.Engine.Navigation;

/// <summary>Which objects a <see cref="NavMeshSurface"/> bakes.</summary>
public enum CollectObjects
{
    /// <summary>Every object in the loaded scenes.</summary>
    All,

    /// <summary>The surface's object and its children (default).</summary>
    Children,
}
