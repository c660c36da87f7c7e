namespace MonsterArcade.Engine.Rendering;

/// <summary>Where particles are born and which way they leave.</summary>
public enum ParticleSystemShapeType
{
    /// <summary>Inside a sphere of the shape's radius, moving outwards.</summary>
    Sphere = 0,

    /// <summary>The upper half (+Y) of the sphere.</summary>
    Hemisphere = 2,

    /// <summary>From a disc of the shape's radius, in a cone of the shape's angle around local +Z.</summary>
    Cone = 4,

    /// <summary>Inside a box of the shape's scale, moving along local +Z.</summary>
    Box = 5,

    /// <summary>On a circle in the local XY plane, moving outwards.</summary>
    Circle = 10,
}
