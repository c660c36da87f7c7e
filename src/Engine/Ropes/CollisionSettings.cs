namespace MonsterArcade.Engine.Ropes;

/// <summary>How a rope meets the scene's colliders.</summary>
[Serializable]
public sealed class CollisionSettings
{
    public bool enabled;

    /// <summary>Whether the rope pushes the dynamic bodies it lies on.</summary>
    public bool influenceRigidbodies = true;

    /// <summary>Only every stride-th particle collides.</summary>
    public int stride = 2;

    public float friction = 0.1f;

    /// <summary>Metres added to the tube radius for collisions.</summary>
    public float collisionMargin = 0.025f;

    /// <summary>Layers the rope passes through.</summary>
    public int ignoreLayers;
}
