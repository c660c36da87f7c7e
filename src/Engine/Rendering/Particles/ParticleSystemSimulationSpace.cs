namespace MonsterArcade.Engine.Rendering;

/// <summary>Whether particles move with their system's transform (local) or stay where they were born (world).</summary>
public enum ParticleSystemSimulationSpace
{
    Local = 0,
    World = 1,
}
