namespace MonsterArcade.Engine.Ropes;

/// <summary>Sent with "OnRopeSplit" to each part of a cut rope: the particles it was made of and the old rope's size.</summary>
public struct RopeSplitInfo
{
    public int firstParticle;
    public int lastParticle;
    public RopeMeasurements sourceMeasurements;
}
